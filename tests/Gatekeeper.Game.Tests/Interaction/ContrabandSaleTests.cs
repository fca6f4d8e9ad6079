/*
 * Checks the sale of a contraband item from its entry into the sell trigger to the payment and the
 * item's removal. One test lets physics drop the item in; the others call OnTriggerEnter
 * themselves, so the moment of entry is known exactly. A sale has two stages: sound and layer
 * change come at once, payment and removal follow 0.01 s later, and the chosen frame lengths place
 * checks before, between or after them.
 */
using System.Numerics;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Game.Tests.Interaction;

public sealed class ContrabandSaleTests
{
    private const int Price = 150;

    [Fact]
    public void Contraband_dropped_into_the_sell_trigger_rings_at_once_moves_to_layer_8_and_is_sold_for_its_price()
    {
        // A frame of 0.02 s is longer than the 0.01 s delay, so the two frames run after the layer
        // change are enough for the payment.
        using var counter = new SaleFixture(frameDelta: 0.02f);
        var item = counter.Item(Price, new Vector3(0f, 3f, 0f));
        item.sceneObject.AddComponent<BoxCollider>().size = new Vector3(0.2f);
        item.sceneObject.AddComponent<PhysicsBody>();
        // The two children show how far the layer change reaches: the first moves along with the
        // item, the second stays on layer 0.
        var blade = item.transform.GetChild(0).sceneObject;
        var sheath = item.transform.GetChild(1).sceneObject;

        // Waiting for the layer change stops the run between the two stages, where the sound has
        // played but the wallet is still untouched.
        Assert.True(counter.Host.RunUntil(() => item.sceneObject.layer == IllegalItem.SellingLayer, 200));

        Assert.Equal(1, counter.CashSounds);
        Assert.Equal(IllegalItem.SellingLayer, blade.layer);
        Assert.Equal(0, sheath.layer);
        counter.AssertWallet(SaleFixture.StartingCash);
        Assert.True(item);

        counter.Host.RunFrames(2);

        counter.AssertWallet(SaleFixture.StartingCash + Price);
        Assert.False(item);
        Assert.Single(counter.Bursts());
        Assert.Empty(counter.Host.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void The_sale_pays_0_01_s_after_the_entry()
    {
        // With 0.004 s a frame, two frames make 0.008 s and three make 0.012 s, so the delay of
        // 0.01 s ends between the two wallet checks.
        using var counter = new SaleFixture(frameDelta: 0.004f);
        var item = counter.Item(Price, Vector3.Zero);

        item.OnTriggerEnter(counter.SellTrigger);
        counter.Host.RunFrames(2);
        counter.AssertWallet(SaleFixture.StartingCash);
        Assert.True(item);

        counter.Host.RunFrames(1);
        counter.AssertWallet(SaleFixture.StartingCash + Price);
    }

    [Theory]
    [InlineData("Sell Trigger", true, true)]
    [InlineData("Sell Trigger", false, false)]
    [InlineData("sell trigger", true, false)]
    [InlineData("Sell trigger", true, false)]
    [InlineData("Sell Trigger ", true, false)]
    [InlineData("Sell Trigger(Clone)", true, false)]
    public void Only_an_allowed_item_entering_a_volume_named_exactly_Sell_Trigger_is_sold(string volumeName, bool allowed, bool sold)
    {
        using var counter = new SaleFixture();
        var volume = counter.Trigger(volumeName);
        var item = counter.Item(Price, Vector3.Zero);
        item.isAllowed = allowed;

        item.OnTriggerEnter(volume);
        counter.Host.RunFrames(2);

        Assert.Equal(sold ? 1 : 0, counter.CashSounds);
        Assert.Equal(sold ? IllegalItem.SellingLayer : 0, item.sceneObject.layer);
        Assert.Equal(SaleFixture.StartingCash + (sold ? Price : 0), counter.Cash);
        // A destroyed item converts to false, so the item must be gone when sold and still alive
        // when not.
        Assert.Equal(!sold, (bool)item);
    }

    [Fact]
    public void A_second_entry_before_the_item_is_gone_pays_nothing_more()
    {
        // Short frames keep the item alive for the repeats: after one frame only 0.004 s of the
        // 0.01 s have passed.
        using var counter = new SaleFixture(frameDelta: 0.004f);
        var item = counter.Item(Price, Vector3.Zero);
        var second = counter.Trigger(IllegalItem.SellTriggerName);

        item.OnTriggerEnter(counter.SellTrigger);
        counter.Host.RunFrames(1);
        item.OnTriggerEnter(second);
        item.OnTriggerEnter(counter.SellTrigger);
        // Ten frames make 0.04 s, long enough for a second payment to show up if a repeated entry
        // had started one.
        counter.Host.RunFrames(10);

        counter.AssertWallet(SaleFixture.StartingCash + Price);
        Assert.Equal(1, counter.CashSounds);
        Assert.Single(counter.Bursts());
    }

    [Fact]
    public void A_new_item_starts_allowed_to_be_sold()
    {
        using var counter = new SaleFixture();

        Assert.True(counter.Item(Price, Vector3.Zero).isAllowed);
    }
}
