namespace Gatekeeper.Platform.Core;

/// <summary>
/// Marks a non-public component field as set in the scene: cloning copies it like a public
/// field, and the JSON field serializer includes it.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneFieldAttribute : Attribute;
