using System.Numerics;
using Gatekeeper.Content.Building;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;
using static Gatekeeper.Content.Play.Shop.ShopLayout;

namespace Gatekeeper.Content.Play.Shop;

/// <summary>
/// The shop: an open two-tier shelf against the booth's near wall holding wearables the player
/// buys, takes free or earns with a video, and throws at a character, who then wears them. Hats
/// fill the upper board; glasses, a helmet, a sun hat and a bag stand on the lower one. Each item
/// is a character template's alternative, so its slot and index match what the character shows,
/// and each has its price tag on the board's edge below it. Each board's items and tags form one
/// of the shop's selection panels (<see cref="UpperTierName"/>, <see cref="LowerTierName"/>), which
/// the shop's buttons show one at a time.
/// </summary>
public static class ShopShelf
{
    public const string Name = "Shop Shelf";
    public const string UpperTierName = "Hats tier";
    public const string LowerTierName = "Gear tier";

    private const float PanelThickness = 0.03f;
    private static readonly Color Wood = new(0.72f, 0.56f, 0.36f);

    /// <summary>The upper board, from the counter's end toward the back.</summary>
    public static IReadOnlyList<ShelfEntry> UpperTier { get; } =
    [
        new(CategoryNames.Hat, 0, ShelfOffer.Free),
        new(CategoryNames.Hat, 1, ShelfOffer.Paid(150)),
        new(CategoryNames.Hat, 2, ShelfOffer.Video),
        new(CategoryNames.Hat, 4, ShelfOffer.Paid(100)),
    ];

    /// <summary>The lower board, from the counter's end toward the back; the bag lies on its side, pocket out.</summary>
    public static IReadOnlyList<ShelfEntry> LowerTier { get; } =
    [
        new(CategoryNames.Glasses, 1, ShelfOffer.Free),
        new(CategoryNames.Helmet, 0, ShelfOffer.Paid(250)),
        new(CategoryNames.Hat, 3, ShelfOffer.Video),
        new(CategoryNames.Bags, 0, ShelfOffer.Paid(200), new Vector3(0f, 180f, 90f)),
    ];

    /// <summary>Builds the shelf with its items copied from <paramref name="wardrobe"/>, a character template; returns the two boards' panels, upper board first.</summary>
    public static SceneObject[] Build(Engine engine, SceneObject wardrobe)
    {
        var shelf = new SceneObject(engine, Name);
        Furniture(shelf);
        return [Tier(shelf, UpperTierName, wardrobe, UpperTier, UpperTierTop), Tier(shelf, LowerTierName, wardrobe, LowerTier, LowerTierTop)];
    }

    // Two boards between two side panels over a plinth; solid, so what is thrown at the shelf rests on it.
    private static void Furniture(SceneObject shelf)
    {
        var length = ShelfFarX - ShelfNearX;
        var middleX = (ShelfNearX + ShelfFarX) * 0.5f;
        var middleZ = (ShelfBackZ + ShelfFrontZ) * 0.5f;
        var plinthHeight = LowerTierTop - BoardThickness;
        Blocks.Box(shelf, "Plinth", new Vector3(middleX, plinthHeight * 0.5f, ShelfFrontZ - PanelThickness * 0.5f), new Vector3(length, plinthHeight, PanelThickness), Wood, solid: true);
        foreach (var (name, top) in new[] { ("Lower board", LowerTierTop), ("Upper board", UpperTierTop) })
            Blocks.Box(shelf, name, new Vector3(middleX, top - BoardThickness * 0.5f, middleZ), new Vector3(length, BoardThickness, ShelfDepth), Wood, solid: true);
        foreach (var (name, x) in new[] { ("Near side", ShelfNearX + PanelThickness * 0.5f), ("Far side", ShelfFarX - PanelThickness * 0.5f) })
            Blocks.Box(shelf, name, new Vector3(x, UpperTierTop * 0.5f, middleZ), new Vector3(PanelThickness, UpperTierTop, ShelfDepth), Wood, solid: true);
    }

    // The entries spread evenly between the side panels, each with its tag under it, all on one panel.
    private static SceneObject Tier(SceneObject shelf, string name, SceneObject wardrobe, IReadOnlyList<ShelfEntry> entries, float top)
    {
        var tier = shelf.CreateChild(name);
        var built = new (Wearable Item, Vector3 Size)[entries.Count];
        var occupied = 0f;
        for (var i = 0; i < entries.Count; i++)
        {
            built[i] = ShelfItem.Build(tier, wardrobe, entries[i]);
            occupied += built[i].Size.X;
        }
        var room = ShelfFarX - ShelfNearX - 2f * PanelThickness;
        var gap = (room - occupied) / (entries.Count + 1);
        if (gap < MinimumGap) throw new InvalidOperationException($"The shelf's board at {top} m is {room} m long; its items need {occupied + MinimumGap * (entries.Count + 1)} m.");
        var x = ShelfNearX + PanelThickness;
        for (var i = 0; i < built.Length; i++)
        {
            var (item, size) = built[i];
            x += gap + size.X * 0.5f;
            item.transform.localPosition = new Vector3(x, top + size.Y * 0.5f, ItemZ);
            PriceTag.Build(tier, item.name, entries[i].Offer, new Vector3(x, top, ShelfFrontZ));
            x += size.X * 0.5f;
        }
        return tier;
    }
}
