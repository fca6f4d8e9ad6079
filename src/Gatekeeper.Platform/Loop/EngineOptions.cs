using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Randomness;

namespace Gatekeeper.Platform.Loop;

/// <summary>What a host decides when it builds an engine.</summary>
public sealed class EngineOptions
{
    /// <summary>Seed of the random draws.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>The game's random draws; null gives the generator seeded with <see cref="Seed"/>. Tests script draws here.</summary>
    public IRandomSource? Random { get; init; }

    /// <summary>The calendar date the run plays on (the day's shift is drawn from it); hosts give the local date.</summary>
    public DateOnly Today { get; init; } = new(2027, 1, 1);

    /// <summary>The preference file; tests always point it at a temporary folder.</summary>
    public required string PreferencesPath { get; init; }

    /// <summary>Log sinks in place from the start, so lines written while the engine starts (an unreadable preference file) are not lost.</summary>
    public IReadOnlyList<ILogSink> LogSinks { get; init; } = [];

    /// <summary>Folder of text assets loaded by resource path.</summary>
    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Assets");
}
