using Gatekeeper.Game.Framework;
using Gatekeeper.Game.Shifts;
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Game.Checkpoint;

/// <summary>
/// The rules board at the checkpoint: one row per contraband kind, row k for the items whose
/// index is k. A row is white while neutral, red while the character at the checkpoint carries
/// its kind, and green once the player has taken such an item. Marks build up until a reset.
/// </summary>
public class RulesSystem : Singleton<RulesSystem>
{
    public static readonly Color NeutralColor = new(1f, 1f, 1f, 1f);
    public static readonly Color CarriedColor = new(1f, 0f, 0f, 1f);
    public static readonly Color TakenColor = new(0f, 1f, 0f, 1f);

    public ItemsData[] _itemsData = [];
    private NPC? Previews;

    /// <summary>The day's rules the board shows instead of what the character carries; none in the endless game.</summary>
    public DayRules? rules;

    protected override void OnFirstFrame() => ResetRuleBoard();

    /// <summary>
    /// Marks the rows of the contraband <paramref name="dataMap"/> carries, once per character:
    /// called again for the character last marked (while it exists) it changes nothing, so rows
    /// turned green or reset since stay as they are. Destroyed items are skipped.
    /// </summary>
    public void AssignIndexes(NPC dataMap)
    {
        if (Previews && ReferenceEquals(Previews, dataMap)) return;
        Previews = dataMap;
        if (rules is not null) return;
        var items = dataMap.illegalItems;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item) MarkIllegal(item.index);
        }
    }

    public void MarkIllegal(int index) => _itemsData[index].image!.color = CarriedColor;

    /// <summary>Shows row <paramref name="index"/> as taken from the character (the day's rules stay as they are).</summary>
    public void SetApprove(int index)
    {
        if (rules is null) _itemsData[index].image!.color = TakenColor;
    }

    /// <summary>Every row white; on a working day every row in the colour of its rule.</summary>
    public void ResetRuleBoard()
    {
        for (var i = 0; i < _itemsData.Length; i++) _itemsData[i].image!.color = RowColor(i);
    }

    private Color RowColor(int row) => rules is null ? NeutralColor : rules.IsBanned(_itemsData[row].kind) ? CarriedColor : TakenColor;
}
