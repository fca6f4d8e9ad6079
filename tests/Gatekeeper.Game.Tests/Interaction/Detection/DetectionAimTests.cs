/*
 * Aims the booth's view and checks the three things that follow from it: the detection's target,
 * the outline on the item and the state of USE. The two theories cover items that must be found
 * and sights that must not. The two facts go further, pressing USE when the aim rests on a
 * collider without an item, and resetting the detection while a stamp is lit.
 */
using System.Numerics;
using Gatekeeper.Content.Play;
using Gatekeeper.Content.Play.Booth;
using Gatekeeper.Content.Play.Player;
using Gatekeeper.Content.Play.Shop;
using Gatekeeper.Content.Play.Sound;
using Gatekeeper.Content.Play.Tools;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Animation;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Game.Tests.Interaction.Detection;

/// <summary>What the detection finds from the inspector's corner, its highlight and USE, a press on what it recorded, and its reset.</summary>
public sealed class DetectionAimTests : IDisposable
{
    private readonly BoothFixture booth = new();

    public void Dispose() => booth.Dispose();

    private DetectionSystem Detection => booth.Detection;

    [Theory]
    [InlineData(ToolRack.ScannerName)]
    [InlineData(ToolRack.HairTrimmerName)]
    [InlineData(ToolRack.BeardSprayName)]
    [InlineData(ToolRack.WaterGunName)]
    [InlineData(ToolRack.AutoGunName)]
    [InlineData(CounterStamps.ApproveName)]
    [InlineData(CounterStamps.RejectName)]
    [InlineData(ShopButtons.HatsName)]
    [InlineData(ShopButtons.GearName)]
    [InlineData(ShopButtons.SellName)]
    public void Each_usable_item_aimed_at_from_the_corner_is_detected_highlighted_and_shows_USE(string name)
    {
        var item = booth.Item<Interactible>(name);
        booth.LookTowards(BoothFixture.CentreOf(item));

        Assert.Same(item, booth.Detection.Target);
        Assert.True(item._outline!.enabled);
        Assert.True(booth.Use.IsInteractable());
    }

    public enum Sight
    {
        StartView,
        CharacterAtTheCheckpoint,
        BoardMiddle,
        SellBin,
    }

    [Theory]
    [InlineData(Sight.StartView)]
    [InlineData(Sight.CharacterAtTheCheckpoint)]
    [InlineData(Sight.BoardMiddle)]
    [InlineData(Sight.SellBin)]
    public void Looking_at_what_the_inspector_watches_most_detects_no_usable_item(Sight sight)
    {
        // The character is brought to the checkpoint for every sight, so the start view, the board
        // and the bin are also tested with it present.
        var character = booth.ArrivedCharacter();
        var point = sight switch
        {
            Sight.StartView => InspectorPlayer.LookTarget,
            Sight.CharacterAtTheCheckpoint => BoothFixture.Torso(character),
            Sight.BoardMiddle => BoothLayout.BoardCentre,
            _ => ShopLayout.SellBinBase + new Vector3(0f, 0.3f, 0f),
        };
        booth.LookTowards(point);

        Assert.Null(booth.Detection.Target);
        Assert.False(booth.Use.IsInteractable());
    }

    [Fact]
    public void A_press_after_the_aim_moved_onto_a_bare_usable_collider_presses_nothing_but_its_line()
    {
        var stamp = booth.Tool(CounterStamps.ApproveName);
        booth.LookTowards(BoothFixture.CentreOf(stamp));
        // The box has the usable layer and a collider but no Interactible, so the ray can meet it
        // without finding an item.
        var bare = new SceneObject(booth.Host.Engine, "Bare box") { layer = PlayLayers.Usable };
        bare.transform.position = booth.View.position + new Vector3(0f, 2f, -1f);
        bare.AddComponent<BoxCollider>().size = new Vector3(0.3f);
        booth.LookTowards(bare.transform.position);
        // Target and outline part here: nothing is targeted while the stamp stays lit, so a lit
        // outline does not prove that a press will act on that item.
        Assert.Null(Detection.Target);
        Assert.True(stamp._outline!.enabled);
        // Emptied so that the exact list compared below holds only the sounds of this press, in
        // their order.
        booth.Recorder.Started.Clear();

        booth.Tap(booth.Use);
        Assert.True(booth.Hands.GetTrigger(AnimationEvents.PressTrigger));
        Assert.Equal([SoundBank.Click.name, SoundBank.Pick.name], booth.Recorder.Started);
        booth.Host.AdvanceSeconds(0.45f);

        // The line is found by its trimmed text but compared untrimmed, so its surrounding
        // whitespace counts as well, and a second such line would fail Single.
        Assert.Equal(DetectionSystem.ExecuteLine, Assert.Single(booth.Host.Log.Lines, line => line.Message.Trim() == "sss").Message);
        Assert.True(stamp.sceneObject.activeSelf);
        // Nothing in hand and the stamp still on the counter show that the press did not fall back
        // on the lit stamp.
        Assert.Null(Detection.InHand);
    }

    [Fact]
    public void Resetting_the_detection_clears_the_highlight_and_the_record_and_says_so()
    {
        var stamp = booth.Tool(CounterStamps.ApproveName);
        booth.LookTowards(BoothFixture.CentreOf(stamp));

        // No frame runs between the reset and the checks, as the view still points at the stamp
        // and a new detection pass could find it again.
        Detection.ResetDetection();

        Assert.False(stamp._outline!.enabled);
        Assert.Null(Detection.Target);
        Assert.Equal(DetectionSystem.ResetLine, booth.Host.Log.Lines[^1].Message);
    }
}
