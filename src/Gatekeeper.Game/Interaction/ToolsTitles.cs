namespace Gatekeeper.Game.Interaction;

/// <summary>The kinds of tool the tool registry knows.</summary>
public enum ToolsTitles
{
    waterGun = 0,
    HairTrimmer = 1,
    Scanner = 2,
    Gun1 = 3,
    Gun2 = 4,
    BeardSpray = 5,
    None = 6,
}
