using Gatekeeper.Game.Framework;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Host;

/// <summary>
/// The reward box's registry: it persists across scene loads and is reached as
/// <see cref="instance"/>; its settings are the scene's and nothing reads them. One registry
/// lives per game: one that a later load of its scene brings along removes its own object.
/// </summary>
public class ShowBoxTimer : Component
{
    public Transform? box;
    public int interval;
    public bool areaRestrict = true;

    /// <summary>The running engine's registry once one is created.</summary>
    public static ShowBoxTimer? instance => PerEngine<ShowBoxTimer, ShowBoxTimer>.Current.value;

    protected override void OnCreate()
    {
        if (!OnePerGame<ShowBoxTimer>.Claim(this))
        {
            Destroy(sceneObject);
            return;
        }
        PerEngine<ShowBoxTimer, ShowBoxTimer>.Of(Engine).value = this;
    }

    protected override void OnFirstFrame()
    {
        if (ReferenceEquals(PerEngine<ShowBoxTimer, ShowBoxTimer>.Of(Engine).value, this)) sceneObject.KeepAcrossLoads();
    }

    public void ShowBox()
    {
    }
}
