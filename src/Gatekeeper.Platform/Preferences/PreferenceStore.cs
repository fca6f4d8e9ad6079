using System.Globalization;
using System.Text.Json;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Platform.Preferences;

/// <summary>
/// Integers, floats and strings by key, persisted to one JSON file. Changes stay in memory and are
/// written atomically (temporary file, flush to disk, rename over the old file) by <see cref="Flush"/>,
/// which the engine calls at the end of any frame that changed something and at shutdown. A missing
/// file is an empty store; an unreadable one is moved aside with a warning and the store starts empty.
/// </summary>
public sealed class PreferenceStore
{
    private readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);
    private readonly EngineLog log;

    public PreferenceStore(string filePath, EngineLog log)
    {
        FilePath = Path.GetFullPath(filePath);
        this.log = log;
        Load();
    }

    public string FilePath { get; }

    /// <summary>True when there are changes not yet written to the file.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>Runs between writing the temporary file and renaming it; lets a test simulate a crash there.</summary>
    internal Action<string>? BeforeReplace { get; set; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.String ? v.Text! : defaultValue;

    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, PreferenceValue.Of(value));

    public void SetString(string key, string value) => Set(key, PreferenceValue.Of(value ?? string.Empty));

    public void DeleteKey(string key)
    {
        if (values.Remove(key)) IsDirty = true;
    }

    public void DeleteAll()
    {
        if (values.Count == 0) return;
        values.Clear();
        IsDirty = true;
    }

    private void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out var old) && old.Equals(value)) return;
        values[key] = value;
        IsDirty = true;
    }

    /// <summary>Writes the store if it changed. A failure to write is a warning; the changes stay pending.</summary>
    public void Flush()
    {
        if (!IsDirty) return;
        var temporary = FilePath + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
                {
                    Write(writer);
                }
                stream.Flush(flushToDisk: true);
            }
            BeforeReplace?.Invoke(temporary);
            File.Move(temporary, FilePath, overwrite: true);
            IsDirty = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Preferences could not be saved to {FilePath}: {failure.Message}");
        }
    }

    private void Write(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            writer.WriteStartObject(key);
            switch (value.Kind)
            {
                case PreferenceKind.Int: writer.WriteNumber("int", value.Int); break;
                case PreferenceKind.Float: writer.WriteNumber("float", value.Float); break;
                default: writer.WriteString("string", value.Text); break;
            }
            writer.WriteEndObject();
        }
        writer.WriteEndObject();
    }

    private void Load()
    {
        if (!File.Exists(FilePath)) return;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(FilePath));
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("the top level is not a JSON object");
            foreach (var entry in document.RootElement.EnumerateObject()) values[entry.Name] = Read(entry);
        }
        catch (Exception failure) when (failure is JsonException or FormatException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            values.Clear();
            var aside = MoveAside();
            log.Warning(aside is null
                ? $"Preferences file {FilePath} is unreadable ({failure.Message}); starting with empty preferences."
                : $"Preferences file {FilePath} is unreadable ({failure.Message}); kept it as {aside} and started with empty preferences.");
        }
    }

    private static PreferenceValue Read(JsonProperty entry)
    {
        if (entry.Value.ValueKind != JsonValueKind.Object) throw new FormatException($"entry '{entry.Name}' is not an object");
        foreach (var typed in entry.Value.EnumerateObject())
        {
            switch (typed.Name)
            {
                case "int": return PreferenceValue.Of(typed.Value.GetInt32());
                case "float": return PreferenceValue.Of(typed.Value.GetSingle());
                case "string": return PreferenceValue.Of(typed.Value.GetString() ?? throw new FormatException($"entry '{entry.Name}' has a null string"));
            }
        }
        throw new FormatException($"entry '{entry.Name}' has no int, float or string value");
    }

    /// <summary>Renames an unreadable file to the first free "name.corrupt[N]" beside it, so nothing is lost.</summary>
    private string? MoveAside()
    {
        try
        {
            for (var n = 0; n < 1000; n++)
            {
                var candidate = FilePath + ".corrupt" + (n == 0 ? string.Empty : n.ToString(CultureInfo.InvariantCulture));
                if (File.Exists(candidate)) continue;
                File.Move(FilePath, candidate);
                return candidate;
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Could not move {FilePath} aside: {failure.Message}");
        }
        return null;
    }
}
