using System.Numerics;
using Gatekeeper.Content.Building;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Navigation;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Game.Tests.Checkpoint;

/// <summary>
/// The small checkpoint with characters that can be fitted: each has its dresser, a navigation
/// agent, a kinematic body with a trigger volume, and wearable slots: "Hats" (three alternatives)
/// and "Caps" (two), both of the hat category, "Bags" (one), and three more hats under a
/// switched-off node. Alternative 1 of every hat slot starts on, as if the dresser had drawn it.
/// </summary>
internal sealed class FittingFixture : IDisposable
{
    public const string Hats = "Hats";
    public const string Caps = "Caps";
    public const string Bags = "Bags";
    public const string StowedHats = "Stowed hats";

    public static readonly Vector3 VolumeCentre = new(0f, 1f, 0f);

    public FittingFixture() => Queue = new QueueFixture(Wardrobe);

    public QueueFixture Queue { get; }

    public Platform.Hosting.HeadlessHost Host => Queue.Host;

    /// <summary>The alternatives of the slot named <paramref name="slot"/> on <paramref name="npc"/>.</summary>
    public static SceneObject[] Slot(NPC npc, string slot) =>
        Array.Find(npc.GetComponentsInChildren<CategoryData>(includeInactive: true), s => s.sceneObject.name == slot)!.wearables;

    /// <summary>The numbers of the alternatives of a slot that are switched on.</summary>
    public static int[] Shown(NPC npc, string slot) => [.. Slot(npc, slot).Select((o, i) => (o, i)).Where(e => e.o.activeSelf).Select(e => e.i)];

    /// <summary>
    /// A thrown copy of a wearable of <paramref name="category"/> and <paramref name="index"/>, put
    /// inside <paramref name="npc"/>'s volume; the next physics step reports it.
    /// </summary>
    public Wearable Throw(NPC npc, CategoryNames category, int index)
    {
        var thrown = new SceneObject(Host.Engine, "Thrown " + category);
        thrown.transform.position = npc.transform.position + VolumeCentre;
        thrown.AddComponent<BoxCollider>().size = new Vector3(0.2f);
        thrown.AddComponent<PhysicsBody>().isKinematic = true;
        var wearable = thrown.AddComponent<Wearable>();
        wearable.category = category;
        wearable.index = index;
        wearable.isClone = true;
        return wearable;
    }

    public void Dispose() => Queue.Dispose();

    private static void Wardrobe(SceneObject template)
    {
        var maker = template.AddComponent<CharacterMaker>();
        SceneFieldWriter.Set(maker, "Gloves", template.CreateChild("Gloves"));
        SceneFieldWriter.Set(maker, "Clown_Nose", template.CreateChild("Clown nose"));
        template.AddComponent<NavigationAgent>();
        template.AddComponent<PhysicsBody>().isKinematic = true;
        var volume = template.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.size = new Vector3(0.8f, 2f, 0.8f);
        volume.center = VolumeCentre;
        AddSlot(template, Hats, CategoryNames.Hat, 3);
        AddSlot(template, Caps, CategoryNames.Hat, 2);
        AddSlot(template, Bags, CategoryNames.Bags, 1);
        var stowed = template.CreateChild("Stowed");
        stowed.SetActive(false);
        AddSlot(stowed, StowedHats, CategoryNames.Hat, 3);
    }

    private static void AddSlot(SceneObject owner, string name, CategoryNames category, int count)
    {
        var slot = owner.CreateChild(name).AddComponent<CategoryData>();
        slot.category = category;
        slot.wearables = new SceneObject[count];
        for (var i = 0; i < count; i++)
        {
            slot.wearables[i] = owner.CreateChild($"{name} {i}");
            slot.wearables[i].SetActive(category == CategoryNames.Hat && i == 1);
        }
    }
}
