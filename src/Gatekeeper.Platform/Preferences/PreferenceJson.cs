/*
 * Converts between the store's dictionary and the UTF-8 bytes that PreferenceFile reads and
 * replaces. Reading parses the whole document first, then decodes entry by entry into the caller's
 * dictionary, so a bad entry throws with the earlier ones already added; PreferenceStore clears
 * them. Writing gives each entry one type-named member, the same name that reading uses to pick
 * the type.
 */
using System.Buffers;
using System.Text.Json;

namespace Gatekeeper.Platform.Preferences;

/// <summary>The file's format: one object whose entries record their type, <c>{"cash":{"int":200}}</c>.</summary>
internal static class PreferenceJson
{
    /// <summary>Reads every entry into <paramref name="values"/>; anything malformed is a <see cref="JsonException"/> or <see cref="FormatException"/>.</summary>
    public static void Read(byte[] content, Dictionary<string, PreferenceValue> values)
    {
        using var document = JsonDocument.Parse(content);
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("the top level is not a JSON object");
        // The indexer lets a repeated key overwrite, so the last entry of that name wins.
        foreach (var entry in document.RootElement.EnumerateObject()) values[entry.Name] = Read(entry);
    }

    public static byte[] Write(Dictionary<string, PreferenceValue> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it into the buffer, so the bytes are taken only after this
        // block.
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            // Ordinal order makes equal contents give equal bytes whatever the insertion order;
            // "B" comes before "a".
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
        return buffer.WrittenSpan.ToArray();
    }

    private static PreferenceValue Read(JsonProperty entry)
    {
        if (entry.Value.ValueKind != JsonValueKind.Object) throw new FormatException($"entry '{entry.Name}' is not an object");
        // The first recognised name decides and later members are ignored; unknown names are
        // skipped, so {"note":1,"int":5} reads as 5.
        foreach (var typed in entry.Value.EnumerateObject())
        {
            switch (typed.Name)
            {
                // 1.5 or 3000000000 throws FormatException, while a quoted "5" throws
                // InvalidOperationException, which callers must catch too.
                case "int": return PreferenceValue.Of(typed.Value.GetInt32());
                case "float": return PreferenceValue.Of(Finite(entry.Name, typed.Value.GetSingle()));
                case "string": return PreferenceValue.Of(typed.Value.GetString() ?? throw new FormatException($"entry '{entry.Name}' has a null string"));
            }
        }
        throw new FormatException($"entry '{entry.Name}' has no int, float or string value");
    }

    // A float too large for its type (1e100) reads as infinity, which could never be written back.
    private static float Finite(string key, float value) =>
        float.IsFinite(value) ? value : throw new FormatException($"entry '{key}' is not a finite float");
}
