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
        var row = 0;
        TextLabel Row(string caption)
        {
            var line = HudWidgets.Area(window, "Row " + caption, Anchors.Top, new Vector2(0f, 150f + row++ * RowHeight), new Vector2(900f, RowHeight));
            HudWidgets.Caption(line, "Caption", caption, 42f, HudColors.Ink, TextAlignment.MiddleLeft);
            return HudWidgets.Text(line, "Value", "0", 44f, HudColors.Gold, TextAlignment.MiddleRight);
        }
        records.bestDay = Row(ModeTexts.BestDay);
        records.bestEarnings = Row(ModeTexts.BestEarnings);
        records.bestAccuracy = Row(ModeTexts.BestAccuracy);
        records.judged = Row(ModeTexts.Judged);
        records.sold = Row(ModeTexts.Sold);

        HudWidgets.PlacedCaption(window, "DailyTitle", Anchors.Top, new Vector2(0f, 150f + row * RowHeight + 20f), new Vector2(900f, 60f), ModeTexts.DailyResults, 40f, HudColors.Gold);
        records.dailyLines = new TextLabel[DailyLines];
        for (var i = 0; i < DailyLines; i++)
        {
            var line = HudWidgets.Area(window, "Daily" + i, Anchors.Top, new Vector2(0f, 150f + (row + 1) * RowHeight + 30f + i * 52f), new Vector2(900f, 52f));
            records.dailyLines[i] = HudWidgets.Text(line, "Text", "", 36f, HudColors.Ink, TextAlignment.MiddleCenter);
        }
        var back = HudWidgets.Button(window, "BackButton", Anchors.Bottom, new Vector2(0f, -30f), new Vector2(330f, 80f), HudColors.Track, ModeTexts.Back, 40f);
        back.onClick.AddPersistentListener(records, nameof(RecordsPanel.Close));
        panel.SetActive(false);
        return records;
    }
}
