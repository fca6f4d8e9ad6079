/*
 * Pins down when component hooks run: on creation, activation, first frame, update, deactivation
 * and destruction, including scene builds, inactive parents, delayed destruction and hooks that
 * throw. Make creates objects carrying a Recorder, which writes its hooks into the journal shared
 * by the whole test, and the tests compare that journal after running frames on the host. Tests
 * that need to act in the middle of a frame do so through the Recorder's onFrame callback.
 */
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Platform.Tests.Loop;

public sealed class LifecycleTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so host and journal start
    /// fresh, and Dispose ends the host after each one.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = [];

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Activation comes last, so OnCreate and OnActivate run inside this call when the parent chain
    /// is active. Under an inactive parent they stay pending until that parent is switched on.
    /// During a scene build they wait for the build to end.
    /// </summary>
    private Recorder Make(string name, SceneObject? parent = null)
    {
        // Built switched off so the journal is in place before the creation hooks run.
        var obj = new SceneObject(name);
        obj.SetActive(false);
        if (parent is not null) obj.transform.SetParent(parent.transform);
        var recorder = obj.AddComponent<Recorder>();
        recorder.journal = journal;
        obj.SetActive(true);
        return recorder;
    }

    [Fact]
    public void Hooks_run_in_order_and_first_frame_precedes_the_first_update()
    {
        host.BuildScene(_ => Make("a"));
        Assert.Equal(["a.OnCreate", "a.OnActivate"], journal);

        host.RunFrames(2);
        // Two frames give one OnFirstFrame and two OnFrame, so the first update happens in the
        // same frame as OnFirstFrame.
        Assert.Equal(["a.OnCreate", "a.OnActivate", "a.OnFirstFrame", "a.OnFrame", "a.OnFrame"], journal);
    }

    [Fact]
    public void Creation_hooks_in_a_scene_build_wait_until_the_scene_is_assembled()
    {
        string? seenTarget = null;
        host.BuildScene(_ =>
        {
            var probe = new SceneObject("probe").AddComponent<FieldProbe>();
            // Both fields are set after AddComponent returns. If OnCreate ran inside AddComponent,
            // seen would still be null and seenTarget would never be set.
            probe.target = new SceneObject("target");
            probe.seen = t => seenTarget = t;
        });
        Assert.Equal("target", seenTarget);
    }

    [Fact]
    public void A_component_added_during_a_frame_gets_its_first_frame_on_the_next_frame()
    {
        var spawner = host.BuildScene(_ => { }).rootObjects;
        Assert.Empty(spawner);
        var parent = Make("parent");
        parent.onFrame = p =>
        {
            // The check on childCount keeps this to one child, although the callback runs in each
            // frame. Creation hooks run at once inside the parent's update, but the new component
            // joins the loop only in the next frame.
            if (p.sceneObject.transform.childCount == 0) Make("late", p.sceneObject);
        };
        host.RunFrames(1);
        Assert.Contains("late.OnCreate", journal);
        Assert.DoesNotContain("late.OnFirstFrame", journal);
        Assert.DoesNotContain("late.OnFrame", journal);

        host.RunFrames(1);
        Assert.Contains("late.OnFirstFrame", journal);
        Assert.Contains("late.OnFrame", journal);
    }

    [Fact]
    public void A_component_on_an_inactive_object_is_created_on_first_activation()
    {
        var root = new SceneObject("root");
        root.SetActive(false);
        var child = Make("child", root);
        host.RunFrames(2);
        // Make switched the child itself on, but its root is off, so not even OnCreate has run.
        Assert.Empty(journal);
        Assert.False(child.sceneObject.activeInHierarchy);

        root.SetActive(true);
        Assert.Equal(["child.OnCreate", "child.OnActivate"], journal);
        host.RunFrames(1);
        Assert.Equal(["child.OnCreate", "child.OnActivate", "child.OnFirstFrame", "child.OnFrame"], journal);

        root.SetActive(false);
        host.RunFrames(1);
        // The last entry is still the deactivation although a frame has run since, so updates have
        // stopped.
        Assert.Equal("child.OnDeactivate", journal[^1]);
    }

    [Fact]
    public void Disabling_a_component_stops_its_updates_and_enabling_resumes_them()
    {
        var recorder = Make("a");
        host.RunFrames(1);
        recorder.enabled = false;
        host.RunFrames(3);
        recorder.enabled = true;
        host.RunFrames(1);
        // Enabling again brings a second OnActivate but no second OnFirstFrame, which runs once in
        // a component's life.
        Assert.Equal(["a.OnCreate", "a.OnActivate", "a.OnFirstFrame", "a.OnFrame", "a.OnDeactivate", "a.OnActivate", "a.OnFrame"], journal);
    }

    [Fact]
    public void Destruction_happens_at_the_end_of_the_frame_children_included()
    {
        var parent = Make("parent");
        var child = Make("child", parent.sceneObject);
        host.RunFrames(1);
        journal.Clear();

        var aliveDuringFrame = true;
        parent.onFrame = p =>
        {
            EngineObject.Destroy(p.sceneObject);
            // Destroy only marks the object. Until the frame ends, it and its child still compare
            // as alive.
            aliveDuringFrame = p.sceneObject != null && child.sceneObject;
        };
        host.RunFrames(1);

        Assert.True(aliveDuringFrame);
        // The C# references still exist here. The engine's own equality and its conversion to bool
        // report a destroyed object as null and false, and Equals(null) agrees with them.
        Assert.True(parent.sceneObject == null);
        Assert.False(child);
        Assert.False(child.sceneObject);
        Assert.True(child.Equals(null));
        // The child still gets its update in the frame in which its parent was destroyed. Teardown
        // then finishes the parent before the child, with OnDeactivate ahead of OnDestroy on each.
        Assert.Equal(["parent.OnFrame", "child.OnFrame", "parent.OnDeactivate", "parent.OnDestroy", "child.OnDeactivate", "child.OnDestroy"], journal);
        Assert.Empty(host.Engine.Scenes.activeScene.rootObjects);
    }

    [Fact]
    public void Delayed_destruction_waits_for_game_time()
    {
        var recorder = Make("a");
        host.Engine.Destroy(recorder.sceneObject, 0.5f);
        // 0.4 s is short of the 0.5 s delay; the next 0.15 s brings the total to 0.55 s and passes
        // it.
        host.AdvanceSeconds(0.4f);
        Assert.True(recorder);
        host.AdvanceSeconds(0.15f);
        Assert.False(recorder);
    }

    [Fact]
    public void Destroying_only_a_component_leaves_its_object()
    {
        var recorder = Make("a");
        host.Engine.Destroy(recorder);
        host.RunFrames(1);
        Assert.False(recorder);
        // The destroyed component can still be asked for its object, which stays alive and no
        // longer lists the component.
        Assert.True(recorder.sceneObject);
        Assert.Null(recorder.sceneObject.GetComponent<Recorder>());
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_and_the_loop_goes_on()
    {
        var faulty = Make("faulty");
        var healthy = Make("healthy");
        faulty.onFrame = _ => throw new InvalidOperationException("boom");
        host.RunFrames(3);

        var errors = host.Log.Messages(LogLevel.Error).ToList();
        // One error for each of the three frames: a hook that throws is neither switched off nor
        // skipped afterwards, and the other object keeps its updates.
        Assert.Equal(3, errors.Count);
        Assert.Equal("InvalidOperationException in Recorder.OnFrame on 'faulty': boom", errors[0]);
        Assert.Equal(3, journal.Count(j => j == "healthy.OnFrame"));
    }

    [Fact]
    public void Find_and_find_first_see_only_active_objects()
    {
        // The inactive object carries the same name and was made first, so a search that ignored
        // activity could return it instead.
        var hidden = Make("target");
        hidden.sceneObject.SetActive(false);
        var shown = Make("target");
        Assert.Same(shown.sceneObject, SceneObject.Find("target"));
        Assert.Same(shown, EngineObject.FindFirstOfType<Recorder>());
        shown.sceneObject.SetActive(false);
        Assert.Null(SceneObject.Find("target"));
        Assert.Null(EngineObject.FindFirstOfType<Recorder>());
    }

    [Fact]
    public void Switching_things_while_a_scene_is_assembled_waits_for_new_components_and_applies_to_running_ones()
    {
        string? seenTarget = "not created";
        host.BuildScene(_ =>
        {
            // A component turned off while its scene is built is still created after the build.
            var probe = new SceneObject("probe").AddComponent<FieldProbe>();
            probe.enabled = false;
            probe.target = new SceneObject("target");
            probe.seen = t => seenTarget = t;
        });
        Assert.Equal("target", seenTarget);

        var kept = Make("kept");
        // The object has to outlive the second build, so that the only entry after the journal is
        // cleared comes from switching it off.
        kept.sceneObject.KeepAcrossLoads();
        host.RunFrames(1);
        journal.Clear();
        host.BuildScene(_ => kept.sceneObject.SetActive(false));
        // A component that is already running gets its hook when it is switched, even during a
        // build; only components new to the build wait.
        Assert.Equal(["kept.OnDeactivate"], journal);
        Assert.False(kept.isActiveAndEnabled);
        host.RunFrames(1);
        Assert.DoesNotContain("kept.OnFrame", journal);
    }

    [Fact]
    public void Child_lookups_agree_that_an_object_under_an_inactive_parent_is_inactive()
    {
        var parent = Make("parent");
        var child = Make("child", parent.sceneObject);
        parent.sceneObject.SetActive(false);

        // The child is switched on itself, but what counts is its state in the hierarchy, even
        // when the lookup starts at that object.
        Assert.Null(child.sceneObject.GetComponentInChildren<Recorder>());
        Assert.Empty(child.sceneObject.GetComponentsInChildren<Recorder>());
        Assert.Same(child, Assert.Single(child.sceneObject.GetComponentsInChildren<Recorder>(includeInactive: true)));

        var template = SceneObject.CreateTemplate(host.Engine, "template");
        template.AddComponent<Recorder>();
        // A component on a template is found without includeInactive.
        Assert.Single(template.GetComponentsInChildren<Recorder>());
    }

    /// <summary>
    /// Reports the name of target as it stands when OnCreate runs, which tells whether fields set
    /// after AddComponent were already in place. A null target reports null.
    /// </summary>
    public sealed class FieldProbe : Component
    {
        public SceneObject? target;
        public Action<string?>? seen;

        protected internal override void OnCreate() => seen?.Invoke(target?.name);
    }
}
