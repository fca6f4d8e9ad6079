using System.Numerics;
using Gatekeeper.Desktop.Hosting;
using Gatekeeper.Desktop.Input;
using Gatekeeper.Platform.Input;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Randomness;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Desktop.Development.Monkey;

/// <summary>
/// A seeded random player for checked runs. It feeds what the desktop feeds, through the same
/// seams (the UI pointer, the touch layer, button clicks, the display size, the pause and the debug
/// view), one <see cref="MonkeyMove"/> after another: presses, clicks and drags on the controls it
/// finds on screen (<see cref="MonkeyTargets"/>) and off them, held touch buttons, the stick, looks,
/// pauses, focus losses and resizes. Scenes change when it happens to press the game's own
/// buttons. Its draws come from a generator of its own, so the game's draws are untouched and a
/// seed repeats the same run.
/// </summary>
public sealed class MonkeyInput : IFrameInput
{
    private const int SeedSalt = 0x6D6F6E6B;

    private static readonly (MonkeyMove Move, int Weight)[] Weights =
    [
        (MonkeyMove.Wait, 24), (MonkeyMove.Click, 14), (MonkeyMove.Drag, 5), (MonkeyMove.Wander, 6), (MonkeyMove.Tap, 5),
        (MonkeyMove.KeyClick, 4), (MonkeyMove.Hold, 12), (MonkeyMove.Stick, 7), (MonkeyMove.Look, 7), (MonkeyMove.Pause, 2),
        (MonkeyMove.DebugView, 1), (MonkeyMove.Leave, 1), (MonkeyMove.ReleaseAll, 1), (MonkeyMove.Resize, 2),
    ];

    private static readonly int TotalWeight = Weights.Sum(w => w.Weight);

    private readonly Engine engine;
    // The buttons the desktop holds from keys (the development decisions, in a --dev run) rather than through a control on screen.
    private readonly string[] keyButtons;
    private readonly RandomSource random;
    private readonly Action<int, int> resize;
    private readonly MonkeyTargets targets;
    private MonkeyMove move = MonkeyMove.Wait;
    private int framesLeft;
    private int length;
    private Vector2 from;
    private Vector2 to;
    private string? held;

    /// <param name="resize">Gives the display (headless) or the window a new size.</param>
    /// <param name="development">A <c>--dev</c> run: the monkey holds the development keys' buttons too.</param>
    public MonkeyInput(Engine engine, int seed, Action<int, int> resize, bool development)
    {
        this.engine = engine;
        keyButtons = [.. GestureTable.For(development).Where(row => row.Button is not null).Select(row => row.Button!)];
        this.resize = resize;
        random = new RandomSource(seed ^ SeedSalt);
        targets = new MonkeyTargets(engine);
    }

    public bool Paused { get; private set; }

    public bool ShowControls => false;

    public void Update(int frame)
    {
        if (framesLeft == 0) Begin(Draw());
        else Continue();
        if (framesLeft > 0) framesLeft--;
        if (framesLeft == 0) End();
    }

    public float FrameDelta(int frame, float measured) => measured;

    private MonkeyMove Draw()
    {
        var pick = random.Range(0, TotalWeight);
        foreach (var (candidate, weight) in Weights)
        {
            if (pick < weight) return candidate;
            pick -= weight;
        }
        return MonkeyMove.Wait;
    }

