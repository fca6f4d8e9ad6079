/*
 * Checks what AddItemCash does when an item is sold: it credits the wallet, rewrites the labels,
 * removes the item, and leaves a cash burst and a floating price where the item was. SaleFixture
 * supplies the host, the economy, the labels and the items, and each test gets a new one because
 * the test class is created anew for each case. Time moves only when a test runs frames or
 * advances seconds, so effects can be checked just before and just after they end.
 */
using System.Numerics;
using Gatekeeper.Content.Play.Shop;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Tests.Interaction;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Tests.EconomyUi;

public sealed class GameEconomyTests : IDisposable
{
    private readonly SaleFixture counter = new();

    public void Dispose() => counter.Dispose();

    /// <summary>
    /// The wallet starts at 40, as the zero price shows. A price of 150 gives 190, and -30 is added
    /// like any other price and gives 10.
    /// </summary>
    [Theory]
    [InlineData(150, 190)]
    [InlineData(0, 40)]
    [InlineData(-30, 10)]
    public void A_sale_credits_the_price_unguarded_rewrites_both_labels_and_removes_the_item(int price, int wallet)
    {
        var item = counter.Item(price, new Vector3(1f, 2f, 3f));
        // Both labels are emptied first, so any text found afterwards was written by the sale.
        counter.Hud.currentCashTxt.text = counter.Hud.currentCoinsText.text = "";

        counter.Economy.AddItemCash(item);

        counter.AssertWallet(wallet);
        // The item outlives the call itself and is gone only after the next frame.
        Assert.True(item);
        counter.Host.RunFrames(1);
        Assert.False(item);
    }

    [Fact]
    public void The_cash_burst_appears_where_the_item_was_turned_like_the_template_and_goes_after_2_s()
    {
        var item = counter.Item(150, new Vector3(1f, 2f, 3f));
        // The item is tilted so that its rotation differs from the template's; otherwise the check
        // could not tell which one the burst took.
        item.transform.rotation = Rotations.FromEulerDegrees(30, 0, 45);

        counter.Economy.AddItemCash(item);

        var burst = Assert.Single(counter.Bursts());
        Assert.Null(burst.transform.parent);
        Assert.Equal(new Vector3(1f, 2f, 3f), burst.transform.position);
        Assert.True(Rotations.Equal(SaleFixture.BurstRotation, burst.transform.rotation));
        // 1.9 s and then 2.05 s in total bracket the 2 s lifetime.
        counter.Host.AdvanceSeconds(1.9f);
        Assert.True(burst);
        counter.Host.AdvanceSeconds(0.15f);
        Assert.False(burst);
    }

    [Theory]
    [InlineData(250, "+250")]
    [InlineData(0, "+0")]
    [InlineData(-30, "-30")]
    public void A_sale_floats_its_price_up_from_where_the_item_was_fading_until_it_goes(int price, string shown)
    {
        counter.Economy.priceFloat = CashBurst.PriceFloat(counter.Host.Engine);
        var item = counter.Item(price, new Vector3(1f, 2f, 3f));

        counter.Economy.AddItemCash(item);

        var label = Assert.Single(counter.Host.Engine.Scenes.activeScene.rootObjects, root => root.name == CashBurst.PriceTemplateName + "(Clone)").GetComponent<WorldLabel>()!;
        Assert.Equal((shown, new Vector3(1f, 2f, 3f)), (label.text, label.transform.position));
        Assert.True(label.faceCamera);
        // The starting alpha is the baseline for the fade check at half time.
        var opaque = label.color.a;
        counter.Host.AdvanceSeconds(FloatingPrice.Seconds / 2f);
        // The label starts at height 2. Halfway through it must have climbed at least 0.2, but no
        // more than the full rise.
        Assert.InRange(label.transform.position.Y, 2.2f, 2f + FloatingPrice.Rise);
        Assert.InRange(label.color.a, 0.1f, opaque * 0.9f);
        counter.Host.AdvanceSeconds(FloatingPrice.Seconds / 2f + 0.05f);
        Assert.False(label);
    }

    [Fact]
    public void Two_items_sold_in_one_frame_show_the_sum_of_both()
    {
        var knife = counter.Item(150, Vector3.Zero);
        var pistol = counter.Item(300, Vector3.One, "Pistol");

        counter.Economy.AddItemCash(knife);
        counter.Economy.AddItemCash(pistol);
        counter.Host.RunFrames(1);

        // No frame runs between the two sales, so the second must build on the wallet the first
        // one left: 150 + 300 = 450 above the start.
        counter.AssertWallet(SaleFixture.StartingCash + 450);
        Assert.Equal(2, counter.Bursts().Count);
        Assert.False(knife);
        Assert.False(pistol);
    }
}
