namespace Gatekeeper.Platform.UI;

/// <summary>A control that runs its click listeners when the pointer goes down and comes up on it.</summary>
public sealed class Button : Selectable
{
    public UIEvent onClick = new();

    /// <summary>
    /// Clicks the button as the pointer would: runs the listeners only while it is interactable.
    /// True if it ran them. A click by the host (a key bound to the button) is reported to the
    /// engine's <see cref="Input.InputTap"/>.
    /// </summary>
    public bool Click()
    {
        if (!IsInteractable()) return false;
        Engine.InputTap.HostListener?.ButtonClicked(this);
        using var scope = Engine.Enter();
        onClick.Invoke();
        return true;
    }

    internal override void PointerUp(bool overThis)
    {
        if (overThis) Click();
    }
}
