/*
 * Pins down which command lines the launcher takes and how it turns others away. The two
 * table-driven tests call LaunchParser.Parse directly: an outcome carries either options or an
 * error, and the other one is null. The last test goes through Program.Main to check the exit code
 * and that a refused launch leaves no preference file behind.
 */
using Gatekeeper.Desktop;
using Gatekeeper.Desktop.CommandLine;

namespace Gatekeeper.Desktop.Tests.CommandLine;

public sealed class CommandLineTests
{
    /// <summary>
    /// Arguments paired with the complete options they must produce. The comparison covers the
    /// whole object, so a row also proves that options it does not mention keep their defaults. The
    /// rows cover both "--name value" and "--name=value", file endings in capitals, and a negative
    /// seed, whose leading dash must not make it look like another option. --headless appears
    /// without --frames or --seconds beside --help, --version, --write-icon and --replay, which
    /// lift that requirement.
    /// </summary>
    public static TheoryData<string[], LaunchOptions> Accepted => new()
    {
        { [], new LaunchOptions() },
        { ["--headless", "--frames", "10"], new LaunchOptions { Headless = true, Frames = 10 } },
        { ["--seconds=2.5", "--scene", "Play"], new LaunchOptions { Seconds = 2.5f, Scene = "Play" } },
        { ["--screenshot", "out/shot.PNG", "--frames=3"], new LaunchOptions { Screenshot = "out/shot.PNG", Frames = 3 } },
        { ["--seed", "-7", "--prefs", "/tmp/p.json"], new LaunchOptions { Seed = -7, Prefs = "/tmp/p.json" } },
        { ["--no-vsync", "--bench-bare-loop", "--frames", "5"], new LaunchOptions { VSync = false, BenchBareLoop = true, Frames = 5 } },
        { ["--help", "--headless"], new LaunchOptions { Help = true, Headless = true } },
        { ["--version", "--headless"], new LaunchOptions { Version = true, Headless = true } },
        { ["--write-icon", "out/Gatekeeper.ICNS", "--headless"], new LaunchOptions { WriteIcon = "out/Gatekeeper.ICNS", Headless = true } },
        { ["--font", "fonts/other.ttf"], new LaunchOptions { Font = "fonts/other.ttf" } },
        { ["--autoplay", "--autoplay-leave", "12.5"], new LaunchOptions { Autoplay = true, AutoplayLeave = 12.5f } },
        { ["--headless", "--monkey", "--frames", "9", "--record", "run.jsonl"], new LaunchOptions { Headless = true, Monkey = true, Frames = 9, Record = "run.jsonl" } },
        { ["--replay=run.jsonl", "--headless"], new LaunchOptions { Replay = "run.jsonl", Headless = true } },
        { ["--autoplay", "--probe-every", "60"], new LaunchOptions { Autoplay = true, ProbeEvery = 60f } },
        { ["--dev", "--monkey"], new LaunchOptions { Development = true, Monkey = true } },
        { ["--graphics", "medium"], new LaunchOptions { Graphics = 2 } },
        { ["--bench-naive-play", "--scene", "Play"], new LaunchOptions { BenchNaivePlay = true, Scene = "Play" } },
    };

    [Theory]
    [MemberData(nameof(Accepted))]
    public void Reads_good_arguments(string[] args, LaunchOptions expected)
    {
        var outcome = LaunchParser.Parse(args);
        Assert.Null(outcome.Error);
        Assert.Equal(expected, outcome.Options);
    }

