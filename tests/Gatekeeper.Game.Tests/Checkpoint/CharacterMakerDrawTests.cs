/*
 * Dresses characters from a scripted list of random draws and checks which entries end up switched
 * on. A script follows the recipe's order: sex and head, hair, a beard for males only, seven
 * accessories, clown nose, three garments, gloves, ring, watch, the contraband slots and last the
 * reveal. Draws are matched by position alone, so a step that takes one too many or too few shifts
 * all that follow; a Remaining of 0 shows that the script was used up. PlainOutfit and AllVisible
 * append the stretches a test has no interest in, and each script is complete before Dress runs.
 */
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Game.Tests.Checkpoint;

/// <summary>The recipe's sequence of draws, played from a script: each draw lands on the step it belongs to.</summary>
public sealed class CharacterMakerDrawTests
{
    /// <summary>
    /// Listed in the order the recipe draws them. Mustaches must stay first, since PlainOutfit
    /// scripts that entry apart and starts its loop at 1.
    /// </summary>
    private static readonly string[] OptionalAccessories = ["Mustaches", "Hats", "Headsets", "Glasses", "Earings", "Necklaces", "Piercings"];

    // Every accessory declined, no clown nose, one of each garment, no gloves, ring or watch.
    private static ScriptedRandom PlainOutfit(ScriptedRandom random, bool withMustache = false)
    {
        // The calls add to the script they are made on, so their results can be dropped here.
        if (withMustache) random.Some(1);
        else random.None();
        for (var i = 1; i < OptionalAccessories.Length; i++) random.None();
        return random.Value(0f).Pick(0).Pick(0).Pick(0).Value(0f).None().None();
    }

    /// <summary>
    /// Adds one visible pick of entry 0 for each slot; the caller still has to append the reveal
    /// draw that ends the script.
    /// </summary>
    private static ScriptedRandom AllVisible(ScriptedRandom random)
    {
        foreach (var _ in DressingLayout.Slots) random.Visible(0);
        return random;
    }

    [Fact]
    public void A_male_is_dressed_step_by_step_with_the_skin_of_his_head()
    {
        // Line by line: male with head 1; hair 0 and beard 1; the seven accessories, with hat 0,
        // glasses 1 and piercing 0; clown nose on; shirt 1, pents 0 and shoes 1; gloves on; no
        // ring, watch 1; the five slots; and a reveal draw of 1, which leaves hidden items off.
        var random = new ScriptedRandom()
            .Value(0.9f).Pick(1)
            .Some(0).Some(1)
            .None().Some(0).None().Some(1).None().None().Some(0)
            .Value(0.95f)
            .Pick(1).Pick(0).Pick(1)
            .Value(0.75f)
            .None().Some(1)
            .Visible(2).Hidden(1).Visible(0).Hidden(0).Visible(1)
            .Pick(1);
        using var character = new DressingFixture(random);
        character.Dress();

        Assert.Equal(0, random.Remaining);
        Assert.Equal([1], character.Active("maleHeads"));
        Assert.Equal([0, 1, 2], character.Active("maleBody"));
        Assert.Empty(character.Active("femaleBody"));
        Assert.Empty(character.Active("Femaleheads"));
        Assert.Equal([0], character.Active("Male_hair"));
        Assert.Equal([1], character.Active("beards"));
        Assert.Empty(character.Active("Mustaches"));
        Assert.Equal([0], character.Active("Hats"));
        Assert.Equal([1], character.Active("Glasses"));
        Assert.Equal([0], character.Active("Piercings"));
        Assert.True(character.ClownNose.activeSelf);
        Assert.Equal([1], character.Active("Shirts"));
        Assert.Equal([0], character.Active("Pents"));
        Assert.Equal([1], character.Active("Shoes"));
        Assert.True(character.Gloves.activeSelf);
        Assert.Empty(character.Active("Rings"));
        Assert.Equal([1], character.Active("Watch"));
        Assert.True(character.Dirt.activeSelf);

        var skin = character["maleHeads"][1].GetComponent<PrimitiveRenderer>()!.sharedMaterial;
        Assert.NotNull(skin);
        Assert.Same(skin, character.Maker.CurrentSkin);
        // Same compares references: head and body must share one material object, not merely equal
        // ones.
        Assert.All(character["maleBody"], part => Assert.Same(skin, part.GetComponent<PrimitiveRenderer>()!.sharedMaterial));
        Assert.EndsWith("(Instance)", skin!.name, StringComparison.Ordinal);

        // The harmless right-hand pick is not contraband; hidden picks stay off and came from all entries but the last.
        Assert.Equal([character["LH_illegalStuff"][1], character["RP_illegalStuff"][0], character["LP_illegalStuff"][0], character["tummy_illegalStuff"][1]],
            character.Npc.illegalItems.Select(item => item.sceneObject));
        Assert.Equal([false, true, false, true], character.Npc.illegalItems.Select(item => item.sceneObject.activeSelf));
        Assert.Equal([2], character.Active("RH_illegalStuff"));
        // The last six ranges are the five slots and the reveal. With three entries, a visible
        // pick draws from (0, 3) and a hidden one from (0, 2), the upper bound being exclusive.
        Assert.Equal([(0, 3), (0, 2), (0, 3), (0, 2), (0, 3), (0, 2)], random.Ranges[^6..]);
    }

