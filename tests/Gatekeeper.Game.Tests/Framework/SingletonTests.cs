/*
 * Tests three singleton bases through small subclasses: one that finds or creates a scene
 * component, one that is null until a component exists, and one for plain classes. The tests build
 * scenes, read the static Instance and run a frame so that pending destruction completes. Instance
 * depends on the current engine, so a test that creates a second host has to make the first
 * current again before reading it.
 */
using Gatekeeper.Game.Framework;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Game.Tests.Framework;

public sealed class BoardManager : Singleton<BoardManager>
{
    /// <summary>
    /// Tests set this on components they build themselves, so null marks a manager that Instance
    /// created.
    /// </summary>
    public string? sceneSetLabel;
}

public sealed class SoloManager : SoleSingleton<SoloManager>;

public sealed class HiddenService : Singleton2<HiddenService>
{
    /// <summary>
    /// Being private, it cannot be called by the base class with new, so construction has to go
    /// through reflection.
    /// </summary>
    private HiddenService()
    {
    }
}

public sealed class FailingService : Singleton2<FailingService>
{
    private FailingService() => throw new InvalidOperationException("no config");
}

public sealed class SingletonTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_later_duplicate_destroys_its_whole_scene_object()
    {
        BoardManager first = null!, second = null!;
        SceneObject secondHolder = null!;
        host.BuildScene(_ =>
        {
            first = new SceneObject("first").AddComponent<BoardManager>();
            secondHolder = new SceneObject("second");
            // A second component on the holder makes clear that the duplicate takes its whole
            // object with it, not just itself.
            secondHolder.AddComponent<SoloMarker>();
            second = secondHolder.AddComponent<BoardManager>();
        });
        host.RunFrames(1);

        Assert.Same(first, BoardManager.Instance);
        // The variable was assigned during the build, yet compares equal to null because the
        // engine's equality treats a destroyed object as null.
        Assert.True(secondHolder == null);
        Assert.True(second == null);
    }

    [Fact]
    public void Inactive_components_are_ignored_and_a_named_object_is_created_with_empty_fields()
    {
        SceneObject dormant = null!;
        host.BuildScene(_ =>
        {
            dormant = new SceneObject("dormant");
            // Switched off before the component is added, so the manager on it is never active
            // until the test wakes it.
            dormant.SetActive(false);
            dormant.AddComponent<BoardManager>().sceneSetLabel = "from the scene";
        });

        var made = BoardManager.Instance;

        Assert.Equal("BoardManager", made.sceneObject.name);
        Assert.NotSame(dormant, made.sceneObject);
        Assert.Null(made.sceneSetLabel);
        Assert.Same(made, BoardManager.Instance);
        Assert.Empty(host.Log.Messages(LogLevel.Warning));

        // Waking the dormant one later makes it a duplicate.
        dormant.SetActive(true);
        host.RunFrames(1);
        Assert.True(dormant == null);
        Assert.Same(made, BoardManager.Instance);
    }

    [Fact]
    public void A_manager_made_while_a_scene_is_built_is_one_warning_naming_it()
    {
        BoardManager made = null!;
        host.BuildScene(_ =>
        {
            made = BoardManager.Instance;
            // The second access must return the same manager without adding another warning;
            // exactly one is expected below.
            Assert.Same(made, BoardManager.Instance);
        });
        host.RunFrames(1);

        Assert.Same(made, BoardManager.Instance);
        Assert.Equal("BoardManager", made.sceneObject.name);
        Assert.Contains("BoardManager", Assert.Single(host.Log.Messages(LogLevel.Warning)));
    }

    [Fact]
    public void A_destroyed_instance_is_replaced_on_the_next_access()
    {
        host.BuildScene(_ => new SceneObject("board").AddComponent<BoardManager>().sceneSetLabel = "scene");
        var original = BoardManager.Instance;
        EngineObject.Destroy(original.sceneObject);
        // The frame completes the destruction, so the next access finds no live instance and
        // creates one.
        host.RunFrames(1);

        var replacement = BoardManager.Instance;

        Assert.True(original == null);
        // The conversion to bool tests that the object is alive, which is more than a non-null
        // reference.
        Assert.True(replacement);
        Assert.Equal("BoardManager", replacement.sceneObject.name);
        Assert.Null(replacement.sceneSetLabel);
    }

    [Fact]
    public void A_scene_load_registers_the_new_scene_component()
    {
        host.BuildScene(_ => new SceneObject("old").AddComponent<BoardManager>());
        // Reading Instance here ensures the old component is registered, so the load has something
        // to replace.
        var old = BoardManager.Instance;
        BoardManager fresh = null!;
        host.BuildScene(_ => fresh = new SceneObject("new").AddComponent<BoardManager>(), "Next");
        host.RunFrames(1);

        Assert.True(old == null);
        Assert.True(fresh);
        Assert.Same(fresh, BoardManager.Instance);
    }

    [Fact]
    public void Sole_singleton_is_null_until_created_and_cleared_on_destruction()
    {
        Assert.Null(SoloManager.Instance);
        SoloManager solo = null!;
        SceneObject extra = null!;
        host.BuildScene(_ =>
        {
            solo = new SceneObject("solo").AddComponent<SoloManager>();
            extra = new SceneObject("extra");
            extra.AddComponent<SoloManager>();
        });
        host.RunFrames(1);
        Assert.Same(solo, SoloManager.Instance);
        Assert.True(extra == null);
        // Creating another host makes its engine current, and no SoloManager exists there.
        using (var other = new HeadlessHost())
        {
            Assert.Null(SoloManager.Instance);
        }
        // The inner host is gone, so the first engine must become current again before the static
        // is read.
        host.Engine.MakeCurrent();

        EngineObject.Destroy(solo.sceneObject);
        host.RunFrames(1);
        Assert.Null(SoloManager.Instance);
    }

    [Fact]
    public void Plain_singleton_is_built_once_through_a_private_constructor()
    {
        var first = HiddenService.Instance;
        Assert.Same(first, HiddenService.Instance);
        Assert.IsType<HiddenService>(first);
    }

    [Fact]
    public void Plain_singleton_construction_errors_reach_the_caller_unwrapped()
    {
        // Reflection normally wraps constructor errors in TargetInvocationException. Assert.Throws
        // demands the exact type, so a wrapped error would fail here.
        var error = Assert.Throws<InvalidOperationException>(() => FailingService.Instance);
        Assert.Equal("no config", error.Message);
    }
}

/// <summary>
/// Has no behaviour; it only gives a scene object something to hold besides the manager.
/// </summary>
public sealed class SoloMarker : Component;
