using Gatekeeper.Desktop.CommandLine;

namespace Gatekeeper.Desktop.Bench;

public static class BareLoop
{
    public static string Run(LaunchOptions options) => throw new NotImplementedException();
}
