using System.Numerics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Gatekeeper.Platform.Files;
using static Gatekeeper.Desktop.Recording.RecordingFields;

namespace Gatekeeper.Desktop.Recording;

/// <summary>
/// Reads a recording file as a stream, line by line, so memory does not grow with its length. The
/// whole file is checked before its replay starts, and one that is not a recording of this format
/// is refused: an <see cref="InvalidDataException"/> names the file, the line and what is wrong
/// with it, in one line. A recording without its closing line (its run ended abruptly) is read up
/// to its last whole line and replayed that far, with no summary to compare. The frames are read
/// again from the file as the replay goes (<see cref="InputRecording.Frames"/>).
/// </summary>
public static class RecordingReader
{
    /// <summary>A larger file is no recording: two hours of windowed play make about 20 MB.</summary>
    public const long MaxBytes = 1L << 30;

    public static InputRecording Read(string path)
    {
        RecordingHeader? header = null;
        var lastFrame = -1;
        int? frameCount = null;
        JsonObject? summary = null;
        Scan(path, line =>
        {
            if (header is null)
            {
                header = RecordingHeader.Read(line);
                return;
            }
            if (frameCount is not null) throw new InvalidDataException("nothing may follow the closing line");
            if (line.ValueKind != JsonValueKind.Object) throw new InvalidDataException("a line must be a JSON object");
            if (line.TryGetProperty("end", out var end))
            {
                frameCount = Int(end, "'end'");
                summary = JsonNode.Parse(Required(line, "summary").GetRawText()) as JsonObject ?? throw new InvalidDataException("'summary' must be an object");
                if (lastFrame >= frameCount) throw new InvalidDataException($"the run ends at frame {frameCount}, before its input of frame {lastFrame}");
                return;
            }
            var frame = ReadFrame(line);
            if (frame.Frame <= lastFrame) throw new InvalidDataException($"frame {frame.Frame} comes after frame {lastFrame}; frames must go up");
            lastFrame = frame.Frame;
        }, out var lines);
        if (header is null) throw Refusal(path, lines + 1, "the file is empty");
        return new InputRecording(header, () => Frames(path), frameCount ?? lastFrame + 1, summary);
    }

    /// <summary>The frame lines of the recording at <paramref name="path"/>, read as they are asked for; a file changed since it was checked may fail on the way.</summary>
    private static IEnumerable<RecordedFrame> Frames(string path)
    {
        using var stream = Open(path);
        using var lines = new RecordingLines(stream);
        var first = true;
        while (lines.TryRead(out var text, out var whole) && whole)
        {
            if (string.IsNullOrWhiteSpace(text)) continue;
            if (first)
            {
                first = false;
                continue;
            }
            RecordedFrame? frame;
            try
            {
                using var document = JsonDocument.Parse(text);
                frame = document.RootElement.TryGetProperty("end", out _) ? null : ReadFrame(document.RootElement);
            }
            catch (JsonException)
            {
                throw Refusal(path, lines.Number, "it is not one JSON value");
            }
            if (frame is null) yield break;
            yield return frame;
        }
    }

    /// <summary>Hands each whole non-blank line to <paramref name="read"/>; a last line that no line break ends is one cut off while it was written, and dropped.</summary>
    private static void Scan(string path, Action<JsonElement> read, out int lineCount)
    {
        using var stream = Open(path);
        using var lines = new RecordingLines(stream);
        try
        {
            while (lines.TryRead(out var text, out var whole))
            {
                if (string.IsNullOrWhiteSpace(text)) continue;
                JsonDocument document;
                try
                {
                    document = JsonDocument.Parse(text);
                }
                catch (JsonException) when (!whole)
                {
                    break;
                }
                using (document) read(document.RootElement);
            }
            lineCount = lines.Number;
        }
        catch (Exception bad) when (bad is JsonException or InvalidDataException or DecoderFallbackException)
        {
            var reason = bad is DecoderFallbackException ? "it is not UTF-8 text" : bad is JsonException ? "it is not one JSON value" : bad.Message;
            throw Refusal(path, lines.Number, reason);
        }
    }

