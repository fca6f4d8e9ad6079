/*
 * Checks the --host option from the command line through to its effect on a running session. The
 * parser tests compare the parsed mode or the exact refusal text. The session test starts the play
 * scene in each mode, sends one host call, and reads the outcome from the installed activity and
 * the logged "host:" lines.
 */
using Gatekeeper.Desktop.CommandLine;
using Gatekeeper.Desktop.DevHost;
using Gatekeeper.Desktop.Hosting;
using Gatekeeper.Game.Host;
using Gatekeeper.Platform.HostBridge;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Desktop.Tests.DevHost;

public sealed class HostOptionTests
{
    [Theory]
    [InlineData(new string[0], HostMode.Dev)]
    [InlineData(new[] { "--host", "dev" }, HostMode.Dev)]
    [InlineData(new[] { "--host", "none" }, HostMode.None)]
    [InlineData(new[] { "--host=none", "--headless", "--frames", "1" }, HostMode.None)]
    public void The_development_host_is_on_unless_the_command_line_turns_it_off(string[] args, HostMode expected)
    {
        var outcome = LaunchParser.Parse(args);

        Assert.Null(outcome.Error);
        Assert.Equal(expected, outcome.Options!.Host);
    }

    [Theory]
    [InlineData(new[] { "--host", "phone" }, "--host is dev or none, not 'phone'.")]
    [InlineData(new[] { "--host" }, "--host needs a value.")]
    public void Other_host_choices_are_refused(string[] args, string reason) => Assert.Equal(reason, LaunchParser.Parse(args).Error);

    [Theory]
    [InlineData(HostMode.Dev, true)]
    [InlineData(HostMode.None, false)]
    public void A_session_answers_host_calls_only_with_the_development_host(HostMode mode, bool answered)
    {
        var folder = Directory.CreateTempSubdirectory("gatekeeper-host-");
        var session = new GameSession(new LaunchOptions { Host = mode, Prefs = Path.Combine(folder.FullName, "p.json"), Seed = 1 });
        try
        {
            // The sink goes in before Start, because the first expected line comes from the
            // scene's own start, ahead of the OpenWin sent below.
            var log = new MemoryLogSink();
            session.Engine.Log.AddSink(log);
            session.Start("Play");
            session.Engine.Tick(1f / 60f);

            HostCall.Send("OpenWin");

            Assert.Equal(answered, HostPlayerClass.Of(session.Engine).currentActivity is DevHostActivity);
            // The play scene's start is an ad point of its own.
            Assert.Equal(answered ? ["host: OpenPlayScene", "host: OpenWin"] : [], log.Messages(LogLevel.Info).Where(m => m.StartsWith("host:", StringComparison.Ordinal)));
        }
        finally
        {
            // The session's preference file lies in this folder, so the session is shut down
            // before the folder is deleted.
            session.Shutdown();
            folder.Delete(recursive: true);
        }
    }
}
