using System.Diagnostics;
using System.Numerics;
using System.Text.Json.Nodes;
using Gatekeeper.Content.Showcase;
using Gatekeeper.Desktop.CommandLine;
using Gatekeeper.Desktop.Hosting;
using Gatekeeper.Desktop.Rendering;
using Gatekeeper.Desktop.Text;
using Gatekeeper.Desktop.Window;
using Gatekeeper.Game.Settings;
using Gatekeeper.Platform.Display;
using Gatekeeper.Platform.Mathematics;
using Raylib_cs;

namespace Gatekeeper.Desktop.Bench;

/// <summary>
/// The yardstick for the renderer's cost: the benchmark scene's floor, shapes and interface drawn
/// with direct library calls from a fixed array, with no engine, scene graph or registry, one
/// draw call per shape and pass. It draws the picture the renderer draws (sky, the sun's shadow
/// map, the lit shapes through our shader), only naively.
/// </summary>
public static unsafe class BareLoop
{
    public const int DefaultFrames = 600;

    public static string Run(LaunchOptions options)
    {
        var atlas = FontAtlas.Rasterise(FontFile.ForGame(options.Font));
        if (options.Screenshot is not null) Screenshot.Prepare(options.Screenshot);
        var display = new DisplaySurface();
        using var window = new GameWindow(options.VSync);
        window.Attach(display);
        using var shader = new SceneShader();
        using var meshes = new PrimitiveMeshes();
        var quality = GraphicsSettings.OfPreset(options.Graphics ?? GraphicsSettings.High);
        using var shadows = quality.ShadowSize > 0 ? ShadowMap.TryCreate(quality.ShadowSize) : null;
        using var hud = new BareHud(atlas);
        // Drawn as the game's frames with a 3D scene are at the run's preset (HIGH without one).
        using var surface = new FrameSurface(window.HoldToDrawableSize, log: null);

        var layout = ShowcaseLayout.Benchmark();
        var shapes = new ShowcasePrimitive[layout.Length + 1];
        shapes[0] = ShowcaseLayout.Floor;
        layout.CopyTo(shapes, 1);
        var instances = new SceneInstance[shapes.Length];
        for (var i = 0; i < shapes.Length; i++)
            instances[i] = new SceneInstance(shapes[i].World, SceneInstance.ColorOf(shapes[i].Color), Shading.Lit);
        var eye = ShowcaseLayout.CameraPosition;
        var forward = Vector3.Normalize(ShowcaseLayout.CameraTarget - eye);
        var view = ViewMatrices.View(eye, Rotations.LookRotation(forward, Vector3.UnitY));
        var sunAngles = ShowcaseLayout.SunEuler;
        var sun = Vector3.Transform(Vector3.UnitZ, Rotations.FromEulerDegrees(sunAngles.X, sunAngles.Y, sunAngles.Z));
        var background = ShowcaseLayout.Background;
        var horizon = new Vector3(background.r, background.g, background.b);

        var limits = new RunLimits(options.Frames ?? (options.Seconds is null ? DefaultFrames : null), options.Seconds);
        var watch = Stopwatch.StartNew();
        var frames = 0;
        var last = false;
        while (!last && !window.CloseRequested)
        {
            window.Update();
            Raylib.BeginDrawing();
            surface.Begin(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), scene: true, quality);
            var projection = ViewMatrices.Perspective(60f, (float)display.Width / display.Height, 0.1f, 500f);
            var viewProjection = view * projection;
            Raylib.ClearBackground(background.ToBytes());
            SkyBackdrop.Draw(horizon, eye, forward, viewProjection, display.Width, display.Height);
            if (shadows is not null)
            {
                var fit = shadows.Fit(sun, eye, forward);
                shadows.Begin(fit, surface.ViewSize);
                shader.BeginDepth(fit);
                DrawEach(shapes, instances, meshes, castersOnly: true);
                SceneShader.End();
                shadows.End();
            }
            ViewMatrices.Begin(view, projection);
            Rlgl.SetCullFace(ScenePass.CullFront);
            shader.BeginLit(new SceneView(viewProjection, eye, sun, new Vector3(0.9f), ScenePass.Ambient, horizon, new Vector2(31.5f, 90f)), shadows);
            DrawEach(shapes, instances, meshes, castersOnly: false);
            SceneShader.End();
            Rlgl.SetCullFace(ScenePass.CullBack);
            Raylib.EndMode3D();
            // The interface goes onto the window after the scene, as the game's does.
            surface.End();
            hud.Draw(display.Width, display.Height);
            frames++;
            last = limits.Reached(frames, watch.Elapsed.TotalSeconds);
            if (last && options.Screenshot is not null) Screenshot.Save(options.Screenshot);
            Raylib.EndDrawing();
        }
        var seconds = watch.Elapsed.TotalSeconds;
        return new JsonObject
        {
            ["mode"] = "bare-loop",
            ["frames"] = frames,
            ["primitives"] = shapes.Length,
            ["shadows"] = shadows is not null,
            ["realSeconds"] = Math.Round(seconds, 3),
            ["fps"] = Math.Round(frames / seconds, 1),
        }.ToJsonString();
    }

    /// <summary>One draw call per shape (or per shape that casts a shadow), its pose and colour set as constants first.</summary>
    private static void DrawEach(ShowcasePrimitive[] shapes, SceneInstance[] instances, PrimitiveMeshes meshes, bool castersOnly)
    {
        for (var i = 0; i < shapes.Length; i++)
        {
            if (castersOnly && !shapes[i].CastsShadow) continue;
            instances[i].SetConstant();
            meshes[shapes[i].Shape].DrawSingle();
        }
    }
}
