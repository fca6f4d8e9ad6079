using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Checkpoint;

/// <summary>
/// A mark beside each row of the rules board, so the board reads without its colours: a cross
/// while the row is red (contraband carried), a tick while it is green (taken), nothing while it
/// is white. The marks follow the rows' colours each frame and never change them.
/// </summary>
public sealed class RulesBoardMarks : Component
{
    public const string CarriedMark = "╳";
    public const string TakenMark = "✓";

    public RulesSystem board = null!;

    /// <summary>The mark label of each row of <see cref="board"/>, in board order.</summary>
    public TextLabel[] marks = [];

    protected override void OnFrame()
    {
        var rows = board._itemsData;
        for (var i = 0; i < marks.Length && i < rows.Length; i++) marks[i].text = MarkOf(rows[i].image!.color);
    }

    /// <summary>The mark a row of this colour shows.</summary>
    public static string MarkOf(Platform.Mathematics.Color color) =>
        color == RulesSystem.CarriedColor ? CarriedMark : color == RulesSystem.TakenColor ? TakenMark : string.Empty;
}
