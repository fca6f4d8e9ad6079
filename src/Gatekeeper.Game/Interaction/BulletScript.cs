using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Game.Interaction;

/// <summary>A bullet fired by the automatic gun; its hit effects are set in the scene and it does nothing itself.</summary>
public class BulletScript : Component
{
    public float maxDistance;
#pragma warning disable CS0169 // The last hit; nothing casts.
    private RaycastHit hit;
#pragma warning restore CS0169
    public SceneObject? decalHitWall;
    public float floatInfrontOfWall;
    public SceneObject? bloodEffect;

    /// <summary>Layer mask of what the bullet would hit.</summary>
    public int detectLayer;
}
