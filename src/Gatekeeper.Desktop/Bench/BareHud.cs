/*
 * Draws the showcase interface directly from the element table, which is read once at construction
 * and walked on every Draw. Each element's rectangle is scaled from a 1920x1080 reference, then
 * drawn according to its kind. The object owns the font it builds from the atlas, so it must be
 * disposed when drawing is over.
 */
using System.Numerics;
using Gatekeeper.Content.Showcase;
using Gatekeeper.Desktop.Rendering;
using Gatekeeper.Desktop.Text;
using Raylib_cs;

namespace Gatekeeper.Desktop.Bench;

/// <summary>The showcase interface drawn straight from its layout table, scaled from the reference screen.</summary>
public sealed class BareHud : IDisposable
{
    private readonly GameFont font;
    private readonly HudElement[] elements = ShowcaseHudLayout.Elements();

    public BareHud(FontAtlas atlas)
    {
        font = new GameFont(atlas);
    }

    public void Draw(int width, int height)
    {
        // The smaller ratio keeps proportions and fits both axes. At 1280x1024 it is min(0.667,
        // 0.948) = 0.667, so the layout takes 1280x720 from the top left and leaves the rest below
        // it.
        var scale = MathF.Min(width / 1920f, height / 1080f);
        // Table order is paint order: later elements cover earlier ones.
        foreach (var e in elements)
        {
            var rect = new Rectangle(e.X * scale, e.Y * scale, e.Width * scale, e.Height * scale);
            var color = e.Color.ToBytes();
            switch (e.Kind)
            {
                case HudElementKind.Panel:
                    Raylib.DrawRectangleRec(rect, color);
                    break;
                case HudElementKind.FillBar:
                    Raylib.DrawRectangleRec(rect, new Raylib_cs.Color(30, 30, 30, 200));
                    // Amount is a fraction of the track's width: 0.25 on a 400 pixel track fills
                    // 100.
                    Raylib.DrawRectangleRec(rect with { Width = rect.Width * e.Amount }, color);
                    break;
                case HudElementKind.Button:
                    Raylib.DrawRectangleRec(rect, color);
                    font.Draw(e.Text, new Vector2(rect.X + 16f * scale, rect.Y + 14f * scale), e.TextSize * scale, Raylib_cs.Color.White);
                    break;
                case HudElementKind.Slider:
                    Raylib.DrawRectangleRec(rect, new Raylib_cs.Color(30, 30, 30, 200));
                    Raylib.DrawRectangleRec(rect with { Width = rect.Width * e.Amount }, color);
                    // The knob's centre sits at the end of the filled part, and its radius of 0.8
                    // heights makes it stand out above and below the track.
                    Raylib.DrawCircleV(new Vector2(rect.X + rect.Width * e.Amount, rect.Y + rect.Height / 2f), rect.Height * 0.8f, Raylib_cs.Color.White);
                    break;
                case HudElementKind.Text:
                    font.Draw(e.Text, new Vector2(rect.X, rect.Y), e.TextSize * scale, color);
                    break;
            }
        }
    }

    public void Dispose() => font.Dispose();
}
