/*
 * Builds the mode panel once as a hidden child of the menu root and hands back its ModePanel,
 * whose Open the menu wires to the play button. A row's position in the local table ties together
 * its button name, its caption and line, the ModePanel method it calls and its mark, so these must
 * stay in the same order. BotShifts finds the panel by its object name and picks a button by
 * casting the offered mode to an index into the names.
 */
using System.Numerics;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Host;
using Gatekeeper.Game.Shifts;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Home;

/// <summary>
/// The mode panel over the menu: one wide button per mode with its line under it, a gold mark
/// beside the one offered first, and BACK. Each opening raises the difficulty-select ad point.
/// </summary>
public static class ModeScreen
{
    public const string ObjectName = "ModePanel";

    /// <summary>The mode buttons' names, in <see cref="PlayMode"/> order.</summary>
    public static readonly string[] ButtonNames = ["ShiftButton", "DailyButton", "EndlessButton"];

    public static ModePanel Build(SceneObject menuRoot, MenuManager menu)
    {
        var panel = HudWidgets.Blocker(menuRoot, ObjectName, HudColors.Dim);
        var modes = panel.AddComponent<ModePanel>();
        modes.menu = menu;
        panel.AddComponent<JumpSceneOpenAD>().difficultySelect = true;
        var window = HudWidgets.Panel(panel, "Window", Anchors.Centre, Vector2.Zero, new Vector2(1100f, 900f), HudColors.Window);
        HudWidgets.PlacedCaption(window, "Title", Anchors.Top, new Vector2(0f, 30f), new Vector2(1000f, 100f), ModeTexts.Title, 68f, HudColors.Gold);
        (string Caption, string Line, string Operation, Color Color)[] rows =
        [
            (ModeTexts.Shift, ModeTexts.ShiftLine, nameof(ModePanel.ChooseShift), HudColors.ApproveGreen),
            (ModeTexts.Daily, ModeTexts.DailyLine, nameof(ModePanel.ChooseDaily), HudColors.ActionBlue),
            (ModeTexts.Endless, ModeTexts.EndlessLine, nameof(ModePanel.ChooseEndless), HudColors.RestartOrange),
        ];
        // One slot per row, filled in the loop below, so that a mark's index is also its mode's
        // index.
        modes.marks = new SceneObject[rows.Length];
        for (var i = 0; i < rows.Length; i++)
        {
            // Rows start at 160, 360 and 560. Each takes 166 (button 110, line down to 116 + 50),
            // so the last ends at 726, above BACK, which starts at 790 in the 900-high window; a
            // fourth row would not fit.
            var top = 160f + i * 200f;
            var button = HudWidgets.Button(window, ButtonNames[i], Anchors.Top, new Vector2(0f, top), new Vector2(640f, 110f), rows[i].Color, rows[i].Caption, 60f);
            button.onClick.AddPersistentListener(modes, rows[i].Operation);
            HudWidgets.PlacedCaption(window, "Line" + i, Anchors.Top, new Vector2(0f, top + 116f), new Vector2(1000f, 50f), rows[i].Line, 34f, HudColors.Muted);
            // The offset of 35 centres the 40-high mark on the 110-high button.
            modes.marks[i] = HudWidgets.Panel(window, "Mark" + i, Anchors.Top, new Vector2(-360f, top + 35f), new Vector2(40f, 40f), HudColors.Gold);
        }
        var back = HudWidgets.Button(window, "BackButton", Anchors.Bottom, new Vector2(0f, -30f), new Vector2(330f, 80f), HudColors.Track, ModeTexts.Back, 40f);
        back.onClick.AddPersistentListener(modes, nameof(ModePanel.Close));
        panel.SetActive(false);
        return modes;
    }
}
