/*
 * Takes the automatic gun from its rack, aims and works the FIRE button, then judges the shots by
 * their sounds, by the clones they leave in the scene and by what happens to the character. The
 * tests cover the firing rhythm, the muzzle flashes, a hit on a character, a hit on a limb that
 * has no character of its own, and memory use under steady fire. The gun must be taken before FIRE
 * is held, and the button stays held over the following frames until ReleaseFire.
 */
using System.Numerics;
using Gatekeeper.Content.Play;
using Gatekeeper.Content.Play.Booth;
using Gatekeeper.Content.Play.Sound;
using Gatekeeper.Content.Play.Tools;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Game.Tests.Interaction.Detection;

/// <summary>The automatic gun taken from the rack and fired through its FIRE button.</summary>
[Collection(QuietCollection.Name)]
public sealed class GunShotsTests : IDisposable
{
    // A spot at the counter from where the character at the checkpoint is within the gun's reach.
    private static readonly Vector3 AtTheCounter = new(2.2f, 0f, 4f);

    private readonly BoothFixture booth = new(seed: 3, cash: 100);

    public void Dispose() => booth.Dispose();

    private DetectionSystem Detection => booth.Detection;

    /// <summary>
    /// Shots are counted by the starts of their sound in the recorder, so clearing its list sets
    /// this count back to zero.
    /// </summary>
    private int Shots => booth.Sounds(SoundBank.Shot.name);

    private void TakeGun() => booth.UseItem(booth.Tool(ToolRack.AutoGunName));

    /// <summary>
    /// Looks at root objects only and matches the whole name. Inactive clones are included, so
    /// callers that want the visible ones filter by activeSelf.
    /// </summary>
    private List<SceneObject> Clones(string templateName) =>
        booth.Host.Engine.Scenes.activeScene.rootObjects.Where(root => root.name == templateName + "(Clone)").ToList();

