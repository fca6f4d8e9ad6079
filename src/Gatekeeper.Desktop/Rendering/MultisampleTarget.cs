using Raylib_cs;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>
/// A multisampled (2x or 4x) colour and depth framebuffer of the window's drawing size, which a frame is
/// drawn into and which is then resolved onto the window's own framebuffer, or onto the
/// <see cref="SceneTexture"/> a scaled or edge-filtered view is drawn from. The window itself is
/// not multisampled: screens of UI alone (the splash, the menu) neither wait for multisampled
/// buffers at the start nor pay for resolving them, and a frame with a 3D scene makes this target
/// when it is first needed. It follows the window's size when the window is resized.
/// </summary>
public sealed unsafe class MultisampleTarget : IDisposable
{
    private readonly uint framebuffer;
    private readonly uint[] renderbuffers = new uint[2];
    private int width;
    private int height;
    private bool complete;

    private MultisampleTarget(uint framebuffer, int samples)
    {
        this.framebuffer = framebuffer;
        Samples = samples;
    }

    public int Samples { get; }

    /// <summary>A target, sized at its first frame; null (frames drawn without multisampling) when the driver has no such buffers.</summary>
    public static MultisampleTarget? TryCreate(int samples)
    {
        if (!GlNative.HasRenderbuffers) return null;
        var framebuffer = Rlgl.LoadFramebuffer();
        if (framebuffer == 0) return null;
        var target = new MultisampleTarget(framebuffer, samples);
        fixed (uint* ids = target.renderbuffers) GlNative.GenRenderbuffers(2, ids);
        return target;
    }

    /// <summary>
    /// Directs the frame's drawing here, first sized to <paramref name="frameWidth"/> by <paramref name="frameHeight"/>
    /// pixels if it is not; false (drawing left where it was) when the driver cannot make it that large.
    /// </summary>
    public bool Begin(int frameWidth, int frameHeight)
    {
        if (frameWidth != width || frameHeight != height) complete = Allocate(frameWidth, frameHeight);
        if (complete) Rlgl.EnableFramebuffer(framebuffer);
        return complete;
    }

    /// <summary>Resolves the frame onto <paramref name="destination"/> (0: the window's framebuffer, of the same size) and directs drawing to the window again.</summary>
    public void Resolve(uint destination = 0)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(GlNative.ReadFramebuffer, framebuffer);
        Rlgl.BindFramebuffer(GlNative.DrawFramebuffer, destination);
        GlNative.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, GlNative.ColorBufferBit, GlNative.Nearest);
        Rlgl.DisableFramebuffer();
    }

    public void Dispose()
    {
        // Unloading the framebuffer deletes its depth buffer; deleting that name again does nothing.
        Rlgl.UnloadFramebuffer(framebuffer);
        fixed (uint* ids = renderbuffers) GlNative.DeleteRenderbuffers(2, ids);
    }

    private bool Allocate(int newWidth, int newHeight)
    {
        width = newWidth;
        height = newHeight;
        Rlgl.EnableFramebuffer(framebuffer);
        Attach(renderbuffers[0], GlNative.Rgba8, GlNative.ColorAttachment0);
        Attach(renderbuffers[1], GlNative.DepthComponent24, GlNative.DepthAttachment);
        GlNative.BindRenderbuffer(GlNative.Renderbuffer, 0);
        var complete = Rlgl.FramebufferComplete(framebuffer);
        Rlgl.DisableFramebuffer();
        return complete;
    }

    private void Attach(uint renderbuffer, int format, int attachment)
    {
        GlNative.BindRenderbuffer(GlNative.Renderbuffer, renderbuffer);
        GlNative.RenderbufferStorageMultisample(GlNative.Renderbuffer, Samples, format, width, height);
        GlNative.FramebufferRenderbuffer(GlNative.Framebuffer, attachment, GlNative.Renderbuffer, renderbuffer);
    }
}
