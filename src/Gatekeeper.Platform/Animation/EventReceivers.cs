using System.Collections.Concurrent;
using System.Reflection;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.Animation;

/// <summary>
/// Finds, once per component type and operation name, what an animation event calls: a public
/// or private instance operation taking nothing or one string, declared below the engine's own
/// component classes.
/// </summary>
internal static class EventReceivers
{
    private static readonly ConcurrentDictionary<(Type, string), Receiver?> Cache = new();

    public static Receiver? Find(Type type, string operation) => Cache.GetOrAdd((type, operation), static key => Search(key.Item1, key.Item2));

    private static Receiver? Search(Type type, string operation)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        MethodInfo? withString = null;
        MethodInfo? withoutArgument = null;
        for (var current = type; current is not null && current != typeof(Component); current = current.BaseType)
        {
            withString ??= current.GetMethod(operation, flags, [typeof(string)]);
            withoutArgument ??= current.GetMethod(operation, flags, Type.EmptyTypes);
        }
        if (withString is null && withoutArgument is null) return null;
        return new Receiver(
            withString is null ? null : MethodInvoker.Create(withString),
            withoutArgument is null ? null : MethodInvoker.Create(withoutArgument));
    }

    /// <summary>The one-string form is used when the event carries an argument or no other form exists.</summary>
    internal sealed class Receiver(MethodInvoker? withString, MethodInvoker? withoutArgument)
    {
        public void Invoke(Component target, string? argument)
        {
            if (withString is not null && (argument is not null || withoutArgument is null)) withString.Invoke(target, argument ?? string.Empty);
            else withoutArgument!.Invoke(target);
        }
    }
}
