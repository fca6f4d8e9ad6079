using System.Numerics;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Play.Hud;

/// <summary>
/// The pieces the game's screens are made of, placed in pixels of the 1920x1080 reference screen.
/// Panels, discs and labels do not catch the pointer, so a press on them still reaches the game
/// behind; buttons and sliders take it over their own rect, and a <see cref="Blocker"/> takes it
/// over the whole screen.
/// </summary>
public static class HudWidgets
{
    /// <summary>A coloured rectangle anchored at <paramref name="anchor"/> of its parent (which is also its pivot).</summary>
    public static SceneObject Panel(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color)
    {
        var panel = parent.CreateChild(name);
        panel.AddComponent<UIRect>().Place(anchor, position, size);
        Paint(panel, color);
        return panel;
    }

    /// <summary>A rectangle filling its parent less <paramref name="inset"/> on each side: a stamp's inner face inside its border.</summary>
    public static SceneObject Inset(SceneObject parent, string name, float inset, Color color)
    {
        var face = parent.CreateChild(name);
        face.AddComponent<UIRect>().Stretch(inset);
        Paint(face, color);
        return face;
    }

    /// <summary>A rect without a picture, to place a label or a group.</summary>
    public static SceneObject Area(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var area = parent.CreateChild(name);
        area.AddComponent<UIRect>().Place(anchor, position, size);
        return area;
    }

    /// <summary>A <see cref="Caption"/> of its own size placed like a panel (its area is named <paramref name="name"/> + "Area").</summary>
    public static TextLabel PlacedCaption(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string text, float fontSize, Color color, TextAlignment alignment = TextAlignment.MiddleCenter) =>
        Caption(Area(parent, name + "Area", anchor, position, size), name, text, fontSize, color, alignment);

    /// <summary>A coin on a backing with the amount beside it, 90 high; returns the amount's label.</summary>
    public static TextLabel CoinCounter(SceneObject parent, string name, Vector2 position, float width, Color backing)
    {
        var counter = Panel(parent, name, Anchors.TopRight, position, new Vector2(width, 90f), backing);
        Disc(counter, "Coin", new Vector2(18f, 15f), 60f, HudColors.Gold);
        return Text(counter, "CoinsText", "0", 60f, HudColors.Gold, TextAlignment.MiddleRight, margin: 18f);
    }

    /// <summary>A tinted layer over the whole of its parent that takes the pointer, so nothing behind it can be pressed.</summary>
    public static SceneObject Blocker(SceneObject parent, string name, Color color)
    {
        var blocker = Inset(parent, name, 0f, color);
        blocker.GetComponent<Image>()!.raycastTarget = true;
        return blocker;
    }

    /// <summary>
    /// A coloured button with a centred one-line caption, localized unless <paramref name="localized"/>
    /// is false; it clicks, and the caller adds what a click does.
    /// </summary>
    public static Button Button(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color, string caption, float fontSize, bool localized = true)
    {
        var node = Panel(parent, name, anchor, position, size, color);
        var button = Clicking(node);
        if (localized) Caption(node, "Label", caption, fontSize, Color.White, TextAlignment.MiddleCenter);
        else Text(node, "Label", caption, fontSize, Color.White, TextAlignment.MiddleCenter);
        return button;
    }

    /// <summary>The button of <paramref name="node"/>, sounding the click at every press before its own actions.</summary>
    public static Button Clicking(this SceneObject node)
    {
        var button = node.AddComponent<Button>();
        ButtonClickSound.Attach(button);
        return button;
    }

    /// <summary>A horizontal slider from 0 to 1 on a track of <paramref name="track"/>; the renderer draws its fill and knob.</summary>
    public static Slider Slider(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color track)
    {
        var node = Panel(parent, name, anchor, position, size, track);
        var slider = node.AddComponent<Slider>();
        slider.minValue = 0f;
        slider.maxValue = 1f;
        return slider;
    }

    /// <summary>A filled disc: the coin of the coin counter.</summary>
    public static void Disc(SceneObject parent, string name, Vector2 position, float diameter, Color color)
    {
        var disc = parent.CreateChild(name);
        disc.AddComponent<UIRect>().Place(Vector2.Zero, position, new Vector2(diameter));
        var image = Paint(disc, color);
        image.type = ImageType.Filled;
        image.fillMethod = FillMethod.Radial360;
        image.fillAmount = 1f;
    }

    /// <summary>A one-line label across its parent less <paramref name="margin"/> on each side.</summary>
    public static TextLabel Text(SceneObject parent, string name, string text, float size, Color color, TextAlignment alignment, float margin = 0f)
    {
        var node = parent.CreateChild(name);
        node.AddComponent<UIRect>().Stretch(margin);
        var label = node.AddComponent<TextLabel>();
        label.text = text;
        label.fontSize = size;
        label.color = color;
        label.alignment = alignment;
        label.wordWrap = false;
        return label;
    }

    /// <summary>A one-line label of fixed text: its English text is its localization key, so it shows the current language.</summary>
    public static TextLabel Caption(SceneObject parent, string name, string text, float size, Color color, TextAlignment alignment, float margin = 0f)
    {
        var label = Text(parent, name, text, size, color, alignment, margin);
        label.sceneObject.AddComponent<LocalText2>();
        return label;
    }

    private static Image Paint(SceneObject node, Color color)
    {
        var image = node.AddComponent<Image>();
        image.color = color;
        image.raycastTarget = false;
        return image;
    }
}
