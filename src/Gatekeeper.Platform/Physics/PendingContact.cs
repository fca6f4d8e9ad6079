using System.Numerics;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.Physics;

/// <summary>
/// A trigger overlap or contact that began in a step, waiting to be told to both sides. The
/// objects of the attached bodies are kept too, as they hear about their compound colliders.
/// </summary>
internal readonly record struct PendingContact(
    bool isTrigger,
    Collider first,
    SceneObject? firstBodyObject,
    Collider second,
    SceneObject? secondBodyObject,
    Vector3 point,
    Vector3 relativeVelocity);