    [Fact]
    public void A_female_draws_no_beard_may_wear_a_mustache_and_every_coin_needs_a_draw_strictly_above_its_threshold()
    {
        // A draw of 0.5 gives a female, and no beard draw is scripted after the hair. The nose
        // stays off at 0.8 and the gloves at 0.7, where the male's 0.95 and 0.75 switched them on.
        var random = new ScriptedRandom()
            .Value(0.5f).Pick(0)
            .Value(0.5f).Pick(1)
            .Some(1).None().None().None().None().None().None()
            .Value(0.8f)
            .Pick(0).Pick(1).Pick(0)
            .Value(0.7f)
            .None().None();
        foreach (var _ in DressingLayout.Slots) random.Hidden(0);
        random.Pick(0);
        using var character = new DressingFixture(random);
        character.Dress();

        Assert.Equal(0, random.Remaining);
        Assert.Equal([0], character.Active("Femaleheads"));
        Assert.Equal([0, 1, 2], character.Active("femaleBody"));
        Assert.Empty(character.Active("maleBody"));
        Assert.Empty(character.Active("maleHeads"));
        Assert.Equal([1], character.Active("Female_hair"));
        Assert.Empty(character.Active("beards"));
        Assert.Equal([1], character.Active("Mustaches"));
        Assert.False(character.ClownNose.activeSelf);
        Assert.False(character.Gloves.activeSelf);
        // Every pick was hidden, and the reveal switched all of them on.
        Assert.Equal(5, character.Npc.illegalItems.Count);
        Assert.All(character.Npc.illegalItems, item => Assert.True(item.sceneObject.activeSelf));
    }

    [Fact]
    public void An_empty_group_draws_nothing_so_the_next_draw_goes_to_the_following_group()
    {
        // The single None is for the hair. If the empty beards group took a draw, it would use up
        // the mustache's Some(1) and mustache 1 would stay off.
        var random = PlainOutfit(new ScriptedRandom().Value(0.9f).Pick(0).None(), withMustache: true);
        AllVisible(random).Pick(1);
        using var character = new DressingFixture(random, adjust: layout => layout.Counts["beards"] = 0);
        character.Dress();

        Assert.Equal(0, random.Remaining);
        Assert.Equal([1], character.Active("Mustaches"));
    }

    [Fact]
    public void The_reset_switches_off_the_groups_that_are_never_drawn_and_the_template_values_it_finds_on()
    {
        var random = AllVisible(PlainOutfit(new ScriptedRandom().Value(0.9f).Pick(0).None().None())).Pick(1);
        using var character = new DressingFixture(random);
        // Switched on after the fixture is built and before Dress, so only the reset can clear
        // them. Case matters in these names: femaleHeads and Maleheads are never drawn, while
        // Femaleheads and maleHeads are.
        foreach (var field in new[] { "femaleHeads", "Maleheads", "Masks", "MasksPrefebs", "Shirts" })
        {
            foreach (var entry in character[field]) entry.SetActive(true);
        }
        character.ClownNose.SetActive(true);
        character.Gloves.SetActive(true);
        character.Dress();

        foreach (var field in new[] { "femaleHeads", "Maleheads", "Masks", "MasksPrefebs" }) Assert.Empty(character.Active(field));
        Assert.Equal([0], character.Active("Shirts"));
        Assert.False(character.ClownNose.activeSelf);
        Assert.False(character.Gloves.activeSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_single_entry_slot_is_always_chosen_visible_or_hidden(bool visible)
    {
        var random = PlainOutfit(new ScriptedRandom().Value(0.9f).Pick(0).None().None());
        if (visible) random.Visible(0);
        else random.Value(0.1f);
        // Entry 2 is harmless in the other slots, so the single entry is the only item that can
        // reach illegalItems.
        for (var i = 1; i < DressingLayout.Slots.Length; i++) random.Visible(2);
        random.Pick(1);
        using var character = new DressingFixture(random, adjust: layout => layout.Contraband["RH_illegalStuff"] = [true]);
        character.Dress();

        Assert.Equal(0, random.Remaining);
        var only = character["RH_illegalStuff"][0];
        Assert.Same(only.GetComponent<IllegalItem>(), Assert.Single(character.Npc.illegalItems));
        Assert.Equal(visible, only.activeSelf);
    }

    /// <summary>
    /// The reveal draws from 0 and 1, and only 0 switches hidden contraband on.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_reveal_switches_on_the_hidden_contraband_and_nothing_else(int revealDraw, bool revealed)
    {
        // Two picks are hidden: harmless entry 0 of the right hand and contraband entry 1 of the
        // left. A reveal may switch on only the second, so the right hand stays empty in both
        // cases.
        var random = PlainOutfit(new ScriptedRandom().Value(0.9f).Pick(0).None().None())
            .Hidden(0).Hidden(1).Visible(2).Visible(2).Visible(2)
            .Pick(revealDraw);
        using var character = new DressingFixture(random, adjust: layout => layout.Contraband["RH_illegalStuff"] = [false, true, true]);
        character.Dress();

        var hiddenContraband = character["LH_illegalStuff"][1];
        Assert.Same(hiddenContraband.GetComponent<IllegalItem>(), Assert.Single(character.Npc.illegalItems));
        Assert.Equal(revealed, hiddenContraband.activeSelf);
        Assert.Empty(character.Active("RH_illegalStuff"));
        Assert.Equal(revealed ? [1] : [], character.Active("LH_illegalStuff"));
    }
}
