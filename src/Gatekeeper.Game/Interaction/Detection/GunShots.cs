using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Platform.Cloning;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Randomness;

namespace Gatekeeper.Game.Interaction.Detection;

/// <summary>
/// The automatic gun's shots while "Fire1" is held: the countdown between shots, the short ray
/// that knocks over the character it hits, the sound, and a bullet and a muzzle flash per shot.
/// </summary>
internal sealed class GunShots(DetectionSystem owner)
{
    // Clones of the bullet and flash templates, reused once they have removed themselves.
    private ClonePool? bulletPool;
    private ClonePool?[] flashPools = [];

    /// <summary>
    /// One step while "Fire1" is held: the countdown, or a shot. A shot's ray from the camera
    /// (3 m, layer 6) knocks over the character it hits, and every shot sounds and spawns a
    /// bullet and one of the muzzle flashes at the muzzle.
    /// </summary>
    public void Step()
    {
        if (owner.time > 0f)
        {
            owner.time -= Time.deltaTime;
            return;
        }
        var view = owner.mainCamera!.transform;
        if (Physics.Raycast(view.position, view.forward, out var shot, DetectionSystem.ShotReach, DetectionSystem.ShotLayerMask)
            && shot.sceneObject.GetComponent<NPC>() is { } npc && npc)
        {
            npc.ApplyForceOpposite();
        }
        owner.ShootSound!.Play();
        Spawn(ref bulletPool, owner.bullet!);
        var flashes = owner.mazzelLights.Length;
        if (flashes > 0)
        {
            if (flashPools.Length != flashes) flashPools = new ClonePool?[flashes];
            var drawn = GameRandom.Range(0, flashes);
            Spawn(ref flashPools[drawn], owner.mazzelLights[drawn]);
        }
        owner.time = owner.timeShooting;
    }

    // Bullets and flashes remove themselves by switching off; their clones are spawned again.
    private void Spawn(ref ClonePool? pool, SceneObject template)
    {
        if (pool is null || !ReferenceEquals(pool.Template, template)) pool = new ClonePool(template);
        pool.Spawn(owner.PointShoot!.position, owner.PointShoot.rotation);
    }
}
