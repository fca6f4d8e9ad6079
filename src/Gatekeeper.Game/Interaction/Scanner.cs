namespace Gatekeeper.Game.Interaction;

/// <summary>The world item of the scanner.</summary>
public class Scanner : LockerTool;
