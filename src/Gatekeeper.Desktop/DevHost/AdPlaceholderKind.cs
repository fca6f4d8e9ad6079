namespace Gatekeeper.Desktop.DevHost;

/// <summary>What the development host shows for a call: a banner strip, an interstitial over the game, or a page the host would open.</summary>
public enum AdPlaceholderKind
{
    Banner,
    Interstitial,
    Page,
}
