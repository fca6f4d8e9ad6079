using System.Numerics;
using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Play.Hud;

/// <summary>
/// The pieces the play HUD is made of, placed in pixels of the 1920x1080 reference screen. None
/// of them catches the pointer, so a press on them still reaches the game behind.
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
