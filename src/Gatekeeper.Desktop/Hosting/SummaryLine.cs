/*
 * Builds a run's closing report as compact JSON, written into memory and returned as a string.
 * `Build` takes its values from the run's result, the log tally and the engine's current state, so
 * it needs the active scene and clock still as the run left them. Optional parts of the result are
 * left out when null, not written as null. Figures published on the engine's summary come last,
 * and `WriteValue` picks a JSON form for each by its runtime type.
 */
using System.Text;
using System.Text.Json;
using Gatekeeper.Game.Framework;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Desktop.Hosting;

/// <summary>The one line of JSON a run prints on standard output when it ends.</summary>
public static class SummaryLine
{
    public static string Build(Engine engine, RunResult result, int seed, LogTally tally)
    {
        using var buffer = new MemoryStream();
        // The writer has its own block because disposing it flushes the last bytes; reading the
        // buffer before that would give truncated JSON.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("version", GameVersion.Number);
            json.WriteNumber("frames", result.Frames);
            json.WriteString("scene", engine.Scenes.activeScene.name);
            json.WriteNumber("sceneIndex", engine.Scenes.activeScene.buildIndex);
            json.WriteNumber("gameSeconds", Math.Round(engine.Clock.time, 3));
            json.WriteNumber("realSeconds", Math.Round(result.RealSeconds, 3));
            // Frames per real second, not game second, so a headless run can show far more than
            // 60: 120 frames in 1.9 s give 63.2.
            json.WriteNumber("fps", Math.Round(result.FramesPerSecond, 1));
            json.WriteNumber("seed", seed);
            json.WriteString("stop", result.StopReason);
            json.WriteNumber("objects", engine.Scenes.activeScene.CountObjects());
            json.WriteNumber("keptObjects", engine.Scenes.KeptScene.CountObjects());
            json.WriteNumber("warnings", tally.Warnings);
            json.WriteNumber("errors", tally.Errors);
            // Null when no frame settled: a run of 60 frames has neither key, one of 61 has
            // figures from a single frame.
            if (result.Allocations is { } allocations)
            {
                json.WriteNumber("bytesPerFrame", Math.Round(allocations.MedianBytes, 1));
                json.WriteNumber("bytesPerFrameMax", allocations.MaxBytes);
            }
            if (result.Startup is { } startup) WriteStartup(json, startup);
            if (result.KeptFrames is { } kept) json.WriteNumber("keptFrames", kept);
            if (result.Screenshot is not null) json.WriteString("screenshot", result.Screenshot);
            if (result.Probes is { } probes) WriteProbes(json, probes);
            // Published figures get their own object, so a key such as "frames" there cannot clash
            // with the top-level one.
            json.WriteStartObject("figures");
            foreach (var (key, value) in engine.Summary.Take()) WriteValue(json, key, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void WriteStartup(Utf8JsonWriter json, StartupTimeline startup)
    {
        json.WriteNumber("firstFrameSeconds", Math.Round(startup.Total, 3));
        json.WriteStartObject("startup");
        // Stage names become keys beside "jitSeconds", "jitMethods" and "beside", so a stage must
        // not use one of those names.
        foreach (var (stage, seconds) in startup.Stages) json.WriteNumber(stage, Math.Round(seconds, 3));
        json.WriteNumber("jitSeconds", Math.Round(startup.JitSeconds, 3));
        json.WriteNumber("jitMethods", startup.JitMethods);
        json.WriteStartObject("beside");
        foreach (var (work, seconds) in startup.Beside) json.WriteNumber(work, Math.Round(seconds, 3));
        json.WriteEndObject();
        json.WriteEndObject();
    }

    private static void WriteProbes(Utf8JsonWriter json, IReadOnlyList<RunProbe> probes)
    {
        json.WriteStartArray("probes");
        foreach (var probe in probes)
        {
            json.WriteStartObject();
            json.WriteNumber("frame", probe.Frame);
            json.WriteNumber("gameSeconds", Math.Round(probe.GameSeconds, 3));
            // Active and kept scene together, as `RunProbes` sums them, whereas the top level
            // reports the two counts apart.
            json.WriteNumber("objects", probe.Objects);
            json.WriteNumber("heapBytes", probe.HeapBytes);
            json.WriteNumber("workingSetBytes", probe.WorkingSetBytes);
            json.WriteNumber("bytesPerFrame", Math.Round(probe.BytesPerFrame, 1));
            json.WriteEndObject();
        }
        json.WriteEndArray();
    }

    /// <summary>
    /// Case order matters: a finite float must match before the general floating-point case.
    /// </summary>
    private static void WriteValue(Utf8JsonWriter json, string key, object? value)
    {
        switch (value)
        {
            case null: json.WriteNull(key); break;
            case bool b: json.WriteBoolean(key, b); break;
            case int or long or short or byte: json.WriteNumber(key, Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture)); break;
            // Written as a float to keep its short form: 0.1f gives 0.1, where widening to double
            // would give 0.10000000149011612.
            case float single when float.IsFinite(single): json.WriteNumber(key, single); break;
            case IReadOnlyList<KeyValuePair<string, int>> counts:
                json.WriteStartObject(key);
                foreach (var (name, count) in counts) json.WriteNumber(name, count);
                json.WriteEndObject();
                break;
            case float or double or decimal:
                var number = Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture);
                // JSON has no NaN or infinity and the writer throws on them, so they go out as
                // strings.
                if (double.IsFinite(number)) json.WriteNumber(key, number);
                else json.WriteString(key, number.ToString(System.Globalization.CultureInfo.InvariantCulture));
                break;
            default: json.WriteString(key, Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture)); break;
        }
    }
}
