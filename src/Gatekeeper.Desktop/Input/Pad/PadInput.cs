using System.Numerics;
using Gatekeeper.Platform.Input;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Scenes;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Desktop.Input.Pad;

/// <summary>
/// Turns a game pad into gestures, the same ones the keys press. In play the left stick walks,
/// the right stick looks (as the mouse does, so the sensitivity applies) and the buttons of the
/// <see cref="PadTable"/> press their gestures. The pad works a menu instead while no player is
/// in the scene or a panel covers the middle of the screen: the directions (the pad's cross or the
/// left stick) move the focus between the controls on screen, or move a focused slider, and A
/// presses the focused button (the first A only focuses); only the table's menu buttons (start,
/// back) still press their gestures. The sticks have a dead zone and the triggers count as pulled
/// past <see cref="TriggerPress"/> until they fall back under <see cref="TriggerRelease"/>. No pad:
/// nothing is added, and a pad pulled out lets go of everything it held.
/// </summary>
public sealed class PadInput
{
    /// <summary>A stick pushed less than this far reads as centred; beyond it, the push is rescaled to reach 1 at the rim.</summary>
    public const float StickDeadZone = 0.2f;
    public const float TriggerPress = 0.55f;
    public const float TriggerRelease = 0.35f;
    /// <summary>Look movement a second with the right stick at its rim, in the mouse's pixels.</summary>
    public const float LookRate = 1200f;
    /// <summary>In a menu the left stick moves the focus once per push past this, and again after it came back under <see cref="MenuStickRelease"/> or turned.</summary>
    public const float MenuStickPress = 0.6f;
    public const float MenuStickRelease = 0.3f;

    private const PadButtons Triggers = PadButtons.LeftTrigger | PadButtons.RightTrigger;

    private readonly Engine engine;
    private readonly IPadSource source;
    private readonly (PadButtons Button, int Gesture, bool InMenus)[] bindings;
    private PadButtons held;
    private Vector2 stickDirection;
    private FirstPersonController? player;
    private Scene? searchedScene;

    public PadInput(Engine engine, IPadSource source, IReadOnlyList<GestureRow> gestures)
    {
        this.engine = engine;
        this.source = source;
        bindings = [.. PadTable.All.Select(binding => (binding.Button, Known(gestures, binding.Gesture), binding.InMenus))];
    }

    public bool Connected { get; private set; }

    /// <summary>The pad worked a menu in the last update.</summary>
    public bool InMenu { get; private set; }

    /// <summary>
    /// Reads the pad into <paramref name="frame"/>; <paramref name="deltaSeconds"/> is the frame's
    /// real time, for the look.
    /// </summary>
    public void Update(GestureFrame frame, float deltaSeconds)
    {
        Connected = source.TryRead(out var state);
        if (!Connected)
        {
            held = PadButtons.None;
            stickDirection = Vector2.Zero;
            InMenu = false;
            return;
        }
        var now = (state.Buttons & ~Triggers) | Pulled(state.LeftTrigger, PadButtons.LeftTrigger) | Pulled(state.RightTrigger, PadButtons.RightTrigger);
        var pressed = now & ~held;
        held = now;
        InMenu = MenuShows();
        if (InMenu)
        {
            Navigate(pressed, DeadZone(state.LeftStick));
        }
        else
        {
            stickDirection = Vector2.Zero;
            var walk = DeadZone(state.LeftStick);
            frame.Walk += new Vector2(walk.X, -walk.Y);
            frame.Look += DeadZone(state.RightStick) * (LookRate * deltaSeconds);
        }
        foreach (var (button, gesture, inMenus) in bindings)
        {
            if (InMenu && !inMenus) continue;
            if ((pressed & button) != 0) frame.Press(gesture);
            else if ((held & button) != 0) frame.Hold(gesture);
        }
    }

    /// <summary>The stick with its dead zone taken out: zero inside it, rescaled from its edge to the rim.</summary>
    public static Vector2 DeadZone(Vector2 stick)
    {
        var length = stick.Length();
        if (!(length > StickDeadZone)) return Vector2.Zero;
        return stick / length * MathF.Min(1f, (length - StickDeadZone) / (1f - StickDeadZone));
    }

    private PadButtons Pulled(float trigger, PadButtons bit) => trigger >= ((held & bit) != 0 ? TriggerRelease : TriggerPress) ? bit : PadButtons.None;

    private bool MenuShows()
    {
        if (!PlayerPresent()) return true;
        var middle = new Vector2(engine.Display.Width * 0.5f, engine.Display.Height * 0.5f);
        return UIPointer.Of(engine).IsPointerOverUI(middle);
    }

    // Looked for again when the one found is gone, and once per scene when there is none.
    private bool PlayerPresent()
    {
        if (player is not null && player) return player.isActiveAndEnabled;
        var scene = engine.Scenes.activeScene;
        if (ReferenceEquals(scene, searchedScene)) return false;
        player = engine.Scenes.FindFirst<FirstPersonController>();
        searchedScene = player is null ? scene : null;
        return player is not null;
    }

    private void Navigate(PadButtons pressed, Vector2 stick)
    {
        var focus = UIFocus.Of(engine);
        var direction = Direction(pressed);
        if (direction == Vector2.Zero) direction = StickPush(stick);
        if (direction != Vector2.Zero && !(direction.Y == 0f && focus.Adjust((int)direction.X))) focus.Move(direction);
        if ((pressed & PadButtons.A) == 0) return;
        if (focus.Current is null) focus.Move(Vector2.Zero);
        else focus.Submit();
    }

    private static Vector2 Direction(PadButtons pressed) =>
        (pressed & PadButtons.Up) != 0 ? -Vector2.UnitY
        : (pressed & PadButtons.Down) != 0 ? Vector2.UnitY
        : (pressed & PadButtons.Left) != 0 ? -Vector2.UnitX
        : (pressed & PadButtons.Right) != 0 ? Vector2.UnitX
        : Vector2.Zero;

    private Vector2 StickPush(Vector2 stick)
    {
        var length = stick.Length();
        if (length < MenuStickRelease)
        {
            stickDirection = Vector2.Zero;
            return Vector2.Zero;
        }
        if (length < MenuStickPress) return Vector2.Zero;
        var way = MathF.Abs(stick.X) > MathF.Abs(stick.Y) ? new Vector2(MathF.Sign(stick.X), 0f) : new Vector2(0f, MathF.Sign(stick.Y));
        if (way == stickDirection) return Vector2.Zero;
        stickDirection = way;
        return way;
    }

    private static int Known(IReadOnlyList<GestureRow> gestures, string name)
    {
        var index = GestureRow.IndexOf(gestures, name);
        return index >= 0 ? index : throw new ArgumentException($"The pad table names a gesture '{name}' the gesture table lacks.", nameof(gestures));
    }
}
