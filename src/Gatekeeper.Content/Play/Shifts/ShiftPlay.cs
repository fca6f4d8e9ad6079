using System.Numerics;
using Gatekeeper.Content.Play.Contraband;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Content.Play.Tools;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Game.Localization;
using Gatekeeper.Game.Shifts;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Play.Shifts;

/// <summary>
/// What a SHIFT or DAILY game adds to the play scene: the working day with today's plan (the
/// queue's characters, draws and rules; the board and the scanner by today's rules, each board
/// row saying BANNED or PERMITTED), the HUD strip, the report, the morning bulletin from day 3,
/// and in SHIFT games the lesson a new player is shown. The endless game adds none of it.
/// </summary>
public static class ShiftPlay
{
    public const string ObjectName = "ShiftDay";

    /// <summary>Room left at a board row's right end for its mark, in canvas pixels.</summary>
    private const float RuleMargin = 185f;

    public static ShiftDay Build(Engine engine, PlayMode mode, NPCQueueSystem queue, RulesSystem board, UIManager hud, DetectionSystem detection)
    {
        var plan = ShiftProgress.Plan(mode, ContrabandKinds.All);
        var day = new SceneObject(engine, ObjectName).AddComponent<ShiftDay>();
        day.mode = mode;
        day.queue = queue;
        board.rules = plan.Rules;
        detection.scannerTester!.GetComponent<ContrabandScanner>()!.rules = plan.Rules;
        RuleWords(board, plan.Rules);

        var hudRoot = hud.sceneObject;
        ShiftHud.Build(hudRoot, day);
        // Built on every day alike, hidden where they have nothing to show, so every day's scene holds the same objects.
        if (mode == PlayMode.Shift) LessonScreen.Build(hudRoot, day, queue, detection);
        day.report = DayReportScreen.Build(hudRoot);
        BulletinScreen.Build(hudRoot, hud, plan.Bulletin);
        day.Begin(plan);
        return day;
    }

    // Each row says its rule in words beside its mark, in the board's ink.
    private static void RuleWords(RulesSystem board, DayRules rules)
    {
        var rows = board._itemsData;
        for (var i = 0; i < rows.Length; i++)
        {
            var node = rows[i].image!.sceneObject.CreateChild("Rule");
            // The row's full height, ending short of the mark at its right end.
            var rect = node.AddComponent<UIRect>().Stretch(0f);
            rect.pivot = new Vector2(0f, 0.5f);
            rect.sizeDelta = new Vector2(-RuleMargin, 0f);
            var label = node.AddComponent<TextLabel>();
            label.text = rules.IsBanned(rows[i].kind) ? ShiftTexts.Banned : ShiftTexts.Permitted;
            label.fontSize = 84f;
            label.color = new Platform.Mathematics.Color(0.08f, 0.08f, 0.1f);
            label.alignment = TextAlignment.MiddleRight;
            label.wordWrap = false;
            node.AddComponent<LocalText2>();
        }
    }
}
