/*
 * Starts the game as a process of its own with a display, font, recording or screenshot path it
 * cannot use, and checks that it gives up cleanly. Most tests go through AssertFailsInOneLine,
 * which adds a scene and a preferences file; replays call AssertRunFailsInOneLine, which runs the
 * process, checks exit code and output, and returns the error line for the test to match. Files
 * made for a test live in a temporary folder that Dispose unlocks and deletes. Cases the machine
 * cannot provide are skipped.
 */
using System.Runtime.Versioning;

namespace Gatekeeper.Desktop.Tests;

/// <summary>Runs that cannot go on end with exit code 1 and one line on standard error saying why.</summary>
[Collection(WindowCollection.Name)]
[SupportedOSPlatform("linux")]
public sealed class LaunchFailureTests(DisplayFixture display) : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's files.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("gatekeeper-failure-");

    [SkippableTheory]
    [InlineData("stale display number")]
    [InlineData("refused authorisation")]
    public void An_unusable_display_is_named_instead_of_crashing(string fault)
    {
        // Stays null for the stale number, where no server is started; the using statement below
        // accepts null and disposes nothing.
        VirtualDisplay? server = null;
        IReadOnlyDictionary<string, string> environment;
        if (fault == "stale display number")
        {
            environment = new Dictionary<string, string> { ["DISPLAY"] = FreeDisplayName() };
        }
        else
        {
            var unavailable = VirtualDisplay.UnavailableReason(cookie: true);
            Skip.If(unavailable is not null, unavailable);
            server = VirtualDisplay.Start(cookie: true);
            // The client's authority file is empty: the server's cookie is not offered.
            environment = server.Environment;
        }
        // Holds the server open until the game has exited, so that the game meets a refusal and
        // not a missing display.
        using (server)
        {
            var errors = AssertFailsInOneLine(environment.ToDictionary(p => p.Key, p => (string?)p.Value), "--frames", "5");
            Assert.StartsWith($"gatekeeper: cannot open display {environment["DISPLAY"]} (", errors, StringComparison.Ordinal);
            // A stale number has no server to answer, so the authorisation text can be expected
            // only when one was started.
            if (server is not null) Assert.Contains("Authorization", errors, StringComparison.Ordinal);
        }
    }

    public static TheoryData<string> FontFaults => ["truncated", "random bytes", "no glyph outlines"];

    [SkippableTheory]
    [MemberData(nameof(FontFaults))]
    public void A_broken_font_file_is_named_and_nothing_is_drawn_with_it(string fault)
    {
        // Only the font without outlines is tied to a window; the other two faults must be
        // reported even where none can be opened.
        var needsWindow = fault == "no glyph outlines";
        var unavailable = display.WindowUnavailableReason;
        Skip.If(needsWindow && unavailable is not null, unavailable);
        var font = Path.Combine(folder.FullName, "broken.otf");
        File.WriteAllBytes(font, fault switch
        {
            "truncated" => BrokenFonts.Truncated(),
            "random bytes" => BrokenFonts.RandomBytes(),
            _ => BrokenFonts.WithoutGlyphOutlines(),
        });

        // On a display where there is one, so a file that got past the checks would reach the rasteriser.
        var errors = AssertFailsInOneLine(display.Environment, "--frames", "5", "--font", font);
        Assert.Contains($"The font file {font} ", errors, StringComparison.Ordinal);
    }

    [SkippableTheory]
    [InlineData("--font", "fifo", "The font file {0} could not be read: it is a FIFO, not a regular file")]
    [InlineData("--font", "device", "The font file {0} could not be read: it is a device, not a regular file")]
    [InlineData("--replay", "fifo", "replay file {0} cannot be read: it is a FIFO, not a regular file.")]
    [InlineData("--replay", "device", "replay file {0} cannot be read: it is a device, not a regular file.")]
    public void A_font_or_recording_that_is_no_regular_file_is_one_line_at_once(string option, string kind, string reason)
    {
        // Reading /dev/zero has no end, and opening a FIFO without a writer blocks, so a game that
        // simply read the path would hang instead of failing.
        var path = "/dev/zero";
        if (kind == "fifo")
        {
            path = Path.Combine(folder.FullName, "pipe");
            Tools.Run("mkfifo", new Dictionary<string, string>(), path);
        }
        var watch = System.Diagnostics.Stopwatch.StartNew();

        var errors = option == "--font"
            ? AssertFailsInOneLine(display.Environment, "--frames", "5", "--font", path)
            : AssertRunFailsInOneLine(display.Environment, "--headless", "--replay", path);

        // Compares the whole line, so a second reason or a changed full stop fails too.
        Assert.Equal("gatekeeper: " + string.Format(System.Globalization.CultureInfo.InvariantCulture, reason, path), errors);
        // Well under the 60 seconds given to the process, so a run that hung and was then stopped
        // does not count as failing at once.
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(15), $"it took {watch.Elapsed}");
    }

    [SkippableTheory]
    [InlineData("system folder")]
    [InlineData("read-only folder")]
    public void A_screenshot_that_cannot_be_written_is_a_failure_in_one_line(string place)
    {
        string shot;
        if (place == "system folder")
        {
            // The kernel does not let ordinary folders be created under /sys, even by root, so
            // this case needs no permission check.
            shot = "/sys/gatekeeper-test/shot.png";
        }
        else
        {
            var locked = folder.CreateSubdirectory("locked");
            // Without the write bit the "shots" folder cannot be created inside, so the failure
            // comes before any image is written.
            File.SetUnixFileMode(locked.FullName, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            // Root is not bound by permission bits, so this is found out by trying, after the mode
            // has been set.
            Skip.If(CanWriteIn(locked.FullName), "this user (root) can write in a read-only folder");
            shot = Path.Combine(locked.FullName, "shots", "shot.png");
        }

        var errors = AssertFailsInOneLine(display.Environment, "--frames", "5", "--screenshot", shot);
        Assert.Contains(shot, errors, StringComparison.Ordinal);
    }

    public void Dispose()
    {
        // Entries cannot be removed from a folder without the write bit, so the permissions come
        // back before the recursive delete.
        foreach (var locked in folder.GetDirectories()) File.SetUnixFileMode(locked.FullName, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        folder.Delete(recursive: true);
    }

    /// <summary>Runs the game, expects exit code 1, no summary and a single line of errors; returns that line.</summary>
    private string AssertFailsInOneLine(IReadOnlyDictionary<string, string?> environment, params string[] args) =>
        AssertRunFailsInOneLine(environment, [.. args, "--scene", "Showcase", "--prefs", Path.Combine(folder.FullName, "p.json")]);

    /// <summary>As <see cref="AssertFailsInOneLine"/>, with the arguments as given (a replay brings its own scene and preferences).</summary>
    private static string AssertRunFailsInOneLine(IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        var (code, output, errors) = GameProcess.Run(TimeSpan.FromSeconds(60), environment, args);
        // Checked first, and with the errors in its message, so an unexpected exit shows what the
        // game said.
        Assert.True(code == 1, $"exit code {code}; errors:\n{errors}");
        Assert.Equal(string.Empty, output);
        // The audio warning is the game's own log line; the failure is the last line.
        var lines = errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Where(line => !line.StartsWith("Warning: No audio device", StringComparison.Ordinal)).ToArray();
        // Fails on no line as well as on several, and returns the one that is left.
        return Assert.Single(lines);
    }

    /// <summary>
    /// Finds a display number with neither a socket nor a lock file, counting up from 93. If 93 has
    /// a socket and 94 a lock file, the result is ":95".
    /// </summary>
    private static string FreeDisplayName()
    {
        var number = 93;
        while (File.Exists($"/tmp/.X11-unix/X{number}") || File.Exists($"/tmp/.X{number}-lock")) number++;
        return ":" + number;
    }

    /// <summary>
    /// Tries a real write and removes the probe again, leaving the folder empty. Only a denied
    /// access means no; another I/O error goes through to the test.
    /// </summary>
    private static bool CanWriteIn(string path)
    {
        try
        {
            File.WriteAllBytes(Path.Combine(path, "probe"), []);
            File.Delete(Path.Combine(path, "probe"));
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }
}
