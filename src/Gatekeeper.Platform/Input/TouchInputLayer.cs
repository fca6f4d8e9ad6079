using System.Numerics;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Platform.Input;

/// <summary>
/// The on-screen controls as the game reads them: virtual buttons by name, a joystick and look
/// deltas. Feeders (the desktop from mouse and keyboard, tests directly) write at any time; what
/// they write counts from the next frame that starts, and reads inside a frame all see the same
/// state. Unknown button names read as not held. What a host changes is reported to the
/// engine's <see cref="InputTap"/>.
/// </summary>
public sealed class TouchInputLayer
{
    private const int Never = int.MinValue / 2;

    private readonly FrameClock clock;
    private readonly InputTap tap;
    private readonly Dictionary<string, VirtualButton> buttons = new(StringComparer.Ordinal);
    private Vector2 stick;
    private Vector2 pendingLook;
    private int pendingLookFrame = Never;
    private Vector2 visibleLook;
    private int visibleLookFrame = Never;

    private TouchInputLayer(FrameClock clock, InputTap tap)
    {
        this.clock = clock;
        this.tap = tap;
    }

    /// <summary>The engine's layer, made on first use.</summary>
    public static TouchInputLayer Of(Engine engine) => engine.GetSystem(static e => new TouchInputLayer(e.Clock, e.InputTap));

    /// <summary>Held during this frame.</summary>
    public bool GetButton(string name) => buttons.TryGetValue(name, out var button) && button.Held(clock.frameCount);

    /// <summary>Pressed at the start of this frame.</summary>
    public bool GetButtonDown(string name) => buttons.TryGetValue(name, out var button) && button.Down(clock.frameCount);

    /// <summary>Released at the start of this frame.</summary>
    public bool GetButtonUp(string name) => buttons.TryGetValue(name, out var button) && button.Up(clock.frameCount);

    public void SetButton(string name, bool held)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!buttons.TryGetValue(name, out var button))
        {
            if (!held) return;
            button = new VirtualButton();
            buttons.Add(name, button);
        }
        if (button.IsHeld == held) return;
        button.Set(held, clock.frameCount);
        tap.HostListener?.ButtonChanged(name, held);
    }

    /// <summary>Releases every button, as when the window loses focus.</summary>
    public void ReleaseAll()
    {
        foreach (var (name, button) in buttons)
        {
            if (!button.IsHeld) continue;
            button.Set(false, clock.frameCount);
            tap.HostListener?.ButtonChanged(name, false);
        }
    }

    /// <summary>
    /// The stick: x to the right, y forward, never longer than 1. A longer vector is shortened
    /// to length 1; a non-finite one reads as centred.
    /// </summary>
    public Vector2 Joystick
    {
        get => stick;
        set
        {
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y)) value = Vector2.Zero;
            var length = value.Length();
            var shortened = length > 1f ? value / length : value;
            if (shortened == stick) return;
            stick = shortened;
            tap.HostListener?.JoystickChanged(shortened);
        }
    }

    /// <summary>Adds a look movement (x to the right, y downward, as on the screen); non-finite input is ignored.</summary>
    public void AddLook(Vector2 delta)
    {
        if (!float.IsFinite(delta.X) || !float.IsFinite(delta.Y)) return;
        if (delta != Vector2.Zero) tap.HostListener?.LookAdded(delta);
        var target = clock.frameCount + 1;
        if (pendingLookFrame != target)
        {
            Publish();
            pendingLookFrame = target;
            pendingLook = Vector2.Zero;
        }
        pendingLook += delta;
    }

    /// <summary>The look movement fed for this frame (the sum of what arrived before it began); zero in the next frame.</summary>
    public Vector2 LookDelta
    {
        get
        {
            Publish();
            return visibleLookFrame == clock.frameCount ? visibleLook : Vector2.Zero;
        }
    }

    private void Publish()
    {
        if (pendingLookFrame > clock.frameCount) return;
        visibleLookFrame = pendingLookFrame;
        visibleLook = pendingLook;
        pendingLookFrame = Never;
        pendingLook = Vector2.Zero;
    }
}
