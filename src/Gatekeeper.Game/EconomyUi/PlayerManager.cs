using Gatekeeper.Game.Framework;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.EconomyUi;

/// <summary>The player's holder of scene references: where held objects go, and the two stamps on the table and in the hand.</summary>
public class PlayerManager : Singleton<PlayerManager>
{
    public Transform? objectsHolder;
    public SceneObject? approveStamp_OnTable;
    public SceneObject? rejectStamp_OnTable;
    public SceneObject? approveStamp_inHand;
    public SceneObject? rejectStamp_inHand;
}
