/*
 * Checks what the game reports, and how it ends, when its display fails it. The first test stays
 * in the test process, where it provokes refusals on a connection of its own and then kills the
 * server. The other two launch the game as a separate process, take away its window or its server,
 * and hand the exit code and both output streams to AssertEnded, which also reads the recording
 * that Launch named in the temporary folder. Tests that kill a server start one for themselves, so
 * the fixture's shared display outlives them.
 */
using System.Text.Json;
using Gatekeeper.Desktop.Recording;
using Gatekeeper.Desktop.Window;

namespace Gatekeeper.Desktop.Tests.Window;

/// <summary>What another program or the X server does to the game's display: refused requests, a window closed from outside, a server gone.</summary>
[Collection(WindowCollection.Name)]
public sealed class DisplayLossTests(DisplayFixture display) : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("gatekeeper-loss-");

    public void Dispose() => folder.Delete(recursive: true);

    private string File_(string name) => Path.Combine(folder.FullName, name);

    [SkippableFact]
    public void A_refused_request_is_one_line_to_log_once_per_kind_and_a_lost_connection_leaves_the_process_running()
    {
        var unavailable = VirtualDisplay.UnavailableReason(cookie: false);
        Skip.If(unavailable is not null, unavailable);
        using var server = VirtualDisplay.Start();
        var connection = X11Client.Connect(server.Name);
        DisplayErrors.Install(connection);
        // NextRefusal takes no connection, so a refusal noted earlier in this process could come
        // out first; dropping them makes the next one read this test's own.
        DisplayErrors.DropRefusals();

        // Each call waits for the server's answer, so both errors have arrived before the first
        // NextRefusal; two of one kind must give one line, then null.
        X11Client.FocusNoWindow(connection);
        X11Client.FocusNoWindow(connection);

        Assert.Equal("The display refused a request (BadWindow (invalid Window parameter) in X_SetInputFocus); the game goes on.", DisplayErrors.NextRefusal());
        Assert.Null(DisplayErrors.NextRefusal());
        // The client library's own handler would end this process here.
        server.Kill();
        // A dead server is noticed only when the connection is used, so this round trip has to
        // come before Lost is read.
        X11Client.Sync(connection);
        Assert.Equal($"the connection to display {server.Name} was lost (the X server closed it or is gone)", DisplayErrors.Lost);
    }

    [SkippableFact]
    public void A_window_destroyed_by_another_program_ends_the_run_as_a_closed_window_does()
    {
        var unavailable = display.InputUnavailableReason;
        Skip.If(unavailable is not null, unavailable);
        using var game = Launch(display.Environment);
        var window = display.Private!.GameWindow();
        Thread.Sleep(1500);

        // xdotool's windowclose destroys the window outright instead of asking the game to close
        // it.
        display.Private.Xdotool("windowclose", window);
        var (code, output, errors) = game.Finish(TimeSpan.FromSeconds(30));

        AssertEnded(code, output, errors, 0, "window-closed", "gatekeeper: the window was closed by another program; the run ends.");
    }

    [SkippableFact]
    public void A_display_that_goes_away_ends_the_run_with_its_summary_and_a_whole_recording_and_fails()
    {
        var unavailable = VirtualDisplay.UnavailableReason(cookie: false);
        Skip.If(unavailable is not null, unavailable);
        using var server = VirtualDisplay.Start();
        using var game = Launch(server.Environment.ToDictionary(p => p.Key, p => (string?)p.Value));
        server.GameWindow();
        Thread.Sleep(1500);

        server.Kill();
        var (code, output, errors) = game.Finish(TimeSpan.FromSeconds(30));

        AssertEnded(code, output, errors, Program.ExitFailed, "display-lost", $"gatekeeper: the connection to display {server.Name} was lost (the X server closed it or is gone); the run ends.");
    }

    /// <summary>
    /// The 60 second limit outlasts the 30 seconds the tests wait, so a run that misses the loss
    /// cannot end in time by itself.
    /// </summary>
    private GameProcess Launch(IReadOnlyDictionary<string, string?> environment) =>
        GameProcess.Start(environment, "--scene", "Showcase", "--seconds", "60", "--prefs", File_("p.json"), "--record", File_("run.jsonl"), "--screenshot", File_("shot.png"));

    /// <summary>One line says what happened, and another that the screenshot could not be made; the summary and the recording are whole.</summary>
    private void AssertEnded(int code, string output, string errors, int expectedCode, string stop, string line)
    {
        Assert.True(code == expectedCode, $"exit code {code}; errors:\n{errors}");
        // The list is compared whole and in order, so any extra line fails unless it starts with
        // "Warning: ".
        Assert.Equal([line, $"gatekeeper: the screenshot {File_("shot.png")} could not be made: the window is gone."],
            errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Where(l => !l.StartsWith("Warning: ", StringComparison.Ordinal)));
        // All of the standard output is parsed as one JSON document; any text beside the summary
        // makes this throw.
        using var summary = JsonDocument.Parse(output.Trim());
        Assert.Equal(stop, summary.RootElement.GetProperty("stop").GetString());
        var recording = RecordingReader.Read(File_("run.jsonl"));
        Assert.False(recording.CutShort);
        Assert.Equal(summary.RootElement.GetProperty("frames").GetInt32(), recording.FrameCount);
    }
}
