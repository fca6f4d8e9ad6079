using System.Numerics;
using Gatekeeper.Content.Building;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Play.Shop;

/// <summary>
/// A card on the shelf's front edge under an item, printed toward the booth: "FREE" on green,
/// the price on yellow, "VIDEO" on red. It is the shelf's, not the item's, so copies taken from
/// the shelf carry no tag.
/// </summary>
internal static class PriceTag
{
    public const string NameSuffix = " tag";

    private static readonly Vector3 CardSize = new(0.26f, 0.09f, 0.01f);
    private const float TextHeight = 0.07f;

    private static readonly Color FreeCard = new(0.2f, 0.62f, 0.28f);
    private static readonly Color PaidCard = new(0.98f, 0.84f, 0.2f);
    private static readonly Color VideoCard = new(0.8f, 0.12f, 0.16f);
    private static readonly Color DarkText = new(0.1f, 0.08f, 0.05f);

    // The shelf faces +Z; a label reads from its −Z side, so the card turns its back to the wall.
    private static readonly Quaternion TowardBooth = Rotations.FromEulerDegrees(0f, 180f, 0f);

    /// <summary>The tag of the item named <paramref name="itemName"/>, hung with its top at <paramref name="top"/> on the shelf's front (shelf space).</summary>
    public static void Build(SceneObject shelf, string itemName, ShelfOffer offer, Vector3 top)
    {
        var tag = shelf.CreateChild(itemName + NameSuffix);
        tag.transform.localPosition = top + new Vector3(0f, -CardSize.Y * 0.5f, CardSize.Z + 0.002f);
        tag.transform.localRotation = TowardBooth;
        // Behind the text as the booth sees it.
        Blocks.Box(tag, "Card", new Vector3(0f, 0f, CardSize.Z * 0.5f + 0.001f), CardSize, CardColour(offer));
        var label = tag.AddComponent<WorldLabel>();
        label.text = offer.Tag;
        label.fontSize = TextHeight;
        label.color = offer.Rewarded || offer.Price == 0 ? Color.White : DarkText;
    }

    private static Color CardColour(ShelfOffer offer) => offer.Rewarded ? VideoCard : offer.Price == 0 ? FreeCard : PaidCard;
}
