/*
 * Fills an engine with one of two showcase scenes from the tables in ShowcaseLayout. Both variants
 * go through the same steps: camera and sun first, then the floor and the layout's shapes as scene
 * objects, then the shared interface and a published renderer count. The full variant also
 * attaches an outline and a spin to chosen shapes and adds a fountain, a sweeping ray and two
 * signs. Nothing is kept here between calls, as the objects are created against the engine passed
 * in.
 */
using System.Numerics;
using Gatekeeper.Content.Building;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Effects;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Rendering;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Showcase;

/// <summary>
/// A scene that exercises the desktop front end: a floor, lit shapes of every kind, an outlined
/// one, a particle fountain, a debug ray, English and Chinese text. The benchmark variant puts
/// <see cref="ShowcaseLayout.BenchmarkCount"/> shapes in view under the same interface.
/// </summary>
public static class ShowcaseScene
{
    public const int BuildIndex = 100;
    public const string Name = "Showcase";
    public const int BenchmarkBuildIndex = 101;
    public const string BenchmarkName = "ShowcaseBench";

    public static void Build(Engine engine)
    {
        View(engine);
        Add(engine, "Floor", ShowcaseLayout.Floor);
        var shapes = ShowcaseLayout.Shapes();
        for (var i = 0; i < shapes.Length; i++)
        {
            var shape = Add(engine, "Shape " + i, shapes[i]);
            // Extras are picked by position in the layout table, so reordering the table moves
            // them to other shapes. The label below also hangs on shapes[0], which therefore has
            // to exist.
            if (i == 0) shape.AddComponent<Outline>().color = new Color(1f, 0.85f, 0.1f);
            if (i == 4) shape.AddComponent<Spin>();
        }
        Fountain(engine);
        var ray = new SceneObject(engine, "Sweep Ray");
        // SweepRay draws from this position with no vertical part in its direction, so the whole
        // ray stays at height 0.05, just above y = 0.
        ray.transform.position = new Vector3(0f, 0.05f, -1f);
        ray.AddComponent<SweepRay>();
        // Printed on the back wall, low enough that the capsule hides part of it.
        Sign(engine, ShowcaseTexts.WorldSign, new Vector3(0.9f, 1.8f, 3.45f), 0.45f, Color.White, faceCamera: false);
        // The offset is in world units from the shape's centre and ignores its scale, so a taller
        // first shape needs a larger one.
        Sign(engine, ShowcaseTexts.ShapeLabel, shapes[0].Position + new Vector3(0f, 1.1f, 0f), 0.22f, new Color(1f, 0.9f, 0.3f), faceCamera: true);
        ShowcaseHud.Build(engine);
        // A delegate is passed rather than a number, so the count is taken when the delegate runs,
        // not at this point of the build.
        engine.Summary.Publish("renderers", () => RenderRegistry.Of(engine).Renderers.Count);
    }

    public static void BuildBenchmark(Engine engine)
    {
        View(engine);
        Add(engine, "Floor", ShowcaseLayout.Floor);
        var shapes = ShowcaseLayout.Benchmark();
        for (var i = 0; i < shapes.Length; i++) Add(engine, "Bench " + i, shapes[i]);
        ShowcaseHud.Build(engine);
        engine.Summary.Publish("renderers", () => RenderRegistry.Of(engine).Renderers.Count);
    }

    private static void View(Engine engine)
    {
        Staging.MainCamera(engine, ShowcaseLayout.CameraPosition, ShowcaseLayout.CameraTarget).backgroundColor = ShowcaseLayout.Background;
        Staging.Sun(engine, ShowcaseLayout.SunEuler, intensity: 0.9f);
    }

    /// <summary>
    /// Copies the table entry's pose onto the object and returns it, so that the caller can attach
    /// further components. Each call makes its own material, so recolouring one shape leaves the
    /// others alone, even where colours match.
    /// </summary>
    private static SceneObject Add(Engine engine, string name, ShowcasePrimitive primitive)
    {
        var shape = new SceneObject(engine, name);
        shape.transform.position = primitive.Position;
        shape.transform.rotation = primitive.Rotation;
        shape.transform.localScale = primitive.Scale;
        var renderer = shape.AddComponent<PrimitiveRenderer>();
        renderer.shape = primitive.Shape;
        renderer.castShadows = primitive.CastsShadow;
        renderer.sharedMaterial = new Material(name, primitive.Color);
        return shape;
    }

    private static void Sign(Engine engine, string text, Vector3 position, float height, Color color, bool faceCamera)
    {
        var sign = new SceneObject(engine, "Sign " + text);
        sign.transform.position = position;
        var label = sign.AddComponent<WorldLabel>();
        label.text = text;
        label.fontSize = height;
        label.color = color;
        label.faceCamera = faceCamera;
    }

    private static void Fountain(Engine engine)
    {
        var fountain = new SceneObject(engine, "Fountain");
        fountain.transform.position = new Vector3(2.3f, 0.1f, -0.5f);
        var particles = fountain.AddComponent<ParticleSystem>();
        particles.burstCount = 40;
        particles.startSpeed = 4f;
        particles.startSize = 0.12f;
        particles.lifetime = 1.4f;
        particles.startColor = new Color(1f, 0.55f, 0.15f);
        fountain.AddComponent<RepeatBurst>();
    }
}
