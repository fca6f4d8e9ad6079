using Gatekeeper.Game.Settings;
using Gatekeeper.Platform.Logging;
using Raylib_cs;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>
/// Where a frame's 3D view is drawn, by the graphics settings: straight onto the window (no
/// antialiasing, full scale: nothing is copied), into a multisampled target resolved onto the
/// window, or into a <see cref="SceneTexture"/> (a smaller view, or one edge-filtered; a
/// multisampled view is resolved into it) drawn onto the window at full size. The interface is
/// drawn onto the window after <see cref="End"/>, always at full size.
/// The graphics driver sizes its buffers to the window when a frame first draws onto it, and another
/// program may resize the window at any moment, past what the driver survives drawing; so the window
/// is held to its drawable size right before that first touch, leaving no frame's worth of drawing
/// between the check and the driver.
/// </summary>
public sealed class FrameSurface(Action holdWindow, EngineLog? log) : IDisposable
{
    private MultisampleTarget? multisampled;
    private SceneTexture? texture;
    private EdgeFilter? edgeFilter;
    private bool multisamplingRefused;
    private (int Width, int Height) failedSize;
    private (int Width, int Height) window;
    private bool intoMultisampled;
    private bool intoTexture;
    private bool filtered;
    private (bool Multisampled, bool Texture, int Samples, int Width, int Height) layout;

    /// <summary>Whether this frame's view goes into a target that still holds what the last frame drew there.</summary>
    public bool HoldsLastFrame { get; private set; }

    /// <summary>The 3D view's size in pixels this frame.</summary>
    public (int Width, int Height) ViewSize { get; private set; }

    /// <summary>
    /// Starts a frame of <paramref name="width"/> by <paramref name="height"/> pixels; with a 3D
    /// <paramref name="scene"/>, its view is drawn as <paramref name="quality"/> asks.
    /// </summary>
    public void Begin(int width, int height, bool scene, in GraphicsQuality quality)
    {
        window = (width, height);
        ViewSize = scene ? Scaled(width, height, quality.RenderScale) : window;
        filtered = scene && quality.Antialiasing == Antialiasing.EdgeFilter;
        FitMultisampled(scene ? quality.Samples : 0);
        var wantTexture = filtered || ViewSize != window;
        if (!wantTexture && texture is not null)
        {
            texture.Dispose();
            texture = null;
        }
        if (wantTexture) texture ??= new SceneTexture();
        var textureReady = texture is not null && texture.Fit(ViewSize.Width, ViewSize.Height);
        intoMultisampled = multisampled is not null && multisampled.Begin(ViewSize.Width, ViewSize.Height);
        if (multisampled is not null && !intoMultisampled && failedSize != ViewSize)
        {
            failedSize = ViewSize;
            log?.Warning($"The graphics driver cannot make a multisampled target of {ViewSize.Width}x{ViewSize.Height}; frames of that size are drawn without multisampling.");
        }
        intoTexture = textureReady;
        if (!intoMultisampled && intoTexture) Rlgl.EnableFramebuffer(texture!.Framebuffer);
        if (!intoMultisampled && !intoTexture) ViewSize = window;
        var now = (intoMultisampled, intoTexture, multisampled?.Samples ?? 0, ViewSize.Width, ViewSize.Height);
        HoldsLastFrame = (intoMultisampled || intoTexture) && now == layout;
        layout = now;
        if (intoMultisampled || intoTexture) Rlgl.Viewport(0, 0, ViewSize.Width, ViewSize.Height);
        else holdWindow();
    }

    /// <summary>Ends the 3D view: a view drawn off the window is put onto it, and drawing goes to the window at its full size.</summary>
    public void End()
    {
        if (!intoMultisampled && !intoTexture) return;
        if (intoMultisampled && !intoTexture)
        {
            holdWindow();
            multisampled!.Resolve();
            return;
        }
        if (intoMultisampled) multisampled!.Resolve(texture!.Framebuffer);
        else Rlgl.DrawRenderBatchActive();
        holdWindow();
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, window.Width, window.Height);
        if (filtered) (edgeFilter ??= new EdgeFilter()).Draw(texture!, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        else texture!.BlitToWindow(window.Width, window.Height);
    }

    public void Dispose()
    {
        multisampled?.Dispose();
        texture?.Dispose();
        edgeFilter?.Dispose();
    }

    private static (int Width, int Height) Scaled(int width, int height, float scale) =>
        scale >= 1f ? (width, height) : (Math.Max(1, (int)MathF.Round(width * scale)), Math.Max(1, (int)MathF.Round(height * scale)));

    /// <summary>Keeps a multisampled target of <paramref name="samples"/> a pixel (none for 0); made when first wanted.</summary>
    private void FitMultisampled(int samples)
    {
        if ((multisampled?.Samples ?? 0) == samples) return;
        multisampled?.Dispose();
        multisampled = null;
        failedSize = default;
        if (samples == 0 || multisamplingRefused) return;
        multisampled = MultisampleTarget.TryCreate(samples);
        if (multisampled is not null) return;
        multisamplingRefused = true;
        log?.Warning("The graphics driver cannot make a multisampled target; the scene is drawn without multisampling.");
    }
}
