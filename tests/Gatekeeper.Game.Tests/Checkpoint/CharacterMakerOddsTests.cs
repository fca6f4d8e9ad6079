/*
 * Measures how often a dressed character gets each option by generating 4000 of them in one
 * fixture and comparing the counted shares with fixed odds. The test calls the generator directly
 * in a loop, tallies what is switched on after each call, and checks the shares only once the loop
 * has ended. Rules that hold for a single character, such as one head and no beard on a female,
 * are asserted inside the loop instead.
 */
namespace Gatekeeper.Game.Tests.Checkpoint;

/// <summary>The recipe's odds, measured over many characters dressed by the seeded generator.</summary>
public sealed class CharacterMakerOddsTests
{
    private const int Characters = 4000;
    /// <summary>
    /// For a true share of one half, one standard deviation is about 0.008 over 4000 characters and
    /// about 0.011 over the roughly 2000 males, so 0.03 leaves room for chance while still telling
    /// 0.2 from 0.25.
    /// </summary>
    private const double Tolerance = 0.03;

    [Fact]
    public void Many_seeded_characters_meet_the_odds_of_the_recipe()
    {
        using var character = new DressingFixture(seed: 11);
        var males = 0;
        var malesWithBeard = 0;
        var bareHeaded = 0;
        // One counter for each of the layout's two hats; a larger "Hats" group would index past
        // the end here.
        var withHat = new int[2];
        var clownNoses = 0;
        var gloved = 0;
        var hiddenPicks = 0;
        for (var n = 0; n < Characters; n++)
        {
            // The same character is dressed again and again, so the list is emptied to let the
            // order check see the items of one round only.
            character.Npc.illegalItems.Clear();
            character.Maker.GenerateUniqueCharacter();
            var male = character.Active("maleHeads").Length == 1;
            Assert.Equal(1, character.Active("maleHeads").Length + character.Active("Femaleheads").Length);
            if (male) males++;
            if (male && character.Active("beards").Length == 1) malesWithBeard++;
            if (!male) Assert.Empty(character.Active("beards"));
            if (character.Active(male ? "Male_hair" : "Female_hair").Length == 0) bareHeaded++;
            foreach (var hat in character.Active("Hats")) withHat[hat]++;
            if (character.ClownNose.activeSelf) clownNoses++;
            if (character.Gloves.activeSelf) gloved++;
            foreach (var slot in DressingLayout.Slots)
            {
                if (character.Active(slot).Length == 0) hiddenPicks++;
            }
            AssertInSlotOrder(character);
        }

        AssertNear(0.5, males, Characters);
        // Beards are counted on males only, so the share is taken of the males and not of all
        // characters.
        AssertNear(0.5, malesWithBeard, males);
        AssertNear(0.5, bareHeaded, Characters);
        AssertNear(0.25, withHat[0], Characters);
        AssertNear(0.25, withHat[1], Characters);
        AssertNear(0.2, clownNoses, Characters);
        AssertNear(0.3, gloved, Characters);
        // Hidden with one chance in two, then left hidden by the reveal with one in two.
        AssertNear(0.25, hiddenPicks, Characters * DressingLayout.Slots.Length);
    }

    // The items a character carries come one per slot at most, in slot order.
    private static void AssertInSlotOrder(DressingFixture character)
    {
        // The slot cursor only moves forward. Items from slots 0 and 3 pass: the first stops at 0
        // and moves on to 1, the second skips 1 and 2. A later item from slot 0, or a second one
        // from slot 3, runs the cursor to the end and fails. An empty list passes.
        var items = character.Npc.illegalItems;
        var slot = 0;
        foreach (var item in items)
        {
            while (slot < DressingLayout.Slots.Length && !character[DressingLayout.Slots[slot]].Contains(item.sceneObject)) slot++;
            Assert.True(slot < DressingLayout.Slots.Length, "an item is out of slot order");
            slot++;
        }
    }

    private static void AssertNear(double expected, int count, int total)
    {
        var share = (double)count / total;
        Assert.True(Math.Abs(share - expected) <= Tolerance, $"share {share:F3}, expected {expected} within {Tolerance}");
    }
}
