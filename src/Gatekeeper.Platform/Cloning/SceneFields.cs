using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.Cloning;

/// <summary>
/// The fields a type carries in a scene: public instance fields and fields marked
/// <see cref="SceneFieldAttribute"/>, from the type and its bases up to the engine's own classes.
/// </summary>
internal static class SceneFields
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Cache = new();

    public static FieldInfo[] Of([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.AllFields)] Type type) =>
        Cache.TryGetValue(type, out var fields) ? fields : Cache.GetOrAdd(type, Collect(type));

    private static FieldInfo[] Collect([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.AllFields)] Type type)
    {
        // Base classes first, each in declaration order.
        var fields = new List<FieldInfo>();
        for (var current = type; current is not null && current != typeof(Component) && current != typeof(object); current = current.BaseType)
        {
            var insertAt = 0;
            foreach (var field in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.IsInitOnly || field.IsLiteral) continue;
                if (field.IsPublic || field.IsDefined(typeof(SceneFieldAttribute), inherit: false)) fields.Insert(insertAt++, field);
            }
        }
        return [.. fields];
    }
}
