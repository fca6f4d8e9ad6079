namespace Gatekeeper.Platform.Rendering;

/// <summary>
/// A small repeating surface detail a material lays over its colour, laid out in world space
/// along the surface, one repeat every <see cref="Material.patternSize"/> metres.
/// </summary>
public enum SurfacePattern
{
    /// <summary>The plain colour.</summary>
    None,

    /// <summary>Square floor tiles with grout lines between them.</summary>
    FloorTiles,

    /// <summary>Tall wall panels with their seams, a little lighter toward their middle.</summary>
    WallPanels,

    /// <summary>Wood grain running along the surface's horizontal direction.</summary>
    WoodGrain,
}
