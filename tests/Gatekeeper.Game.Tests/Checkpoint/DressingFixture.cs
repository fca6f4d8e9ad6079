using Gatekeeper.Content.Building;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Randomness;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Game.Tests.Checkpoint;

/// <summary>
/// A character made only of switchable alternatives, each named after its group and number
/// ("Hats 1") and drawn with a renderer, every one off until the first frame dresses it. The
/// single clown nose and gloves, and a dirt object left on, complete the template's fields.
/// </summary>
internal sealed class DressingFixture : IDisposable
{
    private readonly Dictionary<string, SceneObject[]> groups = [];

    public DressingFixture(IRandomSource? random = null, int seed = 1, Action<DressingLayout>? adjust = null)
    {
        var layout = new DressingLayout();
        adjust?.Invoke(layout);
        Host = new HeadlessHost(seed, random: random);
        Host.BuildScene(_ =>
        {
            var root = new SceneObject("Character");
            Npc = root.AddComponent<NPC>();
            Maker = root.AddComponent<CharacterMaker>();
            foreach (var (field, count) in layout.Counts) Set(field, Alternatives(root, field, count, _ => false));
            foreach (var (slot, contraband) in layout.Contraband) Set(slot, Alternatives(root, slot, contraband.Length, i => contraband[i]));
            ClownNose = Alternatives(root, "Clown_Nose", 1, _ => false)[0];
            Gloves = Alternatives(root, "Gloves", 1, _ => false)[0];
            Dirt = root.CreateChild("dirt");
            SceneFieldWriter.Set(Maker, "Clown_Nose", ClownNose);
            SceneFieldWriter.Set(Maker, "Gloves", Gloves);
            SceneFieldWriter.Set(Maker, "dirt", Dirt);
        });
    }

    public HeadlessHost Host { get; }

    public NPC Npc { get; private set; } = null!;

    public CharacterMaker Maker { get; private set; } = null!;

    public SceneObject ClownNose { get; private set; } = null!;

    public SceneObject Gloves { get; private set; } = null!;

    public SceneObject Dirt { get; private set; } = null!;

    public SceneObject[] this[string field] => groups[field];

    /// <summary>Runs the first frame, in which the character dresses itself.</summary>
    public void Dress()
    {
        Host.RunFrames(1);
        Assert.Empty(Host.Log.Messages(LogLevel.Error));
    }

    /// <summary>The numbers of the entries of a group that are switched on.</summary>
    public int[] Active(string field) => [.. groups[field].Select((o, i) => (o, i)).Where(e => e.o.activeSelf).Select(e => e.i)];

    public void Dispose() => Host.Dispose();

    private void Set(string field, SceneObject[] entries)
    {
        groups[field] = entries;
        SceneFieldWriter.Set(Maker, field, entries);
    }

    private static SceneObject[] Alternatives(SceneObject root, string field, int count, Func<int, bool> isContraband)
    {
        var entries = new SceneObject[count];
        for (var i = 0; i < count; i++)
        {
            var entry = root.CreateChild($"{field} {i}");
            entry.AddComponent<PrimitiveRenderer>().sharedMaterial = new Material(entry.name, Color.White);
            if (isContraband(i))
            {
                var item = entry.AddComponent<IllegalItem>();
                item.index = i;
                item.price = 100;
            }
            entry.SetActive(false);
            entries[i] = entry;
        }
        return entries;
    }
}
