/*
 * Turns the rows of the showcase layout table into interface nodes under one canvas, in table
 * order. Build gives each row a placed node through Element, then picks its components by kind;
 * Child adds the inner layer of bars and buttons, and Text styles captions and plain texts alike.
 * The click count and the slider are locals captured by lambdas, so the published summary entries
 * read their current state after Build has returned.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Showcase;

/// <summary>Builds the showcase interface from its layout table: panels, a part-filled bar, a button, a slider and texts.</summary>
public static class ShowcaseHud
{
    private static readonly Color Track = new(0.12f, 0.12f, 0.12f, 0.8f);

    public static Canvas Build(Engine engine)
    {
        var canvas = new SceneObject(engine, "HUD").AddComponent<Canvas>();
        // One count for the whole interface: every button made below adds to it.
        var clicks = 0;
        // Holds the last slider in the table, and stays null when there is none, so the summary
        // then reports null.
        Slider? volume = null;
        foreach (var element in ShowcaseHudLayout.Elements())
        {
            var node = Element(canvas.transform, element);
            switch (element.Kind)
            {
                case HudElementKind.Panel:
                    node.AddComponent<Image>().color = element.Color;
                    break;
                case HudElementKind.FillBar:
                    node.AddComponent<Image>().color = Track;
                    // The fill needs its own node over the track, so that an amount of 0.25
                    // colours a quarter and leaves the track showing elsewhere.
                    var fill = Child(node, "Fill").AddComponent<Image>();
                    fill.color = element.Color;
                    fill.type = ImageType.Filled;
                    fill.fillMethod = FillMethod.Horizontal;
                    fill.fillAmount = element.Amount;
                    break;
                case HudElementKind.Button:
                    node.AddComponent<Image>().color = element.Color;
                    node.AddComponent<Button>().onClick.AddListener(() => clicks++);
                    var caption = Child(node, "Text").AddComponent<TextLabel>();
                    // The row's colour already paints the button itself, so the caption takes a
                    // white copy; the copy keeps its kind, which Text needs to centre it.
                    Text(caption, element with { Color = Color.White });
                    break;
                case HudElementKind.Slider:
                    node.AddComponent<Image>().color = Track;
                    volume = node.AddComponent<Slider>();
                    volume.normalizedValue = element.Amount;
                    break;
                default:
                    Text(node.AddComponent<TextLabel>(), element);
                    break;
            }
        }
        engine.Summary.Publish("buttonClicks", () => clicks);
        // Rounds to three decimals, so 0.12345 is reported as 0.123.
        engine.Summary.Publish("sliderValue", () => volume is null ? null : MathF.Round(volume.value, 3));
        return canvas;
    }

    private static SceneObject Element(Transform canvas, HudElement element)
    {
        // Kind and text together name the node: a button reading OK becomes "Button OK".
        var node = canvas.sceneObject.CreateChild(element.Kind + " " + element.Text);
        node.AddComponent<UIRect>().Place(Vector2.Zero, new Vector2(element.X, element.Y), new Vector2(element.Width, element.Height));
        return node;
    }

    private static SceneObject Child(SceneObject parent, string name)
    {
        var child = parent.CreateChild(name);
        child.AddComponent<UIRect>().Stretch();
        return child;
    }

    private static void Text(TextLabel label, HudElement element)
    {
        label.text = element.Text;
        label.color = element.Color;
        label.fontSize = element.TextSize;
        label.alignment = element.Kind == HudElementKind.Button ? TextAlignment.MiddleCenter : TextAlignment.MiddleLeft;
        label.wordWrap = false;
    }
}
