using System.Numerics;
using Gatekeeper.Content.Play;
using Gatekeeper.Content.Play.Player;
using Gatekeeper.Platform.Input;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.UI;
using Raylib_cs;

namespace Gatekeeper.Desktop.Input;

/// <summary>
/// Turns the keyboard and mouse into what the game reads: the mouse works the UI (clicks, drags)
/// through the UI pointer; a left press off the UI (any left press while the pointer is captured)
/// clicks TAKE or else USE while one shows, else holds the gun's FIRE button (and so "Fire1")
/// while that shows, until the release; E clicks TAKE or USE, F clicks USE, Q clicks THROW, and
/// Space holds FIRE; the right button throws while captured; WASD or the arrows push the joystick;
/// the mouse looks while the right button is held or while the pointer is captured (Tab). Esc
/// frees a captured pointer, otherwise it pauses and resumes. F5, F6, F7 and F8 hold the
/// development buttons that approve, reject, shoot or confiscate from the current character. Every
/// key press of the frame counts once, in order, even a tap released before the frame read it.
/// </summary>
public sealed class DesktopInput(Engine engine, KeyPresses presses)
{
    private readonly PlayerButtons playerButtons = new(engine);
    private bool pressOnUI;
    private bool mouseFiring;
    private bool rightLook;
    private Vector2 lastMouse = new(float.NaN);

    /// <summary>The pointer is hidden and every mouse movement looks around.</summary>
    public bool Captured { get; private set; }

    /// <summary>The game is paused: the loop does not run its frames.</summary>
    public bool Paused { get; private set; }

    public bool ShowControls { get; private set; }

    /// <summary>Reads this frame's keyboard and mouse; call before the engine's frame.</summary>
    public void Update()
    {
        var layer = TouchInputLayer.Of(engine);
        var pointer = UIPointer.Of(engine);
        for (var i = 0; i < presses.Count; i++) Press(presses[i], pointer);
        if (Paused || !Raylib.IsWindowFocused())
        {
            layer.ReleaseAll();
            layer.Joystick = Vector2.Zero;
            StopMouseFire();
            playerButtons.Fire(held: false);
            return;
        }

        layer.Joystick = Stick();
        Look(layer);
        if (Captured) Aim();
        else Point(pointer);
        if (presses.Contains(KeyboardKey.E)) playerButtons.Take();
        if (presses.Contains(KeyboardKey.F)) playerButtons.Use();
        if (presses.Contains(KeyboardKey.Q)) playerButtons.Throw();
        Space();
        layer.SetButton(DebugDecisionKeys.ApproveButton, presses.HeldOrTapped(KeyboardKey.F5));
        layer.SetButton(DebugDecisionKeys.RejectButton, presses.HeldOrTapped(KeyboardKey.F6));
        layer.SetButton(DebugDecisionKeys.ShootButton, presses.HeldOrTapped(KeyboardKey.F7));
        layer.SetButton(DebugDecisionKeys.ConfiscateButton, presses.HeldOrTapped(KeyboardKey.F8));
    }

    private void Press(KeyboardKey key, UIPointer pointer)
    {
        switch (key)
        {
            case KeyboardKey.F1: ShowControls = !ShowControls; break;
            case KeyboardKey.F3: DebugLines.For(engine).viewOn ^= true; break;
            case KeyboardKey.Tab: SetCaptured(!Captured, pointer); break;
            case KeyboardKey.Escape when Captured: SetCaptured(false, pointer); break;
            case KeyboardKey.Escape: Paused = !Paused; break;
        }
    }

    private Vector2 Stick()
    {
        var x = Axis(KeyboardKey.D, KeyboardKey.Right) - Axis(KeyboardKey.A, KeyboardKey.Left);
        var y = Axis(KeyboardKey.W, KeyboardKey.Up) - Axis(KeyboardKey.S, KeyboardKey.Down);
        var stick = new Vector2(x, y);
        return stick.LengthSquared() > 1f ? Vector2.Normalize(stick) : stick;
    }

    private float Axis(KeyboardKey key, KeyboardKey alternative) => presses.HeldOrTapped(key) || presses.HeldOrTapped(alternative) ? 1f : 0f;

    private void Look(TouchInputLayer layer)
    {
        if (!Captured)
        {
            if (Raylib.IsMouseButtonPressed(MouseButton.Right))
            {
                rightLook = true;
                Raylib.DisableCursor();
                return;
            }
            if (rightLook && !Raylib.IsMouseButtonDown(MouseButton.Right))
            {
                rightLook = false;
                Raylib.EnableCursor();
            }
        }
        if (Captured || rightLook) layer.AddLook(Raylib.GetMouseDelta());
    }

    // Captured, the mouse buttons act at the crosshair: left takes or uses (or fires), right throws.
    private void Aim()
    {
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) PressInWorld();
        if (!Raylib.IsMouseButtonDown(MouseButton.Left)) StopMouseFire();
        if (Raylib.IsMouseButtonPressed(MouseButton.Right)) playerButtons.Throw();
    }

    private void PressInWorld()
    {
        if (!playerButtons.Take()) mouseFiring = playerButtons.Fire(held: true);
    }

    private void StopMouseFire()
    {
        if (!mouseFiring) return;
        mouseFiring = false;
        if (!presses.HeldOrTapped(KeyboardKey.Space)) playerButtons.Fire(held: false);
    }

    // Space holds the gun's fire control while it is down; a tap fires for one frame.
    private void Space()
    {
        if (presses.Contains(KeyboardKey.Space)) playerButtons.Fire(held: true);
        else if (!Raylib.IsKeyDown(KeyboardKey.Space) && !mouseFiring) playerButtons.Fire(held: false);
    }

    private void Point(UIPointer pointer)
    {
        if (rightLook) return;
        var mouse = Raylib.GetMousePosition();
        if (mouse != lastMouse)
        {
            pointer.PointerMove(mouse);
            lastMouse = mouse;
        }
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            pressOnUI = pointer.IsPointerOverUI(mouse);
            if (pressOnUI) pointer.PointerDown(mouse);
            else PressInWorld();
        }
        if (Raylib.IsMouseButtonReleased(MouseButton.Left))
        {
            if (pressOnUI) pointer.PointerUp(mouse);
            pressOnUI = false;
            StopMouseFire();
        }
    }

    private void SetCaptured(bool captured, UIPointer pointer)
    {
        Captured = captured;
        rightLook = false;
        if (captured)
        {
            pointer.PointerLeave();
            pressOnUI = false;
            Raylib.DisableCursor();
        }
        else
        {
            Raylib.EnableCursor();
        }
        StopMouseFire();
    }
}
