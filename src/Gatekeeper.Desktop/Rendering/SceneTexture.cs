using Raylib_cs;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>
/// A plain colour texture with a depth buffer that the 3D view is drawn into (or resolved into
/// from the multisampled target) when it is drawn smaller than the window or edge-filtered; it is
/// then drawn onto the window at full size, scaled up with a linear filter.
/// </summary>
public sealed unsafe class SceneTexture : IDisposable
{
    private RenderTexture2D target;

    public int Width => target.Texture.Width;

    public int Height => target.Texture.Height;

    public uint Framebuffer => target.Id;

    public Texture2D Texture => target.Texture;

    /// <summary>Sizes the texture to <paramref name="width"/> by <paramref name="height"/> pixels; false when the driver cannot make it.</summary>
    public bool Fit(int width, int height)
    {
        if (target.Id != 0 && Width == width && Height == height) return true;
        Dispose();
        target = Raylib.LoadRenderTexture(width, height);
        if (!Raylib.IsRenderTextureValid(target))
        {
            Dispose();
            return false;
        }
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        return true;
    }

    /// <summary>Copies the texture onto the window's framebuffer, stretched to <paramref name="width"/> by <paramref name="height"/>.</summary>
    public void BlitToWindow(int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(GlNative.ReadFramebuffer, target.Id);
        Rlgl.BindFramebuffer(GlNative.DrawFramebuffer, 0);
        GlNative.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, GlNative.ColorBufferBit, GlNative.Linear);
        Rlgl.DisableFramebuffer();
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
    }
}
