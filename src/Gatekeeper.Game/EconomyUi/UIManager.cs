using Gatekeeper.Game.Framework;
using Gatekeeper.Game.Host;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.EconomyUi;

/// <summary>
/// The in-game HUD: the two wallet labels, the stamp marks shown after a decision
/// (<see cref="approveImg"/>, <see cref="rejectImg"/>), the outcome badges (<see cref="YES"/>,
/// <see cref="NO"/>), the pick button, the pause panel, and the get-cash panel with its rewarded
/// video. Pausing only shows the panel: the game runs on behind it. Every reference is set in the
/// scene; the fields the HUD never touches are there for the scene's own use.
/// </summary>
public class UIManager : Singleton<UIManager>
{
    /// <summary>The host call that asks for the get-cash video; the host answers with <see cref="AddCashPanel"/>.</summary>
    public const string GetCashVideo = "WatchVideoGetCashPanel";

    /// <summary>The ad point raised when play resumes from the pause panel.</summary>
    public const string ResumeAdPoint = "HomePage";

    public const int GetCashReward = 500;

    public CanvasGroup? _canvasGroup;
    public bool initFromGameManager;
    public Button? throughTool_btn;
    public SceneObject[] fpsShooting_btns = [];
    public Button? actionButton;
    public Button actionPickButton = null!;
    public SceneObject? joyStick;
    public SceneObject? _crossHair;
    public bool _isPaused;
    public SceneObject approveImg = null!;
    public SceneObject rejectImg = null!;
    public TextLabel currentCashTxt = null!;
    public Button getCashButton = null!;
    public SceneObject _getCashPanel = null!;
    public SceneObject? attackBtn;
    public Button _pauseBtn = null!;
    public SceneObject pausePanel = null!;
    public SceneObject? alertPanel;
    public TextLabel? alertPanel_txt;
    public SceneObject? _objectiveHolder;
    public SceneObject? interactible_infoHolder;
    public TextLabel? interactible_infoText;
    public Button? infoBtn;
    public SceneObject? infoPanel;
    public TextLabel? infoTxt;
    public TextLabel currentCoinsText = null!;
    public bool isFocus;
    public SceneObject YES = null!;
    public SceneObject NO = null!;

    /// <summary>Wires the pause and get-cash buttons, then the wallet labels show the stored amount.</summary>
    protected override void OnFirstFrame()
    {
        _pauseBtn.onClick.AddListener(PauseGame);
        getCashButton.onClick.AddListener(ShowGetCashPanel);
        Wallet.Show(Instance);
    }

    protected override void OnFrame()
    {
    }

    /// <summary>Button reward: 100 into the wallet, then the get-cash panel closes.</summary>
    public void Approve()
    {
        Log.Info("1");
        Wallet.Change(100);
        Reject();
    }

    /// <summary>Closes the get-cash panel.</summary>
    public void Reject() => _getCashPanel.SetActive(false);

    /// <summary>Shows the pause panel; time is not stopped.</summary>
    public void PauseGame() => pausePanel.SetActive(true);

    public void ResumeGame()
    {
        OpenAD.Instance.ShowAdPoint(ResumeAdPoint, openBanner: false);
        pausePanel.SetActive(false);
    }

    /// <summary>Asks the host for the get-cash video. Nothing changes until the host sends <see cref="AddCashPanel"/>.</summary>
    public void ShowGetCashPanel() => OpenAD.Instance.ADVideo(GetCashVideo, AddCashPanel);

    /// <summary>The get-cash video's reward: the panel closes and 500 goes into the wallet.</summary>
    public void AddCashPanel()
    {
        _getCashPanel.SetActive(false);
        Wallet.Change(GetCashReward);
    }

    /// <summary>Leaves play for the home scene; the wallet is already stored.</summary>
    public void GoToHome() => Engine.Scenes.LoadScene(SceneOrder.Home);

    /// <summary>Plays the active scene again from its start.</summary>
    public void RestartGame() => Engine.Scenes.LoadScene(Engine.Scenes.activeScene.buildIndex);

    public void WatchVideoGetCashPanel()
    {
    }

    public void SetControls(bool status)
    {
    }

    public void Focus(bool focus)
    {
    }

    public void ShowAlert(string str)
    {
    }

    public void AddCoins(int amount)
    {
    }

    public void RateUs()
    {
    }

    /// <summary>Changes nothing: the game never touches the time scale.</summary>
    public void SetTimeScale(float scale)
    {
    }

    public void ShowInfo(string str)
    {
    }

    public void OnClickInfoBtn()
    {
    }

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