    [Fact]
    public void The_first_frame_of_FIRE_shoots_then_holding_shoots_once_per_window_and_a_release_keeps_the_countdown()
    {
        TakeGun();
        booth.LookTowards(BoothLayout.BoardCentre);
        var shotFrames = new List<int>();

        booth.HoldFire();
        for (var frame = 0; frame < 60; frame++)
        {
            booth.Host.RunFrames(1);
            // Records the frame index whenever the count has grown, at most one entry a frame, so
            // the differences between entries are the gaps in frames.
            if (Shots > shotFrames.Count) shotFrames.Add(frame);
            if (frame == 0)
            {
                Assert.Single(Clones(DetectionSystem.Instance.bullet!.name), clone => clone.activeSelf);
                // The flash may come from any of the templates, so the clones of all of them are
                // pooled before exactly one active clone is required.
                Assert.Single(Detection.mazzelLights.SelectMany(flash => Clones(flash.name)), clone => clone.activeSelf);
            }
        }

        Assert.Equal(0, shotFrames[0]);
        // Distinct followed by Single demands that all gaps are equal, not merely close to each
        // other.
        var gaps = shotFrames.Zip(shotFrames.Skip(1), (earlier, later) => later - earlier).Distinct().ToList();
        var frameSeconds = booth.Host.Engine.Clock.deltaTime;
        var gap = Assert.Single(gaps) * frameSeconds;
        // The gap must exceed the window by half a frame to two frames. If timeShooting were
        // exactly six frames long, a gap of 7 would pass and one of 6 would fail.
        Assert.InRange(gap, Detection.timeShooting + frameSeconds * 0.5f, Detection.timeShooting + frameSeconds * 2f);

        // Let go two frames after a shot: the rest of the countdown waits for the next press.
        while (Shots == shotFrames.Count) booth.Host.RunFrames(1);
        booth.Host.RunFrames(2);
        booth.ReleaseFire();
        var shots = Shots;
        booth.Host.AdvanceSeconds(1f);
        Assert.Equal(shots, Shots);
        booth.HoldFire();
        booth.Host.RunFrames(1);
        // The first frame of this press does not shoot, unlike the very first press: the second
        // without FIRE has not used up the countdown.
        Assert.Equal(shots, Shots);
        // A full timeShooting covers what is left of the countdown but leaves no room for another
        // whole window, hence exactly one more shot.
        booth.Host.AdvanceSeconds(Detection.timeShooting);
        Assert.Equal(shots + 1, Shots);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(1)]
    [InlineData(0)]
    public void Every_muzzle_flash_template_shows_in_a_burst_the_last_included_and_none_without_templates(int templates)
    {
        // Cut before the gun is taken and fired, so the whole burst sees the shorter array; with 0
        // it is empty, not null.
        Detection.mazzelLights = Detection.mazzelLights[..templates];
        var names = Detection.mazzelLights.Select(flash => flash.name).ToArray();
        TakeGun();
        booth.LookTowards(BoothLayout.BoardCentre);

        booth.HoldFire();
        booth.Host.AdvanceSeconds(4f);

        Assert.InRange(Shots, 30, 40);
        // Bullets must appear even with no flash templates, so the empty case still proves that
        // the gun fires.
        Assert.NotEmpty(Clones(Detection.bullet!.name));
        // Searching by the common name prefix, not by the templates kept, also catches a flash
        // that should not be there. Both sides are sorted because the order of appearance does not
        // matter.
        var shown = booth.Host.Engine.Scenes.activeScene.rootObjects
            .Select(root => root.name)
            .Where(name => name.StartsWith("Muzzle Flash", StringComparison.Ordinal))
            .Distinct()
            .Order();
        Assert.Equal(names.Select(name => name + "(Clone)").Order(), shown);
        Assert.Empty(booth.Host.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void A_shot_character_falls_as_a_ragdoll_and_the_current_one_is_gone_02_s_later_with_the_reject_sound_and_no_pay()
    {
        var character = booth.ArrivedCharacter();
        TakeGun();
        booth.StandAt(AtTheCounter);
        // Aimed only after the move, since the direction to the torso depends on where the view
        // stands.
        booth.LookTowards(BoothFixture.Torso(character));

        booth.HoldFire();
        booth.Host.RunFrames(1);
        booth.ReleaseFire();

        Assert.Equal(1, Shots);
        Assert.False(character.GetComponent<CapsuleCollider>()!.enabled);
        Assert.False(character.GetComponent<PhysicsBody>()!.isKinematic);
        Assert.All(character.RagdollBodies, body => Assert.False(body.isKinematic));
        // This check falls just before the 0.2 s are over and the next one, 0.1 s later, just
        // after, which pins the removal between them.
        booth.Host.AdvanceSeconds(0.15f);
        Assert.True(character);
        Assert.Equal(0, booth.Sounds(SoundBank.Reject.name));

        booth.Host.AdvanceSeconds(0.1f);
        Assert.False(character);
        Assert.Equal(1, booth.Sounds(SoundBank.Reject.name));
        // The fixture started with 100, so the shot neither pays nor costs anything.
        Assert.Equal(100, booth.Cash);
        Assert.False(UIManager.Instance.YES.activeSelf || UIManager.Instance.NO.activeSelf || UIManager.Instance.rejectImg.activeSelf);
        var queue = NPCQueueSystem.Instance;
        Assert.Equal((0, 0), (queue.RightVerdicts, queue.WrongVerdicts));
        Assert.NotSame(character, queue.CurrentCharacter);
    }

    [Fact]
    public void A_shot_into_a_limb_on_the_characters_layer_without_its_own_character_knocks_nothing_over()
    {
        var character = booth.ArrivedCharacter();
        TakeGun();
        booth.StandAt(AtTheCounter);
        // An arm held out toward the inspector, on the gun's layer, its character on the root above it.
        var arm = character.sceneObject.CreateChild("Held-out arm");
        arm.layer = PlayLayers.Character;
        arm.transform.position = BoothFixture.Torso(character) + new Vector3(0.6f, 0f, 0f);
        arm.AddComponent<BoxCollider>().size = new Vector3(0.2f);
        booth.LookTowards(arm.transform.position);
        var view = booth.View;
        // Casts along the view with the gun's own reach and layer mask to prove that the arm is
        // what gets hit. Without this, a plain miss would pass the test too.
        Assert.True(Physics.Raycast(view.position, view.forward, out var aimed, DetectionSystem.ShotReach, DetectionSystem.ShotLayerMask));
        Assert.Same(arm, aimed.sceneObject);

        booth.HoldFire();
        booth.Host.RunFrames(1);
        booth.ReleaseFire();
        // Well past the 0.2 s after which a character that was really shot would be gone.
        booth.Host.AdvanceSeconds(0.5f);

        Assert.Equal(1, Shots);
        Assert.True(character.GetComponent<CapsuleCollider>()!.enabled);
        Assert.True(character.GetComponent<PhysicsBody>()!.isKinematic);
        Assert.Same(character, NPCQueueSystem.Instance.CurrentCharacter);
        Assert.Equal(0, booth.Sounds(SoundBank.Reject.name));
    }

    [Fact]
    public void A_steady_frame_of_five_characters_with_the_gun_firing_allocates_nothing()
    {
        NPCQueueSystem.Instance.queueSize = 5;
        TakeGun();
        booth.LookTowards(BoothLayout.BoardCentre);
        booth.HoldFire();
        // Lets the queue fill up and the gun fire for a while first, so that start-up allocations
        // fall outside the measured frames.
        booth.Host.AdvanceSeconds(5f);
        Assert.Equal(5, booth.Host.Engine.Scenes.activeScene.rootObjects.Count(root => root.GetComponent<CharacterMaker>() is { IsDressed: true }));
        booth.Recorder.Started.Clear();
        // Room reserved in advance keeps the recorder's own list from growing, and so allocating,
        // while the frames are measured.
        booth.Recorder.Started.Capacity = 100;

        var before = GC.GetAllocatedBytesForCurrentThread();
        booth.Host.RunFrames(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the gun kept firing during the measured frames, so the zero does not come
        // from an idle scene.
        Assert.InRange(Shots, 15, 20);
    }
}
