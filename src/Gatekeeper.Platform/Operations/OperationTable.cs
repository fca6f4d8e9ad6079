using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.Operations;

/// <summary>
/// The operations of one component type that can be called by name: scheduled calls, scene-bound
/// UI listeners, animation events and host messages all look them up here. One table per type,
/// each name searched once per caller. Only operations declared below <see cref="Component"/> are
/// reachable, so the engine's own component plumbing never is.
/// </summary>
internal sealed class OperationTable
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly ConcurrentDictionary<Type, OperationTable> Tables = new();
    private static readonly Assembly EngineAssembly = typeof(Component).Assembly;

    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.AllMethods)]
    private readonly Type type;
    private readonly ConcurrentDictionary<(string Name, OperationCaller Caller), Operation?> found = new();

    private OperationTable([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.AllMethods)] Type type) => this.type = type;

    public static OperationTable For([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.AllMethods)] Type type) =>
        Tables.TryGetValue(type, out var table) ? table : Tables.GetOrAdd(type, new OperationTable(type));

    /// <summary>The operation <paramref name="name"/> as <paramref name="caller"/> may reach it, or null.</summary>
    public Operation? Find(string name, OperationCaller caller) =>
        found.GetOrAdd((name, caller), static (key, table) => table.Search(key.Name, key.Caller), this);

    private Operation? Search(string name, OperationCaller caller)
    {
        var takesText = caller is OperationCaller.AnimationEvent or OperationCaller.HostMessage;
        MethodInfo? withText = null;
        MethodInfo? withoutArgument = null;
        for (var current = type; current is not null && current != typeof(Component); current = current.BaseType)
        {
            foreach (var method in current.GetMethods(Declared))
            {
                if (method.Name != name || method.IsGenericMethodDefinition || method.IsSpecialName || !Reaches(caller, method)) continue;
                var parameters = method.GetParameters();
                if (parameters.Length == 0) withoutArgument ??= method;
                else if (takesText && parameters.Length == 1 && parameters[0].ParameterType == typeof(string)) withText ??= method;
            }
        }
        return withText is null && withoutArgument is null ? null : new Operation(name, withText, withoutArgument);
    }

    /// <summary>The host reaches only public operations the game declared itself, never the engine's components or overrides.</summary>
    private static bool Reaches(OperationCaller caller, MethodInfo method) =>
        caller != OperationCaller.HostMessage
        || (method.IsPublic && method.GetBaseDefinition().DeclaringType is { } origin && origin.Assembly != EngineAssembly && origin != typeof(object));
}
