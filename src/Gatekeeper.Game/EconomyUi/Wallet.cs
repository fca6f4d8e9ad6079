using System.Globalization;
using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Game.EconomyUi;

/// <summary>
/// The player's money: the integer preference "cash" (missing reads as 0, no bounds). Every change
/// is a read-modify-write on the store, after which both wallet labels of the HUD show the stored
/// value again.
/// </summary>
public static class Wallet
{
    public const string CashKey = "cash";

    public static int cash => Prefs.GetInt(CashKey);

    /// <summary>Adds <paramref name="amount"/> (negative to take) and shows the new value on the HUD.</summary>
    public static void Change(int amount)
    {
        Prefs.SetInt(CashKey, cash + amount);
        Show(UIManager.Instance);
    }

    /// <summary>Sets both wallet labels of <paramref name="hud"/> to the stored value as plain decimal text.</summary>
    public static void Show(UIManager hud)
    {
        var text = cash.ToString(CultureInfo.InvariantCulture);
        hud.currentCoinsText.text = text;
        hud.currentCashTxt.text = text;
    }
}
