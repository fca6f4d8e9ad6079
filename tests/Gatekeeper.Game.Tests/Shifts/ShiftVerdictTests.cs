/*
 * Checks how the queue judges an approval or rejection when a day's rules ban one kind and permit
 * another. The constructor sets the rules on the queue and then waits for a character; each case
 * hangs items on that character, gives the verdict and reads the wallet and the HUD.
 */
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Game.Shifts;
using Gatekeeper.Game.Tests.Checkpoint;
using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Game.Tests.Shifts;

/// <summary>The verdict on a working day: kind 0 is banned, kind 1 permitted; only the banned kind counts.</summary>
public sealed class ShiftVerdictTests : IDisposable
{
    private static readonly ContrabandKind Banned = new(0, "Banned", 100);
    private static readonly ContrabandKind Permitted = new(1, "Permitted", 100);

    private readonly QueueFixture fixture = new();

    public ShiftVerdictTests()
    {
        var rules = new DayRules([Banned, Permitted]);
        // Both kinds are handed to DayRules, and the bulletin then lifts the ban on the second, so
        // these cases also cover a permit overriding the day's list.
        rules.Apply(new Bulletin(Permitted, Permits: true));
        fixture.Queue.rules = rules;
        fixture.RunUntilCurrentArrived();
    }

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// A hidden banned item makes rejection right. A visible banned one makes both verdicts wrong
    /// while it is still on the character, and once it is sold approval is right. Permitted items
    /// change nothing.
    /// </summary>
    [Theory]
    [InlineData("", true, true)]
    [InlineData("", false, false)]
    [InlineData("permitted visible", true, true)]
    [InlineData("permitted visible", false, false)]
    [InlineData("permitted hidden", true, true)]
    [InlineData("permitted hidden", false, false)]
    [InlineData("banned hidden", true, false)]
    [InlineData("banned hidden", false, true)]
    [InlineData("banned visible", true, false)]
    [InlineData("banned visible", false, false)]
    [InlineData("banned hidden,permitted visible", true, false)]
    [InlineData("banned hidden,permitted visible", false, true)]
    [InlineData("banned visible,permitted hidden", false, false)]
    [InlineData("banned sold,permitted hidden", true, true)]
    public void Only_kinds_banned_today_count_for_the_verdict(string carried, bool approve, bool right)
    {
        var character = fixture.Current;
        foreach (var entry in carried.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var words = entry.Split(' ');
            var item = Item(character, words[0] == "banned" ? Banned : Permitted, hidden: words[1] == "hidden");
            // Destroying the object imitates a sale without paying for it, so the wallet later
            // holds only the 200 won or lost by the verdict.
            if (words[1] == "sold") Platform.Core.EngineObject.Destroy(item.sceneObject);
        }
        fixture.Host.RunFrames(1);

        if (approve) fixture.Queue.Approved();
        else fixture.Queue.Rejected();

        Assert.Equal(right ? 200 : -200, Prefs.GetInt(Wallet.CashKey));
        Assert.Equal(right, fixture.Hud.YES.activeSelf);
    }

    private static IllegalItem Item(NPC npc, ContrabandKind kind, bool hidden)
    {
        var holder = npc.sceneObject.CreateChild(hidden ? "Pocket" : "Belt");
        var item = holder.CreateChild("Contraband").AddComponent<IllegalItem>();
        item.SetKind(kind);
        // The holder is switched off, not the item, so the item is hidden through its parent.
        if (hidden) holder.SetActive(false);
        npc.illegalItems.Add(item);
        return item;
    }
}
