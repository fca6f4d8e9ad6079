/*
 * Builds the play scene's character templates in a headless host and tests them before and after
 * cloning. One test makes a thousand clones, lets each run the frame that dresses it, and compares
 * the clothing and contraband with fixed rules and expected odds. The other inspects the templates
 * themselves, whose garments and contraband must still be switched off. Both read CharacterMaker's
 * groups of objects by field name through reflection, using the Group and Active helpers.
 */
using System.Reflection;
using Gatekeeper.Content.Play.Characters;
using Gatekeeper.Content.Play.Contraband;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Game.Tests.Checkpoint;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Content.Tests.Play.Characters;

/// <summary>Characters cloned from the play scene's own templates and dressed by their first frame.</summary>
public sealed class CharacterTemplateDressingTests : IDisposable
{
    /// <summary>
    /// Sets how tight the ranges can be: for a share near one half, 1000 samples give a standard
    /// deviation of about 0.016, so a margin of 0.05 is about three deviations.
    /// </summary>
    private const int Characters = 1000;
    private readonly HeadlessHost host = new(seed: 21);
    private readonly List<SceneObject> templates = [];

    public CharacterTemplateDressingTests()
    {
        host.BuildScene(_ =>
        {
            foreach (var build in CharacterTemplates.QueueOrder) templates.Add(CharacterTemplates.Build(host.Engine, build));
        });
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_thousand_dressed_characters_wear_one_of_each_essential_and_hide_contraband_at_the_recipe_odds()
    {
        var females = 0;
        var withHiddenContraband = 0;
        var emptyLookingSlots = 0;
        for (var n = 0; n < Characters; n++)
        {
            // Goes round the templates in turn, so each gets nearly the same number of clones.
            var character = host.Engine.Instantiate(templates[n % templates.Count]);
            // Dressing happens in the clone's first frame; read earlier, the groups would still be
            // switched off as in the template.
            host.RunFrames(1);
            var maker = character.GetComponent<CharacterMaker>()!;

            var female = Active(maker, "Femaleheads") == 1;
            // The sum over both head groups must be one, so a character can have neither two heads
            // nor none.
            Assert.Equal(1, Active(maker, "maleHeads") + Active(maker, "Femaleheads"));
            Assert.Equal(1, Active(maker, "Shirts"));
            Assert.Equal(1, Active(maker, "Pents"));
            Assert.Equal(1, Active(maker, "Shoes"));
            if (female) Assert.Equal(0, Active(maker, "beards"));
            AssertGarmentPiecesFollow(character);

            if (female) females++;
            var carried = character.GetComponent<NPC>()!.illegalItems;
            // Counts the character once however many hidden items it carries, because the odds
            // below are per character and not per item.
            if (carried.Exists(item => !item.sceneObject.activeSelf)) withHiddenContraband++;
            // A clone's items keep the template's kinds, and their rows and prices are the kinds'.
            Assert.All(carried, item => Assert.Equal((item.kind!.Index, item.kind.Price), (item.index, item.price)));
            Assert.All(carried, item => Assert.Contains(item.kind, ContrabandKinds.All));
            foreach (var slot in DressingLayout.Slots)
            {
                // Counted per slot, so the share below is taken over the characters times the
                // number of slots.
                if (Active(maker, slot) == 0) emptyLookingSlots++;
            }
            host.Engine.Destroy(character);
        }
        // One more frame runs after the last clone is destroyed, so errors from its removal would
        // still reach the log check.
        host.RunFrames(1);

        Assert.Empty(host.Log.Messages(LogLevel.Error));
        Assert.InRange(females / (double)Characters, 0.45, 0.55);
        // A hidden pick is always contraband (the harmless thing is last), so a slot looks empty
        // when its pick was hidden and not revealed: 1/2 x 1/2.
        Assert.InRange(emptyLookingSlots / (double)(Characters * DressingLayout.Slots.Length), 0.22, 0.28);
        // Some pick hidden (1 - 1/32), and no reveal (1/2).
        Assert.InRange(withHiddenContraband / (double)Characters, 31 / 64.0 - 0.05, 31 / 64.0 + 0.05);
    }

    [Fact]
    public void Every_template_is_a_complete_character()
    {
        foreach (var template in templates)
        {
            Assert.Equal(6, template.layer);
            Assert.NotNull(template.GetComponent<Platform.Navigation.NavigationAgent>());
            Assert.NotNull(template.GetComponent<Platform.Physics.CapsuleCollider>());
            var slots = template.GetComponentsInChildren<CategoryData>(includeInactive: true);
            // Compares with the enum's values in order, so a category that is missing, doubled or
            // out of place fails.
            Assert.Equal(Enum.GetValues<CategoryNames>(), slots.Select(s => s.category));
            Assert.All(slots, slot =>
            {
                Assert.NotEmpty(slot.wearables);
                Assert.All(slot.wearables, wearable => Assert.False(wearable.activeSelf));
            });
            foreach (var slot in DressingLayout.Slots)
            {
                var entries = Group(template.GetComponent<CharacterMaker>()!, slot);
                Assert.True(entries.Length >= 3, $"{slot} offers {entries.Length} alternatives");
                // The last alternative must be the harmless one, which the odds in the cloning
                // test depend on.
                Assert.Null(entries[^1].GetComponent<IllegalItem>());
                Assert.All(entries, entry => Assert.False(entry.activeSelf));
            }
        }
    }

    // A garment switched on shows its pieces on the limbs, and those pieces belong to the clone itself.
    private static void AssertGarmentPiecesFollow(SceneObject character)
    {
        foreach (var garment in character.GetComponentsInChildren<LinkedPieces>(includeInactive: true))
        {
            foreach (var piece in garment.pieces)
            {
                // A piece still pointing at the template's limbs would have the template as its
                // root, and switching the clone's garment would change the wrong character.
                Assert.Same(character.transform, piece.transform.root);
                Assert.Equal(garment.sceneObject.activeSelf, piece.activeSelf);
            }
        }
    }

    /// <summary>
    /// Looks at each entry's own switch and not at its parents', so an inactive parent doesn't
    /// change the count.
    /// </summary>
    private static int Active(CharacterMaker maker, string field) => Group(maker, field).Count(entry => entry.activeSelf);

    /// <summary>
    /// Finds the field by name, public or not. Renaming a group in CharacterMaker therefore
    /// compiles but fails here at run time.
    /// </summary>
    private static SceneObject[] Group(CharacterMaker maker, string field) =>
        (SceneObject[])typeof(CharacterMaker).GetField(field, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)!.GetValue(maker)!;
}
