using System.Reflection;

namespace Gatekeeper.Game.Framework;

/// <summary>
/// The game's version, one for all its assemblies (Directory.Build.props; tools/release.sh may
/// give another), and whether this build is a release made for players.
/// </summary>
public static class GameVersion
{
    /// <summary>The assembly metadata key a release build carries with the value "true".</summary>
    public const string ReleaseKey = "GatekeeperRelease";

    private static readonly Assembly Own = typeof(GameVersion).Assembly;

    /// <summary>The version as players read it, e.g. "0.3.0".</summary>
    public static string Number { get; } =
        Own.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? throw new InvalidOperationException("The game's assembly carries no version.");

    /// <summary>Whether this is a build made by the release script (not a development build).</summary>
    public static bool IsRelease { get; } =
        Own.GetCustomAttributes<AssemblyMetadataAttribute>().Any(static a => a.Key == ReleaseKey && a.Value == "true");
}
