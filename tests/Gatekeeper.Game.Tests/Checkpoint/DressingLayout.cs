namespace Gatekeeper.Game.Tests.Checkpoint;

/// <summary>
/// How many alternatives each group of a test character carries: two per group and three body
/// parts per sex unless a test says otherwise; each contraband slot holds two contraband items
/// and a harmless object last (true marks contraband).
/// </summary>
internal sealed class DressingLayout
{
    public static readonly string[] Slots = ["RH_illegalStuff", "LH_illegalStuff", "RP_illegalStuff", "LP_illegalStuff", "tummy_illegalStuff"];

    public static readonly string[] Groups =
    [
        "maleBody", "maleHeads", "femaleBody", "femaleHeads", "Female_hair", "Femaleheads", "Male_hair", "Maleheads", "beards",
        "Mustaches", "Earings", "Hats", "Headsets", "Masks", "MasksPrefebs", "Necklaces", "Piercings", "Glasses", "Pents",
        "Rings", "Shirts", "Shoes", "Watch",
    ];

    public Dictionary<string, int> Counts { get; } = Groups.ToDictionary(g => g, g => g.EndsWith("Body", StringComparison.Ordinal) ? 3 : 2);

    public Dictionary<string, bool[]> Contraband { get; } = Slots.ToDictionary(s => s, _ => new[] { true, true, false });
}
