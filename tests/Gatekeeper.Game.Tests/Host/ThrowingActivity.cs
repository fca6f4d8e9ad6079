/*
 * Throws from both methods, so a request that does find its method still fails inside the host.
 */
namespace Gatekeeper.Game.Tests.Host;

/// <summary>A host activity whose methods fail.</summary>
public sealed class ThrowingActivity
{
    public void OpenWin() => throw new InvalidOperationException("the host fell over");

    public void WatchVideoGetProps(string objectName) => throw new ArgumentException("no video for " + objectName);
}
