using System.Numerics;
using Raylib_cs;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>
/// The sun's depth picture of the ground around the view: a square of <see cref="Radius"/> metres
/// either side of a point ahead of the eye, seen straight along the light, drawn into a depth
/// texture that the lit program compares against (filtered, so shadow edges are soft). The square
/// moves in whole texels so shadow edges stay still while the view turns.
/// </summary>
public sealed unsafe class ShadowMap : IDisposable
{
    public const int DefaultSize = 2048;
    public const float Radius = 9f;
    private const float DepthReach = 40f;

    private readonly uint framebuffer;
    private uint drawnBefore;
    private (int Width, int Height) viewBefore;

    private ShadowMap(int size, uint framebuffer, uint depthTexture)
    {
        Size = size;
        this.framebuffer = framebuffer;
        DepthTexture = depthTexture;
    }

    public int Size { get; }

    /// <summary>
    /// Filtered lookups a shaded pixel takes: four for the fine map (HIGH's, where a graphics card
    /// has the time), one for the coarser one (MEDIUM's, drawn in software where each costs).
    /// </summary>
    public int Taps => Size >= DefaultSize ? 4 : 1;

    public uint DepthTexture { get; }

    /// <summary>World to the sun's clip space (row vectors) of the map as last drawn.</summary>
    public Matrix4x4 LightViewProjection { get; private set; }

    /// <summary>Metres one texel of the map covers.</summary>
    public float TexelWorldSize => 2f * Radius / Size;

    /// <summary>
    /// A shadow map of <paramref name="size"/> texels a side, or null (no shadows) when the driver cannot draw
    /// into a depth texture. The framebuffer drawn into before stays the one drawn into.
    /// </summary>
    public static ShadowMap? TryCreate(int size = DefaultSize)
    {
        if (GlNative.TexParameter is null) return null;
        var drawnInto = Rlgl.GetActiveFramebuffer();
        var map = Make(size);
        // Making and checking a framebuffer leaves the window's bound.
        Rlgl.EnableFramebuffer(drawnInto);
        return map;
    }

    private static ShadowMap? Make(int size)
    {
        var framebuffer = Rlgl.LoadFramebuffer();
        var depth = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        if (framebuffer == 0 || depth == 0 || !Rlgl.FramebufferComplete(framebuffer))
        {
            // Unloading the framebuffer deletes the texture attached to it.
            if (framebuffer != 0) Rlgl.UnloadFramebuffer(framebuffer);
            else Rlgl.UnloadTexture(depth);
            return null;
        }
        // Compared, filtered reads: each lookup gives the lit share of the four nearest texels.
        Rlgl.EnableTexture(depth);
        GlNative.TexParameter(GlNative.Texture2D, GlNative.TextureCompareMode, GlNative.CompareRefToTexture);
        GlNative.TexParameter(GlNative.Texture2D, GlNative.TextureCompareFunc, GlNative.LessOrEqual);
        Rlgl.DisableTexture();
        Rlgl.TextureParameters(depth, GlNative.TextureMinFilter, GlNative.Linear);
        Rlgl.TextureParameters(depth, GlNative.TextureMagFilter, GlNative.Linear);
        return new ShadowMap(size, framebuffer, depth);
    }

    /// <summary>Whether a shape centred at <paramref name="position"/>, <paramref name="reach"/> metres from its centre to its farthest point, can fall in the square <paramref name="fit"/> maps.</summary>
    public static bool Covers(in Matrix4x4 fit, Vector3 position, float reach)
    {
        var seen = Vector3.Transform(position, fit);
        var margin = reach / Radius;
        return MathF.Abs(seen.X) <= 1f + margin && MathF.Abs(seen.Y) <= 1f + margin;
    }

    /// <summary>The mapped square's world-to-clip matrix for a sun shining along <paramref name="lightDirection"/> and an eye looking along <paramref name="forward"/>.</summary>
    public Matrix4x4 Fit(Vector3 lightDirection, Vector3 eye, Vector3 forward)
    {
        var flat = new Vector3(forward.X, 0f, forward.Z);
        var ahead = flat.LengthSquared() > 1e-6f ? Vector3.Normalize(flat) : Vector3.Zero;
        var centre = eye + ahead * (Radius * 0.6f);
        var up = MathF.Abs(lightDirection.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var turn = Matrix4x4.CreateLookAt(Vector3.Zero, lightDirection, up);
        var seen = Vector3.Transform(centre, turn);
        var texel = TexelWorldSize;
        var x = MathF.Round(seen.X / texel) * texel;
        var y = MathF.Round(seen.Y / texel) * texel;
        var projection = Matrix4x4.CreateOrthographicOffCenter(x - Radius, x + Radius, y - Radius, y + Radius, -seen.Z - DepthReach, -seen.Z + DepthReach);
        return turn * projection;
    }

    /// <summary>
    /// Starts drawing depth into the map seen through <paramref name="fit"/>: cleared, every face drawn;
    /// <paramref name="view"/> is the viewport of the frame's view, given back at <see cref="End"/>.
    /// </summary>
    public void Begin(in Matrix4x4 fit, (int Width, int Height) view)
    {
        LightViewProjection = fit;
        Rlgl.DrawRenderBatchActive();
        drawnBefore = Rlgl.GetActiveFramebuffer();
        viewBefore = view;
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Rlgl.EnableDepthMask();
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableDepthTest();
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>Back to the framebuffer drawn into before (the window's, or the frame's target) and the view's viewport.</summary>
    public void End()
    {
        Rlgl.EnableFramebuffer(drawnBefore);
        Rlgl.Viewport(0, 0, viewBefore.Width, viewBefore.Height);
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Frees the framebuffer and, with it, its depth texture.</summary>
    public void Dispose() => Rlgl.UnloadFramebuffer(framebuffer);
}
