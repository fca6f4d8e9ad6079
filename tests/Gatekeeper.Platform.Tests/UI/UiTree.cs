using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Platform.Tests.UI;

/// <summary>Builds small canvases for the UI tests.</summary>
internal static class UiTree
{
    public static readonly Vector2 TopLeft = Vector2.Zero;
    public static readonly Vector2 Middle = new(0.5f, 0.5f);

    public static Canvas Canvas(string name = "canvas", int sortingOrder = 0)
    {
        var canvasObject = new SceneObject(name);
        canvasObject.AddComponent<UIRect>();
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A child element placed at one anchor of its parent, carrying a component of type T.</summary>
    public static T Add<T>(Component parent, string name, Vector2 anchor, Vector2 position, Vector2 size) where T : Component, new()
    {
        var element = new SceneObject(name);
        element.transform.SetParent(parent.transform, worldPositionStays: false);
        element.AddComponent<UIRect>().Place(anchor, position, size);
        return element.AddComponent<T>();
    }

    /// <summary>A button whose object also carries an image, as a drawn button does.</summary>
    public static Button Button(Component parent, string name, Vector2 anchor, Vector2 position, Vector2 size, List<string>? clicks = null)
    {
        var image = Add<Image>(parent, name, anchor, position, size);
        var button = image.sceneObject.AddComponent<Button>();
        if (clicks is not null) button.onClick.AddListener(() => clicks.Add(name));
        return button;
    }
}
