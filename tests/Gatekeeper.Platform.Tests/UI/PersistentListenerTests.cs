/*
 * Checks listeners bound to a component by operation name, as opposed to delegates added in code.
 * A test creates the host, puts a TapCounter and a Button on objects, binds them with
 * AddPersistentListener and calls Click directly, without a pointer. The counter's field and the
 * host's log then show which call ran.
 */
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Platform.Tests.UI;

public sealed class PersistentListenerTests
{
    [Fact]
    public void A_scene_bound_call_follows_its_target_into_a_clone()
    {
        using var host = new HeadlessHost();
        var template = SceneObject.CreateTemplate(host.Engine, "panel");
        var counter = template.AddComponent<TapCounter>();
        var buttonObject = SceneObject.CreateTemplate(host.Engine, "tap");
        buttonObject.transform.SetParent(template.transform);
        var button = buttonObject.AddComponent<Button>();
        button.onClick.AddPersistentListener(counter, "Tap");
        // Doubles as a trap: had this listener been copied, the clone's click would leave an error
        // in the log, which must stay empty.
        button.onClick.AddListener(() => throw new InvalidOperationException("code listeners stay with the template"));

        var clone = host.Engine.Instantiate(template);
        var cloneCounter = clone.GetComponent<TapCounter>()!;
        clone.GetComponentInChildren<Button>()!.Click();

        Assert.Equal(1, cloneCounter.taps);
        // The binding must be redirected to the clone's own counter; one that still pointed at the
        // template would count here.
        Assert.Equal(0, counter.taps);
        Assert.Empty(host.Log.Lines);
    }

    [Fact]
    public void Binding_an_unknown_operation_fails_at_once()
    {
        using var host = new HeadlessHost();
        var counter = new SceneObject("panel").AddComponent<TapCounter>();
        var button = counter.sceneObject.AddComponent<Button>();

        // The misspelt name is rejected while binding, before a click could reveal it.
        var failure = Assert.Throws<ArgumentException>(() => button.onClick.AddPersistentListener(counter, "Tapp"));
        Assert.StartsWith("TapCounter has no parameterless operation 'Tapp'.", failure.Message);
    }

    [Fact]
    public void A_failing_scene_bound_call_is_the_engines_error_line_and_the_next_call_still_runs()
    {
        using var host = new HeadlessHost();
        var counter = new SceneObject("panel").AddComponent<TapCounter>();
        var button = counter.sceneObject.AddComponent<Button>();
        button.onClick.AddPersistentListener(counter, "Jam");
        button.onClick.AddPersistentListener(counter, "Tap");

        button.Click();

        Assert.Equal(1, counter.taps);
        // The line names the exception that Jam itself threw, not a reflection wrapper, along with
        // the component, the operation and the object.
        Assert.Equal("InvalidOperationException in TapCounter.Jam on 'panel': stuck", Assert.Single(host.Log.Messages(LogLevel.Error)));
    }

    public sealed class TapCounter : Component
    {
        public int taps;

        /// <summary>
        /// Private, yet found by name. The tests pass these names as strings, so a rename here must
        /// be repeated there.
        /// </summary>
        private void Tap() => taps++;

        private void Jam() => throw new InvalidOperationException("stuck");
    }
}
