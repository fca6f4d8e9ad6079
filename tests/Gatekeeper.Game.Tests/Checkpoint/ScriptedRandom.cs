using Gatekeeper.Platform.Randomness;

namespace Gatekeeper.Game.Tests.Checkpoint;

/// <summary>
/// A random source that plays back a script of draws in order: a float draw must meet a scripted
/// value, an integer draw a scripted pick inside its range. A draw of the other kind, a pick
/// outside the range, or a draw past the end of the script fails. An empty range yields its
/// minimum without taking a pick, as the engine's generator does. Every integer range asked is
/// recorded.
/// </summary>
internal sealed class ScriptedRandom : IRandomSource
{
    private const float Chosen = 0.1f;
    private const float Declined = 0.9f;
    private readonly Queue<(bool IsValue, float Value, int Pick)> script = new();

    public List<(int Min, int Max)> Ranges { get; } = [];

    public int Remaining => script.Count;

    public float value
    {
        get
        {
            var draw = Next("a float");
            if (!draw.IsValue) throw new InvalidOperationException($"A float was drawn where the script has the pick {draw.Pick}.");
            return draw.Value;
        }
    }

    public int Range(int min, int max)
    {
        Ranges.Add((min, max));
        if (max <= min) return min;
        var draw = Next($"an integer in [{min}, {max})");
        if (draw.IsValue) throw new InvalidOperationException($"An integer in [{min}, {max}) was drawn where the script has the float {draw.Value}.");
        if (draw.Pick < min || draw.Pick >= max) throw new InvalidOperationException($"The scripted pick {draw.Pick} is outside [{min}, {max}).");
        return draw.Pick;
    }

    public float Range(float min, float max) => min + (max - min) * value;

    public ScriptedRandom Value(float drawn)
    {
        script.Enqueue((true, drawn, 0));
        return this;
    }

    public ScriptedRandom Pick(int drawn)
    {
        script.Enqueue((false, 0f, drawn));
        return this;
    }

    /// <summary>An optional group that chooses its entry <paramref name="entry"/>.</summary>
    public ScriptedRandom Some(int entry) => Value(Chosen).Pick(entry);

    /// <summary>An optional group that chooses nothing (or a coin that comes up "no").</summary>
    public ScriptedRandom None() => Value(Declined);

    /// <summary>A contraband slot whose pick is switched on (visible); the pick is drawn from every entry.</summary>
    public ScriptedRandom Visible(int entry) => Value(Declined).Pick(entry);

    /// <summary>A contraband slot whose pick stays off (hidden); the pick is drawn from all entries but the last.</summary>
    public ScriptedRandom Hidden(int entry) => Value(Chosen).Pick(entry);

    private (bool IsValue, float Value, int Pick) Next(string wanted) =>
        script.Count > 0 ? script.Dequeue() : throw new InvalidOperationException($"The script has ended; {wanted} was drawn.");
}
