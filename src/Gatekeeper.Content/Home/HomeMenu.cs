using System.Numerics;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Home;

/// <summary>
/// The main menu and its <see cref="MenuManager"/>: the title and its line at the top, the wallet
/// in the top-right corner with the video button that earns cash under it, the play button in
/// the middle with the music slider under it, and the privacy link in the bottom-left corner.
/// </summary>
public static class HomeMenu
{
    /// <summary>The menu's object, which receives the host's cash reward.</summary>
    public const string ObjectName = "MenuManager";

    public const string PrivacyPolicyLink = "https://example.com/privacy";

    private static readonly Vector2 TopLeft = Vector2.Zero;
    private static readonly Vector2 TopRight = new(1f, 0f);
    private static readonly Vector2 Top = new(0.5f, 0f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 BottomLeft = new(0f, 1f);

    public static MenuManager Build(Engine engine)
    {
        var root = new SceneObject(engine, ObjectName);
        root.AddComponent<Canvas>();
        var menu = root.AddComponent<MenuManager>();
        menu.privacyPolicy_link = PrivacyPolicyLink;

        HudWidgets.Inset(root, "Backdrop", 0f, HudColors.Night);
        HudWidgets.Panel(root, "Stripe", Top, new Vector2(0f, 370f), new Vector2(1920f, 8f), HudColors.Gold);
        HudWidgets.Text(HudWidgets.Area(root, "TitleArea", Top, new Vector2(0f, 110f), new Vector2(1200f, 170f)), "Title", MenuTexts.Title, 150f, HudColors.Gold, TextAlignment.MiddleCenter);
        HudWidgets.Text(HudWidgets.Area(root, "SubtitleArea", Top, new Vector2(0f, 280f), new Vector2(1200f, 70f)), "Subtitle", MenuTexts.Subtitle, 50f, HudColors.Ink, TextAlignment.MiddleCenter);

        var wallet = HudWidgets.Panel(root, "Wallet", TopRight, new Vector2(-40f, 30f), new Vector2(360f, 90f), HudColors.Raised);
        HudWidgets.Disc(wallet, "Coin", new Vector2(18f, 15f), 60f, HudColors.Gold);
        menu.currentCoins_txt = HudWidgets.Text(wallet, "CoinsText", "0", 60f, HudColors.Gold, TextAlignment.MiddleRight, margin: 18f);
        var video = HudWidgets.Button(root, "VideoButton", TopRight, new Vector2(-40f, 136f), new Vector2(360f, 80f), HudColors.ApproveGreen, MenuTexts.WatchVideo, 40f);
        video.onClick.AddPersistentListener(menu, nameof(MenuManager.AddCashOnAd));

        menu.PlayBtn = HudWidgets.Button(root, "PlayButton", Centre, new Vector2(0f, 80f), new Vector2(560f, 160f), HudColors.ApproveGreen, MenuTexts.Play, 96f);
        menu.PlayBtn.onClick.AddPersistentListener(menu, nameof(MenuManager.Play));

        var music = HudWidgets.Panel(root, "MusicRow", Centre, new Vector2(0f, 280f), new Vector2(860f, 110f), HudColors.Raised);
        HudWidgets.Text(HudWidgets.Area(music, "CaptionArea", TopLeft, new Vector2(36f, 0f), new Vector2(200f, 110f)), "Caption", MenuTexts.Music, 44f, HudColors.Ink, TextAlignment.MiddleLeft);
        menu.slider_Sound = HudWidgets.Slider(music, "SoundSlider", new Vector2(1f, 0.5f), new Vector2(-60f, 0f), new Vector2(520f, 26f), HudColors.Track);

        menu.privacy_Btn = HudWidgets.Button(root, "PrivacyButton", BottomLeft, new Vector2(40f, -40f), new Vector2(400f, 70f), HudColors.Raised, MenuTexts.Privacy, 36f);
        menu.privacy_Btn.GetComponentInChildren<TextLabel>()!.color = HudColors.LinkBlue;
        menu.privacy_Btn.onClick.AddPersistentListener(menu, nameof(MenuManager.OpenPrivacy));
        return menu;
    }
}
