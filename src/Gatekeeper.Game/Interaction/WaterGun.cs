using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Interaction;

/// <summary>
/// The water gun held in the hand: while the view is on a character within its reach it sprays,
/// and the part the water hits looks darker until it dries (<see cref="Wetness"/>).
/// </summary>
public class WaterGun : SoundingInHandTool
{
    private bool isCleaning;

    protected override void OnFrame()
    {
        DetectObject();
        isCleaning = target is not null;
        Spray(isCleaning);
        if (isCleaning && targetPart) Wetness.Soak(targetPart!);
    }

    protected override void OnDeactivate() => isCleaning = false;
}
