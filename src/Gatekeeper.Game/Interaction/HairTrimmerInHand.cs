using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Interaction;

/// <summary>
/// The hair trimmer held in the hand. It trims while the view is on a character within its reach:
/// the hair, or the beard below the mouth, grows shorter (<see cref="Grooming.Trim"/>), the hands
/// play the trim gesture, and off the character they go back to holding it.
/// </summary>
public class HairTrimmerInHand : SoundingInHandTool
{
#pragma warning disable CS0169 // Set in the scene; nothing reads it.
    [SceneField] private Image? debugMarker;
#pragma warning restore CS0169

    public bool isTrimming { get; private set; }

    protected override void OnFrame()
    {
        DetectObject();
        var trimming = target is not null;
        if (trimming) Grooming.Trim(target!, targetPoint, Time.deltaTime);
        if (trimming == isTrimming) return;
        isTrimming = trimming;
        var hands = AnimationEvents.instance!;
        if (trimming) hands.EnableIsTriming();
        else hands.EnableHold();
    }

    // Put down or thrown: the throw's own gesture follows.
    protected override void OnDeactivate() => isTrimming = false;

    public void UpdateDebugMarker()
    {
    }
}
