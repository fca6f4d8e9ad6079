/*
 * Buffers what a physics step finds and delivers it in queue order once Dispatch is called.
 * QueueTrigger and QueueContact record both colliders and the objects of their bodies, then
 * Dispatch tells each side about the other. Both kinds of event end in Tell, which gathers one
 * object's handlers into a reused list and calls them. The pending list and the set of pairs
 * already queued belong together, so they are emptied together.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Platform.Physics;

/// <summary>
/// Queues trigger and contact starts during a step and tells them, after it, to the handlers on
/// both objects. Each handler call is isolated: a failure is logged and only that call is lost.
/// </summary>
internal sealed class ContactEvents(Engine engine)
{
    private const string TriggerHook = nameof(ITriggerEnterHandler.OnTriggerEnter);
    private const string CollisionHook = nameof(ICollisionEnterHandler.OnCollisionEnter);

    private static readonly Action<ITriggerEnterHandler, Collider> TellTriggerHandler = static (handler, other) => handler.OnTriggerEnter(other);
    private static readonly Action<ICollisionEnterHandler, Collision> TellContactHandler = static (handler, collision) => handler.OnCollisionEnter(collision);

    private readonly List<PendingContact> pending = [];
    /// <summary>
    /// Covers contacts only. A pair left here after its entry is gone from the pending list would
    /// have its next contact dropped.
    /// </summary>
    private readonly HashSet<ColliderPair> queuedContacts = [];
    private readonly List<ITriggerEnterHandler> triggerHandlers = [];
    private readonly List<ICollisionEnterHandler> collisionHandlers = [];

    public int PendingCount => pending.Count;

    /// <summary>
    /// The body objects are resolved now, so a collider attached elsewhere before Dispatch still
    /// reports to the body it had here. Triggers are not deduplicated: queuing a pair twice tells
    /// it twice.
    /// </summary>
    public void QueueTrigger(Collider trigger, Collider other) =>
        pending.Add(new PendingContact(true, trigger, BodyObject(trigger), other, BodyObject(other), default, default));

    /// <summary>Queues a contact start once per collider pair and step, however often the pair is reported.</summary>
    public void QueueContact(Collider first, Collider second, Vector3 point, Vector3 relativeVelocity)
    {
        // The pair orders its ids, so 7 with 3 equals 3 with 7; the first report's point and
        // velocity are kept.
        if (!queuedContacts.Add(new ColliderPair(first.id, second.id))) return;
        pending.Add(new PendingContact(false, first, BodyObject(first), second, BodyObject(second), point, relativeVelocity));
    }

    public void Dispatch()
    {
        // The count is read again on each pass, so an event queued by a handler is delivered in
        // this same run.
        for (var i = 0; i < pending.Count; i++)
        {
            var contact = pending[i];
            if (contact.isTrigger)
            {
                TellTrigger(contact.first.sceneObject, contact.firstBodyObject, contact.second);
                TellTrigger(contact.second.sceneObject, contact.secondBodyObject, contact.first);
            }
            else
            {
                TellContact(contact.first.sceneObject, contact.firstBodyObject, new Collision(contact.second, contact.point, contact.relativeVelocity));
                // The queued velocity is the second's relative to the first: if that is (0, -3,
                // 0), the second is told (0, 3, 0).
                TellContact(contact.second.sceneObject, contact.secondBodyObject, new Collision(contact.first, contact.point, -contact.relativeVelocity));
            }
        }
        pending.Clear();
        queuedContacts.Clear();
    }

    /// <summary>Drops what is queued, as when the world is emptied.</summary>
    public void Clear()
    {
        pending.Clear();
        queuedContacts.Clear();
    }

    private static SceneObject? BodyObject(Collider collider)
    {
        var body = collider.owner;
        // Null when the body sits on the collider's own object, which would otherwise be told
        // twice; a collider on a child object yields the body's object as an extra receiver.
        return body is null || ReferenceEquals(body.sceneObject, collider.sceneObject) ? null : body.sceneObject;
    }

    private void TellTrigger(SceneObject receiver, SceneObject? bodyObject, Collider other)
    {
        Tell(receiver, triggerHandlers, TellTriggerHandler, other, TriggerHook);
        if (bodyObject is not null) Tell(bodyObject, triggerHandlers, TellTriggerHandler, other, TriggerHook);
    }

    private void TellContact(SceneObject receiver, SceneObject? bodyObject, Collision collision)
    {
        Tell(receiver, collisionHandlers, TellContactHandler, collision, CollisionHook);
        if (bodyObject is not null) Tell(bodyObject, collisionHandlers, TellContactHandler, collision, CollisionHook);
    }

    /// <summary>Calls every enabled handler on an active object, each call isolated.</summary>
    private void Tell<THandler, TArgument>(SceneObject receiver, List<THandler> handlers, Action<THandler, TArgument> call, TArgument argument, string hook)
        where THandler : class
    {
        // An earlier handler in the same run may have destroyed this receiver.
        if (receiver.IsDestroyed) return;
        receiver.GetComponents(handlers);
        for (var i = 0; i < handlers.Count; i++)
        {
            // Checked just before each call, so a handler switched off by the one before it is
            // skipped.
            if (handlers[i] is not Component { isActiveAndEnabled: true } component) continue;
            try
            {
                call(handlers[i], argument);
            }
            catch (Exception failure)
            {
                engine.Log.Failure(hook, component, failure);
            }
        }
        handlers.Clear();
    }
}
