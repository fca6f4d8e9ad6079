/*
 * Checks which privacy links MenuManager.OpenPrivacy hands to the engine's link opener and what it
 * logs for the rest. The constructor opens the home scene and runs a frame to get a started menu;
 * each test then chooses an opener, sets the link and calls OpenPrivacy through PressPrivacy. A
 * link that opens leaves the log empty, while a refused or failed one leaves one warning and
 * nothing more.
 */
using Gatekeeper.Content;
using Gatekeeper.Content.Home;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Links;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Game.Tests.EconomyUi;

public sealed class OpenPrivacyTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Created here but not installed, so a test can also run with no opener at all.
    /// </summary>
    private readonly RecordingOpener opener = new();
    private readonly MenuManager menu;

    public OpenPrivacyTests()
    {
        SceneCatalog.RegisterAll(host.Engine);
        host.LoadScene(HomeScene.Name);
        host.RunFrames(1);
        menu = host.Find(HomeMenu.ObjectName)!.GetComponent<MenuManager>()!;
    }

    public void Dispose() => host.Dispose();

    // The game's own menu opens its privacy page instead; an outside link is a scene's choice.
    private const string WebLink = "https://example.com/privacy";

    /// <summary>
    /// Overwrites the menu's link and calls the handler directly, without going through a button.
    /// </summary>
    private void PressPrivacy(string link)
    {
        menu.privacyPolicy_link = link;
        menu.OpenPrivacy();
    }

    /// <summary>
    /// The opener receives a parsed Uri, so the space in the second link arrives as %20 while the
    /// query stays as it was.
    /// </summary>
    [Theory]
    [InlineData("http://example.com/privacy", "http://example.com/privacy")]
    [InlineData("https://example.com/privacy policy?lang=zh", "https://example.com/privacy%20policy?lang=zh")]
    public void A_web_link_goes_to_the_opener_as_one_link(string link, string handedOver)
    {
        ExternalLinks.Of(host.Engine).opener = opener;

        PressPrivacy(link);

        Assert.Equal([handedOver], opener.Opened);
        Assert.Empty(host.Log.Lines);
    }

    [Theory]
    [InlineData("file:///etc/passwd", "'file:///etc/passwd'")]
    [InlineData("javascript:alert(1)", "'javascript:alert(1)'")]
    [InlineData("privacy.html", "'privacy.html'")]
    [InlineData("/usr/share/doc/privacy.html", "'/usr/share/doc/privacy.html'")]
    [InlineData("", "''")]
    [InlineData("https://", "'https://'")]
    [InlineData("https://example.com/\nforged line", "'https://example.com/\\u000aforged line'")]
    public void Any_other_link_is_one_warning_and_nothing_opens(string link, string quoted)
    {
        ExternalLinks.Of(host.Engine).opener = opener;

        PressPrivacy(link);

        Assert.Empty(opener.Opened);
        Assert.Equal([$"Link {quoted} was not opened: only http and https links are opened."], host.Log.Messages(LogLevel.Warning));
        // Counts lines of all levels, so an extra error or info line would fail the test too.
        Assert.Single(host.Log.Lines);
    }

    [Fact]
    public void Without_an_opener_or_with_one_that_fails_a_web_link_is_one_warning()
    {
        // No opener is installed yet for this first press; the second press meets one that throws.
        // The expected warnings follow that order.
        PressPrivacy(WebLink);
        ExternalLinks.Of(host.Engine).opener = new RecordingOpener { Failure = "xdg-open could not be started (No such file or directory)" };
        PressPrivacy(WebLink);

        Assert.Equal(
        [
            $"Link '{WebLink}' was not opened: no link opener is available.",
            $"Link '{WebLink}' was not opened: xdg-open could not be started (No such file or directory).",
        ], host.Log.Messages(LogLevel.Warning));
        Assert.Equal(2, host.Log.Lines.Count);
    }

    private sealed class RecordingOpener : ILinkOpener
    {
        public List<string> Opened { get; } = [];

        /// <summary>
        /// When set, Open throws with this text, which then appears as the reason in the warning;
        /// null lets links through.
        /// </summary>
        public string? Failure { get; init; }

        public void Open(Uri link)
        {
            // Throws before recording, so a failed link does not appear in Opened.
            if (Failure is not null) throw new InvalidOperationException(Failure);
            Opened.Add(link.AbsoluteUri);
        }
    }
}
