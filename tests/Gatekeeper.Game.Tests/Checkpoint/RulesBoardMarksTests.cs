/*
 * Checks the text mark that RulesBoardMarks keeps beside each board row: one mark for red, another
 * for green, empty text for white. The test changes the board, runs one frame, and then reads the
 * labels.
 */
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Tests.Checkpoint;

public sealed class RulesBoardMarksTests
{
    [Fact]
    public void Each_row_shows_a_cross_while_red_a_tick_while_green_and_nothing_while_white_and_keeps_its_colour()
    {
        using var fixture = new BoardFixture();
        var marks = fixture.Board.sceneObject.AddComponent<RulesBoardMarks>();
        marks.board = fixture.Board;
        marks.marks = new TextLabel[BoardFixture.RowCount];
        // Labels are created in row order, so marks[i] is compared with row i.
        for (var i = 0; i < marks.marks.Length; i++) marks.marks[i] = fixture.Board.sceneObject.CreateChild("Mark " + i).AddComponent<TextLabel>();

        // Kinds 1 and 4 turn red, then approving 4 turns that row green.
        fixture.Board.AssignIndexes(fixture.Carrying(1, 4));
        fixture.Board.SetApprove(4);
        fixture.Host.RunFrames(1);

        Assert.Equal("WRWWGWWW", fixture.Rows());
        string[] expected = ["", RulesBoardMarks.CarriedMark, "", "", RulesBoardMarks.TakenMark, "", "", ""];
        Assert.Equal(expected, marks.marks.Select(mark => mark.text));

        fixture.Board.ResetRuleBoard();
        fixture.Host.RunFrames(1);
        Assert.All(marks.marks, mark => Assert.Equal(string.Empty, mark.text));
    }
}
