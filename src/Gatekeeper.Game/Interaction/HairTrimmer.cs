namespace Gatekeeper.Game.Interaction;

/// <summary>The world item of the hair trimmer.</summary>
public class HairTrimmer : LockerTool;
