using Gatekeeper.Game.Framework;
using Gatekeeper.Platform.Assets;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Host;

/// <summary>
/// The reward box's canvas root: it registers itself as its engine's <see cref="instance"/> when
/// created (a later manager replaces an earlier one), keeps its object across scene loads, and shows or
/// hides itself together with <see cref="carzyBoxPanel"/>. The static operations are the box's
/// entry points: create it from the landscape or portrait template unless one is registered
/// (then that one is shown, whichever template it came from), show it, or destroy it.
/// </summary>
public class CrazyBoxManager : Component
{
    public const string LandscapeTemplate = "CrazyBoxDemo/CrazyBoxCanvas_hor";
    public const string PortraitTemplate = "CrazyBoxDemo/CrazyBoxCanvas_ver";

    public UIEvent completeEvent = new();
    public UIEvent loseEvent = new();
    public Action? completeEvent1;
    public bool blackAD = true;
    public bool dismissOnLose;
    public bool showNativeOnClick;
    public float nativeChance = 0.2f;

    /// <summary>The registered manager: null until one is created, and again after <see cref="DestroyCarzyBox"/>.</summary>
    public static CrazyBoxManager? instance
    {
        get => PerEngine<CrazyBoxManager, CrazyBoxManager>.Current.value;
        private set => PerEngine<CrazyBoxManager, CrazyBoxManager>.Current.value = value;
    }

    [SceneField]
    private SceneObject carzyBoxPanel = null!;

#pragma warning disable CA1707 // The game's own names of the box's entry points.

    public static void CreateCarzyBox_hor() => CreateOrShow(LandscapeTemplate);

    public static void CreateCarzyBox_ver() => CreateOrShow(PortraitTemplate);
#pragma warning restore CA1707

    /// <summary>Destroys the registered manager's object; without one this fails.</summary>
    public static void DestroyCarzyBox()
    {
        Destroy(instance!.sceneObject);
        instance = null;
    }

    /// <summary>Shows the registered manager; without one this fails.</summary>
    public static void ShowCrazyBox() => instance!.ShowCarzyBox();

    public void ShowCarzyBox()
    {
        sceneObject.SetActive(true);
        carzyBoxPanel.SetActive(true);
    }

    public void HideCarzyBox()
    {
        sceneObject.SetActive(false);
        carzyBoxPanel.SetActive(false);
    }

    protected override void OnCreate()
    {
        PerEngine<CrazyBoxManager, CrazyBoxManager>.Of(Engine).value = this;
        sceneObject.KeepAcrossLoads();
    }

    // A missing template fails the clone; no manager is made then.
    private static void CreateOrShow(string templatePath)
    {
        if (!instance)
        {
            var clone = Instantiate(Resources.Load<SceneObject>(templatePath)!);
            clone.GetComponent<CrazyBoxManager>()!.ShowCarzyBox();
            return;
        }
        instance!.ShowCarzyBox();
    }
}
