using System.Globalization;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Randomness;

namespace Gatekeeper.Game.Host;

/// <summary>
/// What a won reward box pays. It sits on the box's reward label, which shows only on a win: as the
/// label appears, a prize of <see cref="Least"/> to <see cref="Most"/> in steps of
/// <see cref="Step"/> is drawn from the game's seeded draws, the box's reward text becomes the
/// text of <see cref="key"/> in the language shown with the prize after it (" +250"), and the prize
/// goes into the wallet, shown on every wallet label the loaded scenes hold.
/// </summary>
public sealed class RewardBoxPrize : Component
{
    public const int Least = 100;
    public const int Most = 500;
    public const int Step = 50;

    /// <summary>The box whose win this pays, set in the template.</summary>
    public CrazyBox box = null!;

    /// <summary>The localization key of the congratulation above the prize.</summary>
    public string key = string.Empty;

    /// <summary>The prize of the last win; 0 before one.</summary>
    public int prize { get; private set; }

    // The box shows its reward text right after the label appears, so the text is ready in time.
    protected override void OnActivate()
    {
        prize = GameRandom.Range(Least / Step, Most / Step + 1) * Step;
        box.rewardText = LocalizedText.Of(key) + " +" + prize.ToString(CultureInfo.InvariantCulture);
        Wallet.Reward(prize);
    }
}
