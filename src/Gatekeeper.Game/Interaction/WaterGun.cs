namespace Gatekeeper.Game.Interaction;

/// <summary>The water gun held in the hand.</summary>
public class WaterGun : SoundingInHandTool
{
#pragma warning disable CS0169 // Kept for the tool; nothing reads it.
    private bool isCleaning;
#pragma warning restore CS0169
}
