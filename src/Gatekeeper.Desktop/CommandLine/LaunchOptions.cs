namespace Gatekeeper.Desktop.CommandLine;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    /// <summary>Run the same frame loop without opening a window.</summary>
    public bool Headless { get; init; }

    /// <summary>Stop after this many frames.</summary>
    public int? Frames { get; init; }

    /// <summary>Stop once this many seconds of real (window) or simulated (headless) time have passed.</summary>
    public float? Seconds { get; init; }

    /// <summary>Scene to start in, by registered name; null for the first registered scene.</summary>
    public string? Scene { get; init; }

    /// <summary>PNG written after the last frame.</summary>
    public string? Screenshot { get; init; }

    /// <summary>Font file to draw text with; null for the bundled one.</summary>
    public string? Font { get; init; }

    /// <summary>Preference file; null for the default location.</summary>
    public string? Prefs { get; init; }

    /// <summary>Seed of the game's random draws; null picks one (printed in the summary).</summary>
    public int? Seed { get; init; }

    public bool VSync { get; init; } = true;

    /// <summary>The graphics preset of this run (LOW, MEDIUM or HIGH), in place of the stored graphics settings, which are left as they are; null uses them.</summary>
    public int? Graphics { get; init; }

    /// <summary>Who answers the game's host calls: the development host, or nobody.</summary>
    public HostMode Host { get; init; } = HostMode.Dev;

    /// <summary>Language of this run, "zh" or "en"; null shows the language stored by the menu's switch.</summary>
    public string? Language { get; init; }

    /// <summary>The development keys (F5 to F8: decide, shoot, confiscate without the tools) are bound and listed.</summary>
    public bool Development { get; init; }

    /// <summary>A development bot plays: it inspects and decides every character at the checkpoint.</summary>
    public bool Autoplay { get; init; }

    /// <summary>With <see cref="Autoplay"/>: seconds of each round after which the bot leaves play, by restart and home in turn; null stays.</summary>
    public float? AutoplayLeave { get; init; }

    /// <summary>Draw the benchmark primitives with plain drawing calls and no engine, for comparison.</summary>
    public bool BenchBareLoop { get; init; }

    /// <summary>Draw the scene the naive way (one call per shape, no culling, finest meshes, the sun's map every frame), for comparison.</summary>
    public bool BenchNaivePlay { get; init; }

    /// <summary>Write the run's input, seed and settings to this file (JSON lines) for a replay.</summary>
    public string? Record { get; init; }

    /// <summary>Replay the recording in this file: its settings, its input, its frame times.</summary>
    public string? Replay { get; init; }

    /// <summary>A seeded random player drives the run and the game's invariants are checked after every frame.</summary>
    public bool Monkey { get; init; }

    /// <summary>Every this many seconds of game time, note objects and memory for the summary's "probes".</summary>
    public float? ProbeEvery { get; init; }

    public bool Help { get; init; }

    /// <summary>Write the game's mark to this file (.png, 256 pixels, or .icns for macOS) and stop.</summary>
    public string? WriteIcon { get; init; }

    /// <summary>Print the game's version and stop.</summary>
    public bool Version { get; init; }
}
