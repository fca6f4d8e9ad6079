using System.Buffers;
using System.Diagnostics;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Gatekeeper.Platform.Input;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Desktop.Recording;

/// <summary>
/// Writes a run's input as JSON lines while it runs: the header, then one line for every frame
/// that had input or a frame time of its own (<c>{"frame":12,"input":[["press",640,360]],"dt":0.0171}</c>),
/// and at the end the closing line with the frame count and the comparable summary. It hears the
/// engine's <see cref="InputTap"/>, so whatever feeds the engine is recorded the same way; the
/// desktop's own toggles (pause, the debug view) are noted as each frame closes. The lines go to
/// a temporary file beside the target, renamed over it when the run has ended. They reach the file
/// at least once a second, so a run that ends abruptly (a crash, a kill) leaves the temporary file
/// readable up to its last whole frame; on any other way out that skips the closing line, the
/// temporary file is put in place as it is, a recording cut short. A frame with input writes only
/// into a buffer made up front (no allocation), except a click's button path.
/// </summary>
public sealed class InputRecorder : IInputListener, IDisposable
{
    private readonly Engine engine;
    private readonly string path;
    private readonly string partialPath;
    private readonly FileStream file;
    private readonly ArrayBufferWriter<byte> line = new(1 << 12);
    private readonly Utf8JsonWriter json;
    private static readonly TimeSpan FlushEvery = TimeSpan.FromSeconds(1);
    private readonly float frameDelta;
    private long flushedAt;
    private int frame;
    private bool lineOpen;
    private bool inputOpen;
    private bool paused;
    private bool debugView;
    private bool done;

    public InputRecorder(string path, Engine engine, RecordingHeader header)
    {
        this.engine = engine;
        this.path = Path.GetFullPath(path);
        if (Directory.Exists(this.path)) throw new IOException($"cannot record to {this.path}: it is a folder");
        partialPath = Path.Combine(Path.GetDirectoryName(this.path)!, $".{Path.GetFileName(this.path)}.{Environment.ProcessId}.partial");
        file = new FileStream(partialPath, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1 << 16);
        // Lines are written into a reused buffer and handed to the file's own buffer, so a frame
        // with input costs no write to the system until that buffer fills.
        json = new Utf8JsonWriter(line);
        frameDelta = header.FrameDelta;
        header.Write(json);
        EndLine();
        Flush();
        engine.InputTap.Listener = this;
    }

    void IInputListener.ButtonChanged(string name, bool held)
    {
        Begin(InputEventKind.Button);
        json.WriteStringValue(name);
        json.WriteBooleanValue(held);
        json.WriteEndArray();
    }

    void IInputListener.JoystickChanged(Vector2 stick) => Pair(InputEventKind.Stick, stick);

    void IInputListener.LookAdded(Vector2 delta) => Pair(InputEventKind.Look, delta);

    void IInputListener.PointerMoved(Vector2 screenPoint) => Pair(InputEventKind.Move, screenPoint);

    void IInputListener.PointerPressed(Vector2 screenPoint) => Pair(InputEventKind.Press, screenPoint);

    void IInputListener.PointerReleased(Vector2 screenPoint) => Pair(InputEventKind.Release, screenPoint);

    void IInputListener.PointerLeft()
    {
        Begin(InputEventKind.Leave);
        json.WriteEndArray();
    }

    void IInputListener.ButtonClicked(Button button)
    {
        Begin(InputEventKind.Click);
        foreach (var (name, index) in ButtonPath.Of(button.sceneObject, engine.Scenes).Steps)
        {
            json.WriteStringValue(name);
            if (index > 0) json.WriteNumberValue(index);
        }
        json.WriteEndArray();
    }

    void IInputListener.DisplayResized(int width, int height) => Pair(InputEventKind.Size, new Vector2(width, height));

    /// <summary>Closes frame <paramref name="number"/>'s line: what was fed since the last frame, the pause and debug view if they changed, its time if it is not the header's.</summary>
    public void EndFrame(int number, float delta, bool pausedNow)
    {
        if (number != frame) throw new InvalidOperationException($"Frame {number} was ended where frame {frame} was expected.");
        if (pausedNow != paused)
        {
            paused = pausedNow;
            Toggle(InputEventKind.Pause, paused);
        }
        var view = DebugViewOn();
        if (view != debugView)
        {
            debugView = view;
            Toggle(InputEventKind.DebugView, view);
        }
        if (inputOpen)
        {
            json.WriteEndArray();
            inputOpen = false;
        }
        if (delta != frameDelta)
        {
            OpenLine();
            json.WriteNumber("dt", delta);
        }
        if (lineOpen)
        {
            json.WriteEndObject();
            EndLine();
            lineOpen = false;
        }
        if (Stopwatch.GetElapsedTime(flushedAt) >= FlushEvery) Flush();
        frame++;
    }

    /// <summary>Writes the closing line and puts the recording in its place.</summary>
    public void Finish(JsonObject comparableSummary)
    {
        json.WriteStartObject();
        json.WriteNumber("end", frame);
        json.WritePropertyName("summary");
        comparableSummary.WriteTo(json);
        json.WriteEndObject();
        EndLine();
        Close();
        File.Move(partialPath, path, overwrite: true);
        done = true;
    }

    /// <summary>Without <see cref="Finish"/> (the run broke off), what was written is put in place as a recording cut short.</summary>
    public void Dispose()
    {
        if (done) return;
        done = true;
        Close();
        File.Move(partialPath, path, overwrite: true);
    }

    /// <summary>Drops the recording: the temporary file is removed and the target left as it was.</summary>
    public void Discard()
    {
        if (done) return;
        done = true;
        Close();
        File.Delete(partialPath);
    }

    private void Flush()
    {
        file.Flush();
        flushedAt = Stopwatch.GetTimestamp();
    }

    private bool DebugViewOn() => engine.TryGetSystem<DebugLines>()?.viewOn ?? false;

    private void Close()
    {
        if (ReferenceEquals(engine.InputTap.Listener, this)) engine.InputTap.Listener = null;
        json.Dispose();
        file.Dispose();
    }

    private void Pair(InputEventKind kind, Vector2 value)
    {
        Begin(kind);
        json.WriteNumberValue(value.X);
        json.WriteNumberValue(value.Y);
        json.WriteEndArray();
    }

    private void Toggle(InputEventKind kind, bool on)
    {
        Begin(kind);
        json.WriteBooleanValue(on);
        json.WriteEndArray();
    }

    private void Begin(InputEventKind kind)
    {
        OpenLine();
        if (!inputOpen)
        {
            json.WriteStartArray("input");
            inputOpen = true;
        }
        json.WriteStartArray();
        json.WriteStringValue(InputEventNames.Of(kind));
    }

    private void OpenLine()
    {
        if (lineOpen) return;
        json.WriteStartObject();
        json.WriteNumber("frame", frame);
        lineOpen = true;
    }

    private void EndLine()
    {
        json.Flush();
        file.Write(line.WrittenSpan);
        file.WriteByte((byte)'\n');
        line.ResetWrittenCount();
        json.Reset();
    }
}
