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
        var rows = new FigureRows(window, 150f, 900f, RowHeight, 40f);
        report.approved = rows.Add(ShiftTexts.ApprovedRow);
        report.rejected = rows.Add(ShiftTexts.RejectedRow);
        report.right = rows.Add(ShiftTexts.RightRow);
        report.wrong = rows.Add(ShiftTexts.WrongRow);
        report.sold = rows.Add(ShiftTexts.SoldRow);
        report.soldFor = rows.Add(ShiftTexts.SoldForRow);
        report.spent = rows.Add(ShiftTexts.SpentRow);
        report.earnings = rows.Add(ShiftTexts.EarningsRow);
        report.accuracy = rows.Add(ShiftTexts.AccuracyRow);
        report.bestDay = rows.Add(ShiftTexts.BestDayRow);

        // NEXT DAY and RETRY share the left place: a day offers one of them.
        var next = HudWidgets.Button(window, NextDayName, Anchors.Bottom, new Vector2(-190f, -40f), ButtonSize, HudColors.ApproveGreen, ShiftTexts.NextDay, 48f);
        next.onClick.AddPersistentListener(report, nameof(DayReportPanel.NextDay));
        report.nextDayButton = next.sceneObject;
        var retry = HudWidgets.Button(window, RetryName, Anchors.Bottom, new Vector2(-190f, -40f), ButtonSize, HudColors.RestartOrange, ShiftTexts.Retry, 48f);
        retry.onClick.AddPersistentListener(report, nameof(DayReportPanel.Retry));
        report.retryButton = retry.sceneObject;
        var home = HudWidgets.Button(window, HomeName, Anchors.Bottom, new Vector2(190f, -40f), ButtonSize, HudColors.ActionBlue, ShiftTexts.Home, 48f);
        home.onClick.AddPersistentListener(report, nameof(DayReportPanel.Home));

        var lose = panel.CreateChild("LoseAdPoint");
        lose.AddComponent<JumpSceneOpenAD>().lose = true;
        lose.SetActive(false);
        report.loseAdPoint = lose;
        panel.SetActive(false);
        return report;
    }
}
