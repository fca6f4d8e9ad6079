using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Gatekeeper.Game.Settings;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Rendering;
using Raylib_cs;
using Camera = Gatekeeper.Platform.Rendering.Camera;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>
/// The 3D pass through the main camera (<see cref="SceneDrawing"/>), or a plain background
/// without one. The scene's programs, meshes, textures and shadow map are made on the first frame
/// that has a camera to draw through, not before: a start that opens on a screen of UI only
/// (the splash) does not wait for them.
/// </summary>
/// <param name="naive">Draws the way of the naive yardstick (<see cref="SceneDrawing"/>).</param>
public sealed class ScenePass(bool naive = false) : IDisposable
{
    // The camera's view mirrors Z (the world is left-handed), so outward faces wind clockwise on screen.
    public const int CullFront = 0;
    public const int CullBack = 1;
    public static readonly Vector3 Ambient = new(0.4f, 0.42f, 0.46f);
    public static readonly Vector3 DefaultSun = Vector3.Normalize(new Vector3(0.3f, -1f, 0.5f));

    private SceneDrawing? drawing;
    private bool drewView;

    /// <summary>What the last frame sent to the graphics library.</summary>
    public DrawStats Stats { get; } = new();

    /// <summary>The frames whose view was left as the last frame drew it.</summary>
    public int KeptFrames { get; private set; }

    /// <summary>
    /// Draws the scene through the main camera; returns that camera, or null (and a plain background)
    /// without one. When <paramref name="targetHoldsLastFrame"/>, a view unchanged since the last
    /// frame is left as it stands (and nothing is counted in <see cref="Stats"/>). The view is
    /// <paramref name="viewSize"/> pixels, its sun's map and distant scenery as <paramref name="quality"/> asks.
    /// </summary>
    public Camera? Draw(Engine engine, IScenePassOverlay? overlay, bool targetHoldsLastFrame, (int Width, int Height) viewSize, in GraphicsQuality quality)
    {
        Stats.Reset();
        if (!HasView(engine, out var registry, out var camera))
        {
            Raylib.ClearBackground(new Raylib_cs.Color(20, 24, 32, 255));
            drewView = false;
            return null;
        }
        drawing ??= new SceneDrawing(Stats, naive);
        if (drawing.Draw(engine, registry, camera, overlay, targetHoldsLastFrame && drewView, viewSize, quality.ShadowSize, quality.FarDetail)) KeptFrames++;
        drewView = true;
        return camera;
    }

    /// <summary>Whether <paramref name="engine"/> has a scene to draw: its renderers and a main camera.</summary>
    public static bool HasView(Engine engine) => HasView(engine, out _, out _);

    public void Dispose() => drawing?.Dispose();

    private static bool HasView(Engine engine, [NotNullWhen(true)] out RenderRegistry? registry, [NotNullWhen(true)] out Camera? camera)
    {
        registry = engine.TryGetSystem<RenderRegistry>();
        camera = Camera.MainOf(engine);
        return registry is not null && camera is not null;
    }
}
