using System.Numerics;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Desktop.Branding;

/// <summary>
/// The game's mark, drawn at any size: the approve stamp's print, a gold ring round a green tick,
/// on a night-blue tile with rounded corners and the menu's gold stripe under it. Shapes are
/// measured on a unit square and edged over one pixel, so small sizes stay smooth.
/// </summary>
public static class GameMark
{
    private static readonly Vector2 TickStart = new(0.33f, 0.50f);
    private static readonly Vector2 TickBend = new(0.45f, 0.62f);
    private static readonly Vector2 TickEnd = new(0.65f, 0.37f);

    /// <summary>The mark as rows of RGBA bytes, top row first, <paramref name="size"/> pixels square.</summary>
    public static byte[] Pixels(int size)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 8);
        var pixels = new byte[size * size * 4];
        var edge = 1f / size;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var at = new Vector2((x + 0.5f) / size, (y + 0.5f) / size);
                var colour = Vector4.Zero;
                colour = Over(colour, HudColors.Night, Cover(RoundedSquare(at, 0.47f, 0.2f), edge));
                colour = Over(colour, HudColors.Gold, Cover(Math.Abs(Vector2.Distance(at, new Vector2(0.5f, 0.47f)) - 0.29f) - 0.045f, edge));
                colour = Over(colour, HudColors.ApproveGreen, Cover(Math.Min(Segment(at, TickStart, TickBend), Segment(at, TickBend, TickEnd)) - 0.055f, edge));
                colour = Over(colour, HudColors.Gold, Cover(Box(at, new Vector2(0.5f, 0.86f), new Vector2(0.3f, 0.025f)), edge));
                var offset = (y * size + x) * 4;
                for (var channel = 0; channel < 4; channel++) pixels[offset + channel] = (byte)MathF.Round(Math.Clamp(colour[channel], 0f, 1f) * 255f);
            }
        }
        return pixels;
    }

    /// <summary>How much of a pixel a shape covers, from its signed distance (negative inside).</summary>
    private static float Cover(float distance, float edge) => Math.Clamp(0.5f - distance / edge, 0f, 1f);

    /// <summary>Paints <paramref name="colour"/> at <paramref name="cover"/> over <paramref name="under"/> (straight alpha).</summary>
    private static Vector4 Over(Vector4 under, Color colour, float cover)
    {
        var alpha = cover * colour.a;
        var outAlpha = alpha + under.W * (1f - alpha);
        if (outAlpha <= 0f) return Vector4.Zero;
        var rgb = (new Vector3(colour.r, colour.g, colour.b) * alpha + new Vector3(under.X, under.Y, under.Z) * under.W * (1f - alpha)) / outAlpha;
        return new Vector4(rgb, outAlpha);
    }

    private static float RoundedSquare(Vector2 at, float half, float radius) =>
        Box(at, new Vector2(0.5f), new Vector2(half - radius)) - radius;

    private static float Box(Vector2 at, Vector2 centre, Vector2 half)
    {
        var d = Vector2.Abs(at - centre) - half;
        return Vector2.Max(d, Vector2.Zero).Length() + Math.Min(Math.Max(d.X, d.Y), 0f);
    }

    private static float Segment(Vector2 at, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var t = Math.Clamp(Vector2.Dot(at - from, along) / along.LengthSquared(), 0f, 1f);
        return Vector2.Distance(at, from + along * t);
    }
}
