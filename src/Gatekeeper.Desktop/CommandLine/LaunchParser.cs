/*
 * Turns the argument list into a LaunchOptions record, or into a message saying why it was
 * refused. Parse walks the arguments once, splits off an inline value, and lets a switch on the
 * flag name replace the options record with an updated copy. The value helpers below it convert
 * the text and throw FormatException when it does not fit; Parse catches that and returns it as a
 * failed outcome. Once all arguments are read, Check judges the flags in combination, so their
 * order on the command line does not matter.
 */
using System.Globalization;
using Gatekeeper.Game.Localization;
using Gatekeeper.Game.Settings;

namespace Gatekeeper.Desktop.CommandLine;

/// <summary>Reads the command line. Every flag may appear once; a value follows its flag as the next argument or after '='.</summary>
public static class LaunchParser
{
    /// <summary>
    /// Stops at the first refused argument, so the outcome carries one error and no partly filled
    /// options. An empty list passes and gives the defaults.
    /// </summary>
    public static ParseOutcome Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        // Holds flag names without their values. It refuses repeats and, after the loop, tells
        // whether --host was typed at all.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? inlineValue = null;
            var equals = arg.IndexOf('=', StringComparison.Ordinal);
            // Splits at the first '=' only, so "--prefs=a=b" gives the flag "--prefs" and the
            // value "a=b". Arguments without the leading "--" stay whole, which lets a separate
            // value contain '='.
            if (arg.StartsWith("--", StringComparison.Ordinal) && equals > 0)
            {
                inlineValue = arg[(equals + 1)..];
                arg = arg[..equals];
            }
            // Tested after the split, so "--seed 1 --seed=2" counts as a repeat.
            if (!seen.Add(arg)) return ParseOutcome.Fail($"{arg} is given more than once.");

            // Must be called at most once per flag: without an inline value it advances the loop's
            // own index, so that the value is not read again as a flag.
            string Value()
            {
                if (inlineValue is not null) return inlineValue;
                // A following "--" argument is taken as the next flag, so "--seed --dev" lacks a
                // value, while "--seed -5" works with its single dash. A value that itself begins
                // with "--" has to be given after '='.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new FormatException($"{arg} needs a value.");
                return args[++i];
            }

