using Gatekeeper.Game.Interaction;

namespace Gatekeeper.Game.Checkpoint;

/// <summary>
/// What a character still carries, the one rule the verdict, the scanner and the bot all ask: an
/// entry of its <see cref="NPC.illegalItems"/> that still exists. A sold item is destroyed and no
/// longer counts; one taken off and dropped or held elsewhere still does, since it stays in the list.
/// </summary>
public static class CarriedContraband
{
    public static bool IsCarried(IllegalItem? item) => item;

    /// <summary>The character still carries contraband of any kind, hidden or not.</summary>
    public static bool Any(NPC npc) => Find(npc, hidden: null);

    /// <summary>The character still carries hidden contraband (it or a parent of it is switched off).</summary>
    public static bool AnyHidden(NPC npc) => Find(npc, hidden: true);

    /// <summary>The character still carries contraband that can be seen, on it or wherever it was put.</summary>
    public static bool AnyInSight(NPC npc) => Find(npc, hidden: false);

    private static bool Find(NPC npc, bool? hidden)
    {
        var items = npc.illegalItems;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (IsCarried(item) && (hidden is not { } wanted || wanted != item!.sceneObject.activeInHierarchy)) return true;
        }
        return false;
    }
}
