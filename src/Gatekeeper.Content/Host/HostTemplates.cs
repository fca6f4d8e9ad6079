using Gatekeeper.Game.Host;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Content.Host;

/// <summary>
/// Registers the templates the host items load by resource path, each built the first time it is
/// loaded: the "ADManager" object the ad manager bootstrap keeps (a bare holder: the host shows
/// the ads), and the landscape and portrait reward boxes.
/// </summary>
public static class HostTemplates
{
    public static void Register(Engine engine)
    {
        engine.Assets.Register(AddADManager.ADManagerName, () => SceneObject.CreateTemplate(engine, AddADManager.ADManagerName));
        engine.Assets.Register(CrazyBoxManager.LandscapeTemplate, () => RewardBoxCanvas.Build(engine, RewardBoxLayout.Landscape));
        engine.Assets.Register(CrazyBoxManager.PortraitTemplate, () => RewardBoxCanvas.Build(engine, RewardBoxLayout.Portrait));
    }
}