            try
            {
                // Only the arms that call Value() consume a further argument. A new flag needs an
                // arm here, and one without a value must also join the list below the switch.
                options = arg switch
                {
                    "--help" or "-h" => options with { Help = true },
                    "--version" => options with { Version = true },
                    "--write-icon" => options with { WriteIcon = IconPath(arg, Value()) },
                    "--headless" => options with { Headless = true },
                    "--autoplay" => options with { Autoplay = true },
                    "--dev" => options with { Development = true },
                    "--autoplay-leave" => options with { AutoplayLeave = PositiveSeconds(arg, Value()) },
                    "--no-vsync" => options with { VSync = false },
                    "--bench-bare-loop" => options with { BenchBareLoop = true },
                    "--bench-naive-play" => options with { BenchNaivePlay = true },
                    "--monkey" => options with { Monkey = true },
                    "--record" => options with { Record = NonEmpty(arg, Value()) },
                    "--replay" => options with { Replay = NonEmpty(arg, Value()) },
                    "--probe-every" => options with { ProbeEvery = PositiveSeconds(arg, Value()) },
                    "--frames" => options with { Frames = PositiveInt(arg, Value()) },
                    "--seconds" => options with { Seconds = PositiveSeconds(arg, Value()) },
                    "--seed" => options with { Seed = AnyInt(arg, Value()) },
                    "--scene" => options with { Scene = NonEmpty(arg, Value()) },
                    "--screenshot" => options with { Screenshot = PngPath(arg, Value()) },
                    "--prefs" => options with { Prefs = NonEmpty(arg, Value()) },
                    "--host" => options with { Host = HostChoice(arg, Value()) },
                    "--font" => options with { Font = NonEmpty(arg, Value()) },
                    "--lang" => options with { Language = LanguageChoice(arg, Value()) },
                    "--graphics" => options with { Graphics = GraphicsChoice(arg, Value()) },
                    _ => throw new FormatException(arg.StartsWith('-') ? $"Unknown option {arg}." : $"Unexpected argument '{arg}'."),
                };
                // These arms never look at the inline value, so without this test
                // "--headless=false" would silently turn headless on.
                if (inlineValue is not null && arg is "--help" or "-h" or "--version" or "--headless" or "--autoplay" or "--dev" or "--no-vsync" or "--bench-bare-loop" or "--bench-naive-play" or "--monkey")
                    throw new FormatException($"{arg} takes no value.");
            }
            catch (FormatException refused)
            {
                return ParseOutcome.Fail(refused.Message);
            }
        }
        // Host defaults to Dev, so the options alone cannot show whether --host was given; the set
        // of seen flags can. This runs before Check, and therefore applies even alongside --help.
        if (options.Replay is not null && seen.Contains("--host"))
            return ParseOutcome.Fail("--replay runs the recording's own settings and length; it cannot be combined with --host.");
        return Check(options);
    }

    /// <summary>
    /// Rules that involve more than one flag. The first broken one is reported, so the order of the
    /// tests decides which message appears.
    /// </summary>
    private static ParseOutcome Check(LaunchOptions options)
    {
        // These requests print or write something and stop, so the combination rules for a run are
        // skipped.
        if (options.Help || options.Version || options.WriteIcon is not null) return ParseOutcome.Ok(options);
        if (options.Headless && options.Screenshot is not null)
            return ParseOutcome.Fail("--screenshot needs a window; it cannot be combined with --headless.");
        if (options.Headless && options.Font is not null)
            return ParseOutcome.Fail("--font is for drawing text in the window; it cannot be combined with --headless.");
        // Comes before the headless and autoplay tests, so that a replay with a stray flag is told
        // about the replay conflict first.
        if (options.Replay is not null && ReplayConflict(options) is { } conflict)
            return ParseOutcome.Fail($"--replay runs the recording's own settings and length; it cannot be combined with {conflict}.");
        // A replay is exempt because the recording brings its own length.
        if (options.Headless && options.Frames is null && options.Seconds is null && options.Replay is null)
            return ParseOutcome.Fail("--headless needs --frames or --seconds to know when to stop.");
        if (options.AutoplayLeave is not null && !options.Autoplay)
            return ParseOutcome.Fail("--autoplay-leave tells the autoplay bot when to leave; it needs --autoplay.");
        if (options.BenchBareLoop && (options.Headless || options.Scene is not null || options.Monkey || options.Record is not null || options.Replay is not null))
            return ParseOutcome.Fail("--bench-bare-loop draws its own primitives in a window; it takes no --headless, --scene, --monkey, --record or --replay.");
        if (options.BenchNaivePlay && (options.Headless || options.BenchBareLoop))
            return ParseOutcome.Fail("--bench-naive-play draws the scene in a window; it takes no --headless or --bench-bare-loop.");
        return ParseOutcome.Ok(options);
    }

    /// <summary>
    /// Names the first conflicting flag, or null when there is none. Flags left out, such as
    /// --graphics, --font, --screenshot and --no-vsync, may accompany a replay; --host is handled
    /// in Parse.
    /// </summary>
    private static string? ReplayConflict(LaunchOptions options) =>
        options.Record is not null ? "--record"
        : options.Monkey ? "--monkey"
        : options.Autoplay ? "--autoplay"
        : options.AutoplayLeave is not null ? "--autoplay-leave"
        : options.Seed is not null ? "--seed"
        : options.Scene is not null ? "--scene"
        : options.Language is not null ? "--lang"
        : options.Prefs is not null ? "--prefs"
        : options.Frames is not null ? "--frames"
        : options.Seconds is not null ? "--seconds"
        : null;

    /// <summary>
    /// Digits only: "+5", " 5" and "0" are refused, and so is 2147483648, which overflows an int.
    /// </summary>
    private static int PositiveInt(string flag, string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n
            : throw new FormatException($"{flag} needs a whole number above 0, not '{text}'.");

    /// <summary>
    /// Zero and negative numbers are accepted, as in "-7".
    /// </summary>
    private static int AnyInt(string flag, string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)
            ? n
            : throw new FormatException($"{flag} needs a whole number, not '{text}'.");

    /// <summary>
    /// Takes "2", "0.5" and ".5" with a point whatever the system's culture, but not "1e3" or
    /// "1,5". The finite test refuses "Infinity" and numbers too large for a float; NaN already
    /// fails the comparison with 0.
    /// </summary>
    private static float PositiveSeconds(string flag, string text) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var s) && s > 0f && float.IsFinite(s)
            ? s
            : throw new FormatException($"{flag} needs a number of seconds above 0, not '{text}'.");

    /// <summary>
    /// Matches exactly, so "Dev" is refused.
    /// </summary>
    private static HostMode HostChoice(string flag, string text) => text switch
    {
        "dev" => HostMode.Dev,
        "none" => HostMode.None,
        _ => throw new FormatException($"{flag} is dev or none, not '{text}'."),
    };

    private static string LanguageChoice(string flag, string text) =>
        text is LanguageSwitch.Chinese or LanguageSwitch.English ? text : throw new FormatException($"{flag} is zh or en, not '{text}'.");

    /// <summary>
    /// The words are lower case only; the result is the preset's number from GraphicsSettings.
    /// </summary>
    private static int GraphicsChoice(string flag, string text) => text switch
    {
        "low" => GraphicsSettings.Low,
        "medium" => GraphicsSettings.Medium,
        "high" => GraphicsSettings.High,
        _ => throw new FormatException($"{flag} is low, medium or high, not '{text}'."),
    };

    /// <summary>
    /// Refuses blank text, as from "--scene=", and otherwise returns it untrimmed.
    /// </summary>
    private static string NonEmpty(string flag, string text) =>
        string.IsNullOrWhiteSpace(text) ? throw new FormatException($"{flag} needs a non-empty value.") : text;

    /// <summary>
    /// The NonEmpty call runs first, so a blank path gets its own message. The ending is compared
    /// without regard to case, and the path is returned as typed.
    /// </summary>
    private static string IconPath(string flag, string text) =>
        NonEmpty(flag, text).EndsWith(".png", StringComparison.OrdinalIgnoreCase) || text.EndsWith(".icns", StringComparison.OrdinalIgnoreCase)
            ? text
            : throw new FormatException($"{flag} writes a .png or an .icns file, not '{text}'.");

    private static string PngPath(string flag, string text) =>
        NonEmpty(flag, text).EndsWith(".png", StringComparison.OrdinalIgnoreCase)
            ? text
            : throw new FormatException($"{flag} writes a PNG file; give a name ending in .png, not '{text}'.");
}
