using System.Numerics;
using Gatekeeper.Content.Building;
using Gatekeeper.Content.Host;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Game.Host;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Home;

/// <summary>
/// The menu's compliance column on the left, each item shown until the host hides it: the
/// customer-service address (its caption, then the host's mailbox name at the game's mail
/// domain), more games, the host's privacy terms and account cancellation (their clicks open the
/// host's pages); and the game's own privacy page, a panel over the whole menu that the menu's
/// privacy button opens and its close button puts away.
/// </summary>
public static class ComplianceItems
{
    public const string EmailName = "CustomerServiceEmail";
    public const string MoreGameName = "MoreGameButton";
    public const string PolicyName = "PolicyButton";
    public const string ZhuxiaoName = "ZhuxiaoButton";
    public const string PanelName = "PrivacyPanel";

    /// <summary>The mailbox the address shows until the host names one.</summary>
    public const string DefaultMailbox = "service";

    /// <summary>The game's customer-service mail domain, the setting the address is made with.</summary>
    public const string MailDomain = "@gatekeeper-game.org";

    private static readonly Vector2 ItemSize = new(440f, 64f);
    private const float ItemStep = 78f;

    /// <summary>Builds the column and the privacy page; returns the page's switch, for the menu's privacy button.</summary>
    public static yszcbutton Build(SceneObject menu)
    {
        var column = HudWidgets.Area(menu, "ComplianceItems", Anchors.TopLeft, new Vector2(40f, 400f), new Vector2(480f, 380f));
        var email = HudWidgets.Panel(column, EmailName, Anchors.TopLeft, Vector2.Zero, new Vector2(480f, 56f), HudColors.Backing);
        HudWidgets.Caption(email, "Caption", HostTexts.CustomerService, 30f, HudColors.Muted, TextAlignment.MiddleLeft, margin: 16f);
        var address = HudWidgets.Text(email, "EmailNum", DefaultMailbox + MailDomain, 30f, HudColors.Ink, TextAlignment.MiddleRight, margin: 16f);
        var manager = email.AddComponent<EmailManager>();
        SceneFieldWriter.Set(manager, "EmailNum", address);
        manager.mailDomain = MailDomain;

        Item<MoreGameManager>(column, MoreGameName, 1, HostTexts.MoreGames);
        Item<PolicyManager>(column, PolicyName, 2, HostTexts.PrivacyTerms);
        Item<ZhuxiaoManager>(column, ZhuxiaoName, 3, HostTexts.DeleteAccount);
        return PrivacyPanel(menu);
    }

    private static void Item<TItem>(SceneObject column, string name, int row, string caption) where TItem : ComplianceButton, new() =>
        Button(column, name, row, caption).sceneObject.AddComponent<TItem>();

    private static Button Button(SceneObject column, string name, int row, string caption) =>
        HudWidgets.Button(column, name, Anchors.TopLeft, new Vector2(0f, ItemStep * row - 8f), ItemSize, HudColors.Raised, caption, 32f);

    // The page over the whole menu: what the game collects (nothing) and keeps, who serves the ads, where to ask.
    private static yszcbutton PrivacyPanel(SceneObject menu)
    {
        var panel = HudWidgets.Blocker(menu, PanelName, HudColors.Dim);
        var switcher = panel.AddComponent<yszcbutton>();
        switcher.yszc = panel;
        var window = HudWidgets.Panel(panel, "Window", Anchors.Centre, Vector2.Zero, new Vector2(1100f, 720f), HudColors.Window);
        HudWidgets.PlacedCaption(window, "Title", Anchors.Top, new Vector2(0f, 40f), new Vector2(1000f, 90f), HostTexts.PrivacyNotice, 64f, HudColors.Gold);
        Paragraph(window, "Collected", 150f, HostTexts.PrivacyCollected, HudColors.Ink);
        Paragraph(window, "Stored", 250f, HostTexts.PrivacyStored, HudColors.Ink);
        Paragraph(window, "Hosted", 350f, HostTexts.PrivacyHosted, HudColors.Ink);
        switcher.tishi = Paragraph(window, "Questions", 440f, HostTexts.PrivacyQuestions, HudColors.Muted).sceneObject;
        HudWidgets.Button(window, "CloseButton", Anchors.Bottom, new Vector2(0f, -40f), new Vector2(300f, 90f), HudColors.Track, HudTexts.Close, 44f)
            .onClick.AddPersistentListener(switcher, nameof(yszcbutton.closeyszc));
        panel.SetActive(false);
        return switcher;
    }

    private static TextLabel Paragraph(SceneObject window, string name, float top, string text, Color color)
    {
        var label = HudWidgets.PlacedCaption(window, name, Anchors.Top, new Vector2(0f, top), new Vector2(980f, 100f), text, 34f, color);
        label.wordWrap = true;
        return label;
    }
}
