using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.Interaction;

namespace Gatekeeper.Game.Shifts;

/// <summary>
/// Which contraband kinds are banned on a day: every kind at first, then each morning's bulletin
/// permits one or bans a permitted one again. Only banned kinds count for a verdict and for the scanner.
/// </summary>
public sealed class DayRules
{
    private readonly ContrabandKind[] kinds;
    private readonly bool[] permitted;

    /// <summary>Rules over <paramref name="kinds"/>, the board's kinds in board order (kind i on row i).</summary>
    public DayRules(IReadOnlyList<ContrabandKind> kinds)
    {
        for (var i = 0; i < kinds.Count; i++)
        {
            if (kinds[i].Index != i) throw new ArgumentException($"Kind '{kinds[i].Name}' stands at row {i} but names row {kinds[i].Index}.", nameof(kinds));
        }
        this.kinds = [.. kinds];
        permitted = new bool[kinds.Count];
    }

    /// <summary>The board's kinds, in board order.</summary>
    public IReadOnlyList<ContrabandKind> Kinds => kinds;

    public int PermittedCount => Array.FindAll(permitted, p => p).Length;

    /// <summary>A kind not on the board (or none) counts as banned: nothing unknown goes through.</summary>
    public bool IsBanned(ContrabandKind? kind) => !OnBoard(kind) || !permitted[kind!.Index];

    /// <summary>Whether <paramref name="item"/> counts as contraband today.</summary>
    public bool Counts(IllegalItem item) => IsBanned(item.kind);

    public void Apply(Bulletin bulletin)
    {
        if (!OnBoard(bulletin.Kind)) throw new ArgumentException($"Kind '{bulletin.Kind.Name}' is not on the board.", nameof(bulletin));
        permitted[bulletin.Kind.Index] = bulletin.Permits;
    }

    /// <summary>The kinds banned now, in board order.</summary>
    public IEnumerable<ContrabandKind> Banned() => kinds.Where(kind => IsBanned(kind));

    /// <summary>The kinds permitted now, in board order.</summary>
    public IEnumerable<ContrabandKind> Permitted() => kinds.Where(kind => !IsBanned(kind));

    private bool OnBoard(ContrabandKind? kind) => kind is not null && kind.Index >= 0 && kind.Index < kinds.Length && kinds[kind.Index] == kind;
}
