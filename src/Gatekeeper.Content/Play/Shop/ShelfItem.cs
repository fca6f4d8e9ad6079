using System.Numerics;
using Gatekeeper.Content.Building;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Content.Play.Shop;

/// <summary>
/// A wearable standing on the shelf: a copy of a character template's alternative (so what the
/// player throws is what the character then wears), with the take fields of its offer, a box the
/// aim hits on the pickable layer, a kinematic body that keeps it in place and an outline the aim
/// switches. Hats and helmets are <see cref="Hat"/>s; the rest plain <see cref="Wearable"/>s.
/// </summary>
internal static class ShelfItem
{
    public const string NamePrefix = "Shelf ";

    private const float Mass = 0.5f;

    /// <summary>
    /// Builds the item for <paramref name="entry"/> under <paramref name="shelf"/> from the matching
    /// alternative of <paramref name="wardrobe"/>, its bottom at the shelf's origin height; returns
    /// it with the size of its box.
    /// </summary>
    public static (Wearable Item, Vector3 Size) Build(SceneObject shelf, SceneObject wardrobe, ShelfEntry entry)
    {
        var alternative = Alternative(wardrobe, entry);
        var root = shelf.CreateChild(NamePrefix + alternative.name);
        var model = ModelOf(alternative, root);
        model.transform.localRotation = Rotations.FromEulerDegrees(entry.TurnDegrees.X, entry.TurnDegrees.Y, entry.TurnDegrees.Z);
        var bounds = RendererBounds.Of(root);
        model.transform.localPosition = -bounds.Center;

        var item = IsHeadwear(entry.Category) ? root.AddComponent<Hat>() : root.AddComponent<Wearable>();
        item.info = alternative.name;
        item.category = entry.Category;
        item.index = entry.Index;
        entry.Offer.ApplyTo(item);
        // The model is centred on the root, so the box is too.
        AimTargets.Boxed(root, PlayLayers.Pickable, bounds with { Center = Vector3.Zero });
        var body = root.AddComponent<PhysicsBody>();
        body.mass = Mass;
        body.isKinematic = true;
        return (item, bounds.Size);
    }

    private static bool IsHeadwear(CategoryNames category) => category is CategoryNames.Hat or CategoryNames.Helmet;

    /// <summary>The alternative a thrown item of this entry shows on a character of the wardrobe's template.</summary>
    private static SceneObject Alternative(SceneObject wardrobe, ShelfEntry entry)
    {
        foreach (var slot in wardrobe.GetComponentsInChildren<CategoryData>(includeInactive: true))
        {
            if (slot.category != entry.Category) continue;
            if (entry.Index < 0 || entry.Index >= slot.wearables.Length)
                throw new ArgumentException($"'{wardrobe.name}' has no {entry.Category} alternative {entry.Index}.", nameof(entry));
            return slot.wearables[entry.Index];
        }
        throw new ArgumentException($"'{wardrobe.name}' has no {entry.Category} slot.", nameof(entry));
    }

    // The alternative's pieces, shown, as the item's model.
    private static SceneObject ModelOf(SceneObject alternative, SceneObject root)
    {
        var model = EngineObject.Instantiate(alternative, root.transform.position, Quaternion.Identity, root.transform);
        model.name = alternative.name + " model";
        model.SetActive(true);
        return model;
    }
}
