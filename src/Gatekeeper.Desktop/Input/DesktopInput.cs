using System.Numerics;
using Gatekeeper.Content.Play.Player;
using Gatekeeper.Desktop.Input.Pad;
using Gatekeeper.Game.Settings;
using Gatekeeper.Platform.Input;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.UI;
using Raylib_cs;

namespace Gatekeeper.Desktop.Input;

/// <summary>
/// Turns the keyboard, the mouse and a game pad into what the game reads. Keys press the gestures
/// of the <see cref="GestureTable"/> through the player's key bindings (walk, TAKE,
/// USE, THROW, FIRE, capture, pause, the overlays, full screen, the development buttons), and so
/// do the pad's buttons (<see cref="PadInput"/>). Pause works the scene's own pause button and
/// panels (<see cref="PlayerButtons.Pause"/>): the game's frames never stop. FIRE holds the gun's FIRE button (and so
/// "Fire1") only while that shows, for as long as the gesture is held; a tap fires for one frame.
/// The mouse works the UI (clicks, drags) through the UI pointer; a left press off the UI (any left
/// press while the pointer is captured) clicks TAKE while it shows, else holds FIRE
/// until the release; the right button throws while captured; the mouse looks while the right
/// button is held or while the pointer is captured, by its raw motion times the look sensitivity.
/// Esc always frees a held or captured pointer, and so does the pause gesture. While the settings panel waits for a key, the
/// next key press is offered to the bindings instead (Esc gives up). Every key press of the frame
/// counts once, in order, even a tap released before the frame read it.
/// While something on screen covers the game (a panel, an ad, a video over the crosshair) the
/// mouse works only the UI: what was held (walking, looking, the gun, a press on a control) is
/// let go when the cover opens, the pointer is freed and cannot be captured. While the window is
/// out of focus the keys and the pad are not read and nothing is held, but the mouse still works,
/// so the click that brings the window back counts like any other.
/// </summary>
public sealed class DesktopInput
{
    private readonly Engine engine;
    private readonly KeyPresses presses;
    private readonly IReadOnlyList<GestureRow> gestures;
    private readonly KeyBindings bindings;
    private readonly GestureFrame frame;
    private readonly PadInput pad;
    private readonly PlayerButtons playerButtons;
    private readonly int fireGesture;
    private bool pressOnUI;
    private bool mouseFiring;
    private bool rightLook;
    private bool covered;
    private Vector2 lastMouse = new(float.NaN);

    /// <param name="gestures">The run's rows (<see cref="GestureTable.For"/>), as the key bindings were defined with.</param>
    public DesktopInput(Engine engine, KeyPresses presses, IPadSource padSource, IReadOnlyList<GestureRow> gestures)
    {
        this.engine = engine;
        this.presses = presses;
        this.gestures = gestures;
        bindings = KeyBindings.Of(engine);
        frame = new GestureFrame(gestures);
        pad = new PadInput(engine, padSource, gestures);
        playerButtons = new PlayerButtons(engine);
        fireGesture = GestureRow.IndexOf(gestures, GestureTable.Fire);
    }

    /// <summary>The pointer is hidden and every mouse movement looks around.</summary>
    public bool Captured { get; private set; }

    public bool ShowControls { get; private set; }

    /// <summary>Reads this frame's keyboard, mouse and pad; call before the engine's frame.</summary>
    public void Update()
    {
        var layer = TouchInputLayer.Of(engine);
        var pointer = UIPointer.Of(engine);
        frame.Clear();
        ReadKeys(pointer);
        var focused = Raylib.IsWindowFocused();
        if (focused) pad.Update(frame, Raylib.GetFrameTime());
        Cover(pointer);
        RunTaps();
        if (!focused || covered)
        {
            LetGo(layer);
            if (Captured) Aim();
            else Point(pointer);
            return;
        }
        Look();
        if (Captured) Aim();
        else Point(pointer);
        Fire();
        var store = engine.Preferences;
        frame.Apply(layer, GameSettings.Sensitivity.Read(store), GameSettings.InvertLook.Read(store));
    }

