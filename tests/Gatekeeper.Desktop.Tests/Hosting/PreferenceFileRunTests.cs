/*
 * Writes a preference file, runs the game on it and reads the file again to see what the run left
 * there. The wallet test runs the game in the test process, while the permission test starts a
 * separate process, because it may have to run as another user. xUnit makes a new instance for
 * each test, so each has its own folder, which Dispose deletes.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Gatekeeper.Desktop.Tests.Hosting;

/// <summary>Whole runs on preference files that hold the unexpected: a full wallet, a file this user may not read.</summary>
public sealed class PreferenceFileRunTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("gatekeeper-prefrun-");

    public void Dispose() => folder.Delete(recursive: true);

    private string Prefs => Path.Combine(folder.FullName, "preferences.json");

    [Fact]
    public void A_wallet_near_the_limit_plus_a_runs_earnings_stays_at_the_limit()
    {
        // This is 647 below int.MaxValue. Four decisions at 200 each earn 800, so a plain addition
        // would wrap to a negative number.
        File.WriteAllText(Prefs, """{"cash":{"int":2147483000}}""");

        var summary = InProcessGame.Summary("--headless", "--autoplay", "--seconds", "120", "--seed", "3", "--host", "none", "--prefs", Prefs);

        // Makes sure the run earned enough to reach the limit; otherwise the next checks would
        // prove nothing.
        Assert.True(summary.GetProperty("figures").GetProperty("autoplayDecisions").GetInt32() >= 4, summary.ToString());
        Assert.Equal(int.MaxValue, summary.GetProperty("figures").GetProperty("wallet").GetInt32());
        // The capped value must also reach the file, not just the summary.
        Assert.Equal(int.MaxValue, JsonNode.Parse(File.ReadAllText(Prefs))!["cash"]!["int"]!.GetValue<int>());
    }

    [SkippableFact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void A_file_this_user_may_not_read_is_left_as_it_is_and_the_run_keeps_its_preferences_in_memory()
    {
        const string content = """{"cash":{"int":500}}""";
        File.WriteAllText(Prefs, content);
        File.SetUnixFileMode(Prefs, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        // 0x1FF is 777 in octal: any user may enter the folder and create files in it. So it is
        // the file's own mode alone that keeps the game out.
        File.SetUnixFileMode(folder.FullName, (UnixFileMode)0x1FF);
        // Root reads every file: the game then runs as nobody, whom the file's mode shuts out.
        var asRoot = Environment.UserName == "root";
        Skip.If(asRoot && Tools.Find("setpriv") is null, "needs setpriv to run as another user");
        string[] game = [Path.Combine(AppContext.BaseDirectory, "gatekeeper.dll"), "--headless", "--autoplay", "--seconds", "30", "--seed", "3", "--host", "none", "--prefs", Prefs];
        string[] command = asRoot ? ["setpriv", "--reuid=65534", "--regid=65534", "--clear-groups", "dotnet", .. game] : ["dotnet", .. game];
        var start = new ProcessStartInfo(command[0]) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in command[1..]) start.ArgumentList.Add(arg);
        // The other user may have no home it can write to, so dotnet gets this folder instead.
        start.Environment["HOME"] = start.Environment["DOTNET_CLI_HOME"] = folder.FullName;
        using var process = Process.Start(start)!;
        // Both streams are redirected and must be drained together: if one were read to its end
        // first, the game could block on the other's full pipe.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd();
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(60)), "the run did not end");

        Assert.True(process.ExitCode == 0, errors);
        Assert.Contains("\"stop\":\"seconds\"", output.Result, StringComparison.Ordinal);

        Assert.Contains($"Warning: Preferences file {Prefs} cannot be read (permission denied); it is left as it is and preferences are kept in memory only.", errors, StringComparison.Ordinal);
        Assert.Equal(content, File.ReadAllText(Prefs));
        // No backup, temporary or replacement file may appear beside the preferences. Directories
        // that dotnet makes in its home are not counted.
        Assert.Equal([Prefs], folder.GetFiles().Select(f => f.FullName));
    }
}
