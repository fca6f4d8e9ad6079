using Gatekeeper.Game.Framework;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.EconomyUi;

/// <summary>
/// The in-game HUD: the two wallet labels, the stamp marks shown after a decision
/// (<see cref="approveImg"/>, <see cref="rejectImg"/>), the outcome badges (<see cref="YES"/>,
/// <see cref="NO"/>), the pick button and the get-cash panel. Every reference is set in the scene.
/// </summary>
public class UIManager : Singleton<UIManager>
{
    public Button actionPickButton = null!;
    public SceneObject approveImg = null!;
    public SceneObject rejectImg = null!;
    public TextLabel currentCashTxt = null!;
    public SceneObject _getCashPanel = null!;
    public TextLabel currentCoinsText = null!;
    public SceneObject YES = null!;
    public SceneObject NO = null!;

    /// <summary>The wallet labels show the stored amount from the start.</summary>
    protected override void OnFirstFrame() => Wallet.Show(Instance);

    /// <summary>Button reward: 100 into the wallet, then the get-cash panel closes.</summary>
    public void Approve()
    {
        Log.Info("1");
        Wallet.Change(100);
        Reject();
    }

    /// <summary>Closes the get-cash panel.</summary>
    public void Reject() => _getCashPanel.SetActive(false);

    internal void ShowStampMark(bool approved) => (approved ? approveImg : rejectImg).SetActive(true);

    internal void HideStampMarks()
    {
        approveImg.SetActive(false);
        rejectImg.SetActive(false);
    }

    internal void ShowOutcome(bool right) => (right ? YES : NO).SetActive(true);

    internal void HideOutcome()
    {
        YES.SetActive(false);
        NO.SetActive(false);
    }
}
