using Gatekeeper.Game.Framework;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Game.Shifts;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.EconomyUi;

/// <summary>
/// Pays for sold contraband: the price goes into the wallet (both HUD labels follow), a cash
/// burst cloned from <see cref="cashParticles"/> bursts where the item was and goes 2 s later,
/// and the item is removed.
/// </summary>
public class GameEconomy : Singleton<GameEconomy>
{
    private const float BurstSeconds = 2f;

    /// <summary>The cash-burst template, set in the scene.</summary>
    public SceneObject cashParticles = null!;

    /// <summary>Unused: the wallet is the "cash" preference.</summary>
    public int CurrentCash;

    /// <summary>Credits the item's price (unguarded: 0 or a negative price count as they are), bursts cash at it and destroys it.</summary>
    public void AddItemCash(IllegalItem item)
    {
        Wallet.Change(item.price);
        ShiftDay.Running?.Ledger.Sale(item.price);
        InstantiateCashParticles(item.transform);
        Destroy(item.sceneObject);
    }

    /// <summary>A cash burst at the position of <paramref name="pos"/>, turned like the template, without a parent; removed after 2 s of game time.</summary>
    public void InstantiateCashParticles(Transform pos)
    {
        var burst = Instantiate(cashParticles, pos.position, cashParticles.transform.rotation);
        Destroy(burst, BurstSeconds);
    }
}
