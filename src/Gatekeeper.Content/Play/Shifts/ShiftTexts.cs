/*
 * Wording that the builders of the day's strip, board, bulletin, report and lesson hand to their
 * labels and buttons. A text doubles as its lookup key, so rewording one here means changing its
 * table entry too. LessonCoach localizes a hint first and only then puts the bound key, or the
 * localized button caption if the gesture has none, in place of {0}, so translations must keep
 * that mark.
 */
namespace Gatekeeper.Content.Play.Shifts;

/// <summary>The fixed texts of a working day in English, each its own key in the localization table.</summary>
public static class ShiftTexts
{
    public const string Day = "DAY";
    public const string Left = "LEFT";
    public const string Earned = "EARNED";
    public const string Banned = "BANNED";
    public const string Permitted = "PERMITTED";
    public const string BulletinTitle = "MORNING BULLETIN";
    public const string BulletinButton = "BULLETIN";
    public const string StartShift = "START SHIFT";
    public const string ApprovedRow = "Approved";
    public const string RejectedRow = "Rejected";
    public const string RightRow = "Right";
    public const string WrongRow = "Wrong";
    public const string SoldRow = "Contraband sold";
    public const string SoldForRow = "Sold for";
    public const string SpentRow = "Shop spending";
    public const string EarningsRow = "Earnings / target";
    public const string AccuracyRow = "Accuracy";
    public const string BestDayRow = "Best day";
    public const string NextDay = "NEXT DAY";
    public const string Retry = "RETRY";
    public const string Home = "HOME";
    public const string LessonTitle = "FIRST DAY";
    public const string Skip = "SKIP";
    public const string TakeHint = "Aim at the item the character shows and press {0} to TAKE it.";
    /// <summary>
    /// A miss leaves this hint up: the step is done once the ledger's sold count exceeds the one
    /// noted as the lesson began.
    /// </summary>
    public const string ThrowHint = "Aim at the SELL bin beside the counter and press {0} to THROW the item in; pick it up again if it misses.";
    public const string ScanHint = "Turn to the tool rack behind you, aim at the SCANNER and press {0} to USE it.";
    public const string ReadHint = "Point the scanner at the character: its lamp lights while banned contraband is still hidden.";
    /// <summary>
    /// Takes ReadHint's place within the same step while banned contraband is in sight, which also
    /// holds the pointing time at zero.
    /// </summary>
    public const string SellRestHint = "The character still shows banned contraband: press {0} to TAKE each item and sell it too, then point the scanner at the character.";
    /// <summary>
    /// Picked over ApproveHint by the scanner's state when the pointing time reached 0.6 seconds;
    /// later lamp changes don't switch it.
    /// </summary>
    public const string RejectHint = "The lamp lit: something is hidden. Aim at the REJECT stamp on the counter and press {0} to USE it.";
    public const string ApproveHint = "The lamp stayed dark: nothing banned is left. Aim at the APPROVE stamp on the counter and press {0} to USE it.";
}
