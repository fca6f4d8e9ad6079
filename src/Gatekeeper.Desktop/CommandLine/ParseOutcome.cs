namespace Gatekeeper.Desktop.CommandLine;

/// <summary>Options, or the reason the arguments were refused.</summary>
public sealed record ParseOutcome(LaunchOptions? Options, string? Error)
{
    public static ParseOutcome Ok(LaunchOptions options) => new(options, null);

    public static ParseOutcome Fail(string error) => new(null, error);
}
