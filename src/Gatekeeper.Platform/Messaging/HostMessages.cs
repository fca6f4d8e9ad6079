using System.Collections.Concurrent;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Operations;

namespace Gatekeeper.Platform.Messaging;

/// <summary>
/// Messages from the host application. They may be posted from any thread; they are delivered on
/// the main thread at the start of the next frame, to the public operations taking no argument or
/// one string that the game's own components on the named active object declare (the one-string
/// form wins). The engine's components (animators, audio sources, bodies ...) are not reachable.
/// </summary>
public sealed class HostMessages
{
    private readonly ConcurrentQueue<HostMessage> queue = new();
    private readonly EngineLog log;
    private readonly Func<string, SceneObject?> find;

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
            var operation = OperationTable.For(component.GetType()).Find(message.Operation, OperationCaller.HostMessage);
            if (operation is null) continue;
            received = true;
            operation.Call(component, message.Text, log);
        }
        if (!received) log.Warning($"Message {message.Operation} to '{message.ObjectName}' has no receiver.");
    }
}
