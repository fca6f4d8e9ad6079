using System.Globalization;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Game.EconomyUi;

/// <summary>
/// The player's money: the integer preference "cash" (missing reads as 0; it may go negative, and
/// it stops at the integer's limits instead of wrapping round). Every change is a read-modify-write
/// on the store, after which both wallet labels of the HUD show the stored value again.
/// </summary>
public static class Wallet
{
    public const string CashKey = "cash";

    public static int cash => Prefs.GetInt(CashKey);

    /// <summary>Adds <paramref name="amount"/> (negative to take) and shows the new value on the HUD.</summary>
    public static void Change(int amount)
    {
        Prefs.SetInt(CashKey, Plus(cash, amount));
        Show(UIManager.Instance);
    }

    /// <summary>
    /// Adds <paramref name="amount"/> from outside play's own scene (the reward box, which shows over
    /// any scene) and shows the new value on whichever wallet labels the loaded scenes hold: the
    /// HUD's two, and the menu's with its copy of the wallet.
    /// </summary>
    public static void Reward(int amount)
    {
        Prefs.SetInt(CashKey, Plus(cash, amount));
        if (EngineObject.FindFirstOfType<UIManager>() is { } hud && hud) Show(hud);
        if (EngineObject.FindFirstOfType<MenuManager>() is { } menu && menu) menu.ShowWallet();
    }

    /// <summary><paramref name="wallet"/> moved by <paramref name="amount"/>, held to the integer's range: a full wallet stays full.</summary>
    public static int Plus(int wallet, int amount) => (int)Math.Clamp((long)wallet + amount, int.MinValue, int.MaxValue);

    /// <summary>Sets both wallet labels of <paramref name="hud"/> to the stored value as plain decimal text.</summary>
    public static void Show(UIManager hud)
    {
        var text = cash.ToString(CultureInfo.InvariantCulture);
        hud.currentCoinsText.text = text;
        hud.currentCashTxt.text = text;
    }

    /// <summary>
    /// At start: a stored wallet that is not a whole number (a string, a float) would read as 0 and be
    /// overwritten at the first change. It is one warning instead, the file is kept aside as a damaged
    /// one is, and the wallet starts at 0. Returns false when it was bad.
    /// </summary>
    public static bool Check(PreferenceStore store, EngineLog log)
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentNullException.ThrowIfNull(log);
        if (!store.HasKey(CashKey) || store.TryGetInt(CashKey, out _)) return true;
        var copy = store.KeepCopyAside();
        store.DeleteKey(CashKey);
        log.Warning(copy is null
            ? $"Preference '{CashKey}' is not a whole number; the wallet starts at 0."
            : $"Preference '{CashKey}' is not a whole number; the preferences file is kept as {copy} and the wallet starts at 0.");
        return false;
    }
}
