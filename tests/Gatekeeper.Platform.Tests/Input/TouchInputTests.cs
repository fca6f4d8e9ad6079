/*
 * These tests check when touch input fed from outside becomes visible to components. ButtonProbe
 * notes in its OnFrame what Fire1 reads like, giving one text entry per frame, and the tests
 * compare that history with the expected one. Button changes and look deltas are collected between
 * frames and take effect at the next frame, while the stick value can be read back at once.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Input;

namespace Gatekeeper.Platform.Tests.Input;

public sealed class TouchInputTests
{
    [Fact]
    public void Fire1_goes_down_stays_held_and_comes_up_on_frame_boundaries()
    {
        using var host = new HeadlessHost();
        var probe = new SceneObject("gun").AddComponent<ButtonProbe>();

        host.RunFrames(1);
        TouchInput.SetButton("Fire1", true);
        // Three frames show that "down" lasts for the first one only, while "held" goes on until
        // the release.
        host.RunFrames(3);
        TouchInput.SetButton("Fire1", false);
        host.RunFrames(2);

        Assert.Equal(new[] { "-", "down held", "held", "held", "up", "-" }, probe.seen);
    }

    [Fact]
    public void A_change_fed_during_a_frame_counts_from_the_next_frame()
    {
        using var host = new HeadlessHost();
        var probe = new SceneObject("gun").AddComponent<ButtonProbe>();
        // The probe presses during its second frame, after reading, so "down held" shows up in the
        // third.
        probe.pressOnFrame = 2;

        host.RunFrames(4);

        Assert.Equal(new[] { "-", "-", "down held", "held" }, probe.seen);
    }

    [Fact]
    public void A_tap_between_two_frames_shows_as_one_held_frame()
    {
        using var host = new HeadlessHost();
        var probe = new SceneObject("gun").AddComponent<ButtonProbe>();

        host.RunFrames(1);
        TouchInput.SetButton("Fire1", true);
        // Both changes arrive before a frame, yet the press is not lost: that frame reports down,
        // up and held together.
        TouchInput.SetButton("Fire1", false);
        host.RunFrames(2);

        Assert.Equal(new[] { "-", "down up held", "-" }, probe.seen);
        Assert.False(TouchInput.GetButton("Jump"));
    }

    [Fact]
    public void Look_deltas_add_up_for_one_frame_and_the_stick_stays_in_the_unit_circle()
    {
        using var host = new HeadlessHost();
        var layer = TouchInputLayer.Of(host.Engine);

        layer.AddLook(new Vector2(3f, -1f));
        layer.AddLook(new Vector2(2f, 4f));
        // A delta with a NaN part is dropped whole: Y ends as -1 + 4 = 3, without the 1 given
        // here.
        layer.AddLook(new Vector2(float.NaN, 1f));
        host.RunFrames(1);
        Assert.Equal(new Vector2(5f, 3f), layer.LookDelta);
        host.RunFrames(1);
        Assert.Equal(Vector2.Zero, layer.LookDelta);

        // Length 5 is scaled to 1, keeping the direction: (3/5, 4/5). Shorter vectors pass
        // unchanged.
        layer.Joystick = new Vector2(3f, 4f);
        Assert.Equal(new Vector2(0.6f, 0.8f), layer.Joystick);
        layer.Joystick = new Vector2(0.3f, -0.2f);
        Assert.Equal(new Vector2(0.3f, -0.2f), layer.Joystick);
    }

    /// <summary>Writes what "Fire1" reads like in each frame; can press it from inside a frame.</summary>
    public sealed class ButtonProbe : Component
    {
        public readonly List<string> seen = [];
        /// <summary>
        /// Compared with the entry count, which is at least 1 by then, so -1 means no press.
        /// </summary>
        public int pressOnFrame = -1;

        protected internal override void OnFrame()
        {
            var parts = new List<string>();
            if (TouchInput.GetButtonDown("Fire1")) parts.Add("down");
            if (TouchInput.GetButtonUp("Fire1")) parts.Add("up");
            if (TouchInput.GetButton("Fire1")) parts.Add("held");
            seen.Add(parts.Count == 0 ? "-" : string.Join(' ', parts));
            // Runs after the entry is added, so the count equals the current frame's number,
            // starting at 1.
            if (seen.Count == pressOnFrame) TouchInput.SetButton("Fire1", true);
        }
    }
}
