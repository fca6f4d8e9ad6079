using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Game.Shifts;

/// <summary>
/// The lesson of a new player's first character: take the visible item, throw it into the sell
/// bin, take the scanner from the rack, point it at the character to read its answer, then use
/// the right stamp. A step moves on only when the player does exactly what it asks (the action
/// of another step changes nothing); a character showing nothing to take starts at the scanner.
/// Finished or skipped, it is stored in the integer preference "lessonDone" and never shown again.
/// </summary>
public sealed class Lesson
{
    public const string PreferenceKey = "lessonDone";

    private Lesson(LessonStep step) => Step = step;

    public LessonStep Step { get; private set; }

    public bool Showing => Step != LessonStep.Done;

    /// <summary>Whether a player has finished or skipped the lesson before.</summary>
    public static bool IsDone => Prefs.GetInt(PreferenceKey) == 1;

    /// <summary>The lesson for a first character that shows contraband (<paramref name="showsContraband"/>) or not; already done if it was done before.</summary>
    public static Lesson Start(bool showsContraband) =>
        new(IsDone ? LessonStep.Done : showsContraband ? LessonStep.Take : LessonStep.Scan);

    /// <summary>The player did <paramref name="done"/>: the lesson moves on if that is the step shown. True if it moved.</summary>
    public bool Did(LessonStep done)
    {
        if (done != Step || !Showing) return false;
        Step = done + 1;
        if (Step == LessonStep.Done) Prefs.SetInt(PreferenceKey, 1);
        return true;
    }

    public void Skip()
    {
        Step = LessonStep.Done;
        Prefs.SetInt(PreferenceKey, 1);
    }
}
