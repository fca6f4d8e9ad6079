namespace Gatekeeper.Game.Interaction;

/// <summary>The beard spray held in the hand.</summary>
public class BeardSprayGun : SoundingInHandTool
{
#pragma warning disable CS0169 // Kept for the tool; nothing reads it.
    private bool isBeardEnhancing;
#pragma warning restore CS0169
}
