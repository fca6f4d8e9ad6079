using System.Globalization;
using Gatekeeper.Game.Host;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Links;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Preferences;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.EconomyUi;

/// <summary>
/// The main menu: the wallet label, the music-volume slider (it writes the "sound" preference at
/// every change), play, the privacy link and the get-cash video. The menu keeps its own copy of
/// the wallet, read when it starts; its cash reward adds to that copy and writes it back.
/// </summary>
public class MenuManager : Component
{
    /// <summary>The host call that asks for the menu's cash video; the host answers with <see cref="AddCash"/>.</summary>
    public const string CashVideo = "WatchVideoGetCash";

    public const int CashReward = 500;

    public Button? PlayBtn;
    public Slider slider_Sound = null!;
    public TextLabel currentCoins_txt = null!;
    public Button? privacy_Btn;
    public string privacyPolicy_link = string.Empty;
    public int coins;

    /// <summary>Shows the wallet, sets the slider to the stored volume, and only then listens to it, so the first value is not written back.</summary>
    protected override void OnFirstFrame()
    {
        coins = Wallet.cash;
        ShowCoins();
        slider_Sound.value = Prefs.GetFloat(SoundManager.VolumeKey);
        slider_Sound.onValueChanged.AddListener(AssignEventOnSlider);
    }

    private void AssignEventOnSlider(float Slider) => Prefs.SetFloat(SoundManager.VolumeKey, Slider);

    /// <summary>Loads the scene after the active one in the build order.</summary>
    public void Play() => Engine.Scenes.LoadScene(Engine.Scenes.activeScene.buildIndex + 1);

    /// <summary>
    /// The cash video's reward: 500 more on the menu's copy, shown and written as the wallet. A
    /// wallet changed elsewhere since the menu started is overwritten by the copy.
    /// </summary>
    public void AddCash()
    {
        Log.Info("show ads");
        coins = Wallet.Plus(coins, CashReward);
        ShowCoins();
        Prefs.SetInt(Wallet.CashKey, coins);
    }

    /// <summary>Asks the host for the cash video. Nothing changes until the host sends <see cref="AddCash"/>.</summary>
    public void AddCashOnAd() => OpenAD.Instance.ADVideo(CashVideo, AddCash);

    /// <summary>Opens the privacy policy in the browser; only an http or https link opens.</summary>
    public void OpenPrivacy() => ExternalLinks.Open(privacyPolicy_link);

    public void CheckSound(Slider Slider)
    {
    }

    public void audioController(float Slider)
    {
    }

    public void WatchVideoGetCash()
    {
    }

    public void RateUS()
    {
    }

    public void MoreGames()
    {
    }

    /// <summary>The wallet changed by another writer (the reward box): the menu's copy and label follow it.</summary>
    internal void ShowWallet()
    {
        coins = Wallet.cash;
        ShowCoins();
    }

    private void ShowCoins() => currentCoins_txt.text = coins.ToString(CultureInfo.InvariantCulture);
}