    /// <summary>
    /// The second value is a fragment the error must contain, not the whole message. The rows go
    /// from a single bad option (missing, malformed or repeated value, unknown name) to options
    /// that clash or lack a partner. In "--frames --headless" the second word must not be swallowed
    /// as the value, so the complaint is about --frames.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--frames" }, "--frames needs a value")]
    [InlineData(new[] { "--frames", "0" }, "above 0")]
    [InlineData(new[] { "--frames", "ten" }, "'ten'")]
    [InlineData(new[] { "--frames", "--headless" }, "--frames needs a value")]
    [InlineData(new[] { "--seconds", "-1" }, "above 0")]
    [InlineData(new[] { "--seconds", "NaN" }, "'NaN'")]
    [InlineData(new[] { "--seed", "1.5" }, "whole number")]
    [InlineData(new[] { "--screenshot", "shot.jpg" }, "ending in .png")]
    [InlineData(new[] { "--scene", "" }, "non-empty")]
    [InlineData(new[] { "--fly" }, "Unknown option --fly")]
    [InlineData(new[] { "play" }, "Unexpected argument 'play'")]
    [InlineData(new[] { "--frames", "1", "--frames", "2" }, "more than once")]
    [InlineData(new[] { "--headless=yes" }, "takes no value")]
    [InlineData(new[] { "--headless" }, "needs --frames or --seconds")]
    [InlineData(new[] { "--headless", "--frames", "1", "--screenshot", "a.png" }, "needs a window")]
    [InlineData(new[] { "--headless", "--frames", "1", "--font", "a.otf" }, "cannot be combined with --headless")]
    [InlineData(new[] { "--bench-bare-loop", "--scene", "Play" }, "takes no --headless, --scene")]
    [InlineData(new[] { "--bench-bare-loop", "--monkey" }, "--monkey, --record or --replay")]
    [InlineData(new[] { "--monkey=1" }, "takes no value")]
    [InlineData(new[] { "--version=2" }, "takes no value")]
    [InlineData(new[] { "--write-icon", "mark.ico" }, "a .png or an .icns file")]
    [InlineData(new[] { "--record", "" }, "non-empty")]
    [InlineData(new[] { "--probe-every", "0" }, "above 0")]
    [InlineData(new[] { "--replay", "r.jsonl", "--seed", "3" }, "cannot be combined with --seed")]
    [InlineData(new[] { "--replay", "r.jsonl", "--frames", "3" }, "cannot be combined with --frames")]
    [InlineData(new[] { "--replay", "r.jsonl", "--record", "s.jsonl" }, "cannot be combined with --record")]
    [InlineData(new[] { "--replay", "r.jsonl", "--host", "none" }, "cannot be combined with --host")]
    [InlineData(new[] { "--autoplay-leave", "10" }, "needs --autoplay")]
    [InlineData(new[] { "--graphics", "ultra" }, "low, medium or high, not 'ultra'")]
    [InlineData(new[] { "--bench-naive-play", "--headless", "--frames", "1" }, "takes no --headless")]
    [InlineData(new[] { "--autoplay", "--autoplay-leave", "0" }, "above 0")]
    public void Refuses_bad_arguments_with_a_reason(string[] args, string reason)
    {
        var outcome = LaunchParser.Parse(args);
        // A refusal yields no options at all, so a caller cannot go on with a half-read command
        // line.
        Assert.Null(outcome.Options);
        Assert.Contains(reason, outcome.Error, StringComparison.Ordinal);
    }

    /// <summary>
    /// The first case has a frame count below 1, the second a well-formed command line naming a
    /// scene that does not exist. Both must end with the same exit code.
    /// </summary>
    [Theory]
    [InlineData("--headless", "--seconds", "1", "--frames", "-3")]
    [InlineData("--headless", "--frames", "1", "--scene", "NoSuchScene")]
    public void Bad_arguments_exit_with_code_2(params string[] args)
    {
        // The path is unique and nothing creates the file beforehand, so finding it absent
        // afterwards shows that Main stopped before writing preferences.
        var prefs = Path.Combine(Path.GetTempPath(), "gatekeeper-cli-" + Guid.NewGuid().ToString("N") + ".json");
        var code = Program.Main([.. args, "--prefs", prefs]);
        Assert.Equal(Program.ExitBadArguments, code);
        Assert.False(File.Exists(prefs));
    }
}
