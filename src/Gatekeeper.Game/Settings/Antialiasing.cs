namespace Gatekeeper.Game.Settings;

/// <summary>How the 3D view's edges are smoothed, in the order of the antialiasing setting's choices.</summary>
public enum Antialiasing
{
    Off,
    /// <summary>A cheap pass over the finished picture that blurs along high-contrast edges.</summary>
    EdgeFilter,
    Multisample2,
    Multisample4,
}
