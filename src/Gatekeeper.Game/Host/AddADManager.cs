using Gatekeeper.Game.Framework;
using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Host;

/// <summary>
/// The ad manager bootstrap of a menu scene. The first one of a run clones the "ADManager"
/// template into a kept-across-loads object of that name and raises "HomePage"; every later one
/// (the scene shown again) finds that object and raises "ReturnHomePage". <see cref="Await"/>
/// turns true 1.5 s after the object is made and stays so for that engine.
/// </summary>
public class AddADManager : Component
{
    /// <summary>The resource path of the template, which is also the object's name.</summary>
    public const string ADManagerName = "ADManager";

    /// <summary>The ad point of the run's first menu, and of every later one.</summary>
    public const string FirstShownAdPoint = "HomePage";
    public const string ShownAgainAdPoint = "ReturnHomePage";

    public const float AwaitSeconds = 1.5f;

    public SceneObject? aDManager;

    public static bool Await => PerEngine<AddADManager, bool>.Current.value;

    protected override void OnCreate()
    {
        aDManager = SceneObject.Find(ADManagerName);
        if (aDManager is not null)
        {
            OpenAD.Instance.ShowAdPoint(ShownAgainAdPoint, openBanner: false);
            return;
        }
        var template = AssetsManager.Instance.GetAsset(ADManagerName) as SceneObject;
        aDManager = Instantiate(template!);
        aDManager.name = template!.name;
        aDManager.KeepAcrossLoads();
        Schedule(nameof(NoAwait), AwaitSeconds);
        OpenAD.Instance.ShowAdPoint(FirstShownAdPoint, openBanner: false);
    }

    public void NoAwait() => PerEngine<AddADManager, bool>.Of(Engine).value = true;
}
