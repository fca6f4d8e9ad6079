using System.Numerics;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Rendering;
using Raylib_cs;
using Camera = Gatekeeper.Platform.Rendering.Camera;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>
/// The 3D pass's drawing through a camera, with the graphics resources it owns (programs, meshes,
/// surface textures, the shadow map): every active renderer (plain and bone-posed) gathered into
/// instance batches, drawn first into the sun's shadow map and then lit, the soft contact
/// shadows, the outlines and the particles, the sky backdrop behind them all (only where nothing
/// was drawn), and last whatever the overlays add inside the same view. The draw calls depend on
/// the kinds of mesh and surface in view, not on how many shapes there are; shapes wholly outside
/// the view are left out (the sun's map still gets the ones whose shadows can fall in it). A frame
/// in which nothing changed (the same view, sun and shapes, the sun's map as it was, no overlay) is
/// not drawn again when the target still holds the last frame's picture. Drawn <c>naive</c> (the
/// yardstick of <c>--bench-naive-play</c>), the same picture takes one call per shape, every shape
/// at its finest mesh whether in view or not, the sun's map every frame, nothing sorted or kept.
/// </summary>
public sealed class SceneDrawing : IDisposable
{
    private const float ContactShadowLift = 0.012f;

    // The sun's map is redrawn only when a caster or the mapped square changed, at most every other
    // frame: shadows trail moving shapes by one frame at most, and a still scene draws no map at all.
    private const int ShadowRefreshFrames = 2;

    private readonly SceneShader shader = new();
    private readonly PrimitiveMeshes meshes = new();
    private readonly SurfaceTextures textures = new();
    private ShadowMap? shadows;
    private readonly DrawStats stats;
    private readonly BatchSet solids;
    private readonly BatchSet casters;
    private readonly BatchSet decals;
    private readonly BatchSet outlines;
    private readonly BatchSet particles;
    private readonly List<PrimitiveRenderer> outlined = [];
    private int framesSinceShadows = ShadowRefreshFrames;
    private bool shadowsStale = true;
    // A size the driver could not make a map of: not tried again each frame until another is asked for.
    private int refusedShadowSize;
    private Matrix4x4 casterFit;
    private ViewFrustum view;
    private Vector3 viewer;
    private bool gatherCasters;
    private bool drawFarDetail;
    private (SceneView View, Platform.Mathematics.Color Background) lastDrawn;

    private readonly bool naive;

    public SceneDrawing(DrawStats stats, bool naive = false)
    {
        this.stats = stats;
        this.naive = naive;
        solids = new BatchSet(meshes.All, textures.All);
        casters = new BatchSet(meshes.All, textures.All);
        decals = new BatchSet(meshes.All, textures.All);
        outlines = new BatchSet(meshes.All, textures.All);
        particles = new BatchSet(meshes.All, textures.All);
    }

    /// <summary>
    /// Draws the scene of <paramref name="registry"/> through <paramref name="camera"/>, then what <paramref name="overlay"/>
    /// adds in its view of <paramref name="viewSize"/> pixels, with a sun's map of <paramref name="shadowSize"/> texels a side
    /// (0: no shadows), and the renderers marked far detail only when <paramref name="farDetail"/>; when <paramref name="targetHoldsLastFrame"/> and nothing changed, leaves the last frame's
    /// picture and returns true.
    /// </summary>
    public bool Draw(Engine engine, RenderRegistry registry, Camera camera, IScenePassOverlay? overlay, bool targetHoldsLastFrame, (int Width, int Height) viewSize, int shadowSize, bool farDetail)
    {
        FitShadows(shadowSize);
        drawFarDetail = farDetail;
        int width = engine.Display.Width, height = engine.Display.Height;
        var projection = ViewMatrices.Perspective(camera.fieldOfView, (float)width / height, camera.nearClipPlane, camera.farClipPlane);
        var viewMatrix = camera.viewMatrix;
        var viewProjection = viewMatrix * projection;
        var horizon = SkyBackdrop.Horizon(camera);
        var eye = camera.transform.position;

        var (sun, sunColor) = Sun(registry);
        var fit = shadows?.Fit(sun, eye, camera.transform.forward) ?? default;
        view = new ViewFrustum(viewProjection);
        viewer = eye;
        var (shapesChanged, castersChanged) = Gather(registry, camera, height, shadows is null ? null : fit);
        var mapDrawn = shadows is not null && RefreshShadows(shadows, fit, castersChanged, viewSize);
        var far = MathF.Min(camera.farClipPlane, 90f);
        var seen = (View: new SceneView(viewProjection, eye, sun, sunColor, ScenePass.Ambient, horizon, new Vector2(far * 0.35f, far)), Background: camera.backgroundColor);
        // Without a sun's map nothing is ever stale in it.
        var unchanged = !naive && !shapesChanged && !mapDrawn && (shadows is null || !shadowsStale) && seen == lastDrawn && overlay is not { HasContent: true };
        lastDrawn = seen;
        if (targetHoldsLastFrame && unchanged) return true;

        Raylib.ClearBackground(camera.backgroundColor.WithAlpha(1f).ToBytes());
        ViewMatrices.Begin(viewMatrix, projection);
        Rlgl.SetCullFace(ScenePass.CullFront);
        shader.BeginLit(seen.View, shadows);
        solids.Draw(shader, stats, naive);
        Rlgl.DisableDepthMask();
        decals.Draw(shader, stats);
        Rlgl.EnableDepthMask();
        Rlgl.SetCullFace(ScenePass.CullBack);
        outlines.Draw(shader, stats);
        Rlgl.SetCullFace(ScenePass.CullFront);
        particles.Draw(shader, stats);
        SceneShader.End();
        Rlgl.SetCullFace(ScenePass.CullBack);
        SkyBackdrop.DrawBehind(horizon, eye, camera.transform.forward, viewMatrix, projection, width, height);
        overlay?.DrawInView(camera);
        Raylib.EndMode3D();
        return false;
    }

