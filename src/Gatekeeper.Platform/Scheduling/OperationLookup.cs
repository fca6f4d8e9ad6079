using System.Collections.Concurrent;
using System.Reflection;

namespace Gatekeeper.Platform.Scheduling;

/// <summary>Finds a parameterless instance operation by name on a type or its bases, private ones included; cached per type and name.</summary>
internal static class OperationLookup
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Cache = new();

    public static MethodInfo? Find(Type type, string name) => Cache.GetOrAdd((type, name), static key => Search(key.Item1, key.Item2));

    private static MethodInfo? Search(Type type, string name)
    {
        for (var current = type; current is not null; current = current.BaseType)
        {
            var method = current.GetMethod(
                name,
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly,
                Type.EmptyTypes);
            if (method is not null) return method;
        }
        return null;
    }
}
