using System.Numerics;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Game.Host;
using Gatekeeper.Game.Shifts;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Play.Shifts;

/// <summary>
/// The end-of-day report over the whole HUD: a title, one row per figure (its caption on the
/// left, its value on the right) and the NEXT DAY, RETRY and HOME buttons; hidden until the day
/// is over. Its ad-point child (flag <c>lose</c>) is shown only for a failed day.
/// </summary>
public static class DayReportScreen
{
    public const string ObjectName = "DayReport";
    public const string NextDayName = "NextDayButton";
    public const string RetryName = "RetryButton";
    public const string HomeName = "HomeButton";

    private const float RowHeight = 58f;
    private static readonly Vector2 ButtonSize = new(340f, 100f);

    public static DayReportPanel Build(SceneObject hudRoot)
    {
        var panel = HudWidgets.Blocker(hudRoot, ObjectName, HudColors.Dim);
        var report = panel.AddComponent<DayReportPanel>();
        var window = HudWidgets.Panel(panel, "Window", Anchors.Centre, Vector2.Zero, new Vector2(1100f, 960f), HudColors.Window);
        report.title = HudWidgets.Text(HudWidgets.Area(window, "TitleArea", Anchors.Top, new Vector2(0f, 30f), new Vector2(1000f, 100f)), "Title", "", 76f, HudColors.Gold, TextAlignment.MiddleCenter);
        var row = 0;
        TextLabel Row(string caption)
        {
            var line = HudWidgets.Area(window, "Row " + caption, Anchors.Top, new Vector2(0f, 150f + row++ * RowHeight), new Vector2(900f, RowHeight));
            HudWidgets.Caption(line, "Caption", caption, 40f, HudColors.Ink, TextAlignment.MiddleLeft);
            return HudWidgets.Text(line, "Value", "0", 42f, HudColors.Gold, TextAlignment.MiddleRight);
        }
        report.approved = Row(ShiftTexts.ApprovedRow);
        report.rejected = Row(ShiftTexts.RejectedRow);
        report.right = Row(ShiftTexts.RightRow);
        report.wrong = Row(ShiftTexts.WrongRow);
        report.sold = Row(ShiftTexts.SoldRow);
        report.soldFor = Row(ShiftTexts.SoldForRow);
        report.spent = Row(ShiftTexts.SpentRow);
        report.earnings = Row(ShiftTexts.EarningsRow);
        report.accuracy = Row(ShiftTexts.AccuracyRow);
        report.bestDay = Row(ShiftTexts.BestDayRow);

        var next = HudWidgets.Button(window, NextDayName, Anchors.Bottom, new Vector2(-360f, -40f), ButtonSize, HudColors.ApproveGreen, ShiftTexts.NextDay, 48f);
        next.onClick.AddPersistentListener(report, nameof(DayReportPanel.NextDay));
        report.nextDayButton = next.sceneObject;
        var retry = HudWidgets.Button(window, RetryName, Anchors.Bottom, new Vector2(0f, -40f), ButtonSize, HudColors.RestartOrange, ShiftTexts.Retry, 48f);
        retry.onClick.AddPersistentListener(report, nameof(DayReportPanel.Retry));
        report.retryButton = retry.sceneObject;
        var home = HudWidgets.Button(window, HomeName, Anchors.Bottom, new Vector2(360f, -40f), ButtonSize, HudColors.ActionBlue, ShiftTexts.Home, 48f);
        home.onClick.AddPersistentListener(report, nameof(DayReportPanel.Home));

        var lose = panel.CreateChild("LoseAdPoint");
        lose.AddComponent<JumpSceneOpenAD>().lose = true;
        lose.SetActive(false);
        report.loseAdPoint = lose;
        panel.SetActive(false);
        return report;
    }
}
