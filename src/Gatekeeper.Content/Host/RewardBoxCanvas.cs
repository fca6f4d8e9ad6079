using System.Numerics;
using Gatekeeper.Content.Building;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Game.Host;
using Gatekeeper.Platform.Animation;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Host;

/// <summary>
/// A reward-box template: a canvas whose root carries the <see cref="CrazyBoxManager"/>, over a
/// dimmed panel (it takes the pointer) holding the window: the title, a close button, and the
/// <see cref="CrazyBox"/> with its chest icon (clips "Spawn" and "Box"), its bar, its reward label
/// (hidden; its appearance on a win is the ad point "OpenWin" and pays the prize) and its tap button, which pulses
/// on the real-time clock. The bar drains at <see cref="DrainPerSecond"/>, so a win takes quick taps.
/// </summary>
public static class RewardBoxCanvas
{
    /// <summary>Above the game's canvases and below the host's.</summary>
    public const int SortingOrder = 200;

    public const float DrainPerSecond = 0.25f;

    private static readonly Color Wood = new(0.58f, 0.34f, 0.14f);
    private static readonly Color DarkWood = new(0.42f, 0.23f, 0.09f);

    public static SceneObject Build(Engine engine, RewardBoxLayout layout)
    {
        var root = SceneObject.CreateTemplate(engine, layout.Name);
        root.AddComponent<Canvas>().sortingOrder = SortingOrder;
        var manager = root.AddComponent<CrazyBoxManager>();
        var panel = HudWidgets.Blocker(root, "CarzyBoxPanel", HudColors.Dim);
        SceneFieldWriter.Set(manager, "carzyBoxPanel", panel);

        var window = HudWidgets.Panel(panel, "Window", Anchors.Centre, Vector2.Zero, layout.Window, HudColors.Window);
        HudWidgets.Button(window, "CloseButton", Anchors.TopRight, new Vector2(-24f, 24f), new Vector2(190f, 64f), HudColors.Track, HudTexts.Close, 34f)
            .onClick.AddPersistentListener(manager, nameof(CrazyBoxManager.HideCarzyBox));
        HudWidgets.PlacedCaption(window, "Title", Anchors.Top, new Vector2(0f, 110f), new Vector2(layout.Window.X - 60f, 80f), HostTexts.RewardBoxTitle, layout.TitleSize, HudColors.Gold);

        var node = window.CreateChild("CrazyBox");
        node.AddComponent<UIRect>().Stretch();
        var box = node.AddComponent<CrazyBox>();
        SceneFieldWriter.Set(box, "decrease", DrainPerSecond);
        SceneFieldWriter.Set(box, "icon", Chest(node, layout));

        var frame = HudWidgets.Panel(node, "BarFrame", Anchors.Centre, layout.Bar, layout.BarSize, HudColors.Track);
        var bar = HudWidgets.Inset(frame, "Bar", 6f, HudColors.Gold).GetComponent<Image>()!;
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        SceneFieldWriter.Set(box, "progressBar", bar);

        var bonusArea = HudWidgets.Area(node, "BonusArea", Anchors.Centre, layout.Bar, layout.BonusSize);
        box.bonusText = HudWidgets.Text(bonusArea, "BonusText", string.Empty, layout.BonusFontSize, HudColors.Gold, TextAlignment.MiddleCenter);
        box.bonusText.wordWrap = true;
        box.bonusText.sceneObject.AddComponent<JumpSceneOpenAD>().win = true;
        var prize = box.bonusText.sceneObject.AddComponent<RewardBoxPrize>();
        prize.box = box;
        prize.key = HostTexts.Reward;
        box.bonusText.sceneObject.SetActive(false);

        var tap = HudWidgets.Button(node, "TapButton", Anchors.Bottom, new Vector2(0f, -50f), layout.TapSize, HudColors.ApproveGreen, HostTexts.Tap, 60f);
        tap.onClick.AddPersistentListener(box, nameof(CrazyBox.OnClickBox));
        var pulse = tap.sceneObject.AddComponent<ClipAnimation>();
        pulse.AddClip(new AnimationClip("Pulse", 0.8f, WrapMode.Loop).AddTrack(AnimationTrack.Scale("", (0f, Vector3.One), (0.4f, new Vector3(1.06f, 1.06f, 1f)), (0.8f, Vector3.One))));
        tap.sceneObject.AddComponent<UnscaledAnimation>();
        SceneFieldWriter.Set(box, "btn", tap.sceneObject);
        return root;
    }

    // A chest of panels that pops up when the box appears ("Spawn") and squashes at a tap ("Box").
    private static SceneObject Chest(SceneObject parent, RewardBoxLayout layout)
    {
        var icon = HudWidgets.Area(parent, "Icon", Anchors.Centre, layout.Icon, layout.IconSize);
        var size = layout.IconSize;
        HudWidgets.Panel(icon, "Body", Anchors.Bottom, Vector2.Zero, new Vector2(size.X, size.Y * 0.62f), Wood);
        HudWidgets.Panel(icon, "Lid", Anchors.Top, Vector2.Zero, new Vector2(size.X, size.Y * 0.34f), DarkWood);
        HudWidgets.Panel(icon, "Band", Anchors.Centre, Vector2.Zero, new Vector2(size.X * 0.12f, size.Y), HudColors.Gold);
        HudWidgets.Panel(icon, "Lock", Anchors.Centre, new Vector2(0f, -size.Y * 0.02f), new Vector2(size.X * 0.2f, size.X * 0.2f), HudColors.Gold);
        var clips = icon.AddComponent<ClipAnimation>();
        clips.AddClip(new AnimationClip(CrazyBox.SpawnClip, 0.4f).AddTrack(AnimationTrack.Scale("", (0f, new Vector3(0.2f, 0.2f, 1f)), (0.25f, new Vector3(1.15f, 1.15f, 1f)), (0.4f, Vector3.One))));
        clips.AddClip(new AnimationClip(CrazyBox.BoxClip, 0.25f).AddTrack(AnimationTrack.Scale("", (0f, Vector3.One), (0.08f, new Vector3(1.15f, 0.88f, 1f)), (0.16f, new Vector3(0.92f, 1.1f, 1f)), (0.25f, Vector3.One))));
        return icon;
    }
}
