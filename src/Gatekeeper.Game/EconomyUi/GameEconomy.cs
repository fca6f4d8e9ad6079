using System.Numerics;
using Gatekeeper.Game.Framework;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Game.Shifts;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.EconomyUi;

/// <summary>
/// Pays for sold contraband: the price goes into the wallet (both HUD labels follow), a cash
/// burst cloned from <see cref="cashParticles"/> bursts where the item was and goes 2 s later,
/// the price floats up from there (<see cref="priceFloat"/>), and the item is removed.
/// </summary>
public class GameEconomy : Singleton<GameEconomy>
{
    private const float BurstSeconds = 2f;

    /// <summary>The cash-burst template, set in the scene.</summary>
    public SceneObject cashParticles = null!;

    /// <summary>Unused: the wallet is the "cash" preference.</summary>
    public int CurrentCash;

    /// <summary>The floating-price template cloned for each sale, set in the scene; none shows no price.</summary>
    public FloatingPrice? priceFloat;

    /// <summary>Credits the item's price (unguarded: 0 or a negative price count as they are), bursts cash at it and destroys it.</summary>
    public void AddItemCash(IllegalItem item)
    {
        Wallet.Change(item.price);
        ShiftDay.Running?.Ledger.Sale(item.price);
        InstantiateCashParticles(item.transform);
        FloatPrice(item);
        Destroy(item.sceneObject);
    }

    /// <summary>A cash burst at the position of <paramref name="pos"/>, turned like the template, without a parent; removed after 2 s of game time.</summary>
    public void InstantiateCashParticles(Transform pos)
    {
        var burst = Instantiate(cashParticles, pos.position, cashParticles.transform.rotation);
        Destroy(burst, BurstSeconds);
    }

    private void FloatPrice(IllegalItem item)
    {
        if (!priceFloat) return;
        var shown = Instantiate(priceFloat!.sceneObject, item.transform.position, Quaternion.Identity);
        shown.GetComponent<FloatingPrice>()!.Show(item.price);
        Destroy(shown, FloatingPrice.Seconds);
    }
}
