using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Scenes;

namespace Gatekeeper.Content.Development.Autoplay;

/// <summary>
/// The bot's look-ups of what a scene is built with, done once when the scene starts and then
/// checked every frame: a search of the scene every frame would walk all its objects.
/// </summary>
internal static class SceneSearch
{
    /// <summary>The first <typeparamref name="T"/> in <paramref name="scene"/>, hidden or not.</summary>
    public static T? Anywhere<T>(Scene scene) where T : class
    {
        var roots = scene.rootObjects;
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].GetComponentInChildren<T>(includeInactive: true) is { } found) return found;
        }
        return null;
    }

    /// <summary>The object of <paramref name="part"/> while it is there and shown, else null.</summary>
    public static SceneObject? Shown(Component? part) => part && part!.sceneObject.activeInHierarchy ? part.sceneObject : null;
}
