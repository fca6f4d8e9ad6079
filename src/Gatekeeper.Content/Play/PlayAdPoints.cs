using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Host;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Play;

/// <summary>
/// The play scene's ad points: "OpenPlayScene" at every start of play and "Show30s" every 30 s
/// of play, on an object of their own; "OpenPaus" each time the pause panel opens, and
/// "OpenQuit" and "OpenChapter" on its home and restart buttons; "OpenGameUI" each time the
/// get-cash panel opens, from its fourth opening in a round on.
/// </summary>
public static class PlayAdPoints
{
    public const string ObjectName = "PlayAdPoints";

    /// <summary>Openings of the get-cash panel in a round that raise no ad point.</summary>
    public const int QuietCashPanelOpenings = 3;

    /// <summary>Builds them against the scene's HUD.</summary>
    public static void Build(Engine engine, HudParts parts)
    {
        var holder = new SceneObject(engine, ObjectName);
        holder.AddComponent<JumpSceneOpenAD>().scene = true;
        holder.AddComponent<Add30AD>();

        var hud = parts.Hud;
        hud.pausePanel.AddComponent<JumpSceneOpenAD>().paus = true;
        hud.pausePanel.AddComponent<ButtonOpenAD>().buttons =
        [
            new Buttons { adPointNames = "OpenQuit", mask = true, button = [parts.Home] },
            new Buttons { adPointNames = "OpenChapter", mask = true, button = [parts.Restart] },
        ];
        var cashPanel = hud._getCashPanel.AddComponent<JumpSceneOpenAD>();
        cashPanel.gameUI = true;
        cashPanel.isOpen = true;
        cashPanel.indexMax = QuietCashPanelOpenings - 1;
    }
}
