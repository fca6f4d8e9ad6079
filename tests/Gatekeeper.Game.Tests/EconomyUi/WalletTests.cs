/*
 * Checks the wallet's stored cash at the limits of int and when the preferences file holds cash of
 * another type. Changes go through Wallet.Change or the home menu's reward, and results are read
 * from the labels, Wallet.cash and the log. Each test creates its own host or fixture, since the
 * file case needs a path at construction.
 */
using Gatekeeper.Content;
using Gatekeeper.Content.Home;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Tests.Interaction;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Game.Tests.EconomyUi;

public sealed class WalletTests
{
    /// <summary>
    /// In the first row 2147483000 + 1000 would pass int.MaxValue by 353, so the wallet stops
    /// there. The last row shows that a negative balance is kept and not raised to 0.
    /// </summary>
    [Theory]
    [InlineData(2147483000, 1000, int.MaxValue)]
    [InlineData(int.MaxValue, 200, int.MaxValue)]
    [InlineData(int.MinValue + 100, -200, int.MinValue)]
    [InlineData(int.MaxValue, -200, int.MaxValue - 200)]
    [InlineData(-100, 50, -50)]
    public void A_change_stops_at_the_wallets_limits_and_the_labels_show_what_is_stored(int start, int amount, int expected)
    {
        using var counter = new SaleFixture();
        Prefs.SetInt(Wallet.CashKey, start);

        Wallet.Change(amount);

        counter.AssertWallet(expected);
    }

    [Fact]
    public void The_menus_cash_reward_on_a_full_wallet_keeps_it_full()
    {
        using var host = new HeadlessHost();
        SceneCatalog.RegisterAll(host.Engine);
        // Only 10 below the limit, so a larger reward would wrap to a negative number if it were
        // simply added.
        Prefs.SetInt(Wallet.CashKey, int.MaxValue - 10);
        host.LoadScene(HomeScene.Name);
        host.RunFrames(1);

        host.Find(HomeMenu.ObjectName)!.GetComponent<MenuManager>()!.AddCash();

        Assert.Equal(int.MaxValue, Wallet.cash);
    }

    /// <summary>
    /// One row holds text and the other a fraction. The sound entry beside them shows that other
    /// preferences survive.
    /// </summary>
    [Theory]
    [InlineData("{\"cash\": {\"string\": \"500\"}, \"sound\": {\"float\": 0.5}}")]
    [InlineData("{\"cash\": {\"float\": 2147483000.5}, \"sound\": {\"float\": 0.5}}")]
    public void A_wallet_of_another_type_is_one_warning_the_file_is_kept_aside_and_the_wallet_starts_at_0(string content)
    {
        var folder = Directory.CreateTempSubdirectory("gatekeeper-wallet-");
        try
        {
            var path = Path.Combine(folder.FullName, "preferences.json");
            File.WriteAllText(path, content);
            using var host = new HeadlessHost(preferencesPath: path);

            Assert.False(Wallet.Check(host.Engine.Preferences, host.Engine.Log));

            Assert.Equal($"Preference 'cash' is not a whole number; the preferences file is kept as {path}.corrupt and the wallet starts at 0.",
                Assert.Single(host.Log.Messages(LogLevel.Warning)));
            Assert.Equal(content, File.ReadAllText(path + ".corrupt"));
            Assert.Equal(0, Wallet.cash);
            Assert.Equal(0.5f, Prefs.GetFloat("sound"));
            // The second check passes because the wallet no longer holds a value of the wrong
            // type.
            Assert.True(Wallet.Check(host.Engine.Preferences, host.Engine.Log));
        }
        finally
        {
            // The host is declared inside the try block, so it is disposed before its folder is
            // deleted.
            folder.Delete(recursive: true);
        }
    }
}