    public void Dispose()
    {
        solids.Dispose();
        casters.Dispose();
        decals.Dispose();
        outlines.Dispose();
        particles.Dispose();
        shadows?.Dispose();
        textures.Dispose();
        meshes.Dispose();
        shader.Dispose();
    }

    /// <summary>Redraws the sun's map if a caster or the mapped square changed and it was not redrawn in the last frame; returns whether it was.</summary>
    private bool RefreshShadows(ShadowMap map, in Matrix4x4 fit, bool castersChanged, (int Width, int Height) viewSize)
    {
        shadowsStale |= castersChanged || fit != map.LightViewProjection || naive;
        if (!naive && (++framesSinceShadows < ShadowRefreshFrames || !shadowsStale)) return false;
        framesSinceShadows = 0;
        shadowsStale = false;
        map.Begin(fit, viewSize);
        shader.BeginDepth(fit);
        casters.Draw(null, stats, naive);
        SceneShader.End();
        map.End();
        return true;
    }

    /// <summary>Keeps a sun's map of <paramref name="size"/> texels a side (none for 0), made again when the size changes.</summary>
    private void FitShadows(int size)
    {
        if ((shadows?.Size ?? 0) == size || shadows is null && size == refusedShadowSize) return;
        shadows?.Dispose();
        shadows = size > 0 ? ShadowMap.TryCreate(size) : null;
        refusedShadowSize = shadows is null ? size : 0;
        shadowsStale = true;
    }

    private static (Vector3 Direction, Vector3 Color) Sun(RenderRegistry registry)
    {
        if (registry.Lights.Count == 0) return (ScenePass.DefaultSun, new Vector3(0.7f));
        var light = registry.Lights[0];
        var c = light.color;
        return (light.direction, new Vector3(c.r, c.g, c.b) * light.intensity);
    }

