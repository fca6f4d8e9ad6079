using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Framework;
using Gatekeeper.Platform.Animation;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Interaction;

/// <summary>The tool registry: its tools and hold settings are set in the scene, and it switches nothing.</summary>
public class ToolsManager : Singleton<ToolsManager>
{
    public ToolsData[] toolsData = [];
    public ToolsData? currentTool;
    public bool isInAction;
    public float forceMultiplier;
    public float maxHoldTime;
#pragma warning disable CS0169 // Set in the scene or kept for the hold; nothing reads them.
    [SceneField] private SceneObject? fakeGunInHand;
    private bool isHolding;
    private float holdTime;
    [SceneField] private GameManager? gameManager;
    [SceneField] private Animator? playerAnimator;
#pragma warning restore CS0169

    public void EnableTool(ToolsTitles toolType)
    {
    }
}