    private static Stream Open(string path)
    {
        try
        {
            return OutsideFile.OpenRead(path, MaxBytes);
        }
        catch (FileNotFoundException)
        {
            throw new InvalidDataException($"replay file {path} does not exist.");
        }
        catch (Exception unusable) when (unusable is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"replay file {path} cannot be read: {unusable.Message.TrimEnd('.')}.");
        }
    }

    private static InvalidDataException Refusal(string path, int line, string reason) => new($"replay file {path}, line {line}: {reason}.");

    private static RecordedFrame ReadFrame(JsonElement line)
    {
        var frame = Int(Required(line, "frame"), "'frame'");
        if (frame < 0) throw new InvalidDataException("'frame' must not be negative");
        float? delta = null;
        var events = new List<InputEvent>();
        foreach (var entry in line.EnumerateObject())
        {
            switch (entry.Name)
            {
                case "frame": break;
                case "dt":
                    delta = Finite(entry.Value, "'dt'");
                    if (delta < 0f) throw new InvalidDataException("'dt' must not be negative");
                    break;
                case "input":
                    if (entry.Value.ValueKind != JsonValueKind.Array) throw new InvalidDataException("'input' must be an array");
                    foreach (var item in entry.Value.EnumerateArray()) events.Add(ReadEvent(item));
                    break;
                default: throw new InvalidDataException($"a frame line has no '{entry.Name}'");
            }
        }
        return new RecordedFrame(frame, delta, events);
    }
    private static InputEvent ReadEvent(JsonElement item)
    {
        if (item.ValueKind != JsonValueKind.Array || item.GetArrayLength() == 0 || item[0].ValueKind != JsonValueKind.String)
            throw new InvalidDataException("an input must be an array that starts with its kind");
        var name = item[0].GetString()!;
        if (!InputEventNames.TryParse(name, out var kind)) throw new InvalidDataException($"there is no input '{name}'");
        var arguments = item.GetArrayLength() - 1;
        void Expect(int count)
        {
            if (arguments != count) throw new InvalidDataException($"'{name}' takes {count} values, not {arguments}");
        }
        Vector2 Pair(string what) => new(Finite(item[1], $"the {what} of '{name}'"), Finite(item[2], $"the {what} of '{name}'"));
        switch (kind)
        {
            case InputEventKind.Button:
                Expect(2);
                return new InputEvent(kind, Name: NonEmptyText(item[1], "the button's name"), On: Bool(item[2], "the button's state"));
            case InputEventKind.Stick or InputEventKind.Look or InputEventKind.Move or InputEventKind.Press or InputEventKind.Release:
                Expect(2);
                return new InputEvent(kind, Pair("x and y"));
            case InputEventKind.Size:
                Expect(2);
                return new InputEvent(kind, new Vector2(PositiveInt(item[1], "the width"), PositiveInt(item[2], "the height")));
            case InputEventKind.Pause or InputEventKind.DebugView:
                Expect(1);
                return new InputEvent(kind, On: Bool(item[1], $"the state of '{name}'"));
            case InputEventKind.Click:
                return new InputEvent(kind, Path: ReadPath(item));
            default:
                Expect(0);
                return new InputEvent(kind);
        }
    }

    // Names from the root down; a number after a name says which of the same-named siblings.
    private static ButtonPath ReadPath(JsonElement item)
    {
        var steps = new List<(string, int)>();
        for (var i = 1; i < item.GetArrayLength(); i++)
        {
            var name = NonEmptyText(item[i], "a step of a button's path");
            var index = 0;
            if (i + 1 < item.GetArrayLength() && item[i + 1].ValueKind == JsonValueKind.Number)
            {
                index = Int(item[++i], "a sibling number");
                if (index < 0) throw new InvalidDataException("a sibling number must not be negative");
            }
            steps.Add((name, index));
        }
        return steps.Count > 0 ? new ButtonPath(steps) : throw new InvalidDataException("'click' needs the button's path");
    }
}
