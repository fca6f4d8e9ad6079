using Gatekeeper.Desktop.DevHost;
using Gatekeeper.Desktop.Hosting;
using Gatekeeper.Desktop.Input;
using Gatekeeper.Desktop.Interface;
using Gatekeeper.Desktop.Text;
using Gatekeeper.Game.Settings;
using Gatekeeper.Platform.Loop;
using Raylib_cs;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>
/// Everything drawn in a frame, in order: the 3D scene with the world canvases, the world labels
/// and then the debug lines inside its view, the UI, then the desktop's own overlays (the debug
/// view's drawing figures, the controls, the notice that another copy of the game holds the preferences).
/// </summary>
public sealed class FrameRenderer : IDisposable, IScenePassOverlay
{
    private readonly Engine engine;
    private readonly IFrameInput input;
    private readonly GameFont font;
    private readonly ScenePass scene;
    private readonly DebugLinePass debugLines;
    private readonly WorldCanvasPass worldCanvases;
    private readonly WorldLabelPass worldLabels;
    private readonly UIPass ui;
    private readonly ControlsOverlay controls;
    private readonly InstanceNotice instanceNotice;
    private readonly DrawStatsOverlay stats;
    private readonly FrameSurface surface;
    private readonly FramePacing pacing;

    /// <summary>The F1 panel's last line while the development host answers (a key of the localization table).</summary>
    public const string SimulatedAds = "Ads and videos are simulated by the development host.";

    /// <param name="holdWindow">Holds the window to its drawable size; called right before a frame first draws onto it.</param>
    /// <param name="gestures">The run's gesture rows, which the controls overlay lists.</param>
    /// <param name="vsyncAllowed">False for a run that never waits for the display (<c>--no-vsync</c>).</param>
    /// <param name="naive">Draws the scene the naive yardstick's way (<c>--bench-naive-play</c>).</param>
    public FrameRenderer(Engine engine, IFrameInput input, IReadOnlyList<GestureRow> gestures, FontAtlas atlas, Action holdWindow, bool vsyncAllowed, bool naive = false)
    {
        this.engine = engine;
        scene = new ScenePass(naive);
        surface = new FrameSurface(holdWindow, engine.Log);
        pacing = new FramePacing(vsyncAllowed);
        GraphicsSettings.SoftwareRenderer = GraphicsSettings.IsSoftware(GlNative.Renderer());
        this.input = input;
        font = new GameFont(atlas);
        if (atlas.Missing.Count > 0)
            engine.Log.Warning($"The font {atlas.FontPath} lacks {atlas.Missing.Count} of the game's characters (the first is '{char.ConvertFromUtf32(atlas.Missing[0])}'); they are drawn as '?'.");
        debugLines = new DebugLinePass(engine);
        var glyphs = new GlyphLookup(font.Font);
        worldCanvases = new WorldCanvasPass(engine, font, glyphs);
        worldLabels = new WorldLabelPass(engine, font, glyphs);
        ui = new UIPass(engine, font);
        controls = new ControlsOverlay(font, new ControlsList(KeyBindings.Of(engine), gestures), DevelopmentHost.IsInstalled(engine) ? SimulatedAds : null);
        stats = new DrawStatsOverlay(font);
        instanceNotice = new InstanceNotice(font, engine.Preferences);
    }

    /// <summary>The frames whose 3D view was kept from the frame before (nothing in it changed).</summary>
    public int KeptFrames => scene.KeptFrames;

    public void Draw()
    {
        int width = Raylib.GetRenderWidth(), height = Raylib.GetRenderHeight();
        // The graphics settings apply from the frame after a change. The interface goes onto the
        // window after the 3D view, so that a target keeps the view alone: a view unchanged since
        // the last frame is not drawn again.
        var quality = GraphicsSettings.Current(engine.Preferences);
        pacing.Apply(quality);
        surface.Begin(width, height, ScenePass.HasView(engine), quality);
        scene.Draw(engine, this, surface.HoldsLastFrame, surface.ViewSize, quality);
        surface.End();
        ui.Draw();
        if (debugLines.HasContent) stats.Draw(scene.Stats, Raylib.GetFrameTime(), engine.Display.Width, engine.Display.Height);
        controls.Draw(engine.Display.Width, engine.Display.Height, input.ShowControls, engine.Clock.unscaledTime);
        instanceNotice.Draw(engine.Display.Width, engine.Display.Height);
    }

    bool IScenePassOverlay.HasContent => worldCanvases.HasContent || worldLabels.HasContent || debugLines.HasContent;

    void IScenePassOverlay.DrawInView(Platform.Rendering.Camera camera)
    {
        worldCanvases.DrawInView(camera);
        worldLabels.DrawInView(camera);
        debugLines.DrawInView(camera);
    }

    public void Dispose()
    {
        scene.Dispose();
        surface.Dispose();
        font.Dispose();
    }
}
