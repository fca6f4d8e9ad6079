/*
 * Opens the pause panel, an ad and a rewarded video together over the play scene, then rejects the
 * visitor and checks that the verdict is the last root canvas in draw order. It also checks that
 * the verdict does not take the pointer, so the windows beneath stay usable.
 */
using Gatekeeper.Content;
using Gatekeeper.Content.Play;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Desktop.DevHost;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Host;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Desktop.Tests.DevHost;

public sealed class VerdictOnTopTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_verdict_draws_above_every_panel_and_every_window_of_the_host_while_one_shows()
    {
        // Five seconds each keeps the ad and the video open through the few frames run below.
        DevelopmentHost.Install(host.Engine, new DevHostSettings { AdSeconds = 5f, VideoSeconds = 5f });
        SceneCatalog.RegisterAll(host.Engine);
        host.Engine.Scenes.LoadNow(PlayScene.BuildIndex);
        host.RunFrames(1);
        var hud = UIManager.Instance;
        hud.PauseGame();
        OpenAD.Instance.ShowAdPoint("Show30s", false);
        OpenAD.Instance.ADVideo(UIManager.GetCashVideo, () => { });
        host.RunFrames(1);

        NPCQueueSystem.Instance.Rejected();
        host.RunFrames(1);

        var drawn = UIRegistry.Of(host.Engine).GetRootCanvasesInDrawOrder();
        // Guards against an empty success, in which the verdict comes last only because the other
        // windows never opened.
        Assert.True(drawn.Count >= 4, $"{drawn.Count} canvases");
        Assert.Equal(PlayHud.VerdictName, drawn[^1].name);
        Assert.True(hud.rejectImg.activeInHierarchy && (hud.YES.activeInHierarchy || hud.NO.activeInHierarchy));
        var middle = hud.rejectImg.GetComponent<UIRect>()!.GetScreenRect().center;
        // Something is hit at the verdict's very middle, yet it belongs to another canvas: the
        // verdict is drawn on top but lets clicks through.
        Assert.True(UIPointer.Of(host.Engine).Raycast(middle, out var hit));
        Assert.NotEqual(PlayHud.VerdictName, hit.element.transform.root.name);
    }
}
