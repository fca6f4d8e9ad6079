using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Platform.Animation;

/// <summary>
/// Advances every active animator and clip player once per frame, after the game's frame hooks,
/// scheduled calls and routines, so parameters and clip times set during the frame show in the
/// pose drawn for it.
/// </summary>
internal sealed class AnimationSystem : IFrameSystem
{
    private readonly List<Animator> animatorBatch = [];
    private readonly List<ClipAnimation> playerBatch = [];

    private AnimationSystem(Engine engine) => engine.AddFrameSystem(this, SystemOrder.Animation);

    public static AnimationSystem Of(Engine engine) => engine.GetSystem(static e => new AnimationSystem(e));

    public ActiveRoster<Animator> Animators { get; } = new();

    public ActiveRoster<ClipAnimation> Players { get; } = new();

    public void Advance(FrameClock clock)
    {
        // Events may switch objects off or destroy them; work on a snapshot and skip the ones gone.
        animatorBatch.Clear();
        for (var i = 0; i < Animators.Count; i++) animatorBatch.Add(Animators[i]);
        for (var i = 0; i < animatorBatch.Count; i++)
        {
            if (animatorBatch[i].isActiveAndEnabled) animatorBatch[i].Advance(clock);
        }
        animatorBatch.Clear();

        playerBatch.Clear();
        for (var i = 0; i < Players.Count; i++) playerBatch.Add(Players[i]);
        for (var i = 0; i < playerBatch.Count; i++)
        {
            if (playerBatch[i].isActiveAndEnabled) playerBatch[i].Advance(clock);
        }
        playerBatch.Clear();
    }
}
