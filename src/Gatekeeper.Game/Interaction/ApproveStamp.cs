namespace Gatekeeper.Game.Interaction;

/// <summary>The approve stamp, on the table and in the hand.</summary>
public class ApproveStamp : Interactible;
