using System.Numerics;
using Gatekeeper.Game.Tests.Interaction;
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Game.Tests.EconomyUi;

public sealed class GameEconomyTests : IDisposable
{
    private readonly SaleFixture counter = new();

    public void Dispose() => counter.Dispose();

    [Theory]
    [InlineData(150, 190)]
    [InlineData(0, 40)]
    [InlineData(-30, 10)]
    public void A_sale_credits_the_price_unguarded_rewrites_both_labels_and_removes_the_item(int price, int wallet)
    {
        var item = counter.Item(price, new Vector3(1f, 2f, 3f));
        counter.Hud.currentCashTxt.text = counter.Hud.currentCoinsText.text = "";

        counter.Economy.AddItemCash(item);

        counter.AssertWallet(wallet);
        Assert.True(item);
        counter.Host.RunFrames(1);
        Assert.False(item);
    }

    [Fact]
    public void The_cash_burst_appears_where_the_item_was_turned_like_the_template_and_goes_after_2_s()
    {
        var item = counter.Item(150, new Vector3(1f, 2f, 3f));
        item.transform.rotation = Rotations.FromEulerDegrees(30, 0, 45);

        counter.Economy.AddItemCash(item);

        var burst = Assert.Single(counter.Bursts());
        Assert.Null(burst.transform.parent);
        Assert.Equal(new Vector3(1f, 2f, 3f), burst.transform.position);
        Assert.True(Rotations.Equal(SaleFixture.BurstRotation, burst.transform.rotation));
        counter.Host.AdvanceSeconds(1.9f);
        Assert.True(burst);
        counter.Host.AdvanceSeconds(0.15f);
        Assert.False(burst);
    }

    [Fact]
    public void Two_items_sold_in_one_frame_show_the_sum_of_both()
    {
        var knife = counter.Item(150, Vector3.Zero);
        var pistol = counter.Item(300, Vector3.One, "Pistol");

        counter.Economy.AddItemCash(knife);
        counter.Economy.AddItemCash(pistol);
        counter.Host.RunFrames(1);

        counter.AssertWallet(SaleFixture.StartingCash + 450);
        Assert.Equal(2, counter.Bursts().Count);
        Assert.False(knife);
        Assert.False(pistol);
    }
}
