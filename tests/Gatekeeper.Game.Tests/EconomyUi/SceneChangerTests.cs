/*
 * Runs Splash, ReturnHome, DestroyOnLoad and LoadingScript in small scenes built by the tests. The
 * constructor registers two empty target scenes, and the scene that a test builds itself is named
 * "Test". Reading Active therefore tells whether a component changed the scene and to which one.
 * Components get their fields during the scene build, before the test runs any frame.
 */
using Gatekeeper.Content.Building;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Game.Tests.EconomyUi;

/// <summary>The small components that change or clear scenes, in scenes of their own.</summary>
public sealed class SceneChangerTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public SceneChangerTests()
    {
        // The build order matters: ReturnHome is expected to reach "First" by its position,
        // whereas Splash finds "Second" by name.
        host.Engine.Scenes.Register(SceneOrder.Start, "First", _ => { });
        host.Engine.Scenes.Register(SceneOrder.Home, "Second", _ => { });
    }

    public void Dispose() => host.Dispose();

    private string Active => host.Engine.Scenes.activeScene.name;

    // Set up as a scene sets it: before the component is created and activated.
    private T Place<T>(Action<T>? setUp = null) where T : Component, new()
    {
        T made = null!;
        host.BuildScene(_ =>
        {
            made = new SceneObject(host.Engine, typeof(T).Name).AddComponent<T>();
            // Runs straight after AddComponent but still inside the scene build, so the fields are
            // in place before the first frame.
            setUp?.Invoke(made);
        });
        return made;
    }

    [Fact]
    public void A_splash_loads_its_scene_by_name_once_its_delay_has_passed_in_game_time()
    {
        Place<Splash>(splash => (splash.sceneName, splash.timeToLoad) = ("Second", 2f));

        // 1.9 s is just short of the 2 s delay, and the next 0.2 s takes it past.
        host.AdvanceSeconds(1.9f);
        Assert.Equal("Test", Active);
        host.AdvanceSeconds(0.2f);
        Assert.Equal("Second", Active);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void A_splash_without_a_scene_name_warns_once_when_due_and_stays(string? sceneName)
    {
        Place<Splash>(splash => (splash.sceneName, splash.timeToLoad) = (sceneName!, 0.5f));

        // Runs well past the 0.5 s delay, so a warning repeated in each later frame would show up
        // as extra entries.
        host.AdvanceSeconds(2f);

        Assert.Equal(["Scene name is empty!"], host.Log.Messages(LogLevel.Warning));
        Assert.Equal("Test", Active);
    }

    [Fact]
    public void Return_home_loads_the_first_scene_of_the_build_order()
    {
        Place<ReturnHome>().LoadScence();
        // The active scene is read only after a frame has run following the request.
        host.RunFrames(1);
        Assert.Equal("First", Active);
    }

    /// <summary>
    /// A delay of 0 removes the object in its first frame. A delay of 0.5 s is 30 frames at 60 per
    /// second, counted after the first frame, so the object goes in frame 31.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.5f, 31)]
    public void Destroy_on_load_removes_its_object_its_delay_after_its_first_frame(float delay, int framesAlive)
    {
        DestroyOnLoad doomed = null!;
        host.BuildScene(_ =>
        {
            doomed = new SceneObject(host.Engine, "Doomed").AddComponent<DestroyOnLoad>();
            // The field is set by its name, so renaming it in DestroyOnLoad means changing this
            // string as well.
            SceneFieldWriter.Set(doomed, "delayDestroy", delay);
        });

        // With framesAlive at 1 this runs no frames, and the object is checked just as the build
        // left it.
        host.RunFrames(framesAlive - 1);
        Assert.False(doomed.sceneObject.IsDestroyed);
        host.RunFrames(1);
        Assert.True(doomed.sceneObject.IsDestroyed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_loading_script_loads_nothing_and_leaves_its_panel_as_the_scene_set_it(bool panelShown)
    {
        SceneObject panel = null!;
        var loading = Place<LoadingScript>(script =>
        {
            panel = new SceneObject(host.Engine, "Loading panel");
            panel.SetActive(panelShown);
            script._loadPanel = panel;
        });
        host.RunFrames(1);
        // "Second" is a registered scene, so staying in "Test" is not due to an unknown name.
        loading.LoadScene("Second");
        host.RunFrames(2);

        Assert.Equal("Test", Active);
        Assert.Equal(panelShown, panel.activeSelf);
        Assert.Empty(host.Log.Lines);
    }
}
