using Gatekeeper.Platform.Effects;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Platform.Rendering;

/// <summary>
/// What a renderer draws this frame: every enabled renderer (plain and bone-posed), contact shadow, outline, particle system, camera and
/// light on an active object. Components join when they activate and leave when they deactivate
/// or are destroyed, so the drawing code iterates these rosters without touching the scene graph.
/// </summary>
public sealed class RenderRegistry
{
    public ActiveRoster<PrimitiveRenderer> Renderers { get; } = new();

    public ActiveRoster<SkinnedMeshRenderer> SkinnedRenderers { get; } = new();

    public ActiveRoster<ContactShadow> ContactShadows { get; } = new();

    public ActiveRoster<Outline> Outlines { get; } = new();

    public ActiveRoster<ParticleSystem> ParticleSystems { get; } = new();

    /// <summary>In activation order: the first one flagged main, else the first one, is <see cref="Camera.main"/>.</summary>
    public ActiveRoster<Camera> Cameras { get; } = new(keepOrder: true);

    public ActiveRoster<Light> Lights { get; } = new();

    /// <summary>The engine's registry, made on first use.</summary>
    public static RenderRegistry Of(Engine engine) => engine.GetSystem(static _ => new RenderRegistry());
}
