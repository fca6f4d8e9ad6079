using System.Numerics;
using Gatekeeper.Content.Play.Booth;

namespace Gatekeeper.Content.Play.Shop;

/// <summary>
/// Where the shop stands in the booth, in metres: a low two-tier shelf against the near side wall
/// under the rules board, from the counter's end toward the back, and the sell bin on the floor
/// beside the counter. From the inspector's corner both sit below the board and the window.
/// </summary>
public static class ShopLayout
{
    /// <summary>The shelf's end beside the counter and its end toward the back wall.</summary>
    public const float ShelfNearX = BoothLayout.InnerFrontX + BoothLayout.CounterDepth + 0.08f;
    public const float ShelfFarX = 3.35f;

    public const float ShelfBackZ = BoothLayout.InnerNearZ;
    public const float ShelfDepth = 0.34f;
    public const float ShelfFrontZ = ShelfBackZ + ShelfDepth;

    /// <summary>The top faces of the two boards items stand on.</summary>
    public const float LowerTierTop = 0.2f;
    public const float UpperTierTop = 0.56f;
    public const float BoardThickness = 0.04f;

    /// <summary>The least room left between two items on a tier.</summary>
    public const float MinimumGap = 0.02f;

    /// <summary>Where the items stand, halfway into the shelf.</summary>
    public const float ItemZ = ShelfBackZ + ShelfDepth * 0.5f;

    /// <summary>The middle of the sell bin's floor, against the counter's inner face.</summary>
    public static readonly Vector3 SellBinBase = new(BoothLayout.InnerFrontX + BoothLayout.CounterDepth + 0.3f, 0f, 3.42f);
    public static readonly Vector3 SellBinSize = new(0.46f, 0.6f, 0.46f);
}
