using System.Numerics;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Platform.Input;

/// <summary>
/// Hears the input a host feeds the engine between frames (<see cref="InputTap"/>): changes of
/// the touch layer's buttons and stick, look movements, the UI pointer's moves, presses, releases
/// and leaving, buttons clicked from outside the UI (a key bound to a button) and display resizes.
/// Only changes are reported: a button set to the state it has, a zero look or an unchanged size
/// is not. What the engine and the game do in answer (a clicked button's listeners, a frame's
/// code) is never reported, so a recorder of these calls holds exactly what a replay must feed.
/// </summary>
public interface IInputListener
{
    void ButtonChanged(string name, bool held);

    void JoystickChanged(Vector2 stick);

    void LookAdded(Vector2 delta);

    void PointerMoved(Vector2 screenPoint);

    void PointerPressed(Vector2 screenPoint);

    void PointerReleased(Vector2 screenPoint);

    void PointerLeft();

    void ButtonClicked(Button button);

    void DisplayResized(int width, int height);
}
