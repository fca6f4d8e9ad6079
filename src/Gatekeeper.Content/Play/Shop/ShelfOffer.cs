using System.Globalization;
using Gatekeeper.Game.Interaction;

namespace Gatekeeper.Content.Play.Shop;

/// <summary>
/// How a shelf wearable is had: free, for a price from the wallet, or against a rewarded video.
/// Only these three exist, so a shelf item is never one the take rule always refuses.
/// </summary>
public readonly record struct ShelfOffer
{
    public const string FreeTag = "FREE";
    public const string VideoTag = "VIDEO";

    private ShelfOffer(int price, bool rewarded)
    {
        Price = price;
        Rewarded = rewarded;
    }

    public static ShelfOffer Free { get; } = new(0, rewarded: false);

    public static ShelfOffer Video { get; } = new(0, rewarded: true);

    /// <summary>Wallet units paid at each take; 0 for free and video items.</summary>
    public int Price { get; }

    public bool Rewarded { get; }

    public static ShelfOffer Paid(int price)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(price, 1);
        return new ShelfOffer(price, rewarded: false);
    }

    /// <summary>The text of the item's price tag: "FREE", "VIDEO" or the price ("$150").</summary>
    public string Tag => Rewarded ? VideoTag : Price == 0 ? FreeTag : "$" + Price.ToString(CultureInfo.InvariantCulture);

    /// <summary>Writes the offer into the wearable's take fields.</summary>
    public void ApplyTo(Wearable wearable)
    {
        wearable.price = Price;
        wearable.isPurchased = !Rewarded && Price == 0;
        wearable.isOnRewarded = Rewarded;
    }
}
