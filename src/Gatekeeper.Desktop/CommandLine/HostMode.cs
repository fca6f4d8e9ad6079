namespace Gatekeeper.Desktop.CommandLine;

/// <summary>Who answers the game's calls to its host application.</summary>
public enum HostMode
{
    /// <summary>A development host that logs each call and answers it.</summary>
    Dev,

    /// <summary>No host: host calls fail as they would without one.</summary>
    None,
}
