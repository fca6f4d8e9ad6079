namespace Gatekeeper.Game.Interaction;

/// <summary>The log lines a tool writes when it is taken, where an ad would be shown.</summary>
public static class ToolAdLines
{
    public const string Reward = "Show Reward";
    public const string Interstitial = "Show Intersitial";
}
