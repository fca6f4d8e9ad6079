using Gatekeeper.Content.Play.Shop;
using Gatekeeper.Content.Play.Sound;
using Gatekeeper.Game.Interaction;

namespace Gatekeeper.Game.Tests.Interaction;

/// <summary>The booth's shop buttons pressed from the inspector's corner: look at a plaque and tap USE.</summary>
public sealed class ShopButtonTests : IDisposable
{
    private readonly BoothFixture booth = new();

    public void Dispose() => booth.Dispose();

    private static SelectionSystem Shop => SelectionSystem.Instance;

    private bool[] Shown() => Array.ConvertAll(Shop._selectionButtonsData, panel => panel.activeSelf);

    /// <summary>Taps USE on a plaque and follows its scale until it is back at rest, its action clicking once; the largest scale seen.</summary>
    private float Press(Interactible button)
    {
        booth.LookTowards(BoothFixture.CentreOf(button));
        var clicks = booth.Sounds(SoundBank.Click.name);
        booth.Tap(booth.Use);
        var largest = 0f;
        for (var frame = 0; frame < 50; frame++)
        {
            booth.Host.RunFrames(1);
            largest = MathF.Max(largest, button.transform.localScale.X);
        }
        Assert.Equal(System.Numerics.Vector3.One, button.transform.localScale);
        // One for the USE button, one for the plaque's own action.
        Assert.Equal(clicks + 2, booth.Sounds(SoundBank.Click.name));
        return largest;
    }

    [Fact]
    public void HATS_and_GEAR_show_their_board_only_and_SELL_closes_both_for_the_sellers_sign_each_plaque_popping_back_to_rest()
    {
        var hats = booth.Item<SelectionButton>(ShopButtons.HatsName);
        var gear = booth.Item<SelectionButton>(ShopButtons.GearName);
        var sell = booth.Item<SellButton>(ShopButtons.SellName);
        Assert.Equal([true, true], Shown());
        Assert.False(Shop.sellerShop!.activeSelf);

        Assert.InRange(Press(hats), 1.4f, 1.5f);
        Assert.Equal([true, false], Shown());
        Assert.InRange(Press(gear), 1.4f, 1.5f);
        Assert.Equal([false, true], Shown());
        Assert.False(Shop.sellerShop.activeSelf);

        Assert.InRange(Press(sell), 1.4f, 1.5f);
        Assert.Equal([false, false], Shown());
        Assert.True(Shop.sellerShop.activeSelf);
        Assert.True(sell.isExecuted);
        Assert.False(hats.isExecuted || gear.isExecuted);

        Press(hats);
        Assert.Equal([true, false], Shown());
        Assert.True(Shop.sellerShop.activeSelf);
    }
}
