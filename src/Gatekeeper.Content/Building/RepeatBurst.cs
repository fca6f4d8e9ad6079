using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Effects;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Content.Building;

/// <summary>Fires the object's particle system again every <see cref="interval"/> seconds of game time.</summary>
public sealed class RepeatBurst : Component
{
    public float interval = 1.2f;

    private float untilNext;

    protected override void OnFrame()
    {
        untilNext -= Time.deltaTime;
        if (untilNext > 0f) return;
        untilNext = interval;
        sceneObject.GetComponent<ParticleSystem>()?.Play();
    }
}
