using Gatekeeper.Platform.Links;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Desktop.Links;

/// <summary>The link opener of unattended runs (the monkey's, replays): a link is noted in the log and no browser starts.</summary>
public sealed class UnopenedLinks(EngineLog log) : ILinkOpener
{
    public void Open(Uri link) => log.Info($"Link '{link}' was not opened: unattended runs open no browser.");
}
