/*
 * Exposes scene references and two delegate fields as public state on one shared instance; the
 * frame callbacks and public methods have empty bodies, so calling them changes no state.
 */
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.Framework;
using Gatekeeper.Platform.Animation;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Input;

namespace Gatekeeper.Game.EconomyUi;

/// <summary>The in-game manager: it holds the player's scene references and does nothing with them.</summary>
public class GameManager : Singleton<GameManager>
{
    public delegate void TickUpdate();

    public delegate void FixedTickUpdate();

    public Transform? player;
    public SceneObject? stampcam;
    public Transform? stampPos;
    public Animator? playerAnimator;
    public NPC? currentNPC;
    /// <summary>
    /// Null until a handler is added, so invoke it with a null check; as a plain public field,
    /// assigning with = drops handlers added earlier, while += keeps them.
    /// </summary>
    public TickUpdate? m_TickUpdate;
    public FixedTickUpdate? m_FixedTickUpdate;
    public FirstPersonController? _playerController;

    protected override void OnFirstFrame()
    {
    }

    protected override void OnFrame()
    {
    }

    protected override void OnPhysicsStep()
    {
    }

    public void SetPlayerPos(Transform pos)
    {
    }

    public void PlayerControles(bool Status)
    {
    }

    public void ResetPosition()
    {
    }
}
