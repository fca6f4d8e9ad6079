using Gatekeeper.Game.Checkpoint;

namespace Gatekeeper.Game.Tests.Interaction;

/// <summary>The rules board's row of a kind turns green when the last item of that kind is taken off the character.</summary>
public sealed class BoardTakeTests : IDisposable
{
    // The first character of this seed shows two items of one kind and one of another.
    private const int Seed = 13;

    private readonly BoothFixture booth = new(Seed);

    public void Dispose() => booth.Dispose();

    [Fact]
    public void Of_two_items_of_one_kind_the_row_stays_red_after_the_first_is_taken_and_turns_green_with_the_second()
    {
        var character = booth.ArrivedCharacter();
        booth.Host.RunFrames(1);
        var pair = character.illegalItems.GroupBy(item => item.index).Single(kind => kind.Count() == 2).ToArray();
        var single = character.illegalItems.Single(item => item.index != pair[0].index);
        var rows = RulesSystem.Instance._itemsData;

        Take(pair[0]);
        Assert.Equal(RulesSystem.CarriedColor, rows[pair[0].index].image!.color);
        Take(single);
        Assert.Equal(RulesSystem.TakenColor, rows[single.index].image!.color);
        Take(pair[1]);
        Assert.Equal(RulesSystem.TakenColor, rows[pair[0].index].image!.color);
    }

    // Takes an item off the character and drops it at the player's feet, so the hand is free for the next.
    private void Take(Game.Interaction.IllegalItem item)
    {
        booth.LookTowards(BoothFixture.CentreOf(item));
        booth.Tap(booth.Take);
        booth.Host.AdvanceSeconds(0.45f);
        Assert.Null(item.transform.parent);
        booth.LookTowards(booth.Player.transform.position + new System.Numerics.Vector3(0.3f, 0f, 0f));
        booth.Tap(booth.Throw);
        booth.Host.AdvanceSeconds(0.5f);
    }
}
