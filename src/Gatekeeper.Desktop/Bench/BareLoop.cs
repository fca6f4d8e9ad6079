using System.Diagnostics;
using System.Numerics;
using System.Text.Json;
using Gatekeeper.Content.Showcase;
using Gatekeeper.Desktop.CommandLine;
using Gatekeeper.Desktop.Hosting;
using Gatekeeper.Desktop.Rendering;
using Gatekeeper.Desktop.Text;
using Gatekeeper.Desktop.Window;
using Gatekeeper.Platform.Display;
using Gatekeeper.Platform.Mathematics;
using Raylib_cs;

namespace Gatekeeper.Desktop.Bench;

/// <summary>
/// The yardstick for the renderer's cost: the benchmark scene's floor, shapes and interface drawn
/// with direct library calls from a fixed array, with no engine, scene graph or registry.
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
        using var shader = new LitShader();
        using var meshes = new PrimitiveMeshes();
        using var hud = new BareHud(atlas);
        var material = Raylib.LoadMaterialDefault();
        material.Shader = shader.Shader;

        var floor = ShowcaseLayout.Floor;
        var shapes = ShowcaseLayout.Benchmark();
        var worlds = new Matrix4x4[shapes.Length];
        var colors = new Raylib_cs.Color[shapes.Length];
        for (var i = 0; i < shapes.Length; i++)
        {
            worlds[i] = meshes.MeshMatrix(shapes[i].Shape, shapes[i].World);
            colors[i] = shapes[i].Color.ToBytes();
        }
        var floorWorld = meshes.MeshMatrix(floor.Shape, floor.World);
        var forward = ShowcaseLayout.CameraTarget - ShowcaseLayout.CameraPosition;
        var view = ViewMatrices.View(ShowcaseLayout.CameraPosition, Rotations.LookRotation(forward, Vector3.UnitY));
        var sun = ShowcaseLayout.SunEuler;
        var lightDirection = Vector3.Transform(Vector3.UnitZ, Rotations.FromEulerDegrees(sun.X, sun.Y, sun.Z));
        var background = ShowcaseLayout.Background.ToBytes();

        var limits = new RunLimits(options.Frames ?? (options.Seconds is null ? DefaultFrames : null), options.Seconds);
        var watch = Stopwatch.StartNew();
        var frames = 0;
        var last = false;
        while (!last && !window.CloseRequested)
        {
            window.Update();
            window.BeginDrawing();
            Raylib.ClearBackground(background);
            ViewMatrices.Begin(view, ViewMatrices.Perspective(60f, (float)display.Width / display.Height, 0.1f, 500f));
            Rlgl.SetCullFace(ScenePass.CullFront);
            shader.SetLight(lightDirection, new Vector3(0.9f), ScenePass.Ambient);
            material.Maps[(int)MaterialMapIndex.Diffuse].Color = floor.Color.ToBytes();
            Raylib.DrawMesh(meshes[floor.Shape], material, floorWorld);
            for (var i = 0; i < shapes.Length; i++)
            {
                material.Maps[(int)MaterialMapIndex.Diffuse].Color = colors[i];
                Raylib.DrawMesh(meshes[shapes[i].Shape], material, worlds[i]);
            }
            Rlgl.SetCullFace(ScenePass.CullBack);
            Raylib.EndMode3D();
            hud.Draw(display.Width, display.Height);
            frames++;
            last = limits.Reached(frames, watch.Elapsed.TotalSeconds);
            if (last && options.Screenshot is not null) Screenshot.Save(options.Screenshot);
            Raylib.EndDrawing();
        }
        var seconds = watch.Elapsed.TotalSeconds;
        material.Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        Raylib.UnloadMaterial(material);
        return JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["mode"] = "bare-loop",
            ["frames"] = frames,
            ["primitives"] = shapes.Length + 1,
            ["realSeconds"] = Math.Round(seconds, 3),
            ["fps"] = Math.Round(frames / seconds, 1),
        });
    }
}
