using System.Numerics;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Rendering;
using Raylib_cs;
using Camera = Gatekeeper.Platform.Rendering.Camera;
using Material = Raylib_cs.Material;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>
/// The 3D pass: clears to the main camera's background, then draws every active renderer (plain and bone-posed) lit by
/// the first light, outlines, particles, and whatever the overlays add inside the same view.
/// </summary>
public sealed unsafe class ScenePass : IDisposable
{
    // The camera's view mirrors Z (the world is left-handed), so outward faces wind clockwise on screen.
    public const int CullFront = 0;
    public const int CullBack = 1;
    public static readonly Vector3 Ambient = new(0.4f, 0.42f, 0.46f);

    private readonly LitShader shader = new();
    private readonly PrimitiveMeshes meshes = new();
    private readonly List<PrimitiveRenderer> outlined = [];
    private Material material;

    public ScenePass()
    {
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader.Shader;
    }

    /// <summary>Renderers drawn in the last frame.</summary>
    public int DrawnRenderers { get; private set; }

    public LitShader Shader => shader;

    public PrimitiveMeshes Meshes => meshes;

    /// <summary>Draws the scene through the main camera; returns that camera, or null (and a plain background) without one.</summary>
    public Camera? Draw(Engine engine, IScenePassOverlay? overlay)
    {
        DrawnRenderers = 0;
        var registry = engine.TryGetSystem<RenderRegistry>();
        var camera = Camera.MainOf(engine);
        if (camera is null)
        {
            Raylib.ClearBackground(new Raylib_cs.Color(20, 24, 32, 255));
            return null;
        }
        Raylib.ClearBackground(camera.backgroundColor.WithAlpha(1f).ToBytes());
        ViewMatrices.Begin(camera, (float)engine.Display.Width / engine.Display.Height);
        Rlgl.SetCullFace(CullFront);
        ApplyLight(registry!);
        shader.SetLighting(true);
        var renderers = registry!.Renderers;
        for (var i = 0; i < renderers.Count; i++) DrawRenderer(renderers[i]);
        var skinned = registry.SkinnedRenderers;
        for (var i = 0; i < skinned.Count; i++) DrawSkinned(skinned[i]);
        DrawnRenderers = renderers.Count + skinned.Count;
        DrawOutlines(registry, camera, engine.Display.Height);
        DrawParticles(registry);
        Rlgl.SetCullFace(CullBack);
        overlay?.DrawInView(camera);
        Raylib.EndMode3D();
        return camera;
    }

    /// <summary>Draws one shape with the lit shader (the view must be set up).</summary>
    public void DrawShape(PrimitiveShape shape, in Matrix4x4 world, Raylib_cs.Color color)
    {
        material.Maps[(int)MaterialMapIndex.Diffuse].Color = color;
        Raylib.DrawMesh(meshes[shape], material, meshes.MeshMatrix(shape, world));
    }

    public void Dispose()
    {
        // The material's shader belongs to LitShader; detach it so the material unload leaves it alone.
        material.Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        Raylib.UnloadMaterial(material);
        meshes.Dispose();
        shader.Dispose();
    }

    private void ApplyLight(RenderRegistry registry)
    {
        if (registry.Lights.Count == 0)
        {
            shader.SetLight(Vector3.Normalize(new Vector3(0.3f, -1f, 0.5f)), new Vector3(0.7f), Ambient);
            return;
        }
        var light = registry.Lights[0];
        var c = light.color;
        shader.SetLight(light.direction, new Vector3(c.r, c.g, c.b) * light.intensity, Ambient);
    }

    private void DrawRenderer(PrimitiveRenderer renderer) =>
        DrawShape(renderer.shape, renderer.transform.localToWorldMatrix, ColorOf(renderer.sharedMaterial));

    private void DrawSkinned(SkinnedMeshRenderer renderer) =>
        DrawShape(renderer.shape, renderer.worldMatrix, ColorOf(renderer.sharedMaterial));

    private static Raylib_cs.Color ColorOf(Platform.Rendering.Material? material) =>
        (material?.color ?? Platform.Mathematics.Color.White).ToBytes();

    /// <summary>
    /// Each outlined renderer is drawn again, grown by the outline width on every side and with
    /// its inner faces only, in the flat outline colour: the grown shell shows as a rim around it.
    /// </summary>
    private void DrawOutlines(RenderRegistry registry, Camera camera, int screenHeight)
    {
        var outlines = registry.Outlines;
        if (outlines.Count == 0) return;
        shader.SetLighting(false);
        Rlgl.SetCullFace(CullBack);
        var pixelsToWorld = 2f * MathF.Tan(camera.fieldOfView * MathF.PI / 360f) / screenHeight;
        var eye = camera.transform.position;
        for (var o = 0; o < outlines.Count; o++)
        {
            var outline = outlines[o];
            outline.GetRenderers(outlined);
            var color = outline.color.ToBytes();
            for (var i = 0; i < outlined.Count; i++)
            {
                var world = outlined[i].transform.localToWorldMatrix;
                var distance = MathF.Max(Vector3.Distance(eye, world.Translation), camera.nearClipPlane);
                var grow = outline.width * pixelsToWorld * distance;
                DrawShape(outlined[i].shape, Grown(world, grow), color);
            }
        }
        Rlgl.SetCullFace(CullFront);
        shader.SetLighting(true);
    }

    /// <summary>The world matrix scaled in local space so each side moves out by <paramref name="grow"/> world units.</summary>
    private static Matrix4x4 Grown(in Matrix4x4 world, float grow)
    {
        var sx = 1f + 2f * grow / MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(), 1e-4f);
        var sy = 1f + 2f * grow / MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length(), 1e-4f);
        var sz = 1f + 2f * grow / MathF.Max(new Vector3(world.M31, world.M32, world.M33).Length(), 1e-4f);
        return Matrix4x4.CreateScale(sx, sy, sz) * world;
    }

    private void DrawParticles(RenderRegistry registry)
    {
        var systems = registry.ParticleSystems;
        if (systems.Count == 0) return;
        shader.SetLighting(false);
        for (var s = 0; s < systems.Count; s++)
        {
            var system = systems[s];
            for (var i = 0; i < system.particleCount; i++)
            {
                ref readonly var particle = ref system.GetParticle(i);
                material.Maps[(int)MaterialMapIndex.Diffuse].Color = particle.color.ToBytes();
                var world = Matrix4x4.CreateScale(particle.size) * Matrix4x4.CreateTranslation(particle.position);
                Raylib.DrawMesh(meshes.ParticleMesh, material, Matrix4x4.Transpose(world));
            }
        }
        shader.SetLighting(true);
    }
}
