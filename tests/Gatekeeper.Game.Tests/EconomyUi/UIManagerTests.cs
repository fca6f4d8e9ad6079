using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Game.Tests.EconomyUi;

public sealed class UIManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private UIManager Build()
    {
        UIManager made = null!;
        host.BuildScene(_ => made = PlayHud.Build(host.Engine));
        return made;
    }

    [Theory]
    [InlineData(null, "0")]
    [InlineData(1234, "1234")]
    [InlineData(-600, "-600")]
    public void Both_wallet_labels_show_the_stored_amount_from_the_first_frame(int? stored, string shown)
    {
        if (stored is not null) Prefs.SetInt(Wallet.CashKey, stored.Value);
        var hud = Build();
        hud.currentCoinsText.text = hud.currentCashTxt.text = "";

        host.RunFrames(1);

        Assert.Equal(shown, hud.currentCoinsText.text);
        Assert.Equal(shown, hud.currentCashTxt.text);
    }

    [Fact]
    public void Approve_logs_1_pays_100_and_closes_the_get_cash_panel()
    {
        var hud = Build();
        host.RunFrames(1);
        hud._getCashPanel.SetActive(true);

        hud.Approve();

        Assert.Equal(["1"], host.Log.Messages(LogLevel.Info));
        Assert.Equal(100, Prefs.GetInt(Wallet.CashKey));
        Assert.Equal("100", hud.currentCoinsText.text);
        Assert.Equal("100", hud.currentCashTxt.text);
        Assert.False(hud._getCashPanel.activeSelf);
    }

    [Fact]
    public void Reject_only_closes_the_get_cash_panel_even_when_it_is_closed()
    {
        Prefs.SetInt(Wallet.CashKey, 40);
        var hud = Build();
        host.RunFrames(1);

        hud.Reject();
        hud._getCashPanel.SetActive(true);
        hud.Reject();

        Assert.False(hud._getCashPanel.activeSelf);
        Assert.Equal(40, Prefs.GetInt(Wallet.CashKey));
        Assert.Equal("40", hud.currentCashTxt.text);
    }

    [Fact]
    public void The_decision_widgets_and_the_get_cash_panel_start_hidden()
    {
        var hud = Build();
        host.RunFrames(1);

        Assert.All([hud.approveImg, hud.rejectImg, hud.YES, hud.NO, hud._getCashPanel], widget => Assert.False(widget.activeSelf));
        Assert.True(hud.currentCoinsText.sceneObject.activeInHierarchy);
        Assert.True(hud.currentCashTxt.sceneObject.activeInHierarchy);
    }
}
