namespace Gatekeeper.Desktop.Tests;

/// <summary>
/// The display the window tests share: a private virtual one where Xvfb is installed, else the
/// session's own (on which only tests that send nothing to the window run).
/// </summary>
public sealed class DisplayFixture : IDisposable
{
    private static readonly string? SessionDisplay = System.Environment.GetEnvironmentVariable("DISPLAY");

    public DisplayFixture()
    {
        if (VirtualDisplay.UnavailableReason(cookie: false) is null) Private = VirtualDisplay.Start();
    }

    /// <summary>The private display, or null where none could be made.</summary>
    public VirtualDisplay? Private { get; }

    /// <summary>The environment a windowed game runs with; DISPLAY empty when there is no display at all.</summary>
    public IReadOnlyDictionary<string, string?> Environment =>
        Private is not null ? Private.Environment.ToDictionary(p => p.Key, p => (string?)p.Value) : new Dictionary<string, string?> { ["DISPLAY"] = SessionDisplay };

    /// <summary>Why no window can be opened here, or null.</summary>
    public string? WindowUnavailableReason =>
        Private is null && string.IsNullOrEmpty(SessionDisplay) ? "no display (DISPLAY is unset) and " + VirtualDisplay.UnavailableReason(cookie: false) : null;

    /// <summary>Why keys and window changes cannot be sent here, or null.</summary>
    public string? InputUnavailableReason =>
        Private is null ? "keys and window changes go only to a private display: " + VirtualDisplay.UnavailableReason(cookie: false)
        : Tools.Find("xdotool") is null ? "xdotool is not installed (apt-get install xdotool)"
        : null;

    public void Dispose() => Private?.Dispose();
}
