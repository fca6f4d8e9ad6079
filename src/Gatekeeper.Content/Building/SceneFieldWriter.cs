using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Content.Building;

/// <summary>
/// Sets a component's scene-set field by name while a scene or template is assembled, the way a
/// level file would: public fields and non-public fields marked <see cref="SceneFieldAttribute"/>.
/// A wrong name or value type fails at once with a message naming the component and field.
/// </summary>
public static class SceneFieldWriter
{
    private static readonly ConcurrentDictionary<(Type, string), FieldInfo?> Fields = new();

    public static void Set(Component component, string fieldName, object? value)
    {
        var type = component.GetType();
        if (!Fields.TryGetValue((type, fieldName), out var found)) found = Fields.GetOrAdd((type, fieldName), Lookup(type, fieldName));
        var field = found
            ?? throw new ArgumentException($"{type.Name} has no scene field '{fieldName}'.", nameof(fieldName));
        if (value is not null && !field.FieldType.IsInstanceOfType(value))
            throw new ArgumentException($"{type.Name}.{fieldName} takes {field.FieldType.Name}, not {value.GetType().Name}.", nameof(value));
        field.SetValue(component, value);
    }

    private static FieldInfo? Lookup([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.AllFields)] Type type, string fieldName)
    {
        for (var current = type; current is not null && current != typeof(Component); current = current.BaseType)
        {
            var field = current.GetField(fieldName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            if (field is not null && (field.IsPublic || field.IsDefined(typeof(SceneFieldAttribute), inherit: false))) return field;
        }
        return null;
    }
}
