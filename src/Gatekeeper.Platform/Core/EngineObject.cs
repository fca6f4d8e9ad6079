using System.Numerics;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Platform.Core;

/// <summary>
/// Common base of scene objects and components. Carries the existence test: once destroyed
/// (at the end of the frame that asked for it) the object compares equal to null and converts
/// to false, while plain references keep pointing at the dead object.
/// </summary>
public abstract class EngineObject
{
    /// <summary>True from the end of the frame in which the object was destroyed.</summary>
    public bool IsDestroyed { get; internal set; }

    public abstract string name { get; set; }

    /// <summary>The engine that owns this object.</summary>
    public abstract Engine Engine { get; }

    /// <summary>Destroys an object or component at the end of its engine's frame (or after a delay in game time).</summary>
    public static void Destroy(EngineObject? target, float delay = 0f)
    {
        if (target is null) return;
        target.Engine.Destroy(target, delay);
    }

    /// <summary>Clones an object tree at a world pose on the original's engine; see <see cref="Engine.Instantiate(SceneObject, Vector3, Quaternion, Transform?)"/>.</summary>
    public static SceneObject Instantiate(SceneObject original, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Cloned(original).Engine.Instantiate(original, position, rotation, parent);

    /// <summary>Clones an object tree where the original stands; cloning nothing (a template that was not found) fails.</summary>
    public static SceneObject Instantiate(SceneObject original) => Cloned(original).Engine.Instantiate(original);

    private static SceneObject Cloned(SceneObject? original) =>
        original ?? throw new ArgumentNullException(nameof(original), "The object to clone is null.");

    /// <summary>The first component of type T on an active object in the loaded scenes, or null.</summary>
    public static T? FindFirstOfType<T>() where T : class => Engine.Current.Scenes.FindFirst<T>();

    public static bool operator ==(EngineObject? left, EngineObject? right)
    {
        var leftAlive = left is not null && !left.IsDestroyed;
        var rightAlive = right is not null && !right.IsDestroyed;
        if (!leftAlive || !rightAlive) return leftAlive == rightAlive;
        return ReferenceEquals(left, right);
    }

    public static bool operator !=(EngineObject? left, EngineObject? right) => !(left == right);

    public static implicit operator bool(EngineObject? value) => value is not null && !value.IsDestroyed;

    public override bool Equals(object? obj) => obj is EngineObject other ? this == other : obj is null && IsDestroyed;

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public override string ToString() => name;
}
