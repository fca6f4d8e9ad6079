using System.Text;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Platform.Links;

/// <summary>
/// Web links opened outside the game, one door per engine. The host that runs the engine puts its
/// link opener in <see cref="opener"/> (the desktop's browser launcher); with none, nothing opens.
/// Only absolute http and https links naming a host are handed over. Anything else, a missing
/// opener or an opener that fails is one warning line and nothing more.
/// </summary>
public sealed class ExternalLinks
{
    private const int QuotedLength = 120;

    private readonly Engine engine;

    private ExternalLinks(Engine engine) => this.engine = engine;

    /// <summary>The engine's door, made on first use.</summary>
    public static ExternalLinks Of(Engine engine) => engine.GetSystem(static e => new ExternalLinks(e));

    /// <summary>Opens <paramref name="link"/> through the running engine's door; true if the opener took it.</summary>
    public static bool Open(string? link) => Of(Engine.Current).OpenLink(link);

    /// <summary>What opens links, or null when nothing can.</summary>
    public ILinkOpener? opener { get; set; }

    public bool OpenLink(string? link)
    {
        if (!IsWebLink(link, out var web))
        {
            Refuse(link, "only http and https links are opened");
            return false;
        }
        if (opener is null)
        {
            Refuse(link, "no link opener is available");
            return false;
        }
        try
        {
            opener.Open(web);
            return true;
        }
        catch (Exception failure)
        {
            Refuse(link, failure.Message.TrimEnd('.'));
            return false;
        }
    }

    /// <summary>Whether <paramref name="link"/> is an absolute http or https link with a host and without control characters.</summary>
    public static bool IsWebLink(string? link, out Uri web)
    {
        web = null!;
        if (string.IsNullOrWhiteSpace(link) || link.Any(char.IsControl)) return false;
        if (!Uri.TryCreate(link.Trim(), UriKind.Absolute, out var parsed)) return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) return false;
        if (parsed.Host.Length == 0) return false;
        web = parsed;
        return true;
    }

    private void Refuse(string? link, string reason) => engine.Log.Warning($"Link {Quote(link)} was not opened: {reason}.");

    // The link comes from outside the code: shown on one line, control characters escaped, long ones cut.
    private static string Quote(string? link)
    {
        if (link is null) return "(none)";
        var quoted = new StringBuilder("'");
        foreach (var c in link.Length > QuotedLength ? link[..QuotedLength] : link)
        {
            if (char.IsControl(c)) quoted.Append("\\u").Append(((int)c).ToString("x4", System.Globalization.CultureInfo.InvariantCulture));
            else quoted.Append(c);
        }
        if (link.Length > QuotedLength) quoted.Append("...");
        return quoted.Append('\'').ToString();
    }
}
