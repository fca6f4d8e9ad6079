/*
 * Checks a player that runs named clips directly, without a state machine. Box builds an object
 * with a Lid child and loads the given clips. The lid's height equals the clip time in seconds, so
 * the tests can read playback progress from its Y position. They also set a state's time by hand,
 * stop the clock and clone the player to see which state each change reaches.
 */
using System.Numerics;
using Gatekeeper.Platform.Animation;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Platform.Tests.Animation;

public sealed class ClipAnimationTests
{
    /// <summary>Raises the lid from y 0 to y 1 over one second.</summary>
    private static AnimationClip Rise(string name, WrapMode wrap = WrapMode.Once) => new AnimationClip(name, 1f, wrap)
        .AddTrack(AnimationTrack.Position("Lid", (0f, Vector3.Zero), (1f, Vector3.UnitY)));

    private static (HeadlessHost Host, ClipAnimation Player, Transform Lid) Box(params AnimationClip[] clips)
    {
        var host = new HeadlessHost();
        ClipAnimation? player = null;
        Transform? lid = null;
        host.BuildScene(_ =>
        {
            var box = new SceneObject("Box");
            var lidObject = new SceneObject("Lid");
            // The clip track names "Lid" relative to the player's object, so the lid has to be its
            // child.
            lidObject.transform.SetParent(box.transform);
            lid = lidObject.transform;
            player = box.AddComponent<ClipAnimation>();
            foreach (var clip in clips) player.AddClip(clip);
        });
        return (host, player!, lid!);
    }

    [Fact]
    public void A_clip_that_plays_once_poses_the_rig_over_its_length_and_then_stops()
    {
        var (host, player, lid) = Box(Rise("Spawn"), Rise("Open"));
        using var _host = host;
        Assert.True(player.Play("Spawn"));
        Assert.True(player.IsPlaying("Spawn"));
        Assert.False(player.IsPlaying("Open"));

        host.RunFrames(30);
        // 30 frames of 1/60 s are 0.5 s, and the lid rises one unit per second.
        Assert.Equal(0.5f, lid.localPosition.Y, 3);
        Assert.Equal(0.5f, player["Spawn"]!.time, 3);

        // 61 frames in all, one past the clip's end. The lid keeps its final pose at 1 instead of
        // snapping back.
        host.RunFrames(31);
        Assert.False(player.isPlaying);
        Assert.Equal(1f, lid.localPosition.Y, 5);

        // Playing another clip stops and rewinds the rest.
        player.Play("Spawn");
        player.Play("Open");
        Assert.False(player.IsPlaying("Spawn"));
        Assert.Equal(0f, player["Spawn"]!.time);
    }

    [Fact]
    public void Time_set_by_code_is_the_pose_shown_even_while_game_time_stands_still()
    {
        var (host, player, lid) = Box(Rise("Spawn"), Rise("Open"));
        using var _host = host;
        host.Engine.Clock.timeScale = 0f;
        player.Play("Spawn");

        for (var frame = 1; frame <= 20; frame++)
        {
            // Writes the time of every state, playing or not, which is why "Open" also ends at 20
            // * 0.02 = 0.4 without being played.
            for (var i = 0; i < player.stateCount; i++) player.GetState(i).time = frame * 0.02f;
            host.RunFrames(1);
            Assert.Equal(frame * 0.02f, lid.localPosition.Y, 5);
        }
        Assert.True(player.IsPlaying("Spawn"));
        Assert.Equal(0.4f, player["Open"]!.time, 5);
    }

    [Fact]
    public void A_player_driven_by_code_also_advances_nothing_on_top_at_full_time_scale()
    {
        var (host, player, lid) = Box(Rise("Spawn", WrapMode.Loop));
        using var _host = host;
        player.Play("Spawn");
        player["Spawn"]!.time = 0.25f;
        host.RunFrames(1);
        // The frame after a manual change shows exactly that time: 0.25, not 0.25 + 1/60.
        Assert.Equal(0.25f, lid.localPosition.Y, 5);
        host.RunFrames(54); // then it plays on by itself and wraps
        // 54 frames add 0.9 s, so 0.25 + 0.9 = 1.15, which wraps to 0.15.
        Assert.Equal((0.25f + 54f / 60f) % 1f, lid.localPosition.Y, 3);
    }

    [Fact]
    public void Unknown_clips_warn_and_clones_carry_their_own_clip_states()
    {
        var (host, player, _) = Box(Rise("Spawn"));
        using var _host = host;
        Assert.False(player.Play("Missing"));
        Assert.Null(player["Missing"]);
        // Only Play warns; the lookup by index above returns null silently.
        Assert.Equal(["ClipAnimation on 'Box' has no clip 'Missing'."], host.Log.Messages(LogLevel.Warning));

        var clone = EngineObject.Instantiate(player.sceneObject).GetComponent<ClipAnimation>()!;
        // Play without a name starts the clone's clip, and the original must stay still because
        // the two do not share states.
        Assert.True(clone.Play());
        host.RunFrames(30);
        Assert.Equal(0.5f, clone.transform.GetChild(0).localPosition.Y, 3);
        Assert.False(player.isPlaying);
        Assert.NotSame(player["Spawn"], clone["Spawn"]);
    }
}
