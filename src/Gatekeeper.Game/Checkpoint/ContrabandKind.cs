namespace Gatekeeper.Game.Checkpoint;

/// <summary>
/// A kind of contraband: its row on the rules board (<see cref="Index"/>), its name (a key of the
/// text table) and what an item of it sells for. The items, the board's rows and the day's rules
/// all refer to these values, which come from one table of kinds in board order.
/// </summary>
public sealed record ContrabandKind(int Index, string Name, int Price);
