using System.Numerics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using static Gatekeeper.Desktop.Recording.RecordingFields;

namespace Gatekeeper.Desktop.Recording;

/// <summary>
/// Reads a recording file whole, before its replay starts, and refuses one that is not a complete
/// recording of this format: an <see cref="InvalidDataException"/> names the file, the line and
/// what is wrong with it, in one line.
/// </summary>
public static class RecordingReader
{
    /// <summary>A larger file is no recording: two hours of windowed play make about 20 MB.</summary>
    public const long MaxBytes = 1L << 30;

    public static InputRecording Read(string path)
    {
        var info = new FileInfo(path);
        if (Directory.Exists(path)) throw new InvalidDataException($"replay file {path} is a folder, not a recording");
        if (!info.Exists) throw new InvalidDataException($"replay file {path} does not exist");
        if (info.Length > MaxBytes) throw new InvalidDataException($"replay file {path} is over {MaxBytes} bytes, too large for a recording");
        using var reader = new StreamReader(path, new UTF8Encoding(false, throwOnInvalidBytes: true));
        var number = 0;
        try
        {
            return Read(reader, ref number);
        }
        catch (Exception bad) when (bad is JsonException or InvalidDataException or DecoderFallbackException)
        {
            var reason = bad is DecoderFallbackException ? "it is not UTF-8 text" : bad is JsonException ? "it is not one JSON value" : bad.Message;
            throw new InvalidDataException($"replay file {path}, line {number}: {reason}.");
        }
    }

    private static InputRecording Read(StreamReader reader, ref int number)
    {
        RecordingHeader? header = null;
        var frames = new List<RecordedFrame>();
        int? frameCount = null;
        JsonObject? summary = null;
        for (var text = reader.ReadLine(); text is not null; text = reader.ReadLine())
        {
            number++;
            if (string.IsNullOrWhiteSpace(text)) continue;
            if (frameCount is not null) throw new InvalidDataException("nothing may follow the closing line");
            using var document = JsonDocument.Parse(text);
            var line = document.RootElement;
            if (header is null)
            {
                header = RecordingHeader.Read(line);
                continue;
            }
            if (line.ValueKind != JsonValueKind.Object) throw new InvalidDataException("a line must be a JSON object");
            if (line.TryGetProperty("end", out var end))
            {
                frameCount = Int(end, "'end'");
                summary = JsonNode.Parse(Required(line, "summary").GetRawText()) as JsonObject ?? throw new InvalidDataException("'summary' must be an object");
                if (frames.Count > 0 && frames[^1].Frame >= frameCount) throw new InvalidDataException($"the run ends at frame {frameCount}, before its input of frame {frames[^1].Frame}");
                continue;
            }
            var frame = ReadFrame(line);
            if (frames.Count > 0 && frame.Frame <= frames[^1].Frame) throw new InvalidDataException($"frame {frame.Frame} comes after frame {frames[^1].Frame}; frames must go up");
            frames.Add(frame);
        }
        number++;
        if (header is null) throw new InvalidDataException("the file is empty");
        if (frameCount is null || summary is null) throw new InvalidDataException("the closing line with \"end\" is missing (was the recording cut short?)");
        return new InputRecording(header, frames, frameCount.Value, summary);
    }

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
