using Gatekeeper.Game.Interaction;
using Gatekeeper.Game.Shifts;

namespace Gatekeeper.Game.Checkpoint;

/// <summary>
/// What a character still carries, the one rule the verdict, the scanner and the bot all ask: an
/// entry of its <see cref="NPC.illegalItems"/> that still exists and, on a working day, is of a
/// kind banned today. A sold item is destroyed and no longer counts; one taken off and dropped or
/// held elsewhere still does, since it stays in the list.
/// </summary>
public static class CarriedContraband
{
    public static bool IsCarried(IllegalItem? item, DayRules? rules) => item && (rules is null || rules.Counts(item!));

    /// <summary>The character still carries contraband, hidden or not.</summary>
    public static bool Any(NPC npc, DayRules? rules) => Find(npc, rules, hidden: null);

    /// <summary>The character still carries hidden contraband (it or a parent of it is switched off).</summary>
    public static bool AnyHidden(NPC npc, DayRules? rules) => Find(npc, rules, hidden: true);

    /// <summary>The character still carries contraband that can be seen, on it or wherever it was put.</summary>
    public static bool AnyInSight(NPC npc, DayRules? rules) => Find(npc, rules, hidden: false);

    private static bool Find(NPC npc, DayRules? rules, bool? hidden)
    {
        var items = npc.illegalItems;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (IsCarried(item, rules) && (hidden is not { } wanted || wanted != item!.sceneObject.activeInHierarchy)) return true;
        }
        return false;
    }
}
