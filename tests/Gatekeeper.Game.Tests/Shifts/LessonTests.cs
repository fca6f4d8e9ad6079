/*
 * Drives Lesson directly, without a scene, to pin down which action advances which step, where the
 * lesson begins and how it ends for good. Completion is kept in Prefs and not in the lesson
 * object, so a second Lesson.Start on the same host reveals whether it was stored.
 */
using Gatekeeper.Game.Shifts;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Game.Tests.Shifts;

public sealed class LessonTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Each_step_moves_on_only_on_its_own_action_and_the_finished_lesson_is_stored()
    {
        var lesson = Lesson.Start(showsContraband: true);
        LessonStep[] order = [LessonStep.Take, LessonStep.Throw, LessonStep.Scan, LessonStep.Read, LessonStep.Stamp];

        foreach (var step in order)
        {
            Assert.Equal(step, lesson.Step);
            // Tries the other four actions, earlier and later ones alike. Each must be refused
            // without moving the step: at Scan, for example, neither Take nor Stamp may count.
            foreach (var other in order.Where(other => other != step)) Assert.False(lesson.Did(other));
            Assert.Equal(step, lesson.Step);
            Assert.False(Lesson.IsDone);
            Assert.True(lesson.Did(step));
        }

        Assert.Equal(LessonStep.Done, lesson.Step);
        Assert.False(lesson.Did(LessonStep.Stamp));
        Assert.Equal(1, Prefs.GetInt(Lesson.PreferenceKey));
        Assert.False(Lesson.Start(showsContraband: true).Showing);
    }

    [Fact]
    public void A_first_character_with_nothing_to_take_starts_at_the_scanner()
    {
        Assert.Equal(LessonStep.Scan, Lesson.Start(showsContraband: false).Step);
    }

    [Fact]
    public void A_skipped_lesson_never_shows_again()
    {
        var lesson = Lesson.Start(showsContraband: true);
        lesson.Did(LessonStep.Take);

        lesson.Skip();

        Assert.False(lesson.Showing);
        Assert.False(lesson.Did(LessonStep.Throw));
        Assert.Equal(LessonStep.Done, Lesson.Start(showsContraband: true).Step);
    }
}
