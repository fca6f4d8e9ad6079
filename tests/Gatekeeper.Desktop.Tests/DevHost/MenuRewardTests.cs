/*
 * Plays the three rewarded-video offers of the real scenes headlessly, from the tap on the offer
 * to the reward in the scene's objects. Each test loads a scene, runs a frame, taps the offer
 * through the UI pointer, and lets WatchAndClose finish the video. It then checks the visible
 * result beside the stored or held one, and that nothing was logged as a warning. The constructor
 * installs the development host on the engine before any scene loads.
 */
using Gatekeeper.Content;
using Gatekeeper.Content.Home;
using Gatekeeper.Content.Play;
using Gatekeeper.Content.Play.Player;
using Gatekeeper.Content.Play.Tools;
using Gatekeeper.Desktop.DevHost;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Input;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Preferences;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Desktop.Tests.DevHost;

/// <summary>The development host's default settings reward the real scenes' objects: the menu's and the HUD's cash videos pay, and the rack's rewarded tool comes into the hand.</summary>
public sealed class MenuRewardTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public MenuRewardTests()
    {
        // No ad placeholders: the interstitial of the play scene's start would cover the HUD.
        DevelopmentHost.Install(host.Engine, new DevHostSettings { VideoSeconds = 0f, AdSeconds = 0f });
        SceneCatalog.RegisterAll(host.Engine);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Presses and releases at the control's screen centre instead of calling its handler, so the
    /// control must be on screen with nothing drawn over it that takes the pointer.
    /// </summary>
    private static void Tap(Component control)
    {
        var middle = control.GetComponent<UIRect>()!.GetScreenRect().center;
        var pointer = UIPointer.Of(control.Engine);
        pointer.PointerDown(middle);
        pointer.PointerUp(middle);
    }

    /// <summary>
    /// Inactive objects are searched too, so a control in a hidden panel is found; Single throws if
    /// the name is missing or occurs twice under the root.
    /// </summary>
    private static T Named<T>(SceneObject root, string name) where T : Component =>
        root.GetComponentsInChildren<T>(includeInactive: true).Single(c => c.name == name);

    /// <summary>
    /// The first frame brings a video of zero length to its end, so its close button can be tapped.
    /// The second is needed because the reward arrives on a frame after the closing, not during the
    /// tap.
    /// </summary>
    private void WatchAndClose()
    {
        host.RunFrames(1);
        var video = host.Find(RewardedVideoOverlay.ObjectName)!.GetComponent<RewardedVideo>()!;
        Assert.True(video.isShowing);
        Tap(video.closeButton.GetComponent<Button>()!);
        host.RunFrames(1);
    }

    [Fact]
    public void The_menus_video_pays_500_into_the_menu()
    {
        // This opening balance is stored before the menu loads; 300 plus the 500 paid gives the
        // 800 expected in both the label and the preference.
        Prefs.SetInt(Wallet.CashKey, 300);
        host.LoadScene(HomeScene.Name);
        host.RunFrames(1);
        // Looked up by the settings' default name, so the test breaks if that default and the
        // scene's object name drift apart.
        var menu = host.Find(new DevHostSettings().CashObject)!.GetComponent<MenuManager>()!;

        Tap(Named<Button>(menu.sceneObject, "VideoButton"));
        WatchAndClose();

        Assert.Equal(("800", 800), (menu.currentCoins_txt.text, Prefs.GetInt(Wallet.CashKey)));
        Assert.Empty(host.Log.Messages(LogLevel.Warning));
    }

    [Fact]
    public void The_get_cash_panels_video_pays_500_and_closes_the_panel()
    {
        host.LoadScene(PlayScene.Name);
        host.RunFrames(1);
        var hud = host.Find(new DevHostSettings().CashPanelObject)!.GetComponent<UIManager>()!;

        Tap(Named<Button>(hud.sceneObject, "GetCashOffer"));
        Tap(hud.getCashButton);
        WatchAndClose();

        Assert.False(hud._getCashPanel.activeSelf);
        // No balance is stored beforehand, so the 500 paid is the whole expected total.
        Assert.Equal(("500", 500), (hud.currentCashTxt.text, Prefs.GetInt(Wallet.CashKey)));
        Assert.Empty(host.Log.Messages(LogLevel.Warning));
    }

    [Fact]
    public void The_rewarded_tools_video_puts_that_tool_in_the_hand()
    {
        host.LoadScene(PlayScene.Name);
        host.RunFrames(1);
        var player = host.Find(InspectorPlayer.ObjectName)!;
        var detection = player.GetComponent<DetectionSystem>()!;
        var spray = host.Find(ToolRack.BeardSprayName)!.GetComponent<Interactible>()!;
        Assert.True(spray.isRewarded);
        // Aims at the centre of the tool's collider, converted from local to world space, and runs
        // frames before the pick so that detection works from the new view.
        player.GetComponent<FirstPersonController>()!.LookAt(spray.transform.TransformPoint(spray.GetComponent<BoxCollider>()!.center));
        host.RunFrames(2);

        Tap(UIManager.Instance.actionPickButton);
        // Tapping a rewarded tool only starts the video; the hand stays empty until it has been
        // closed.
        Assert.Null(detection.InHand);
        WatchAndClose();

        // What is held is a separate object with a suffixed name, while the one on the rack is
        // switched off and loses its rewarded mark.
        Assert.Equal(ToolRack.BeardSprayName + " (in hand)", detection.InHand!.name);
        Assert.False(spray.sceneObject.activeSelf);
        Assert.False(spray.isRewarded);
        Assert.Contains($"host: WatchVideoGetOtherProps \"{InspectorPlayer.ObjectName}\"", host.Log.Messages(LogLevel.Info));
        Assert.Empty(host.Log.Messages(LogLevel.Warning));
    }
}
