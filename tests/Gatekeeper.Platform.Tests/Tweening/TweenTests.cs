/*
 * Drives tweens through simulated time and checks the values they write, when they complete and
 * how they end. Apart from the pure easing check, a test first creates a HeadlessHost, because
 * scene objects and tweens are made without naming an engine and still run on that host. It then
 * starts tweens on a transform or through Tweens.Float, and moves time on with RunFrames or
 * AdvanceSeconds. The returned handle is used to configure, query or kill the tween. Completion
 * callbacks write to captured counters or lists, which show both how often and in what order they
 * ran.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Tweening;

namespace Gatekeeper.Platform.Tests.Tweening;

public sealed class TweenTests
{
    [Fact]
    public void A_move_eases_out_reaches_its_target_and_completes_once()
    {
        using var host = new HeadlessHost(frameDelta: 0.1f);
        var box = new SceneObject("box").transform;
        box.position = new Vector3(0f, 0f, 0f);
        var completions = 0;
        var tween = box.MoveTo(new Vector3(10f, 0f, 0f), 1f).OnComplete(() => completions++);

        // Five frames of 0.1 s are half of the one-second move. No ease is set, so this also pins
        // the default: 1 - (1 - 0.5)² = 0.75, which is 7.5 of 10.
        host.RunFrames(5);
        // Ease-out quad at half time: 0.75 of the way.
        Assert.Equal(7.5f, box.position.X, 3);
        Assert.True(tween.IsActive);

        // Ten more frames run half a second past the end, so an overshoot or a second completion
        // would show here.
        host.RunFrames(10);
        Assert.Equal(new Vector3(10f, 0f, 0f), box.position);
        Assert.Equal(1, completions);
        Assert.False(tween.IsActive);
        // The handle is already inactive, so even a kill that asks for completion must not call
        // the callback again.
        tween.Kill(complete: true);
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    public void Eases_shape_the_middle_and_keep_the_ends(Ease ease, float atHalf)
    {
        // The ends are checked for each ease because a tween starts at its from value and lands on
        // its target only if 0 maps to 0 and 1 maps to 1. At half time OutCubic, for example,
        // gives 1 - 0.5³ = 0.875.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(atHalf, Easing.Evaluate(ease, 0.5f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
    }

    [Fact]
    public void A_pop_chained_in_the_completion_ends_at_rest_scale()
    {
        using var host = new HeadlessHost();
        var button = new SceneObject("button").transform;
        button.localScale = new Vector3(2f);
        var steps = new List<string>();

        button.LocalScaleTo(new Vector3(1.5f), 0.1f).OnComplete(() =>
        {
            // The scale is recorded inside the callback, so "grown 1.5" proves that the final
            // value is written before the completion runs.
            steps.Add("grown " + button.localScale.X);
            // Starts a tween on the same property while the first one is still completing. The
            // runner must accept this and let the new tween run from 1.5 down to 1.
            button.LocalScaleTo(Vector3.One, 0.1f).OnComplete(() => steps.Add("rest " + button.localScale.X));
        });
        host.AdvanceSeconds(0.5f);

        Assert.Equal(new[] { "grown 1.5", "rest 1" }, steps);
        Assert.Equal(Vector3.One, button.localScale);
        // Both tweens have ended after 0.5 s, so nothing may be left registered with the runner.
        Assert.Equal(0, TweenRunner.Of(host.Engine).ActiveCount);
    }

    [Fact]
    public void A_tween_whose_target_is_destroyed_ends_silently()
    {
        using var host = new HeadlessHost();
        var item = new SceneObject("item");
        var owner = new SceneObject("owner");
        var completions = 0;
        var move = item.transform.LocalMoveTo(Vector3.One, 1f).OnComplete(() => completions++);
        var values = new List<float>();
        // A float tween has no scene object of its own to watch. LinkTo ties its life to the
        // owner, while the move above follows its own transform.
        var value = Tweens.Float(0f, 1f, 1f, values.Add).LinkTo(owner).OnComplete(() => completions++);
        host.RunFrames(2);

        EngineObject.Destroy(item);
        EngineObject.Destroy(owner);
        // One frame lets the destruction take effect before the writes are counted. The two
        // seconds that follow are longer than both tweens, so a survivor would write again or
        // complete.
        host.RunFrames(1);
        var written = values.Count;
        host.AdvanceSeconds(2f);

        Assert.False(move.IsActive);
        Assert.False(value.IsActive);
        Assert.Equal(0, completions);
        Assert.Equal(written, values.Count);
        Assert.Empty(host.Log.Lines);
    }

    [Fact]
    public void Unscaled_tweens_run_while_time_stands_still_and_scaled_ones_wait()
    {
        using var host = new HeadlessHost();
        host.Engine.Clock.timeScale = 0f;
        float unscaled = 0f, scaled = 0f;
        Tweens.Float(0f, 1f, 0.5f, v => unscaled = v).SetEase(Ease.Linear).SetUnscaled();
        Tweens.Float(0f, 1f, 0.5f, v => scaled = v).SetEase(Ease.Linear);

        host.AdvanceSeconds(0.25f);
        // One decimal place is enough here: 0.25 s need not be a whole number of frames, so the
        // value may be slightly off 0.5.
        Assert.Equal(0.25f / 0.5f, unscaled, 1);
        host.AdvanceSeconds(0.5f);

        Assert.Equal(1f, unscaled);
        // Three quarters of a second have passed, longer than the tween, yet with a time scale of
        // zero the scaled one has not moved from its start value.
        Assert.Equal(0f, scaled);
    }

    [Fact]
    public void Delay_kill_and_kill_with_completion()
    {
        using var host = new HeadlessHost(frameDelta: 0.1f);
        var a = new SceneObject("a").transform;
        var b = new SceneObject("b").transform;
        var done = new List<string>();
        var delayed = a.LocalMoveTo(new Vector3(0f, 4f, 0f), 0.2f).SetDelay(0.3f).SetEase(Ease.Linear).OnComplete(() => done.Add("a"));
        var killed = b.LocalMoveTo(new Vector3(0f, 4f, 0f), 1f).OnComplete(() => done.Add("b"));

        host.RunFrames(3);
        // Three frames of 0.1 s are used up by the 0.3 s delay, so the object is still at its
        // start. The fourth frame is 0.1 s into a linear 0.2 s move, which is half of 4.
        Assert.Equal(Vector3.Zero, a.localPosition);
        host.RunFrames(1);
        Assert.Equal(2f, a.localPosition.Y, 3);

        // A plain kill leaves the object where it is and skips the callback. The two frames after
        // it also finish the delayed tween, so "a" is the sole entry.
        killed.Kill();
        var stoppedAt = b.localPosition;
        host.RunFrames(2);
        Assert.Equal(stoppedAt, b.localPosition);
        Assert.Equal(new[] { "a" }, done);

        var again = b.LocalMoveTo(new Vector3(0f, 9f, 0f), 1f).OnComplete(() => done.Add("b2"));
        // Killing with completion jumps to the end value and runs the callback at once; no frame
        // is run between the start and the checks.
        again.Kill(complete: true);
        Assert.Equal(9f, b.localPosition.Y);
        Assert.Equal(new[] { "a", "b2" }, done);
    }

    [Fact]
    public void A_handle_to_an_ended_tween_never_reaches_the_tween_that_reuses_its_storage()
    {
        using var host = new HeadlessHost();
        // A zero duration ends this tween within the two frames, which frees its storage for the
        // next one.
        var first = Tweens.Float(0f, 1f, 0f, _ => { });
        host.RunFrames(2);
        var secondValue = 0f;
        var second = Tweens.Float(0f, 1f, 1f, v => secondValue = v);

        // Both calls go through the stale handle and must do nothing. If either reached the second
        // tween, it would be stopped or held back for 100 s, and its value would not be 1 after
        // 1.5 s.
        first.Kill();
        first.SetDelay(100f);
        host.AdvanceSeconds(1.5f);

        Assert.False(first.IsActive);
        Assert.Equal(1f, secondValue);
        Assert.False(second.IsActive);
    }

    [Fact]
    public void A_failing_setter_or_completion_is_logged_and_other_tweens_go_on()
    {
        using var host = new HeadlessHost();
        var box = new SceneObject("box").transform;
        Tweens.Float(0f, 1f, 0.2f, _ => throw new InvalidOperationException("setter broke"));
        Tweens.Float(0f, 1f, 0.1f, _ => { }).OnComplete(() => throw new InvalidOperationException("completion broke"));
        box.LocalMoveTo(Vector3.One, 0.2f);

        host.AdvanceSeconds(0.5f);

        Assert.Equal(Vector3.One, box.localPosition);
        var errors = host.Log.Messages(LogLevel.Error).ToList();
        // The setter throws on its first write and is not called again, or there would be more
        // than two errors. It also fails before the 0.1 s completion does, which fixes the order
        // of the lines.
        Assert.Equal(2, errors.Count);
        Assert.Equal("InvalidOperationException in a tween of a value: setter broke", errors[0]);
        Assert.EndsWith(": completion broke", errors[1]);
    }

    [Fact]
    public void Running_and_restarting_tweens_allocate_nothing_once_the_pool_has_grown()
    {
        using var host = new HeadlessHost();
        var transforms = new Transform[50];
        for (var i = 0; i < transforms.Length; i++) transforms[i] = new SceneObject("t" + i).transform;
        var sink = 0f;
        var completions = 0;
        // The delegates are created once, up front. A lambda that captures locals makes a new
        // delegate when it is evaluated, and inside the measured loop that would count as an
        // allocation.
        Action<float> setter = v => sink = v;
        Action counted = () => completions++;
        for (var i = 0; i < transforms.Length; i++)
        {
            transforms[i].LocalMoveTo(new Vector3(i, 1f, 0f), 1000f);
            transforms[i].LocalScaleTo(new Vector3(2f), 0.05f).OnComplete(counted);
        }
        Tweens.Float(0f, 1f, 1000f, setter);
        // Warms up with 101 tweens, so that pool growth and first-time work happen before the
        // measurement starts.
        host.RunFrames(10);

        // The counter covers the current thread alone, so work on other threads does not disturb
        // it. Keep assertions and other allocating code out of the span up to the second reading.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(60);
        for (var i = 0; i < transforms.Length; i++) transforms[i].LocalScaleTo(new Vector3(3f), 0.05f).OnComplete(counted);
        host.RunFrames(60);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Two rounds of 50 scale tweens give 100 completions. Still running are the 50 moves and
        // the one float tween, which last 1000 s.
        Assert.Equal(100, completions);
        Assert.Equal(51, TweenRunner.Of(host.Engine).ActiveCount);
        Assert.NotEqual(0f, sink);
    }
}
