/*
 * Tests the play scene's shop, both as built and in use. The constructor installs the audio
 * recorder, loads the scene and runs two frames. Two tests compare the shelf's wearables with the
 * alternatives on the character templates, matched by category and index, and check aiming,
 * outlines and price tags. Two more put an object where a throw or drop would bring it, run frames
 * until the game reacts, and read the cash from Prefs and the sounds from the recorder. The last
 * casts rays at what the waiting characters carry.
 */
using System.Globalization;
using System.Numerics;
using Gatekeeper.Content;
using Gatekeeper.Content.Play;
using Gatekeeper.Content.Play.Shop;
using Gatekeeper.Content.Play.Sound;
using Gatekeeper.Content.Play.Player;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Game.Localization;
using Gatekeeper.Game.Tests.EconomyUi;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Preferences;
using Gatekeeper.Platform.Rendering;
using Gatekeeper.Platform.UI;
using PhysicsQueries = Gatekeeper.Platform.Physics.Physics;
using Gatekeeper.Game.Tests.Checkpoint;

namespace Gatekeeper.Content.Tests.Play.Shop;

public sealed class PlaySceneShopTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly AudioRecorder recorder;

    public PlaySceneShopTests()
    {
        // The recorder comes before the scene, so that it is in place for whatever the scene
        // starts.
        recorder = AudioRecorder.InstallOn(host.Engine);
        SceneCatalog.RegisterAll(host.Engine);
        host.Engine.Scenes.LoadNow(PlayScene.BuildIndex);
        host.RunFrames(2);
    }

    public void Dispose() => host.Dispose();

    private SceneObject Shelf => host.Find(ShopShelf.Name)!;

    private Wearable[] ShelfItems() => Shelf.GetComponentsInChildren<Wearable>();

    private Wearable ShelfItem(CategoryNames category) => Array.Find(ShelfItems(), item => item.category == category)!;

    private NPC ArrivedCharacter() => host.RunUntilCurrentArrives(600);

    // The words in Chinese, as the game shows them at first.
    private static string ExpectedTag(Wearable item) =>
        item.isOnRewarded ? Chinese("VIDEO") : item.isPurchased && item.price == 0 ? Chinese("FREE") : "$" + item.price.ToString(CultureInfo.InvariantCulture);

    private static string Chinese(string key) => JsonDataManager.Instance.FindLocalizationText(key, 0)![0];

    [Fact]
    public void Every_shelf_item_looks_on_a_character_of_every_template_as_the_shelf_shows_it()
    {
        foreach (var template in NPCQueueSystem.Instance.npcPrefabs)
        {
            foreach (var item in ShelfItems())
            {
                var slot = Array.Find(template.GetComponentsInChildren<CategoryData>(includeInactive: true), s => s.category == item.category)!;
                // The item's index counts within the slot of its category, so the shelf and each
                // template must list their alternatives in the same order.
                var worn = slot.wearables[item.index];
                // The colours are compared piece by piece in tree order, so a missing, extra or
                // reordered piece can fail as well as a wrong colour.
                Assert.Equal(Colours(item.sceneObject), Colours(worn));
            }
        }

        static Platform.Mathematics.Color[] Colours(SceneObject model) =>
            Array.ConvertAll(model.GetComponentsInChildren<PrimitiveRenderer>(includeInactive: true), piece => piece.sharedMaterial!.color);
    }

    [Fact]
    public void Every_shelf_item_is_a_character_alternative_aimed_at_from_the_inspectors_corner_with_its_outline_and_price_tag()
    {
        var items = ShelfItems();
        var wardrobe = NPCQueueSystem.Instance.npcPrefabs[0];
        var slots = wardrobe.GetComponentsInChildren<CategoryData>(includeInactive: true);

        Assert.Equal(ShopShelf.UpperTier.Count + ShopShelf.LowerTier.Count, items.Length);
        // These four make sure that the shelf has a bag and an item of each pricing: free, paid by
        // video and paid in cash. Without them the tag check in the loop could pass with one of
        // these cases absent.
        Assert.Contains(items, item => item.category == CategoryNames.Bags);
        Assert.Contains(items, item => item.isPurchased && item.price == 0);
        Assert.Contains(items, item => item.isOnRewarded);
        Assert.Contains(items, item => !item.isPurchased && !item.isOnRewarded && item.price > 0);
        foreach (var item in items)
        {
            var aimedFrom = InspectorPlayer.EyePosition;
            var centre = item.transform.position;
            // The ray takes the first Pickable hit within 6 m, so an item covered by its neighbour
            // fails in the next check.
            Assert.True(PhysicsQueries.Raycast(aimedFrom, Vector3.Normalize(centre - aimedFrom), out var hit, 6f, LayerMask.Of(PlayLayers.Pickable)), item.name);
            Assert.Same(item.sceneObject, hit.collider.sceneObject);
            Assert.False(hit.collider.isTrigger);
            Assert.True(item.GetComponent<PhysicsBody>()!.isKinematic);
            Assert.False(item.isClone);
            Assert.Same(item.GetComponent<Outline>(), item._outline);
            Assert.False(item._outline!.enabled);
            // This holds both ways: headwear must be a Hat, and nothing else may be one.
            Assert.Equal(item.category is CategoryNames.Hat or CategoryNames.Helmet, item is Hat);

            var alternative = Array.Find(slots, s => s.category == item.category)!.wearables[item.index];
            // The shelf item has a single child, named after the character's alternative that it
            // shows.
            Assert.Equal(alternative.name + " model", Assert.Single(item.transform.Children).sceneObject.name);
            var tag = Array.Find(Shelf.GetComponentsInChildren<WorldLabel>(), label => label.sceneObject.name == item.name + " tag");
            Assert.Equal(ExpectedTag(item), tag!.text);
        }
    }

    [Fact]
    public void The_bag_bought_from_the_shelf_and_thrown_at_the_current_character_is_worn_and_lifts_it_out_unjudged()
    {
        Prefs.SetInt(Wallet.CashKey, 200);
        var current = ArrivedCharacter();
        var bag = ShelfItem(CategoryNames.Bags);
        // The purchase hands out a copy to throw, while the item on the shelf remains. The bag
        // uses up the whole 200, as the wallet checked at the end shows.
        Assert.True(bag.isAutorizated(out var copy));
        // Looked up on the character before the hit, so that the very object that should become
        // visible can be watched.
        var worn = Array.Find(current.GetComponentsInChildren<CategoryData>(), s => s.category == CategoryNames.Bags)!.wearables[bag.index];
        recorder.Started.Clear();

        // Placing the copy one metre above the character's position replaces the flight of a
        // throw.
        copy!.transform.position = current.transform.position + Vector3.UnitY;
        host.RunFrames(2);

        // A destroyed object converts to false, so this says that the thrown copy is used up.
        Assert.False(copy);
        Assert.True(worn.activeSelf);
        Assert.True(host.RunUntil(() => !current, 120));
        // The position can still be read after the character is destroyed and gives the height of
        // 20 at which it was removed.
        Assert.Equal(20f, current.transform.position.Y, 4);
        Assert.Equal([SoundBank.Launch.name, SoundBank.Reject.name], recorder.Started);
        Assert.Equal(0, Prefs.GetInt(Wallet.CashKey));
        Assert.True(bag);
        Assert.Empty(host.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void Contraband_dropped_into_the_sell_bin_is_sold_for_its_price_and_its_cash_burst_goes_2_s_later()
    {
        var current = ArrivedCharacter();
        var item = current.illegalItems[0];
        // Read before the sale, because the item is destroyed by it. The wallet starts without
        // cash, so the new balance must equal this price.
        var price = item.price;
        item.sceneObject.SetActive(true);
        item.transform.SetParent(null);
        // Carried contraband has no body of its own, so one is added after detaching it to let it
        // fall into the bin.
        item.sceneObject.AddComponent<PhysicsBody>();
        item.transform.position = ShopLayout.SellBinBase + new Vector3(0f, 1.3f, 0f);
        recorder.Started.Clear();

        Assert.True(host.RunUntil(() => !item, 120));

        Assert.Equal(price, Prefs.GetInt(Wallet.CashKey));
        Assert.Equal([SoundBank.Cash.name], recorder.Started);
        // The suffix picks the spawned copy and not the template it was made from.
        var burst = host.Find(CashBurst.TemplateName + "(Clone)")!;
        Assert.True(Vector3.Distance(burst.transform.position, ShopLayout.SellBinBase) < 1.1f);
        // The two advances bracket the lifetime: the burst still exists after 1.9 s and is gone
        // after 2.1 s.
        host.AdvanceSeconds(1.9f);
        Assert.True(burst);
        host.AdvanceSeconds(0.2f);
        Assert.False(burst);
    }

    [Fact]
    public void Carried_contraband_is_aimable_while_it_shows_and_never_while_it_is_hidden()
    {
        ArrivedCharacter();
        var shown = 0;
        var hidden = 0;
        foreach (var npc in Gatekeeper.Game.Tests.Checkpoint.QueueFixture.CharactersIn(host.Engine))
        {
            Assert.Equal(5, npc.RagdollBodies.Count);
            foreach (var item in npc.GetComponentsInChildren<IllegalItem>(includeInactive: true))
            {
                Assert.Equal(PlayLayers.Pickable, item.sceneObject.layer);
                Assert.Null(item.GetComponent<PhysicsBody>());
                Assert.False(item.GetComponent<Outline>()!.enabled);
                var centre = item.transform.TransformPoint(item.GetComponent<BoxCollider>()!.center);
                // The ray starts 1.5 m in front of the item and runs 3 m back against the
                // character's facing, so it passes the item's centre halfway.
                var from = centre + npc.transform.forward * 1.5f;
                var hitSomething = PhysicsQueries.Raycast(from, -npc.transform.forward, out var hit, 3f, LayerMask.Of(PlayLayers.Pickable));
                // Judged by the whole hierarchy, so an item under an inactive parent counts as
                // hidden too.
                if (item.sceneObject.activeInHierarchy)
                {
                    shown++;
                    Assert.True(hitSomething, item.name);
                    // Another piece of contraband in front is accepted; only a hit on something
                    // else fails.
                    Assert.NotNull(hit.collider.GetComponent<IllegalItem>());
                }
                else
                {
                    hidden++;
                    // Hitting something else is fine, as long as it is not the hidden item.
                    Assert.False(hitSomething && ReferenceEquals(hit.collider.sceneObject, item.sceneObject), item.name);
                }
            }
        }
        // Makes sure that both branches above have run, as either could otherwise go untested.
        Assert.True(shown > 0 && hidden > 0, $"{shown} shown, {hidden} hidden");
    }
}
