namespace Gatekeeper.Platform.UI;

/// <summary>How a control looks right now; the renderer tints it accordingly.</summary>
public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}
