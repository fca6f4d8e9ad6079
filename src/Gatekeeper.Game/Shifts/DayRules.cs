using Gatekeeper.Game.Interaction;

namespace Gatekeeper.Game.Shifts;

/// <summary>
/// Which contraband kinds are banned on a day: every kind at first, then each morning's bulletin
/// permits one or bans a permitted one again. Only banned kinds count for a verdict and for the scanner.
/// </summary>
public sealed class DayRules
{
    private readonly bool[] permitted;

    public DayRules(int kinds) => permitted = new bool[kinds];

    public int Kinds => permitted.Length;

    public int PermittedCount => Array.FindAll(permitted, p => p).Length;

    /// <summary>A kind outside the board counts as banned: nothing unknown goes through.</summary>
    public bool IsBanned(int kind) => kind < 0 || kind >= permitted.Length || !permitted[kind];

    /// <summary>Whether <paramref name="item"/> counts as contraband today.</summary>
    public bool Counts(IllegalItem item) => IsBanned(item.index);

    public void Apply(Bulletin bulletin) => permitted[bulletin.Kind] = bulletin.Permits;

    /// <summary>The kinds banned now, in board order.</summary>
    public IEnumerable<int> Banned() => Enumerable.Range(0, permitted.Length).Where(IsBanned);

    /// <summary>The kinds permitted now, in board order.</summary>
    public IEnumerable<int> Permitted() => Enumerable.Range(0, permitted.Length).Where(kind => !IsBanned(kind));
}
