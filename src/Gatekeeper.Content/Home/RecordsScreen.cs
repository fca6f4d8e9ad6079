/*
 * Builds the records panel under the menu root once and hands back its RecordsPanel component with
 * the label fields filled in. Build creates the dimmed blocker first, hangs the window and its
 * rows on it, and wires BACK to the component. The figures are not read here: the daily labels
 * start empty, and the panel is returned inactive, so a caller has to activate it to show it.
 */
using System.Numerics;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Game.Shifts;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Home;

/// <summary>The records panel over the menu: the five records, caption and value a row, the latest DAILY results, and BACK.</summary>
public static class RecordsScreen
{
    public const string ObjectName = "RecordsPanel";
    public const int DailyLines = 4;

    private const float RowHeight = 64f;

    public static RecordsPanel Build(SceneObject menuRoot)
    {
        var panel = HudWidgets.Blocker(menuRoot, ObjectName, HudColors.Dim);
        var records = panel.AddComponent<RecordsPanel>();
        var window = HudWidgets.Panel(panel, "Window", Anchors.Centre, Vector2.Zero, new Vector2(1100f, 940f), HudColors.Window);
        HudWidgets.PlacedCaption(window, "Title", Anchors.Top, new Vector2(0f, 30f), new Vector2(1000f, 100f), ModeTexts.Records, 72f, HudColors.Gold);
        var rows = new FigureRows(window, 150f, 900f, RowHeight, 42f);
        records.bestDay = rows.Add(ModeTexts.BestDay);
        records.bestEarnings = rows.Add(ModeTexts.BestEarnings);
        records.bestAccuracy = rows.Add(ModeTexts.BestAccuracy);
        records.judged = rows.Add(ModeTexts.Judged);
        records.sold = rows.Add(ModeTexts.Sold);

        // Placed from rows.Bottom, read after the last Add, so a record added above belongs before
        // this line.
        HudWidgets.PlacedCaption(window, "DailyTitle", Anchors.Top, new Vector2(0f, rows.Bottom + 20f), new Vector2(900f, 60f), ModeTexts.DailyResults, 40f, HudColors.Gold);
        records.dailyLines = new TextLabel[DailyLines];
        for (var i = 0; i < DailyLines; i++)
        {
            // Lines step by their own height of 52: offsets below rows.Bottom run 94, 146, 198,
            // 250, clearing the heading, which spans 20 to 80.
            var line = HudWidgets.Area(window, "Daily" + i, Anchors.Top, new Vector2(0f, rows.Bottom + RowHeight + 30f + i * 52f), new Vector2(900f, 52f));
            records.dailyLines[i] = HudWidgets.Text(line, "Text", "", 36f, HudColors.Ink, TextAlignment.MiddleCenter);
        }
        var back = HudWidgets.Button(window, "BackButton", Anchors.Bottom, new Vector2(0f, -30f), new Vector2(330f, 80f), HudColors.Track, ModeTexts.Back, 40f);
        // Bound by method name on the component; nameof makes a rename of Close carry through.
        back.onClick.AddPersistentListener(records, nameof(RecordsPanel.Close));
        panel.SetActive(false);
        return records;
    }
}
