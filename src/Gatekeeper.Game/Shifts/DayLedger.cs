namespace Gatekeeper.Game.Shifts;

/// <summary>
/// The figures of one working day as it is played: verdicts, characters removed without one,
/// contraband sold and what it paid, what the shop cost. The day's earnings are what its
/// verdicts, sales and purchases moved the wallet by (a get-cash reward is not earned at the checkpoint).
/// </summary>
public sealed class DayLedger
{
    public const int VerdictCash = 200;

    public int Approved { get; private set; }

    public int Rejected { get; private set; }

    public int Right { get; private set; }

    public int Wrong { get; private set; }

    /// <summary>Characters removed without a verdict (shot, lifted away).</summary>
    public int Removed { get; private set; }

    public int Sold { get; private set; }

    public int SoldCash { get; private set; }

    public int ShopSpent { get; private set; }

    public int Judged => Right + Wrong;

    public int Earnings => (Right - Wrong) * VerdictCash + SoldCash - ShopSpent;

    /// <summary>Right verdicts in percent of all verdicts, rounded down; 0 before any.</summary>
    public int Accuracy => Judged == 0 ? 0 : Right * 100 / Judged;

    public void Verdict(bool approved, bool right)
    {
        if (approved) Approved++;
        else Rejected++;
        if (right) Right++;
        else Wrong++;
    }

    public void RemovedUnjudged() => Removed++;

    public void Sale(int price)
    {
        Sold++;
        SoldCash += price;
    }

    public void Purchase(int price) => ShopSpent += price;
}
