using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Gatekeeper.Platform.Cloning;

namespace Gatekeeper.Platform.Assets;

/// <summary>
/// The field-name-keyed JSON object serializer: an object's scene fields (public fields and
/// <c>[SceneField]</c> fields) by exact, case-sensitive field name, written without extra white
/// space; properties are not part of it. It reads and writes the game's own data types by
/// reflection: a trimmed build keeps the game's assemblies whole (the desktop project's TrimMode).
/// </summary>
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The game's data types live in assemblies that trimming keeps whole.")]
[UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "The game's data types live in assemblies that trimming keeps whole.")]
public static class JsonFields
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = false,
        WriteIndented = false,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { FieldsOnly } },
    };

    private static readonly ConcurrentDictionary<int, JsonSerializerOptions> DepthLimited = new();

    public static string ToJson(object value) => JsonSerializer.Serialize(value, value.GetType(), Options);

    /// <summary>Reads a new object of type T from the text.</summary>
    public static T? FromJson<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>Reads a new object of type T from text nested at most <paramref name="maxDepth"/> levels deep; deeper text fails as malformed text does.</summary>
    public static T? FromJson<T>(string json, int maxDepth) =>
        JsonSerializer.Deserialize<T>(json, DepthLimited.GetOrAdd(maxDepth, static depth => new JsonSerializerOptions(Options) { MaxDepth = depth }));

    public static object? FromJson(string json, Type type) => JsonSerializer.Deserialize(json, type, Options);

    /// <summary>Overwrites the fields of <paramref name="target"/> that the text names; the others keep their values.</summary>
    public static void Overwrite(string json, object target)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("Expected a JSON object.");
        var fields = SceneFields.Of(target.GetType());
        foreach (var member in document.RootElement.EnumerateObject())
        {
            var field = Array.Find(fields, f => f.Name == member.Name);
            if (field is null) continue;
            field.SetValue(target, member.Value.Deserialize(field.FieldType, Options));
        }
    }

    private static void FieldsOnly(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        var fields = SceneFields.Of(info.Type);
        for (var i = info.Properties.Count - 1; i >= 0; i--)
        {
            var property = info.Properties[i];
            if (property.AttributeProvider is not FieldInfo field || !fields.Contains(field)) info.Properties.RemoveAt(i);
        }
        foreach (var field in fields)
        {
            if (field.IsPublic) continue;
            var property = info.CreateJsonPropertyInfo(field.FieldType, field.Name);
            property.Get = field.GetValue;
            property.Set = field.SetValue;
            info.Properties.Add(property);
        }
    }
}
