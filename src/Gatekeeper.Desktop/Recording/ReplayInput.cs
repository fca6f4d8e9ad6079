using System.Numerics;
using Gatekeeper.Desktop.Hosting;
using Gatekeeper.Platform.Input;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Desktop.Recording;

/// <summary>
/// Feeds a recording back: before each recorded frame its input goes through the same seams it
/// was heard at, in the same order, and the frame runs with the recorded time. The display keeps
/// the recorded size whatever the window does (a window too is asked for that size), so the
/// pointer meets the same layout; in a window the size is held to what the display and the graphics
/// driver allow, with one line the first time the recording asks for more. A click whose button is not there or does not respond means the
/// run has gone another way: <see cref="Divergence"/> says where, and the run stops.
/// </summary>
public sealed class ReplayInput : IFrameInput, IDisposable
{
    private readonly Engine engine;
    private readonly InputRecording recording;
    private readonly IWindowSizes? window;
    private bool heldToWindow;
    private readonly IEnumerator<RecordedFrame> frames;
    private RecordedFrame? next;
    private float? delta;
    private int width;
    private int height;

    /// <param name="window">The window's sizes; null headless.</param>
    public ReplayInput(Engine engine, InputRecording recording, IWindowSizes? window)
    {
        this.engine = engine;
        this.recording = recording;
        this.window = window;
        frames = recording.Frames.GetEnumerator();
        next = Advance();
        Resize(recording.Header.Width, recording.Header.Height);
    }

    public bool Paused { get; private set; }

    public bool ShowControls => false;

    /// <summary>Where the replay stopped agreeing with its recording; null while it agrees.</summary>
    public string? Divergence { get; private set; }

    public void Update(int frame)
    {
        engine.Display.Resize(width, height);
        delta = null;
        if (next is not { } recorded || recorded.Frame != frame) return;
        next = Advance();
        delta = recorded.Delta;
        for (var i = 0; i < recorded.Events.Count && Divergence is null; i++) Apply(recorded.Events[i], frame);
    }

    public float FrameDelta(int frame, float measured) => delta ?? recording.Header.FrameDelta;

    /// <summary>The next recorded frame, or null at the end (or once the file no longer reads as it did).</summary>
    private RecordedFrame? Advance()
    {
        try
        {
            return frames.MoveNext() ? frames.Current : null;
        }
        catch (Exception changed) when (changed is InvalidDataException or IOException or System.Text.DecoderFallbackException)
        {
            Divergence ??= "the recording no longer reads as it did when it was checked (" + changed.Message.TrimEnd('.') + ")";
            return null;
        }
    }

    public void Dispose() => frames.Dispose();

    private void Apply(InputEvent input, int frame)
    {
        var layer = TouchInputLayer.Of(engine);
        var pointer = UIPointer.Of(engine);
        switch (input.Kind)
        {
            case InputEventKind.Button: layer.SetButton(input.Name!, input.On); break;
            case InputEventKind.Stick: layer.Joystick = input.Value; break;
            case InputEventKind.Look: layer.AddLook(input.Value); break;
            case InputEventKind.Move: pointer.PointerMove(input.Value); break;
            case InputEventKind.Press: pointer.PointerDown(input.Value); break;
            case InputEventKind.Release: pointer.PointerUp(input.Value); break;
            case InputEventKind.Leave: pointer.PointerLeave(); break;
            case InputEventKind.Click: Click(input.Path!, frame); break;
            case InputEventKind.Size: Resize((int)input.Value.X, (int)input.Value.Y); break;
            case InputEventKind.Pause: Paused = input.On; break;
            case InputEventKind.DebugView: DebugLines.For(engine).viewOn = input.On; break;
        }
    }

    private void Click(ButtonPath path, int frame)
    {
        var button = path.Resolve(engine.Scenes)?.GetComponent<Button>();
        if (button is null) Divergence = $"at frame {frame} there is no button at {path} to click";
        else if (!button.Click()) Divergence = $"at frame {frame} the button at {path} did not respond to its click";
    }

    private void Resize(int newWidth, int newHeight)
    {
        (width, height) = window?.Fit(newWidth, newHeight) ?? (newWidth, newHeight);
        if ((width, height) != (newWidth, newHeight) && !heldToWindow)
        {
            heldToWindow = true;
            engine.Log.Info($"The recording asks for a {newWidth}x{newHeight} display; this window can be at most {width}x{height}, so the replay runs at that size and may go another way.");
        }
        engine.Display.Resize(width, height);
        window?.Resize(width, height);
    }
}
