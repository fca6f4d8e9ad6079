namespace Gatekeeper.Game.Interaction;

/// <summary>The world item of the water gun.</summary>
public class WaterGunPicker : LockerTool;
