/*
 * Checks how text in the world is oriented and laid out. The first test projects points of a
 * LabelPlane through a camera to see that a label reads the right way round. The other two feed
 * strings to WorldTextMesh and look at the quads it produces: one against worked positions, one by
 * comparing automatic wrapping with the same text broken by hand. Both get their metrics from
 * OneGlyphFont, which builds a Raylib font value in memory and must stay undisposed while that
 * value is in use.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Gatekeeper.Desktop.Interface;
using Gatekeeper.Desktop.Text;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.UI;
using Raylib_cs;
using Camera = Gatekeeper.Platform.Rendering.Camera;

namespace Gatekeeper.Desktop.Tests.Interface;

public sealed class WorldLabelGeometryTests
{
    [Theory]
    [InlineData(0f, false, 0f, 0f)]
    [InlineData(90f, false, 90f, 0f)]
    [InlineData(180f, true, 0f, 0f)]
    [InlineData(-70f, true, 40f, 25f)]
    public void A_label_reads_left_to_right_and_upright_with_its_printed_side_toward_the_camera(float labelYaw, bool faceCamera, float cameraYaw, float cameraPitch)
    {
        using var host = new HeadlessHost();
        // Both are assigned inside the BuildScene callback, which has to have run before the plane
        // is taken below.
        Camera camera = null!;
        WorldLabel label = null!;
        host.BuildScene(_ =>
        {
            camera = new SceneObject("camera").AddComponent<Camera>();
            camera.transform.rotation = Rotations.FromEulerDegrees(cameraPitch, cameraYaw, 0f);
            label = new SceneObject("label").AddComponent<WorldLabel>();
            label.transform.position = camera.transform.forward * 5f + new Vector3(0.3f, -0.2f, 0f);
            label.transform.rotation = Rotations.FromEulerDegrees(0f, labelYaw, 0f);
            // When set, the label's own yaw must not matter: at yaw 180 before a camera at yaw 0
            // it would otherwise show its back and read mirrored.
            label.faceCamera = faceCamera;
        });

        var plane = LabelPlane.Of(label, camera);
        var origin = camera.WorldToScreenPoint(plane.Origin);
        var along = camera.WorldToScreenPoint(plane.At(0.5f, 0f));
        var above = camera.WorldToScreenPoint(plane.At(0f, 0.5f));
        Assert.True(along.X - origin.X > 10f, $"the text runs from {origin} to {along} on screen");
        // Screen Y grows downward, so a point above the origin has the smaller Y.
        Assert.True(origin.Y - above.Y > 10f, $"the text's up runs from {origin} to {above} on screen");
        // The cross product points away from the reader, hence the minus: Right (1, 0, 0) and Up
        // (0, 1, 0) give a printed side of (0, 0, -1).
        var printedSide = -Vector3.Cross(plane.Right, plane.Up);
        Assert.True(Vector3.Dot(printedSide, camera.transform.position - plane.Origin) > 0f, "the printed side faces away from the camera");
    }

    // A font of one 8 x 10 glyph 'A' (base size 10, one unit right of the pen, advance 10) at (10, 20) in a 100 x 100 atlas.
    // "A A\nA" at size 1: the first line is 3.04 wide (three advances of 1 and two gaps of 0.02), the second 1, the block 2.2 high.
    [Theory]
    [InlineData(TextAlignment.UpperLeft, 0.1f, 0f, 2.14f, 0.1f)]
    [InlineData(TextAlignment.MiddleCenter, -1.42f, 1.1f, 0.62f, -0.4f)]
    [InlineData(TextAlignment.LowerRight, -2.94f, 2.2f, -0.9f, -0.9f)]
    public void Glyphs_are_spaced_like_the_screen_text_and_the_block_sits_around_the_anchor_by_alignment(
        TextAlignment alignment, float firstLeft, float firstTop, float secondLeft, float lastLeft)
    {
        using var font = new OneGlyphFont();
        var mesh = new WorldTextMesh();

        mesh.Update(font.Font, new GlyphLookup(font.Font), "A A\nA", 1f, alignment);

        // The space moves the pen without a quad and the line break has none either, so five
        // characters leave three quads.
        Assert.Equal(3, mesh.Count);
        var quads = mesh.Quads;
        // The glyph starts 1 / 10 = 0.1 right of the pen. Centred, the first line begins at -3.04
        // / 2 = -1.52, which gives -1.42; its second 'A' is two advances and two gaps further on,
        // at -1.42 + 2.04 = 0.62.
        Assert.Equal(firstLeft, quads[0].Left, 4);
        Assert.Equal(firstTop, quads[0].Top, 4);
        Assert.Equal(firstLeft + 0.8f, quads[0].Right, 4);
        Assert.Equal(firstTop - 1f, quads[0].Bottom, 4);
        Assert.Equal(secondLeft, quads[1].Left, 4);
        Assert.Equal(lastLeft, quads[2].Left, 4);
        // Lines are 1.2 apart at size 1, which with one glyph height of 1 makes the block 2.2
        // high.
        Assert.Equal(firstTop - 1.2f, quads[2].Top, 4);
        // Atlas coordinates are the glyph's rectangle over the texture size: 10 / 100, 20 / 100,
        // (10 + 8) / 100 and (20 + 10) / 100.
        Assert.Equal((0.1f, 0.2f, 0.18f, 0.3f), (quads[0].U0, quads[0].V0, quads[0].U1, quads[0].V1));
    }

    // Each glyph (characters the font lacks fall back to 'A') takes 1 and a gap of 0.02 at size 1.
    [Theory]
    [InlineData("A A A", 3.1f, "A A\nA")]
    [InlineData("A A A", 2.5f, "A\nA\nA")]
    [InlineData("A  A", 1.5f, "A\nA")]
    [InlineData("\u68c0\u68c0\u68c0", 2.5f, "\u68c0\u68c0\n\u68c0")]
    [InlineData("AAAA", 1f, "AAAA")]
    [InlineData("A A A", 0f, "A A A")]
    public void Given_a_width_text_wraps_between_words_and_before_wide_characters_as_broken_lines_would(string text, float width, string asBroken)
    {
        using var font = new OneGlyphFont();
        var glyphs = new GlyphLookup(font.Font);
        var wrapped = new WorldTextMesh();
        var broken = new WorldTextMesh();

        // "A A" takes 3.04, so it fits in 3.1 but not in 2.5. A word too long for the width is
        // left whole, and a width of 0 turns wrapping off.
        wrapped.Update(font.Font, glyphs, text, 1f, TextAlignment.MiddleCenter, width);
        broken.Update(font.Font, glyphs, asBroken, 1f, TextAlignment.MiddleCenter);

        // Centring makes the comparison strict: a space left over at a break would widen its line
        // and shift the glyphs.
        Assert.Equal(broken.Quads.ToArray(), wrapped.Quads.ToArray());
    }

    /// <summary>Glyph tables in pinned memory behind a font value, as a loaded font carries them.</summary>
    private sealed class OneGlyphFont : IDisposable
    {
        private readonly GlyphInfo[] glyphs = [new GlyphInfo { Value = 'A', OffsetX = 1, OffsetY = 0, AdvanceX = 10 }];
        private readonly Rectangle[] recs = [new Rectangle(10f, 20f, 8f, 10f)];
        private readonly GCHandle glyphHandle;
        private readonly GCHandle recHandle;

        public OneGlyphFont()
        {
            // The font holds raw addresses, so the arrays must not be moved by the garbage
            // collector while it is in use.
            glyphHandle = GCHandle.Alloc(glyphs, GCHandleType.Pinned);
            recHandle = GCHandle.Alloc(recs, GCHandleType.Pinned);
            var font = new Font { BaseSize = 10, GlyphCount = 1, GlyphPadding = 0, Texture = new Texture2D { Width = 100, Height = 100 } };
            var bytes = MemoryMarshal.AsBytes(MemoryMarshal.CreateSpan(ref font, 1));
            // Writes the array's address straight into the pointer field's bytes, which needs no
            // unsafe code but counts on the struct's managed layout matching its marshalled
            // offsets.
            MemoryMarshal.Write(bytes[(int)Marshal.OffsetOf<Font>(nameof(Font.Glyphs))..], glyphHandle.AddrOfPinnedObject());
            MemoryMarshal.Write(bytes[(int)Marshal.OffsetOf<Font>(nameof(Font.Recs))..], recHandle.AddrOfPinnedObject());
            // Font is a struct and this stores a copy, so both pointers have to be written before
            // it.
            Font = font;
        }

        public Font Font { get; }

        /// <summary>
        /// Ends the pinning; copies of the font value keep the old addresses and must not be used
        /// afterwards.
        /// </summary>
        public void Dispose()
        {
            glyphHandle.Free();
            recHandle.Free();
        }
    }
}
