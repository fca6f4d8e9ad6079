using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Building;

/// <summary>Words printed in the world: a label on an object that follows the current language.</summary>
public static class WorldWords
{
    /// <summary>Prints <paramref name="text"/> on <paramref name="holder"/> at <paramref name="size"/> metres high, in <paramref name="color"/>.</summary>
    public static WorldLabel Print(SceneObject holder, string text, float size, Color color)
    {
        var label = holder.AddComponent<WorldLabel>();
        label.text = text;
        label.fontSize = size;
        label.color = color;
        holder.AddComponent<LocalText2>();
        return label;
    }
}
