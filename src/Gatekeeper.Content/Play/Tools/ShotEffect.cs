using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Content.Play.Tools;

/// <summary>
/// A bullet or a muzzle flash: it flies along its forward at <see cref="speed"/> (a flash stays
/// put) and removes itself after <see cref="lifetime"/> seconds of game time by switching off, so
/// the gun can spawn it again. Every time it is switched on it lives its whole lifetime anew.
/// </summary>
public sealed class ShotEffect : Component
{
    public float speed;
    public float lifetime = 0.1f;

    private float left;

    protected override void OnActivate() => left = lifetime;

    protected override void OnFrame()
    {
        var step = Time.deltaTime;
        if (speed != 0f) transform.position += transform.forward * (speed * step);
        left -= step;
        if (left <= 0f) sceneObject.SetActive(false);
    }
}
