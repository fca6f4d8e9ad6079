/*
 * Turns parsed JSON values into checked ints, floats, bools and strings: the callers fetch a value
 * by key and pass it to a typed reader, while the optional readers do both steps and add a rule
 * for absent keys.
 */
using System.Text.Json;

namespace Gatekeeper.Desktop.Recording;

/// <summary>Reads the values of a recording's lines; a missing or mistyped value is an <see cref="InvalidDataException"/> that names it.</summary>
public static class RecordingFields
{
    /// <summary>
    /// Needs an object: on another kind of element TryGetProperty itself throws
    /// InvalidOperationException. A key holding null counts as present, so the typed reader refuses
    /// it.
    /// </summary>
    public static JsonElement Required(JsonElement line, string key) =>
        line.TryGetProperty(key, out var value) ? value : throw new InvalidDataException($"'{key}' is missing");

    /// <summary>
    /// The kind is tested first because TryGetInt32 throws on a non-number; 1.5 and 3000000000 make
    /// it return false.
    /// </summary>
    public static int Int(JsonElement value, string what) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var n) ? n : throw new InvalidDataException($"{what} must be a whole number");

    public static int PositiveInt(JsonElement value, string what) =>
        Int(value, what) is var n and > 0 ? n : throw new InvalidDataException($"{what} must be above 0");

    /// <summary>
    /// A number too large for a float, such as 1e39, can parse as infinity, hence the IsFinite
    /// test.
    /// </summary>
    public static float Finite(JsonElement value, string what) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var x) && float.IsFinite(x) ? x : throw new InvalidDataException($"{what} must be a finite number");

    public static bool Bool(JsonElement value, string what) => value.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw new InvalidDataException($"{what} must be true or false"),
    };

    public static string NonEmptyText(JsonElement value, string what) =>
        value.ValueKind == JsonValueKind.String && value.GetString() is { Length: > 0 } text ? text : throw new InvalidDataException($"{what} must be a non-empty string");

    /// <summary>
    /// Absent and null both give null, but an empty string is refused.
    /// </summary>
    public static string? OptionalText(JsonElement line, string key) =>
        line.TryGetProperty(key, out var value) && value.ValueKind != JsonValueKind.Null ? NonEmptyText(value, $"'{key}'") : null;

    /// <summary>
    /// Absent and null give null; 0 and negatives throw.
    /// </summary>
    public static float? OptionalPositive(JsonElement line, string key) =>
        !line.TryGetProperty(key, out var value) || value.ValueKind == JsonValueKind.Null ? null
        : Finite(value, $"'{key}'") is var x and > 0f ? x
        : throw new InvalidDataException($"'{key}' must be above 0");

    /// <summary>
    /// Absent means false, while an explicit null reaches Bool and throws.
    /// </summary>
    public static bool OptionalBool(JsonElement line, string key) =>
        line.TryGetProperty(key, out var value) && Bool(value, $"'{key}'");
}
