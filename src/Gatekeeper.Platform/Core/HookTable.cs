/*
 * Reflects over a component type for the hooks it overrides and caches them per type as a Hooks
 * bit set, which Component.Attach stores on each instance.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Gatekeeper.Platform.Core;

/// <summary>Finds, once per component type, which lifecycle hooks it overrides.</summary>
internal static class HookTable
{
    private static readonly ConcurrentDictionary<Type, Hooks> Cache = new();

    private static readonly (Hooks Hook, string Method)[] Candidates =
    [
        (Hooks.OnCreate, nameof(Component.OnCreate)),
        (Hooks.OnActivate, nameof(Component.OnActivate)),
        (Hooks.OnDeactivate, nameof(Component.OnDeactivate)),
        (Hooks.OnFirstFrame, nameof(Component.OnFirstFrame)),
        (Hooks.OnFrame, nameof(Component.OnFrame)),
        (Hooks.OnPhysicsStep, nameof(Component.OnPhysicsStep)),
        (Hooks.OnDestroy, nameof(Component.OnDestroy)),
    ];

    /// <summary>
    /// Threads that miss together may each run Detect; the result depends only on the type, and
    /// GetOrAdd hands back the one stored.
    /// </summary>
    public static Hooks For([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.AllMethods)] Type type) =>
        Cache.TryGetValue(type, out var hooks) ? hooks : Cache.GetOrAdd(type, Detect(type));

    private static Hooks Detect([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.AllMethods)] Type type)
    {
        var found = Hooks.None;
        foreach (var (hook, methodName) in Candidates)
        {
            var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            // The base definition leads back to Component only for a real override, so a method
            // hiding a hook with new is not counted. An inherited override is: if B overrides
            // OnFrame and C derives from B, C gets 16 too.
            if (method is not null && method.GetBaseDefinition().DeclaringType == typeof(Component) && method.DeclaringType != typeof(Component))
                found |= hook;
        }
        return found;
    }
}
