using System.Collections.Concurrent;
using System.Reflection;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Platform.Messaging;

/// <summary>
/// Messages from the host application. They may be posted from any thread; they are delivered on
/// the main thread at the start of the next frame, to the public operations of the named active
/// object's components that take no argument or one string. Nothing else is reachable this way.
/// </summary>
public sealed class HostMessages
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Receivers = new();
    private readonly ConcurrentQueue<HostMessage> queue = new();
    private readonly EngineLog log;
    private readonly Func<string, SceneObject?> find;
    private readonly object?[] oneArgument = new object?[1];

    internal HostMessages(EngineLog log, Func<string, SceneObject?> find)
    {
        this.log = log;
        this.find = find;
    }

    public void Post(string objectName, string operation, string text) => queue.Enqueue(new HostMessage(objectName, operation, text ?? string.Empty));

    internal void Deliver()
    {
        if (queue.IsEmpty) return;
        var batch = queue.Count;
        while (batch-- > 0 && queue.TryDequeue(out var message)) Deliver(message);
    }

    private void Deliver(HostMessage message)
    {
        var target = find(message.ObjectName);
        if (target is null)
        {
            log.Warning($"Message {message.Operation} was sent to '{message.ObjectName}', but no active object has that name.");
            return;
        }
        var received = false;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed) continue;
            var method = Receivers.GetOrAdd((component.GetType(), message.Operation), static key => FindReceiver(key.Item1, key.Item2));
            if (method is null) continue;
            received = true;
            try
            {
                if (method.GetParameters().Length == 0) method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, null, null);
                else
                {
                    oneArgument[0] = message.Text;
                    method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, oneArgument, null);
                }
            }
            catch (Exception failure)
            {
                log.Failure(message.Operation, component, failure);
            }
        }
        if (!received) log.Warning($"Message {message.Operation} to '{message.ObjectName}' has no receiver.");
    }

    /// <summary>A public instance operation of the game's own, of that name, taking nothing or one string; the one-string form wins.</summary>
    private static MethodInfo? FindReceiver(Type type, string operation)
    {
        MethodInfo? withoutArgument = null;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.Public))
        {
            if (method.Name != operation || method.IsGenericMethodDefinition || method.IsSpecialName) continue;
            // The engine's own operations (routines, scheduling, lookups) are not the host's to call.
            var owner = method.GetBaseDefinition().DeclaringType;
            if (owner == typeof(object) || owner == typeof(EngineObject) || owner == typeof(Component)) continue;
            var parameters = method.GetParameters();
            if (parameters.Length == 1 && parameters[0].ParameterType == typeof(string)) return method;
            if (parameters.Length == 0) withoutArgument = method;
        }
        return withoutArgument;
    }
}
