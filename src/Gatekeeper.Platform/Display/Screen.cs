using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Platform.Display;

/// <summary>Size of the surface the game is shown on, in pixels; the host keeps it current.</summary>
public static class Screen
{
    public static int width => Engine.Current.Display.Width;

    public static int height => Engine.Current.Display.Height;
}
