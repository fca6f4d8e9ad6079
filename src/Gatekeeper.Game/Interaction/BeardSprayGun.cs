using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Game.Interaction;

/// <summary>
/// The beard spray held in the hand: while the view is on a character within its reach it sprays,
/// and a beard takes the spray's <see cref="dye"/> (<see cref="Grooming.Dye"/>).
/// </summary>
public class BeardSprayGun : SoundingInHandTool
{
    /// <summary>The colour the spray dyes a beard, set in the scene.</summary>
    public Color dye = new(0.55f, 0.2f, 0.75f);

    private bool isBeardEnhancing;

    protected override void OnFrame()
    {
        DetectObject();
        isBeardEnhancing = target is not null;
        Spray(isBeardEnhancing);
        if (isBeardEnhancing) Grooming.Dye(target!, dye, Time.deltaTime);
    }

    protected override void OnDeactivate() => isBeardEnhancing = false;
}
