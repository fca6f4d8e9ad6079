namespace Gatekeeper.Game.Interaction;

/// <summary>The world item of the beard spray.</summary>
public class BeardSpray : LockerTool;