    /// <summary>
    /// Sorts this frame's shapes into the batch sets (the sun's casters in the square <paramref name="fit"/>
    /// maps, with shadows) and uploads them, before any pass draws; returns whether the drawn shapes and the casters changed.
    /// </summary>
    private (bool Shapes, bool Casters) Gather(RenderRegistry registry, Camera camera, int screenHeight, Matrix4x4? fit)
    {
        solids.Clear();
        casters.Clear();
        casterFit = fit ?? default;
        gatherCasters = fit is not null;
        var renderers = registry.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (renderer.farDetail && !drawFarDetail) continue;
            Solid(renderer.shape, renderer.transform.localToWorldMatrix, renderer.sharedMaterial, renderer.castShadows);
        }
        var skinned = registry.SkinnedRenderers;
        for (var i = 0; i < skinned.Count; i++) Solid(skinned[i].shape, skinned[i].worldMatrix, skinned[i].sharedMaterial, casts: true);
        GatherContactShadows(registry);
        GatherOutlines(registry, camera, screenHeight);
        GatherParticles(registry);
        if (!naive) solids.SortFrontToBack(viewer);
        var shapes = solids.Upload();
        shapes |= decals.Upload();
        shapes |= outlines.Upload();
        shapes |= particles.Upload();
        return (shapes, casters.Upload());
    }

    /// <summary>A lit shape where it can be seen, and a caster when it <paramref name="casts"/> a shadow that can fall in the mapped square.</summary>
    private void Solid(PrimitiveShape shape, in Matrix4x4 world, Platform.Rendering.Material? material, bool casts)
    {
        var reach = SceneInstance.Reach(world);
        var seen = naive || view.Touches(world.Translation, reach);
        var cast = casts && gatherCasters && (naive || ShadowMap.Covers(casterFit, world.Translation, reach));
        if (!seen && !cast) return;
        var color = material is null ? Vector4.One : SceneInstance.ColorOf(material.color);
        var instance = new SceneInstance(world, color, Shading.Lit, material?.patternSize ?? 1f);
        var mesh = naive ? (int)shape : PrimitiveMeshes.IndexFor(shape, reach / MathF.Max(Vector3.Distance(viewer, world.Translation), 1e-3f));
        if (seen) solids.Add(mesh, (int)(material?.pattern ?? SurfacePattern.None), instance);
        if (cast) casters.Add(mesh, 0, instance);
    }

    private void GatherContactShadows(RenderRegistry registry)
    {
        decals.Clear();
        var patches = registry.ContactShadows;
        for (var i = 0; i < patches.Count; i++)
        {
            var patch = patches[i];
            var darkness = patch.darkness;
            if (darkness <= 0f) continue;
            var at = patch.transform.position;
            var diameter = 2f * patch.radius;
            var world = Matrix4x4.CreateScale(diameter, 1f, diameter) * Matrix4x4.CreateTranslation(at.X, patch.groundHeight + ContactShadowLift, at.Z);
            decals.Add((int)PrimitiveShape.Plane, SurfaceTextures.ContactShadowIndex, new SceneInstance(world, new Vector4(0f, 0f, 0f, darkness), Shading.Decal));
        }
    }

    /// <summary>
    /// Each outlined renderer is drawn again, grown by the outline width on every side and with
    /// its inner faces only, in the flat outline colour: the grown shell shows as a rim around it.
    /// </summary>
    private void GatherOutlines(RenderRegistry registry, Camera camera, int screenHeight)
    {
        outlines.Clear();
        var pixelsToWorld = 2f * MathF.Tan(camera.fieldOfView * MathF.PI / 360f) / screenHeight;
        var eye = camera.transform.position;
        for (var o = 0; o < registry.Outlines.Count; o++)
        {
            var outline = registry.Outlines[o];
            outline.GetRenderers(outlined);
            var color = SceneInstance.ColorOf(outline.color);
            for (var i = 0; i < outlined.Count; i++)
            {
                var renderer = outlined[i];
                var world = renderer.transform.localToWorldMatrix;
                var distance = MathF.Max(Vector3.Distance(eye, world.Translation), camera.nearClipPlane);
                var grown = Grown(world, outline.width * pixelsToWorld * distance);
                outlines.Add((int)renderer.shape, 0, new SceneInstance(grown, color, Shading.Flat));
            }
        }
    }

    /// <summary>The world matrix scaled in local space so each side moves out by <paramref name="grow"/> world units.</summary>
    private static Matrix4x4 Grown(in Matrix4x4 world, float grow)
    {
        var sx = 1f + 2f * grow / MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(), 1e-4f);
        var sy = 1f + 2f * grow / MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length(), 1e-4f);
        var sz = 1f + 2f * grow / MathF.Max(new Vector3(world.M31, world.M32, world.M33).Length(), 1e-4f);
        return Matrix4x4.CreateScale(sx, sy, sz) * world;
    }

    private void GatherParticles(RenderRegistry registry)
    {
        particles.Clear();
        var systems = registry.ParticleSystems;
        for (var s = 0; s < systems.Count; s++)
        {
            var system = systems[s];
            for (var i = 0; i < system.particleCount; i++)
            {
                ref readonly var particle = ref system.GetParticle(i);
                var world = Matrix4x4.CreateScale(particle.size) * Matrix4x4.CreateTranslation(particle.position);
                particles.Add(PrimitiveMeshes.ParticleIndex, 0, new SceneInstance(world, SceneInstance.ColorOf(particle.color), Shading.Flat));
            }
        }
    }
}