    private void Begin(MonkeyMove next)
    {
        move = next;
        framesLeft = length = 1;
        var pointer = UIPointer.Of(engine);
        switch (next)
        {
            case MonkeyMove.Wait:
                framesLeft = random.Range(1, 46);
                break;
            case MonkeyMove.Click when PointOnControl() is { } point:
                from = point;
                // Now and then the press is taken off the control before its release: no click.
                to = random.value < 0.85f ? point : AnyPoint();
                framesLeft = length = random.Range(2, 10);
                pointer.PointerMove(from);
                pointer.PointerDown(from);
                break;
            case MonkeyMove.Drag:
                from = random.value < 0.5f && PointOnControl() is { } start ? start : AnyPoint();
                to = AnyPoint();
                framesLeft = length = random.Range(5, 41);
                pointer.PointerMove(from);
                pointer.PointerDown(from);
                break;
            case MonkeyMove.Wander:
                from = AnyPoint();
                to = AnyPoint();
                framesLeft = length = random.Range(5, 61);
                break;
            case MonkeyMove.Tap:
                from = to = AnyPoint();
                framesLeft = length = 2;
                pointer.PointerMove(from);
                pointer.PointerDown(from);
                break;
            case MonkeyMove.KeyClick when ReachableButton() is { } button:
                button.Click();
                break;
            case MonkeyMove.Hold when random.value < 0.6f && TouchButtonPoint() is { } point:
                // A touch button on screen is held through the pointer, as a finger holds it.
                from = to = point;
                framesLeft = length = random.Range(5, 91);
                pointer.PointerMove(from);
                pointer.PointerDown(from);
                break;
            case MonkeyMove.Hold when keyButtons.Length > 0:
                move = MonkeyMove.HoldKey;
                held = keyButtons[random.Range(0, keyButtons.Length)];
                TouchInputLayer.Of(engine).SetButton(held, true);
                framesLeft = random.Range(1, 31);
                break;
            case MonkeyMove.Stick:
                TouchInputLayer.Of(engine).Joystick = new Vector2(random.Range(-1.2f, 1.2f), random.Range(-1.2f, 1.2f));
                framesLeft = random.Range(10, 121);
                break;
            case MonkeyMove.Look:
                framesLeft = random.Range(5, 61);
                to = new Vector2(random.Range(-40f, 40f), random.Range(-25f, 25f));
                break;
            case MonkeyMove.Pause:
                Paused = true;
                framesLeft = random.Range(1, 181);
                break;
            case MonkeyMove.DebugView:
                DebugLines.For(engine).viewOn ^= true;
                break;
            case MonkeyMove.Leave:
                pointer.PointerLeave();
                break;
            case MonkeyMove.ReleaseAll:
                TouchInputLayer.Of(engine).ReleaseAll();
                break;
            case MonkeyMove.Resize:
                var (width, height) = Size();
                resize(width, height);
                break;
            default:
                // Nothing on screen to work: wait instead.
                move = MonkeyMove.Wait;
                framesLeft = random.Range(1, 16);
                break;
        }
    }

    private void Continue()
    {
        switch (move)
        {
            case MonkeyMove.Drag or MonkeyMove.Wander:
                UIPointer.Of(engine).PointerMove(Vector2.Lerp(from, to, 1f - (float)framesLeft / length));
                break;
            case MonkeyMove.Look:
                TouchInputLayer.Of(engine).AddLook(to * random.Range(0.2f, 1f));
                break;
        }
    }

    private void End()
    {
        var pointer = UIPointer.Of(engine);
        switch (move)
        {
            case MonkeyMove.Click or MonkeyMove.Drag or MonkeyMove.Tap or MonkeyMove.Hold:
                if (to != from) pointer.PointerMove(to);
                pointer.PointerUp(to);
                break;
            case MonkeyMove.HoldKey:
                TouchInputLayer.Of(engine).SetButton(held!, false);
                break;
            case MonkeyMove.Stick:
                TouchInputLayer.Of(engine).Joystick = Vector2.Zero;
                break;
            case MonkeyMove.Pause:
                Paused = false;
                break;
        }
        move = MonkeyMove.Wait;
    }

    private Vector2? PointOnControl()
    {
        var controls = targets.ReachableControls();
        if (controls.Count == 0 || controls[random.Range(0, controls.Count)].GetScreenRect() is not { } rect) return null;
        return new Vector2(rect.x + rect.width * random.Range(0.1f, 0.9f), rect.y + rect.height * random.Range(0.1f, 0.9f));
    }

    private Vector2? TouchButtonPoint()
    {
        var buttons = targets.ReachableTouchButtons();
        if (buttons.Count == 0 || buttons[random.Range(0, buttons.Count)].GetScreenRect() is not { } rect) return null;
        return rect.center;
    }

    private Button? ReachableButton()
    {
        var controls = targets.ReachableControls();
        return controls.Count == 0 ? null : controls[random.Range(0, controls.Count)] as Button;
    }

    // Anywhere on the surface, and a little beyond its edges now and then.
    private Vector2 AnyPoint() =>
        new(random.Range(-0.02f, 1.02f) * engine.Display.Width, random.Range(-0.02f, 1.02f) * engine.Display.Height);

    // Mostly ordinary window sizes, sometimes tiny, sometimes a thin strip.
    private (int Width, int Height) Size()
    {
        var kind = random.value;
        if (kind < 0.15f) return (random.Range(1, 65), random.Range(1, 65));
        if (kind < 0.3f) return random.value < 0.5f ? (random.Range(1200, 2561), random.Range(40, 160)) : (random.Range(40, 160), random.Range(700, 1441));
        return (random.Range(320, 2561), random.Range(240, 1441));
    }
}
