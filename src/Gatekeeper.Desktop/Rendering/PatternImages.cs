using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>
/// The small square images behind the surface patterns and the contact shadow, made in code as
/// RGBA bytes. Pattern images tile seamlessly (their noise wraps around) and hold brightness
/// factors a little under 1, which the lit program multiplies into the material's colour; the
/// contact shadow is a soft white disc whose alpha falls from the middle to nothing at the rim.
/// </summary>
public static class PatternImages
{
    public const int PatternSize = 128;
    public const int ShadowSize = 64;

    /// <summary>The image of <paramref name="pattern"/>: <see cref="PatternSize"/> pixels square, or a single white pixel for none.</summary>
    public static byte[] Pattern(SurfacePattern pattern) => pattern switch
    {
        SurfacePattern.None => [255, 255, 255, 255],
        SurfacePattern.FloorTiles => Grey(PatternSize, FloorTile),
        SurfacePattern.WallPanels => Grey(PatternSize, WallPanel),
        SurfacePattern.WoodGrain => Grey(PatternSize, Wood),
        _ => throw new ArgumentOutOfRangeException(nameof(pattern), pattern, "No image for this pattern."),
    };

    /// <summary>The contact shadow's disc, <see cref="ShadowSize"/> pixels square.</summary>
    public static byte[] ContactShadow()
    {
        var pixels = new byte[ShadowSize * ShadowSize * 4];
        var middle = (ShadowSize - 1) * 0.5f;
        for (var y = 0; y < ShadowSize; y++)
        {
            for (var x = 0; x < ShadowSize; x++)
            {
                var r = MathF.Sqrt((x - middle) * (x - middle) + (y - middle) * (y - middle)) / middle;
                var edge = Math.Clamp(1f - r, 0f, 1f);
                var alpha = edge * edge * (3f - 2f * edge);
                var i = (y * ShadowSize + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)(alpha * 255f + 0.5f);
            }
        }
        return pixels;
    }

    // Two by two tiles a repeat, each its own shade, with grout between them and a fine mottle.
    private static float FloorTile(int x, int y)
    {
        const int tile = PatternSize / 2;
        int tx = x / tile, ty = y / tile, ix = x % tile, iy = y % tile;
        var grout = Math.Min(Math.Min(ix, iy), Math.Min(tile - 1 - ix, tile - 1 - iy));
        if (grout < 2) return 0.62f;
        var shade = 0.86f + 0.06f * Hash(tx, ty, 3);
        var bevel = grout < 4 ? (ix < 4 || iy < 4 ? 0.05f : -0.05f) : 0f;
        return shade + bevel + 0.05f * (Noise(x, y, 16, 5) - 0.5f) + 0.03f * (Noise(x, y, 64, 9) - 0.5f);
    }

    // One panel a repeat: a dark seam along both edges, a light lip beside it, a faint brushed grain.
    private static float WallPanel(int x, int y)
    {
        var seam = Math.Min(Math.Min(x, y), Math.Min(PatternSize - 1 - x, PatternSize - 1 - y));
        if (seam < 1) return 0.6f;
        if (seam < 3) return 1f;
        return 0.92f + 0.03f * (Noise(x, y, 8, 11) - 0.5f) + 0.03f * (Noise(0, y, 64, 13) - 0.5f);
    }

    // Rings across x bent by noise along y: grain that runs along the pattern's v direction.
    private static float Wood(int x, int y)
    {
        var bend = 10f * Noise(x, y, 4, 17) + 3f * Noise(x, y, 16, 19);
        var rings = MathF.Sin((x + bend) / PatternSize * MathF.PI * 2f * 9f);
        var figure = rings * rings * rings;
        return 0.87f + 0.08f * figure + 0.05f * (Noise(x, y, 32, 23) - 0.5f);
    }

    private static byte[] Grey(int size, Func<int, int, float> brightness)
    {
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var value = (byte)(Math.Clamp(brightness(x, y), 0f, 1f) * 255f + 0.5f);
                var i = (y * size + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = value;
                pixels[i + 3] = 255;
            }
        }
        return pixels;
    }

    /// <summary>Smooth noise in 0..1 on a lattice of <paramref name="cells"/> cells across the image, wrapping at its edges.</summary>
    private static float Noise(int x, int y, int cells, int seed)
    {
        var cell = (float)PatternSize / cells;
        float fx = x / cell, fy = y / cell;
        int x0 = (int)fx, y0 = (int)fy;
        float sx = Smooth(fx - x0), sy = Smooth(fy - y0);
        int x1 = (x0 + 1) % cells, y1 = (y0 + 1) % cells;
        var top = Lerp(Hash(x0 % cells, y0 % cells, seed), Hash(x1, y0 % cells, seed), sx);
        var bottom = Lerp(Hash(x0 % cells, y1, seed), Hash(x1, y1, seed), sx);
        return Lerp(top, bottom, sy);
    }

    private static float Smooth(float t) => t * t * (3f - 2f * t);

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    /// <summary>A fixed value in 0..1 for a lattice point.</summary>
    private static float Hash(int x, int y, int seed)
    {
        var h = (uint)(x * 374761393 + y * 668265263 + seed * 982451653);
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        return (h & 0xFFFF) / 65535f;
    }
}
