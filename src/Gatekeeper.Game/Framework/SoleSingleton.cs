using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Framework;

/// <summary>
/// A component base that registers itself on creation and clears the registration when it is
/// destroyed, one registration per engine. <see cref="Instance"/> (the running engine's) never
/// searches and never creates.
/// </summary>
public class SoleSingleton<T> : Component where T : Component
{
    public static T? Instance => PerEngine<SoleSingleton<T>, T>.Current.value;

    protected override void OnCreate()
    {
        var registration = PerEngine<SoleSingleton<T>, T>.Of(Engine);
        if (registration.value)
        {
            Destroy(sceneObject);
            return;
        }
        registration.value = (T)(Component)this;
    }

    protected override void OnDestroy()
    {
        var registration = PerEngine<SoleSingleton<T>, T>.Of(Engine);
        if (ReferenceEquals(registration.value, this)) registration.value = null;
    }
}
