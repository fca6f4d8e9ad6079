/*
 * Forwards static calls to the touch layer of whichever engine is current, looked up afresh on
 * each access, so a change of engine takes effect at once. With no current engine, every member
 * throws InvalidOperationException.
 */
using System.Numerics;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Platform.Input;

/// <summary>Game-code view of the current engine's <see cref="TouchInputLayer"/>.</summary>
public static class TouchInput
{
    private static TouchInputLayer Layer => TouchInputLayer.Of(Engine.Current);

    public static bool GetButton(string name) => Layer.GetButton(name);

    public static bool GetButtonDown(string name) => Layer.GetButtonDown(name);

    public static bool GetButtonUp(string name) => Layer.GetButtonUp(name);

    public static void SetButton(string name, bool held) => Layer.SetButton(name, held);

    public static Vector2 Joystick
    {
        get => Layer.Joystick;
        set => Layer.Joystick = value;
    }

    public static Vector2 LookDelta => Layer.LookDelta;

    public static void AddLook(Vector2 delta) => Layer.AddLook(delta);
}
