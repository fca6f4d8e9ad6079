using Gatekeeper.Platform.HostBridge;

namespace Gatekeeper.Game.Host;

/// <summary>
/// The game's one way out to the host application: a method of the host's current activity,
/// chosen by name, with no argument, one string or three strings, and no result. The player class
/// and the activity are obtained afresh for every call and both released on every path. The
/// call is fire-and-forget: whatever fails (no host, no current activity, no method of that name
/// and signature, a host method that throws) is dropped without a word, and the game goes on.
/// </summary>
public static class HostCall
{
    public static void Send(string methodName) => Invoke(methodName, []);

    public static void Send(string methodName, string argument) => Invoke(methodName, [argument]);

    public static void Send(string methodName, string first, string second, string third) => Invoke(methodName, [first, second, third]);

    private static void Invoke(string methodName, string[] arguments)
    {
        try
        {
            using var playerClass = HostPlayerClass.Obtain();
            using var activity = playerClass.TryReadCurrentActivity();
            activity?.Call(methodName, arguments);
        }
        catch (Exception)
        {
            // The host owns ads and compliance pages; a call it cannot take changes nothing in the game.
        }
    }
}
