using Gatekeeper.Platform.Animation;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Game.Host;

/// <summary>Loops the clips of its object's clip animation on the real-time clock, so they play on while the game's time scale is 0.</summary>
public class UnscaledAnimation : Component
{
    private ClipAnimation anim = null!;
    private float animTime;

    protected override void OnFirstFrame()
    {
        anim = GetComponent<ClipAnimation>()!;
        anim.Play();
    }

    protected override void OnFrame()
    {
        animTime += Time.unscaledDeltaTime;
        for (var i = 0; i < anim.stateCount; i++)
        {
            var state = anim.GetState(i);
            state.time = animTime % state.length;
        }
    }
}
