/*
 * Uses the trimmer, water gun and beard spray on an arrived character and checks both the visible
 * effect and that the carried items stay as they were. The constructor waits for the character,
 * makes sure it has a beard and records its items before any tool is used. Each test notes the
 * original look, takes its tool, stands at the counter, aims at a body part and lets time pass,
 * then compares the items with that record.
 */
using System.Numerics;
using Gatekeeper.Content.Play.Tools;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Game.Tests.Interaction;

/// <summary>What the grooming tools and the water gun do to a character, used from the counter: its looks change, what it carries does not.</summary>
public sealed class ToolEffectTests : IDisposable
{
    private static readonly Vector3 AtTheCounter = new(1.95f, 0f, 4.1f);

    private readonly BoothFixture booth = new();
    private readonly NPC character;
    private readonly CharacterMaker looks;
    private readonly (bool Alive, bool Shown)[] carried;

    public ToolEffectTests()
    {
        character = booth.ArrivedCharacter();
        looks = character.GetComponent<CharacterMaker>()!;
        // Every character of the test has a beard.
        if (!looks.ShownBeard) looks.beards[0].SetActive(true);
        carried = Carried();
    }

    public void Dispose() => booth.Dispose();

    /// <summary>
    /// Each pair is whether the item still exists and whether it is shown. A destroyed item gives
    /// false, false without its sceneObject being touched, and a hidden one gives true, false.
    /// </summary>
    private (bool, bool)[] Carried() => [.. character.illegalItems.Select(item => ((bool)item, item && item.sceneObject.activeSelf))];

    private void TakeAndStand(string tool)
    {
        booth.Tool(tool).isRewarded = false;
        booth.UseItem(booth.Tool(tool));
        booth.StandAt(AtTheCounter);
    }

    /// <summary>
    /// The offset is in the head's own space, so it follows the head's pose. The tests use -0.12 to
    /// reach the beard and 0.1 to reach the hair.
    /// </summary>
    private Vector3 OnHead(float height) => character.headPos!.transform.TransformPoint(new Vector3(0f, height, 0.1f));

    /// <summary>
    /// The first renderer found stands for the whole part, so before and after colours are
    /// comparable when read from the same part.
    /// </summary>
    private static Color ColourOf(SceneObject part) => part.GetComponentInChildren<PrimitiveRenderer>()!.material.color;

    [Fact]
    public void The_trimmer_shortens_the_hair_it_is_on_or_the_beard_below_the_mouth_down_to_a_least_length()
    {
        var hair = looks.ShownHair;
        var beard = looks.ShownBeard!;
        TakeAndStand(ToolRack.HairTrimmerName);

        booth.LookTowards(OnHead(-0.12f));
        booth.Host.AdvanceSeconds(0.4f);
        var beardLength = beard.transform.localScale.Y;
        // After 0.4 seconds the beard must be visibly shorter yet still above the least length,
        // which shows trimming is gradual.
        Assert.InRange(beardLength, Grooming.ShortestLength + 0.01f, 0.95f);
        // Hair must be untouched while the beard is trimmed; a character without hair passes
        // through the fallback of 1.
        Assert.Equal(1f, hair?.transform.localScale.Y ?? 1f);

        booth.Host.AdvanceSeconds(3f);
        // Exact equality after three more seconds shows that the length stops at the limit and
        // does not shrink past it.
        Assert.Equal(Grooming.ShortestLength, beard.transform.localScale.Y);
        if (hair)
        {
            booth.LookTowards(OnHead(0.1f));
            booth.Host.AdvanceSeconds(0.4f);
            Assert.InRange(hair!.transform.localScale.Y, Grooming.ShortestLength, 0.95f);
        }
        Assert.Equal(carried, Carried());
    }

    [Fact]
    public void The_water_gun_darkens_the_part_it_hits_until_it_dries()
    {
        // Every piece's colour is stored before spraying, because the part that gets hit is known
        // only once the gun reports it.
        var dryColours = character.GetComponentsInChildren<PrimitiveRenderer>().ToDictionary(piece => piece, piece => piece.material.color);
        TakeAndStand(ToolRack.WaterGunName);
        var gun = booth.Detection.WaterGun!;
        booth.LookTowards(BoothFixture.Torso(character));
        booth.Host.AdvanceSeconds(0.3f);
        var part = gun.targetPart!;
        var dry = dryColours[part.GetComponentInChildren<PrimitiveRenderer>()!];

        Assert.True(gun.spray!.isPlaying);
        // The water leaves the nozzle along the view, toward what it wets.
        var jet = Vector3.Normalize(gun.spray.GetParticle(0).velocity);
        // Both vectors have length one, so a dot product above 0.8 keeps the jet within about 37
        // degrees of the view.
        Assert.True(Vector3.Dot(jet, booth.View.forward) > 0.8f, $"the water goes {jet}, the view {booth.View.forward}");
        var wet = ColourOf(part);
        Assert.Equal(dry.r * Wetness.WetShade, wet.r, 4);
        // Looking away stops the wetting so that drying can run. One second before DrySeconds the
        // colour is still fully wet, so there is no gradual fade; 1.2 seconds later it is dry and
        // the Wetness component is gone.
        booth.LookTowards(booth.View.position + Vector3.UnitX);
        booth.Host.AdvanceSeconds(Wetness.DrySeconds - 1f);
        Assert.Equal(wet, ColourOf(part));

        booth.Host.AdvanceSeconds(1.2f);
        Assert.Equal(dry, ColourOf(part));
        Assert.Null(part.GetComponent<Wetness>());
        Assert.Equal(carried, Carried());
    }

    [Fact]
    public void The_beard_spray_recolours_the_beard()
    {
        var beard = looks.ShownBeard!;
        var before = ColourOf(beard);
        TakeAndStand(ToolRack.BeardSprayName);
        var spray = booth.Detection.BeardSprayGun!;

        booth.LookTowards(OnHead(-0.12f));
        booth.Host.AdvanceSeconds(Grooming.DyeSeconds * 3f);

        Assert.NotEqual(before, ColourOf(beard));
        var dyed = ColourOf(beard);
        // The three channel differences are summed, so the dyed beard may miss the target
        // slightly, but by less than 0.05 altogether.
        Assert.True(MathF.Abs(dyed.r - spray.dye.r) + MathF.Abs(dyed.g - spray.dye.g) + MathF.Abs(dyed.b - spray.dye.b) < 0.05f, $"the beard is {dyed}, not {spray.dye}");
        Assert.Equal(carried, Carried());
    }
}
