/*
 * Describes three character builds and turns a build into a finished template. Build first creates
 * the skeleton, then the clothes and accessories on it, then writes them into the dresser's
 * fields, and last fills one slot for each wearable category. Most wearable arrays go to both the
 * dresser and a slot, so both switch the same objects. The order inside an array is the index by
 * which a slot finds its piece, so it has to stay in step with whatever refers to it.
 */
using System.Numerics;
using Gatekeeper.Content.Building;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Play.Characters;

/// <summary>
/// The character templates: a skeleton carrying every alternative the dresser draws from, each
/// switched off, with the dresser's groups and the wearable slots filled in. The templates differ
/// in size and in the colours of their clothes; either sex can come out of any of them. What the
/// shop sells (hats, helmets, glasses, bags) looks the same on every template, so a character
/// wears a thrown item just as the shelf shows it.
/// </summary>
public static class CharacterTemplates
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the three builds must stay above QueueOrder;
    /// placed below it, they would enter the list as null. Trouser colours are read by position:
    /// the first is for jeans, the last for overalls.
    /// </summary>
    public static readonly CharacterBuild Traveller = new("Traveller", 1f,
        ShirtColours: [new(0.2f, 0.45f, 0.75f), new(0.8f, 0.25f, 0.3f), new(0.95f, 0.85f, 0.3f), new(0.35f, 0.35f, 0.4f), new(0.25f, 0.3f, 0.5f)],
        TrouserColours: [new(0.22f, 0.33f, 0.55f), new(0.75f, 0.65f, 0.45f), new(0.3f, 0.3f, 0.32f), new(0.5f, 0.15f, 0.2f), new(0.3f, 0.4f, 0.6f)]);

    /// <summary>
    /// A scale of 1.05 stretches both shape and colliders: the solid capsule becomes 1.89 high with
    /// a radius of 0.315.
    /// </summary>
    public static readonly CharacterBuild Worker = new("Worker", 1.05f,
        ShirtColours: [new(1f, 0.5f, 0.05f), new(0.2f, 0.25f, 0.4f), new(0.45f, 0.5f, 0.3f), new(0.55f, 0.55f, 0.55f), new(0.45f, 0.3f, 0.18f)],
        TrouserColours: [new(0.18f, 0.25f, 0.4f), new(0.55f, 0.5f, 0.35f), new(0.35f, 0.33f, 0.3f), new(0.15f, 0.18f, 0.3f), new(0.95f, 0.45f, 0.05f)]);

    /// <summary>
    /// The smallest build: at 0.95 the solid capsule is 1.71 high with a radius of 0.285. The
    /// clothes need no sizes of their own, since they hang from nodes that carry the scale.
    /// </summary>
    public static readonly CharacterBuild Tourist = new("Tourist", 0.95f,
        ShirtColours: [new(0.1f, 0.7f, 0.7f), new(0.95f, 0.55f, 0.65f), new(0.3f, 0.75f, 0.35f), new(0.6f, 0.35f, 0.75f), new(0.95f, 0.95f, 0.9f)],
        TrouserColours: [new(0.3f, 0.45f, 0.7f), new(0.9f, 0.88f, 0.8f), new(0.85f, 0.6f, 0.3f), new(0.2f, 0.55f, 0.6f), new(0.6f, 0.7f, 0.3f)]);

    /// <summary>The templates in the queue's list; each new character is drawn from all of them alike.</summary>
    public static IReadOnlyList<CharacterBuild> QueueOrder { get; } = [Traveller, Worker, Tourist];

    /// <summary>
    /// Each call makes a new root with a full set of objects under it, and returns that root; the
    /// skeleton object only serves to find the nodes while building.
    /// </summary>
    public static SceneObject Build(Engine engine, CharacterBuild build)
    {
        var skeleton = CharacterSkeleton.Create(engine, build);
        var maker = skeleton.Maker;
        // From here to the gloves, everything that both the dresser and a slot need is built once
        // and kept in a local. Calling a builder again for the slot would put a second copy on the
        // body, and switching one copy would leave the other as it was.
        var hats = Headwear.Hats(skeleton);
        var headsets = Headwear.Headsets(skeleton);
        var masks = Headwear.Masks(skeleton);
        var glasses = Headwear.Glasses(skeleton);
        var earrings = Jewellery.Earrings(skeleton);
        var necklaces = Jewellery.Necklaces(skeleton);
        var piercings = Jewellery.Piercings(skeleton);
        var clownNose = Jewellery.ClownNose(skeleton);
        var rings = Jewellery.Rings(skeleton);
        var watches = Jewellery.Watches(skeleton);
        var shirts = Tops.Shirts(skeleton, build.ShirtColours);
        var trousers = Bottoms.Trousers(skeleton, build.TrouserColours);
        var shoes = Footwear.Shoes(skeleton);
        var gloves = GlovesAndBags.Gloves(skeleton);

        // Fields are addressed by name in a string, so the compiler does not check them. The
        // spellings below, such as Earings, Pents and Femaleheads, have to match the dresser's
        // fields exactly, and renaming a field there means changing its string here.
        SceneFieldWriter.Set(maker, "dirt", Dirt(skeleton));
        // Bodies, heads, hair, beards and mustaches are built in place because no wearable slot
        // uses them.
        SceneFieldWriter.Set(maker, "maleBody", BodySets.Male(skeleton));
        SceneFieldWriter.Set(maker, "maleHeads", Heads.Male(skeleton));
        SceneFieldWriter.Set(maker, "femaleBody", BodySets.Female(skeleton));
        SceneFieldWriter.Set(maker, "Femaleheads", Heads.Female(skeleton));
        SceneFieldWriter.Set(maker, "Male_hair", HairStyles.Male(skeleton));
        SceneFieldWriter.Set(maker, "Female_hair", HairStyles.Female(skeleton));
        SceneFieldWriter.Set(maker, "beards", HairStyles.Beards(skeleton));
        SceneFieldWriter.Set(maker, "Mustaches", HairStyles.Mustaches(skeleton));
        SceneFieldWriter.Set(maker, "Earings", earrings);
        SceneFieldWriter.Set(maker, "Hats", hats);
        SceneFieldWriter.Set(maker, "Headsets", headsets);
        SceneFieldWriter.Set(maker, "Masks", masks);
        SceneFieldWriter.Set(maker, "Necklaces", necklaces);
        SceneFieldWriter.Set(maker, "Piercings", piercings);
        // A single object rather than an array, as are the gloves; both are wrapped in an array of
        // one for their slots.
        SceneFieldWriter.Set(maker, "Clown_Nose", clownNose);
        SceneFieldWriter.Set(maker, "Glasses", glasses);
        SceneFieldWriter.Set(maker, "Pents", trousers);
        SceneFieldWriter.Set(maker, "Rings", rings);
        SceneFieldWriter.Set(maker, "Shirts", shirts);
        SceneFieldWriter.Set(maker, "Gloves", gloves);
        SceneFieldWriter.Set(maker, "Shoes", shoes);
        SceneFieldWriter.Set(maker, "Watch", watches);
        // The contraband arrays keep their harmless thing as the last entry, and the dresser's
        // picks depend on that, so pass them on in the order they come.
        SceneFieldWriter.Set(maker, "RH_illegalStuff", ContrabandSlots.RightHand(skeleton));
        SceneFieldWriter.Set(maker, "LH_illegalStuff", ContrabandSlots.LeftHand(skeleton));
        SceneFieldWriter.Set(maker, "RP_illegalStuff", ContrabandSlots.RightPocket(skeleton));
        SceneFieldWriter.Set(maker, "LP_illegalStuff", ContrabandSlots.LeftPocket(skeleton));
        SceneFieldWriter.Set(maker, "tummy_illegalStuff", ContrabandSlots.Tummy(skeleton));

        // Backpacks, like the helmets below, are given to a slot only and to no dresser field, so
        // dressing a character does not draw from them.
        WearableSlot(skeleton, CategoryNames.Bags, GlovesAndBags.Backpacks(skeleton));
        WearableSlot(skeleton, CategoryNames.Earring, earrings);
        WearableSlot(skeleton, CategoryNames.Hat, hats);
        WearableSlot(skeleton, CategoryNames.Headset, headsets);
        WearableSlot(skeleton, CategoryNames.Helmet, Headwear.Helmets(skeleton));
        WearableSlot(skeleton, CategoryNames.Mask, masks);
        WearableSlot(skeleton, CategoryNames.Necklace, necklaces);
        WearableSlot(skeleton, CategoryNames.Piercing, piercings);
        // With one entry, the only valid wearable index in this category is 0, and the same holds
        // for gloves.
        WearableSlot(skeleton, CategoryNames.ClownNose, [clownNose]);
        WearableSlot(skeleton, CategoryNames.Glasses, glasses);
        WearableSlot(skeleton, CategoryNames.Pant, trousers);
        WearableSlot(skeleton, CategoryNames.Ring, rings);
        WearableSlot(skeleton, CategoryNames.Shirt, shirts);
        WearableSlot(skeleton, CategoryNames.Gloves, [gloves]);
        WearableSlot(skeleton, CategoryNames.Shoe, shoes);
        WearableSlot(skeleton, CategoryNames.Watch, watches);
        return skeleton.Root;
    }

    // The slot a thrown wearable of this category is fitted into: the body's alternatives by wearable index.
    private static void WearableSlot(CharacterSkeleton skeleton, CategoryNames category, SceneObject[] wearables)
    {
        // One child for each category under the skeleton's slots node, named after it, as in "Hat
        // slot". The child only holds the data; the wearables themselves stay under the figure,
        // head or limbs where they were built.
        var slot = skeleton.Slots.CreateChild(category + " slot").AddComponent<CategoryData>();
        slot.category = category;
        slot.wearables = wearables;
    }

    // Smudges on the shirt front; nothing switches them on yet.
    private static SceneObject Dirt(CharacterSkeleton skeleton) =>
        Sculpt.Alternative(skeleton.Figure, "Dirt", new Color(0.35f, 0.27f, 0.18f), (dirt, m) =>
        {
            // Flat and pushed forward (z 0.122 and 0.125), so the smudges lie at the front of the
            // torso. They belong to the figure and keep their place whichever shirt is on.
            Sculpt.Piece(dirt, "Smudge", PrimitiveShape.Sphere, new Vector3(0.07f, 1.25f, 0.122f), new Vector3(0.07f, 0.05f, 0.015f), m);
            Sculpt.Piece(dirt, "Smudge", PrimitiveShape.Sphere, new Vector3(-0.05f, 1.08f, 0.125f), new Vector3(0.05f, 0.04f, 0.015f), m);
        });
}