    // Something over the crosshair covers the game; the frame it opens, a press held on the UI ends and the pointer is freed for it.
    private void Cover(UIPointer pointer)
    {
        var now = pointer.IsPointerOverUI(new Vector2(engine.Display.Width * 0.5f, engine.Display.Height * 0.5f));
        if (now && !covered)
        {
            if (pointer.IsPressed) pointer.PointerLeave();
            pressOnUI = false;
            lastMouse = new Vector2(float.NaN);
        }
        covered = now;
        if (covered) FreePointer(pointer);
    }

    private void LetGo(TouchInputLayer layer)
    {
        layer.ReleaseAll();
        layer.Joystick = Vector2.Zero;
        StopMouseFire();
        playerButtons.Fire(held: false);
    }

    internal void Take() => playerButtons.TakeProp();

    internal void Use() => playerButtons.Use();

    internal void Throw() => playerButtons.Throw();

    /// <summary>Captures the pointer, or frees it; nothing is captured while something covers the game.</summary>
    internal void ToggleCapture()
    {
        if (Captured || !covered) SetCaptured(!Captured, UIPointer.Of(engine));
    }

    /// <summary>Opens or closes the pause panel (or closes the settings over it); the panel wants the pointer, so this frees it.</summary>
    internal void Pause()
    {
        FreePointer(UIPointer.Of(engine));
        playerButtons.Pause();
    }

    internal void ToggleControls() => ShowControls = !ShowControls;

    internal void ToggleDebugView() => DebugLines.For(engine).viewOn ^= true;

    internal void ToggleFullScreen() => GameSettings.FullScreen.Toggle(engine.Preferences);

    private void ReadKeys(UIPointer pointer)
    {
        if (bindings.Listening != KeyBindings.NoGesture)
        {
            if (presses.Count == 0) return;
            if (presses[0] == KeyboardKey.Escape) bindings.StopListening();
            else bindings.Offer((int)presses[0]);
            return;
        }
        if (presses.Contains(KeyboardKey.Escape)) FreePointer(pointer);
        for (var g = 0; g < gestures.Count; g++)
        {
            foreach (var code in bindings.KeysOf(g))
            {
                var key = (KeyboardKey)code;
                if (presses.Contains(key)) frame.Press(g);
                else if (Raylib.IsKeyDown(key)) frame.Hold(g);
            }
        }
    }

    private void RunTaps()
    {
        for (var g = 0; g < gestures.Count; g++)
        {
            if (frame.Pressed(g) && gestures[g].Tap is { } tap) tap(this);
        }
    }

    // The FIRE gesture holds the gun's fire control while it is held; the mouse's hold keeps it too.
    private void Fire()
    {
        if (frame.Pressed(fireGesture)) playerButtons.Fire(held: true);
        else if (!frame.Held(fireGesture) && !mouseFiring) playerButtons.Fire(held: false);
    }

    private void Look()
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
        if (Captured || rightLook) frame.Look += Raylib.GetMouseDelta();
    }

    // Captured, the mouse buttons act at the crosshair: left takes a prop (or fires), right throws.
    private void Aim()
    {
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) PressInWorld();
        if (!Raylib.IsMouseButtonDown(MouseButton.Left)) StopMouseFire();
        if (Raylib.IsMouseButtonPressed(MouseButton.Right)) playerButtons.Throw();
    }

    private void PressInWorld()
    {
        if (!playerButtons.TakeProp()) mouseFiring = playerButtons.Fire(held: true);
    }

    private void StopMouseFire()
    {
        if (!mouseFiring) return;
        mouseFiring = false;
        if (!frame.Held(fireGesture)) playerButtons.Fire(held: false);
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
            // The mouse takes over from the pad's focus.
            UIFocus.Of(engine).Clear();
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

    private void FreePointer(UIPointer pointer)
    {
        if (Captured) SetCaptured(false, pointer);
        if (!rightLook) return;
        rightLook = false;
        Raylib.EnableCursor();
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
