namespace Gatekeeper.Game.Shifts;

/// <summary>The first day's lesson, in order; each step is what the player is shown to do next.</summary>
public enum LessonStep
{
    Take,
    Throw,
    Scan,
    Read,
    Stamp,
    Done,
}
