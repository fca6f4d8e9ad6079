namespace Gatekeeper.Desktop.Rendering;

/// <summary>How the scene shader colours an instance.</summary>
public enum Shading
{
    /// <summary>The colour as it is (outlines, particles).</summary>
    Flat,

    /// <summary>Sun, sky and shadow, with the surface pattern.</summary>
    Lit,

    /// <summary>The colour, its coverage taken from the texture's alpha (soft shadows under characters).</summary>
    Decal,
}
