using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Interaction;

/// <summary>The hair trimmer held in the hand.</summary>
public class HairTrimmerInHand : SoundingInHandTool
{
#pragma warning disable CS0169 // Set in the scene; nothing reads it.
    [SceneField] private Image? debugMarker;
#pragma warning restore CS0169

    public bool isTrimming { get; private set; }

    public void UpdateDebugMarker()
    {
    }
}
