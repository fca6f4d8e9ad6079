namespace Gatekeeper.Desktop.Development.Monkey;

/// <summary>What the monkey is doing; each lasts a drawn number of frames.</summary>
public enum MonkeyMove
{
    /// <summary>Nothing for a while.</summary>
    Wait,

    /// <summary>The pointer presses a reachable control, holds, and releases on it (or, now and then, elsewhere).</summary>
    Click,

    /// <summary>The pointer presses somewhere, moves while held and releases somewhere else.</summary>
    Drag,

    /// <summary>The pointer moves without pressing.</summary>
    Wander,

    /// <summary>A quick press and release anywhere, on the interface or off it.</summary>
    Tap,

    /// <summary>A reachable button is clicked directly, as a key bound to it does.</summary>
    KeyClick,

    /// <summary>A touch button on screen is held down by the pointer for a while (or, if none shows, a key's button).</summary>
    Hold,

    /// <summary>A button the desktop holds from a key (the development decisions) is held for a while.</summary>
    HoldKey,

    /// <summary>The stick is pushed for a while, then let go.</summary>
    Stick,

    /// <summary>The view is turned for a while.</summary>
    Look,

    /// <summary>The game's frames are paused for a while, then resumed.</summary>
    Pause,

    /// <summary>The debug view is switched.</summary>
    DebugView,

    /// <summary>The pointer leaves the surface (as when it is captured).</summary>
    Leave,

    /// <summary>Every touch button is released (as when the window loses focus).</summary>
    ReleaseAll,

    /// <summary>The display (or the window) takes a new size.</summary>
    Resize,
}
