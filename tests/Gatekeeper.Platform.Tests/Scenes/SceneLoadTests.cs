/*
 * Checks what survives a scene change, when a requested load happens and what becomes of objects
 * created during teardown. Scenes are registered with a build index, a name and a builder
 * callback; LoadNow switches at once, while LoadScene leaves the switch to the end of the frame.
 * The helper components at the bottom request loads or spawn objects from engine hooks. Destroyed
 * objects are checked through their conversion to bool, because the C# references themselves stay
 * non-null.
 */
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Platform.Tests.Scenes;

public sealed class SceneLoadTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no scene or kept object carries
    /// over between tests.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Scene_loads_happen_at_the_end_of_the_frame_and_kept_objects_survive()
    {
        var scenes = host.Engine.Scenes;
        scenes.Register(0, "Start", scene => { _ = new SceneObject("splash"); });
        scenes.Register(1, "Home", scene => { _ = new SceneObject("menu"); });
        scenes.LoadNow(0);
        var kept = new SceneObject("music");
        kept.KeepAcrossLoads();
        var splash = SceneObject.Find("splash")!;

        // The loader asks for the new scene from OnFrame, so the request is made in the middle of
        // the frame run below.
        var loader = new SceneObject("loader").AddComponent<SceneLoader>();
        loader.target = "Home";
        Assert.Equal(0, scenes.activeScene.buildIndex);
        host.RunFrames(1);

        Assert.Equal((1, "Home"), (scenes.activeScene.buildIndex, scenes.activeScene.name));
        Assert.False(splash);
        Assert.False(loader);
        Assert.True(kept);
        Assert.NotNull(SceneObject.Find("menu"));
        Assert.Same(kept, SceneObject.Find("music"));

        // Loading the scene that is already active must rebuild it: a single root named menu shows
        // that the old one went and that kept objects are not among its roots.
        scenes.LoadScene(1);
        host.RunFrames(1);
        Assert.True(kept);
        Assert.Equal("menu", Assert.Single(scenes.activeScene.rootObjects).name);
    }

    [Fact]
    public void Objects_parented_under_a_kept_object_later_belong_to_it_down_to_their_children()
    {
        var scenes = host.Engine.Scenes;
        scenes.Register(0, "Start", _ => { });
        scenes.Register(1, "Home", _ => { });
        scenes.LoadNow(0);
        var kept = new SceneObject("kept");
        kept.KeepAcrossLoads();
        var arm = new SceneObject("arm");
        var hand = new SceneObject("hand");
        // The hand joins the arm before the arm joins the kept object, so the hand can only become
        // kept through its parent.
        hand.transform.SetParent(arm.transform);
        arm.transform.SetParent(kept.transform);

        Assert.All([arm, hand], o => Assert.Same(kept.scene, o.scene));
        Assert.All([arm, hand], o => Assert.True(o.keptAcrossLoads));

        // Detaching the hand does not undo its kept state, so it outlives the load that follows.
        hand.transform.SetParent(null);
        scenes.LoadNow(1);
        Assert.True(hand);
        Assert.Same(hand, SceneObject.Find("hand"));

        // The new parent belongs to the active scene, and moving under it takes the arm out of the
        // kept scene again.
        arm.transform.SetParent(new SceneObject("plain").transform);
        Assert.Same(scenes.activeScene, arm.scene);
        Assert.False(arm.keptAcrossLoads);
    }

    [Fact]
    public void An_object_spawned_while_a_scene_unloads_goes_with_it()
    {
        var scenes = host.Engine.Scenes;
        scenes.Register(0, "Start", _ => new SceneObject("leaver").AddComponent<Spawner>());
        scenes.Register(1, "Home", _ => { });
        scenes.LoadNow(0);
        var leaver = EngineObject.FindFirstOfType<Spawner>()!;
        // Unloading Start destroys the leaver, whose OnDestroy creates the debris while the unload
        // is still going on.
        scenes.LoadNow(1);

        // The field of a destroyed component can still be read, which is how the test reaches the
        // debris.
        var debris = leaver.spawned!;
        Assert.False(debris);
        host.RunFrames(2);
        // A count of zero shows that the debris never got a frame, not merely that it was
        // destroyed in the end.
        Assert.Equal(0, debris.frames);
    }

    [Fact]
    public void Shutdown_also_ends_objects_spawned_by_destruction_hooks()
    {
        var leaver = new SceneObject("leaver").AddComponent<Spawner>();
        // The hook creates a new object during shutdown, so ending only the objects present at its
        // start would leave the debris alive.
        host.Engine.Shutdown();
        Assert.False(leaver);
        Assert.False(leaver.spawned!);
    }

    [Fact]
    public void Loading_an_unknown_scene_is_an_error_line_and_nothing_changes()
    {
        // Neither call throws; a bad name and a bad index are each reported as one error line, in
        // call order.
        host.Engine.Scenes.LoadScene("Nowhere");
        host.Engine.Scenes.LoadScene(7);
        host.RunFrames(1);
        Assert.Equal(
            ["Scene 'Nowhere' couldn't be loaded because it is not in the build list.", "Scene 7 couldn't be loaded because it is not in the build list."],
            host.Log.Messages(LogLevel.Error));
    }

    public sealed class SceneLoader : Component
    {
        public string target = "";

        /// <summary>
        /// This asks again on every frame the loader lives; it stops because the loader goes away
        /// with the scene it was created in.
        /// </summary>
        protected internal override void OnFrame() => sceneObject.Engine.Scenes.LoadScene(target);
    }

    public sealed class FrameCounter : Component
    {
        public int frames;

        protected internal override void OnFrame() => frames++;
    }

    public sealed class Spawner : Component
    {
        public FrameCounter? spawned;

        protected internal override void OnDestroy() => spawned = new SceneObject("debris").AddComponent<FrameCounter>();
    }
}
