using System.Numerics;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Shifts;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Play.Shifts;

/// <summary>
/// The morning bulletin over the HUD, open as the day starts, with its button to start the
/// shift; the pause panel gains a BULLETIN button that opens it again. On a day without a
/// bulletin both stay hidden.
/// </summary>
internal static class BulletinScreen
{
    public const string ObjectName = "Bulletin";
    public const string PauseButtonName = "BulletinButton";

    public static BulletinPanel Build(SceneObject hudRoot, UIManager hud, Bulletin? bulletin)
    {
        var panel = HudWidgets.Blocker(hudRoot, ObjectName, HudColors.Dim);
        var window = HudWidgets.Panel(panel, "Window", Anchors.Centre, Vector2.Zero, new Vector2(1100f, 520f), HudColors.Window);
        HudWidgets.PlacedCaption(window, "Title", Anchors.Top, new Vector2(0f, 40f), new Vector2(1000f, 100f), ShiftTexts.BulletinTitle, 72f, HudColors.Gold);
        var message = HudWidgets.Text(HudWidgets.Area(window, "MessageArea", Anchors.Top, new Vector2(0f, 180f), new Vector2(1000f, 120f)), "Message", "", 50f, HudColors.Ink, TextAlignment.MiddleCenter);
        var bulletinPanel = panel.AddComponent<BulletinPanel>();
        bulletinPanel.message = message;
        bulletinPanel.bulletin = bulletin;
        var close = HudWidgets.Button(window, "CloseButton", Anchors.Bottom, new Vector2(0f, -40f), new Vector2(460f, 100f), HudColors.ApproveGreen, ShiftTexts.StartShift, 48f);
        close.onClick.AddPersistentListener(bulletinPanel, nameof(BulletinPanel.Close));

        var reopen = HudWidgets.Button(hud.pausePanel, PauseButtonName, Anchors.Centre, new Vector2(0f, -400f), new Vector2(500f, 90f), HudColors.Raised, ShiftTexts.BulletinButton, 48f);
        reopen.onClick.AddPersistentListener(bulletinPanel, nameof(BulletinPanel.Open));
        reopen.sceneObject.SetActive(bulletin is not null);
        panel.SetActive(bulletin is not null);
        return bulletinPanel;
    }
}
