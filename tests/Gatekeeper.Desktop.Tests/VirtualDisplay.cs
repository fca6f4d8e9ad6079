using System.Diagnostics;
using System.Security.Cryptography;

namespace Gatekeeper.Desktop.Tests;

/// <summary>
/// A private X server (Xvfb, 1280x720) for the window tests: keys, resizes and close requests
/// sent to it never reach a real desktop. With a cookie, clients must present it to connect.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;
    private readonly string folder;

    private VirtualDisplay(Process server, string name, string folder)
    {
        this.server = server;
        this.folder = folder;
        Name = name;
    }

    /// <summary>The display's name, such as ":3".</summary>
    public string Name { get; }

    /// <summary>What a client of this display needs in its environment.</summary>
    public IReadOnlyDictionary<string, string> Environment => new Dictionary<string, string> { ["DISPLAY"] = Name, ["XAUTHORITY"] = Path.Combine(folder, "client-authority") };

    /// <summary>Why no virtual display can be made here, or null.</summary>
    public static string? UnavailableReason(bool cookie) =>
        Tools.Find("Xvfb") is null ? "Xvfb is not installed (apt-get install xvfb)"
        : cookie && Tools.Find("xauth") is null ? "xauth is not installed (apt-get install xauth)"
        : null;

    /// <summary>Starts a server on the first free display number; with <paramref name="cookie"/>, only clients holding a secret cookie may connect.</summary>
    public static VirtualDisplay Start(bool cookie = false)
    {
        var folder = Directory.CreateTempSubdirectory("gatekeeper-display-").FullName;
        File.WriteAllBytes(Path.Combine(folder, "client-authority"), []);
        var start = new ProcessStartInfo(Tools.Find("Xvfb")!) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp" }) start.ArgumentList.Add(arg);
        if (cookie)
        {
            var serverAuthority = Path.Combine(folder, "server-authority");
            Tools.Run(Tools.Find("xauth")!, new Dictionary<string, string>(), "-f", serverAuthority, "add", ":0", ".", Convert.ToHexString(RandomNumberGenerator.GetBytes(16)));
            start.ArgumentList.Add("-auth");
            start.ArgumentList.Add(serverAuthority);
        }
        var server = Process.Start(start)!;
        _ = server.StandardError.ReadToEndAsync();
        // With -displayfd the server prints its display number once it accepts connections.
        var number = server.StandardOutput.ReadLineAsync();
        if (!number.Wait(TimeSpan.FromSeconds(20)) || string.IsNullOrWhiteSpace(number.Result))
        {
            server.Kill();
            throw new InvalidOperationException("Xvfb did not report a display number.");
        }
        return new VirtualDisplay(server, ":" + number.Result.Trim(), folder);
    }

    /// <summary>Runs xdotool on this display; returns its output.</summary>
    public string Xdotool(params string[] args) =>
        Tools.Run(Tools.Find("xdotool") ?? throw new InvalidOperationException("xdotool is not installed."), Environment, args);

    /// <summary>Waits until the game's window is shown on this display; returns its id.</summary>
    public string GameWindow() => Xdotool("search", "--sync", "--onlyvisible", "--name", "^Gatekeeper( [0-9][^ ]*)?( \\(.*\\))?$").Split('\n')[0].Trim();

    /// <summary>Ends the server at once, as a crashed or killed one ends: its clients' connections break.</summary>
    public void Kill()
    {
        if (server.HasExited) return;
        server.Kill();
        server.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
