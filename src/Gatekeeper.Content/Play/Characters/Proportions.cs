namespace Gatekeeper.Content.Play.Characters;

/// <summary>
/// Where a character's joints and parts sit, in metres for a build of scale 1 (about 1.8 m tall),
/// measured from the feet. Limb lengths run down from the hinge.
/// </summary>
internal static class Proportions
{
    public const float HipHeight = 0.92f;
    public const float HipSpread = 0.095f;
    public const float LegLength = 0.88f;
    public const float ShoulderHeight = 1.4f;
    public const float ShoulderSpread = 0.21f;
    public const float ArmLength = 0.6f;
    public const float HandDrop = 0.66f;
    public const float WristDrop = 0.6f;
    public const float WaistHeight = 1f;
    public const float TorsoCentre = 1.18f;
    public const float NeckHeight = 1.5f;
    public const float HeadHeight = 1.66f;

    /// <summary>Every head is a ball of this diameter, so hair, hats and glasses fit either sex.</summary>
    public const float HeadDiameter = 0.235f;

    /// <summary>Where the sole sits below the leg hinge.</summary>
    public const float SoleDrop = 0.9f;
}
