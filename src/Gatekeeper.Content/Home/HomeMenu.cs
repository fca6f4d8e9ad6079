using System.Numerics;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Content.Settings;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Framework;
using Gatekeeper.Game.Localization;
using Gatekeeper.Game.Settings;
using Gatekeeper.Game.Shifts;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Home;

/// <summary>
/// The main menu and its <see cref="MenuManager"/>: the title and its line at the top, the wallet
/// in the top-right corner with the video button that earns cash under it, the play button in
/// the middle (it opens the mode panel) with the music slider and the settings button under it,
/// the records button in the top-left corner, the privacy button (it opens the game's own privacy
/// page, built with the compliance items) in the bottom-left corner, the game's version at the
/// foot and the language switch (Chinese or English) in the bottom-right one. The play button is
/// the first control built, so a game pad's focus starts there.
/// </summary>
public static class HomeMenu
{
    /// <summary>The menu's object, which receives the host's cash reward.</summary>
    public const string ObjectName = "MenuManager";

    /// <summary>The label at the foot of the menu that shows the game's version.</summary>
    public const string VersionName = "Version";

    public static MenuManager Build(Engine engine)
    {
        var root = new SceneObject(engine, ObjectName);
        root.AddComponent<Canvas>();
        var menu = root.AddComponent<MenuManager>();

        HudWidgets.Inset(root, "Backdrop", 0f, HudColors.Night);
        HudWidgets.Panel(root, "Stripe", Anchors.Top, new Vector2(0f, 370f), new Vector2(1920f, 8f), HudColors.Gold);
        HudWidgets.PlacedCaption(root, "Title", Anchors.Top, new Vector2(0f, 110f), new Vector2(1200f, 170f), MenuTexts.Title, 150f, HudColors.Gold);
        HudWidgets.PlacedCaption(root, "Subtitle", Anchors.Top, new Vector2(0f, 280f), new Vector2(1200f, 70f), MenuTexts.Subtitle, 50f, HudColors.Ink);

        menu.PlayBtn = HudWidgets.Button(root, "PlayButton", Anchors.Centre, new Vector2(0f, 80f), new Vector2(560f, 160f), HudColors.ApproveGreen, MenuTexts.Play, 96f);

        var music = HudWidgets.Panel(root, "MusicRow", Anchors.Centre, new Vector2(0f, 280f), new Vector2(860f, 110f), HudColors.Raised);
        HudWidgets.PlacedCaption(music, "Caption", Anchors.TopLeft, new Vector2(36f, 0f), new Vector2(200f, 110f), MenuTexts.Music, 44f, HudColors.Ink, TextAlignment.MiddleLeft);
        menu.slider_Sound = HudWidgets.Slider(music, "SoundSlider", Anchors.Right, new Vector2(-60f, 0f), new Vector2(520f, 26f), HudColors.Track);

        menu.currentCoins_txt = HudWidgets.CoinCounter(root, "Wallet", new Vector2(-40f, 30f), 360f, HudColors.Raised);
        var video = HudWidgets.Button(root, "VideoButton", Anchors.TopRight, new Vector2(-40f, 136f), new Vector2(360f, 80f), HudColors.ApproveGreen, MenuTexts.WatchVideo, 40f);
        video.onClick.AddPersistentListener(menu, nameof(MenuManager.AddCashOnAd));

        var settings = SettingsScreen.Build(engine);
        settings.mirroredMusicSlider = menu.slider_Sound;
        var open = HudWidgets.Button(root, "SettingsButton", Anchors.Centre, new Vector2(0f, 400f), new Vector2(400f, 70f), HudColors.Raised, SettingsTexts.Open, 36f);
        open.onClick.AddPersistentListener(settings, nameof(SettingsPanel.Open));

        menu.privacy_Btn = HudWidgets.Button(root, "PrivacyButton", Anchors.BottomLeft, new Vector2(40f, -40f), new Vector2(400f, 70f), HudColors.Raised, MenuTexts.Privacy, 36f);
        menu.privacy_Btn.GetComponentInChildren<TextLabel>()!.color = HudColors.LinkBlue;

        // Named in both languages, so it reads the same whichever one shows.
        var language = root.AddComponent<LanguageSwitch>();
        var toggle = HudWidgets.Button(root, "LanguageButton", Anchors.BottomRight, new Vector2(-40f, -40f), new Vector2(400f, 70f), HudColors.Raised, MenuTexts.Language, 36f, localized: false);
        toggle.onClick.AddPersistentListener(language, nameof(LanguageSwitch.Toggle));

        // Right of the middle, clear of the desktop's key hint under it.
        var version = HudWidgets.Area(root, "VersionArea", Anchors.Bottom, new Vector2(330f, -50f), new Vector2(300f, 50f));
        HudWidgets.Text(version, VersionName, MenuTexts.VersionPrefix + GameVersion.Number, 30f, HudColors.Muted, TextAlignment.MiddleCenter);

        var recordsButton = HudWidgets.Button(root, "RecordsButton", Anchors.TopLeft, new Vector2(40f, 30f), new Vector2(360f, 90f), HudColors.Raised, ModeTexts.Records, 40f);
        // Over the rest of the menu, so an open one takes the pointer.
        recordsButton.onClick.AddPersistentListener(RecordsScreen.Build(root), nameof(RecordsPanel.Open));
        menu.PlayBtn.onClick.AddPersistentListener(ModeScreen.Build(root, menu), nameof(ModePanel.Open));
        return menu;
    }
}
