namespace Gatekeeper.Desktop.CommandLine;

/// <summary>Who answers the game's calls to its host application.</summary>
public enum HostMode
{
    /// <summary>The development host: it logs each call, plays rewarded videos and answers from its settings.</summary>
    Dev,

    /// <summary>No host at all: every host call is dropped, as on a machine without one.</summary>
    None,
}
