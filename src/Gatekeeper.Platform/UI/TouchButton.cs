using System.Numerics;
using Gatekeeper.Platform.Input;

namespace Gatekeeper.Platform.UI;

/// <summary>
/// An on-screen control that holds a named button of the touch layer (<see cref="buttonName"/>,
/// such as "Fire1") for as long as the pointer holds it down: the press holds it, the release
/// lets go wherever it comes up, and so does switching the control off.
/// </summary>
public sealed class TouchButton : Selectable
{
    public string buttonName = string.Empty;

    /// <summary>Whether this control holds its button now.</summary>
    public bool isHeld { get; private set; }

    /// <summary>Holds the button as a press would, only while the control is interactable; true if it holds it.</summary>
    public bool Press()
    {
        if (!IsInteractable()) return false;
        Hold(true);
        return true;
    }

    /// <summary>Lets go of the button.</summary>
    public void Release()
    {
        if (isHeld) Hold(false);
    }

    protected internal override void OnDeactivate()
    {
        base.OnDeactivate();
        Release();
    }

    internal override void PointerDown(Vector2 screenPoint) => Press();

    internal override void PointerUp(bool overThis) => Release();

    // Written every time: the layer may have let go on its own (the window lost focus).
    private void Hold(bool held)
    {
        isHeld = held;
        TouchInputLayer.Of(Engine).SetButton(buttonName, held);
    }
}
