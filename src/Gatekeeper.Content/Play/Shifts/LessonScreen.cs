using System.Numerics;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Content.Play.Tools;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Game.Shifts;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Content.Play.Shifts;

/// <summary>The first day's hint panel at the top of the HUD, under the day's strip, clear of the counter, the bin and the buttons: the lesson's title, its hint and a SKIP button, with the coach that drives it.</summary>
internal static class LessonScreen
{
    public const string ObjectName = "Lesson";
    public const string SkipName = "SkipButton";

    public static LessonCoach Build(SceneObject hudRoot, ShiftDay shift, NPCQueueSystem queue, DetectionSystem detection)
    {
        var panel = HudWidgets.Panel(hudRoot, ObjectName, Anchors.Top, new Vector2(0f, 135f), new Vector2(1240f, 170f), HudColors.Window);
        HudWidgets.PlacedCaption(panel, "Title", Anchors.TopLeft, new Vector2(30f, 10f), new Vector2(400f, 50f), ShiftTexts.LessonTitle, 36f, HudColors.Gold, Platform.UI.TextAlignment.MiddleLeft);
        var hint = HudWidgets.Text(HudWidgets.Area(panel, "HintArea", Anchors.TopLeft, new Vector2(30f, 60f), new Vector2(1180f, 100f)), "Hint", "", 38f, HudColors.Ink, Platform.UI.TextAlignment.MiddleLeft);
        hint.wordWrap = true;
        // Beside the panel, not in it: the coach runs while the panel is hidden too.
        var coach = new SceneObject(hudRoot.Engine, "LessonCoach").AddComponent<LessonCoach>();
        coach.shift = shift;
        coach.queue = queue;
        coach.panel = panel;
        coach.hint = hint;
        coach.scannerInHand = detection.scannerTester!.sceneObject;
        coach.scanner = detection.scannerTester.GetComponent<ContrabandScanner>()!;
        var skip = HudWidgets.Button(panel, SkipName, Anchors.TopRight, new Vector2(-20f, 14f), new Vector2(200f, 60f), HudColors.Track, ShiftTexts.Skip, 34f);
        skip.onClick.AddPersistentListener(coach, nameof(LessonCoach.Skip));
        panel.SetActive(false);
        return coach;
    }
}
