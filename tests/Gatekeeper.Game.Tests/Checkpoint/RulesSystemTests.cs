/*
 * Exercises the rules board, whose rows are white at first, red for the kinds a character carries
 * and green once a kind is taken. Most tests drive a BoardFixture: Carrying makes a character with
 * the given kinds, AssignIndexes marks the board for it, and SetApprove or ResetRuleBoard changes
 * rows afterwards. Rows() gives the result as one letter per row, W, R or G, in row order. The
 * last test lets the queue do the marking instead of calling the board directly.
 */
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Tests.Checkpoint;

public sealed class RulesSystemTests
{
    [Fact]
    public void The_colours_are_white_red_and_green()
    {
        Assert.Equal(new Color(1f, 1f, 1f, 1f), RulesSystem.NeutralColor);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), RulesSystem.CarriedColor);
        Assert.Equal(new Color(0f, 1f, 0f, 1f), RulesSystem.TakenColor);
    }

    [Fact]
    public void Before_its_first_frame_the_board_turns_every_row_white()
    {
        using var host = new Platform.Hosting.HeadlessHost();
        Image row = null!;
        host.BuildScene(_ =>
        {
            var board = new SceneObject(host.Engine, "Board").AddComponent<RulesSystem>();
            row = board.sceneObject.CreateChild("Row").AddComponent<Image>();
            row.color = Color.Blue;
            // A one-row board is enough here. The row starts blue, a colour the board does not
            // use, so a change to white can be seen.
            board._itemsData = [new ItemsData { image = row }];
        });
        // Still blue after the build, so the whitening belongs to the first frame and not to
        // adding the component.
        Assert.Equal(Color.Blue, row.color);
        host.RunFrames(1);
        Assert.Equal(RulesSystem.NeutralColor, row.color);
    }

    /// <summary>
    /// A kind is a row index. Kinds 0, 7 and 2 redden the first, last and third rows whatever their
    /// order, and kind 3 carried twice still reddens a single row.
    /// </summary>
    [Theory]
    [InlineData(new int[0], "WWWWWWWW")]
    [InlineData(new[] { 3 }, "WWWRWWWW")]
    [InlineData(new[] { 0, 7, 2 }, "RWRWWWWR")]
    [InlineData(new[] { 3, 3 }, "WWWRWWWW")]
    public void A_character_at_the_checkpoint_turns_the_rows_of_its_kinds_red(int[] kinds, string rows)
    {
        using var fixture = new BoardFixture();
        fixture.Board.AssignIndexes(fixture.Carrying(kinds));
        Assert.Equal(rows, fixture.Rows());
    }

    [Fact]
    public void Marks_are_made_once_per_character_so_taken_and_reset_rows_stay_as_they_are()
    {
        using var fixture = new BoardFixture();
        var npc = fixture.Carrying(1, 4);
        fixture.Board.AssignIndexes(npc);

        fixture.Board.SetApprove(1);
        // Marking again for the same character must not turn row 1 red again. It stays green while
        // row 4 keeps its red from the first call.
        fixture.Board.AssignIndexes(npc);
        Assert.Equal("WGWWRWWW", fixture.Rows());

        fixture.Board.ResetRuleBoard();
        // The same rule after a reset: the character's marks were already made, so the rows stay
        // white.
        fixture.Board.AssignIndexes(npc);
        Assert.Equal("WWWWWWWW", fixture.Rows());
    }

    [Fact]
    public void Taking_one_of_two_items_of_a_kind_turns_the_row_green_though_the_other_is_still_carried()
    {
        using var fixture = new BoardFixture();
        var npc = fixture.Carrying(3, 3);
        fixture.Board.AssignIndexes(npc);

        // SetApprove takes a kind and not an item, so the two items of kind 3 share one row and
        // one call settles it.
        fixture.Board.SetApprove(npc.illegalItems[0].index);
        fixture.Board.AssignIndexes(npc);

        Assert.Equal("WWWGWWWW", fixture.Rows());
    }

    [Fact]
    public void Without_a_reset_the_next_characters_marks_add_to_the_earlier_ones()
    {
        using var fixture = new BoardFixture();
        fixture.Board.AssignIndexes(fixture.Carrying(0, 5));
        fixture.Board.SetApprove(0);

        fixture.Board.AssignIndexes(fixture.Carrying(6));
        Assert.Equal("GWWWWRRW", fixture.Rows());

        // A character carrying nothing adds no marks and clears none.
        fixture.Board.AssignIndexes(fixture.Carrying());
        Assert.Equal("GWWWWRRW", fixture.Rows());
    }

    [Fact]
    public void Destroyed_items_are_skipped()
    {
        using var fixture = new BoardFixture();
        var npc = fixture.Carrying(2, 6);
        // The test leaves the destroyed entry in illegalItems, so the marking still has to pass
        // over it to reach kind 6.
        EngineObject.Destroy(npc.illegalItems[0].sceneObject);
        fixture.Host.RunFrames(1);

        fixture.Board.AssignIndexes(npc);

        Assert.Equal("WWWWWWRW", fixture.Rows());
    }

    [Fact]
    public void A_kind_beyond_the_board_stops_the_marking_with_the_engines_error_line()
    {
        using var fixture = new BoardFixture();
        // RowCount is one past the last row index. Kind 2 is marked before the failure, and kind
        // 5, listed after it, is not reached, so row 5 stays white.
        var npc = fixture.Carrying(2, BoardFixture.RowCount, 5);
        var caller = new SceneObject(fixture.Host.Engine, "Caller").AddComponent<CallEveryFrame>();
        caller.action = () => fixture.Board.AssignIndexes(npc);

        fixture.Host.RunFrames(2);

        Assert.Equal("WWRWWWWW", fixture.Rows());
        Assert.Contains(fixture.Host.Log.Messages(LogLevel.Error), line => line.StartsWith("IndexOutOfRangeException in CallEveryFrame.OnFrame", StringComparison.Ordinal));
    }

    [Fact]
    public void The_queue_marks_the_board_for_the_character_standing_at_the_checkpoint()
    {
        using var fixture = new QueueFixture(1);
        var rows = RulesSystem.Instance._itemsData.Select(row => row.image!).ToArray();
        var template = fixture.Queue.npcPrefabs[0];
        var item = template.CreateChild("Knife").AddComponent<IllegalItem>();
        item.index = 1;
        // The knife joins the template before any frame runs, so the character that the queue
        // makes from it carries kind 1.
        template.GetComponent<NPC>()!.illegalItems.Add(item);

        fixture.Host.RunFrames(1);
        // The row is still white while the character is on its way; marking waits for the arrival.
        Assert.Equal(RulesSystem.NeutralColor, rows[1].color);
        fixture.RunUntilCurrentArrived();
        fixture.Host.RunFrames(1);

        Assert.Equal(RulesSystem.CarriedColor, rows[1].color);
        Assert.All(rows.Where((_, i) => i != 1), row => Assert.Equal(RulesSystem.NeutralColor, row.color));
    }

    /// <summary>Runs an action in its frame hook, so a failure goes through the engine's guard.</summary>
    private sealed class CallEveryFrame : Component
    {
        /// <summary>
        /// While this is null, OnFrame does nothing, so the component may be added before its
        /// action is set.
        /// </summary>
        public Action? action;

        protected override void OnFrame() => action?.Invoke();
    }
}
