namespace Gatekeeper.Desktop.Recording;

/// <summary>The kinds of input a recording holds; each has its own word in the file (<see cref="InputEventNames"/>).</summary>
public enum InputEventKind
{
    /// <summary>A touch button held or released: name and state.</summary>
    Button,

    /// <summary>The stick moved to a value.</summary>
    Stick,

    /// <summary>A look movement was added.</summary>
    Look,

    /// <summary>The UI pointer moved to a screen point.</summary>
    Move,

    /// <summary>The UI pointer went down at a screen point.</summary>
    Press,

    /// <summary>The UI pointer came up at a screen point.</summary>
    Release,

    /// <summary>The UI pointer left the surface.</summary>
    Leave,

    /// <summary>A button was clicked from outside the UI (a key bound to it): the button's path.</summary>
    Click,

    /// <summary>The display took a new size.</summary>
    Size,

    /// <summary>The desktop paused or resumed the game's frames.</summary>
    Pause,

    /// <summary>The debug view was turned on or off.</summary>
    DebugView,
}
