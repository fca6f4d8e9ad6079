using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Play.Characters;

/// <summary>One piece of a garment that hangs from a hinge of its own (a sleeve, a trouser leg, a shoe).</summary>
internal readonly record struct LimbPiece(SceneObject Hinge, Action<SceneObject, Material> Shape);
