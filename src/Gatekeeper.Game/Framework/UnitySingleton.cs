using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Framework;

/// <summary>
/// A component base that registers itself on creation and clears the registration when it is
/// destroyed. <see cref="Instance"/> never searches and never creates.
/// </summary>
public class UnitySingleton<T> : Component where T : Component
{
    private static T? instance;

    public static T? Instance => instance;

    protected override void OnCreate()
    {
        if (instance)
        {
            Destroy(sceneObject);
            return;
        }
        instance = (T)(Component)this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
