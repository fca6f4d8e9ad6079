using System.Numerics;

namespace Gatekeeper.Benchmarks.Physics;

/// <summary>
/// A world shaped like the play scene: a floor, ten static props, ten dynamic crates, nineteen
/// walking characters (kinematic capsules) and twenty trigger volumes along their path.
/// </summary>
internal static class PlaySceneLayout
{
    public const float Step = 0.02f;
    public const int Walkers = 19;
    public const float WalkerRadius = 0.3f;
    public const float WalkerHeight = 1.8f;

    public static readonly Vector3 FloorSize = new(40f, 1f, 40f);
    public static readonly Vector3 FloorCentre = new(0f, -0.5f, 0f);
    public static readonly Vector3 PropSize = new(1f, 2f, 1f);
    public static readonly Vector3 CrateSize = new(0.5f, 0.5f, 0.5f);
    public static readonly Vector3 TriggerSize = new(1.5f, 2f, 1.5f);

    public static Vector3 Prop(int i) => new(-8f + i * 1.6f, 1f, 8f);

    public static Vector3 Crate(int i) => new(-6f + i * 1.3f, 0.25f + (i % 3) * 0.5f, 5f);

    public static Vector3 Trigger(int i) => new(-9.5f + i, 1f, 0f);

    /// <summary>Where walker <paramref name="i"/> stands at step <paramref name="step"/>: a slow walk to and fro across the triggers.</summary>
    public static Vector3 Walker(int i, int step) => new(-9f + i, 0.9f, MathF.Sin(step * 0.02f + i) * 2f);

    public static readonly Vector3 AimOrigin = new(0f, 1.6f, -10f);
    public static readonly Vector3 AimDirection = Vector3.Normalize(new Vector3(0.05f, -0.02f, 1f));
    public static readonly Vector3 GunDirection = Vector3.Normalize(new Vector3(-0.2f, 0f, 1f));
}
