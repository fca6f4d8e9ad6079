namespace Gatekeeper.Platform.Links;

/// <summary>Hands a web link to something outside the game that shows it (the desktop's browser launcher, a test's recorder).</summary>
public interface ILinkOpener
{
    /// <summary>Opens <paramref name="link"/>, an absolute http or https link; throws when it cannot.</summary>
    void Open(Uri link);
}
