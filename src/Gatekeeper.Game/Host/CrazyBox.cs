using System.Collections;
using Gatekeeper.Platform.Animation;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Scheduling;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Host;

/// <summary>
/// The tap-to-fill reward box inside a <see cref="CrazyBoxManager"/>'s canvas. Each activation
/// starts it empty with the icon's "Spawn" clip. Each tap fills the bar (0.09 the first time,
/// then 0.15 plus <see cref="decrease"/> times the tapping frame's game time) and plays "Box";
/// between taps the bar drains by <see cref="decrease"/> per real second. A bar at 0.6 wins: the
/// reward text shows and the manager hides the box half a real second later. A bar drained back
/// to empty loses: the manager hides the box if it dismisses on a loss and tells its
/// <see cref="CrazyBoxManager.loseEvent"/>. Drain and clips run in real time, so the box works
/// while the game's time scale is 0. The box grants nothing itself.
/// </summary>
public class CrazyBox : Component
{
    public const string SpawnClip = "Spawn";
    public const string BoxClip = "Box";
    public const float WinningFill = 0.6f;
    public const float FirstHit = 0.09f;
    public const float LaterHit = 0.15f;
    public const float CloseSeconds = 0.5f;

    public string rewardText = "恭喜获得奖励";

    [SceneField]
    private SceneObject icon = null!;

#pragma warning disable CS0169 // Set in the template; no operation reads it.
    [SceneField]
    private SceneObject? btn;
#pragma warning restore CS0169

    [SceneField]
    private Image progressBar = null!;

    public TextLabel bonusText = null!;

    private float hitValue = FirstHit;

    [SceneField]
    private float decrease = 0f;

    public float delayTime = 0.2f;

    private bool finished;
    private ClipAnimation anim = null!;
    private float animTime;
    private bool isPlaying;

    protected override void OnCreate() => anim = icon.GetComponent<ClipAnimation>()!;

    protected override void OnActivate()
    {
        progressBar.fillAmount = 0f;
        bonusText.sceneObject.SetActive(false);
        progressBar.sceneObject.SetActive(true);
        finished = false;
        isPlaying = true;
        animTime = 0f;
        anim.Play(SpawnClip);
    }

    /// <summary>One tap of the box's button; nothing once the box is won.</summary>
    public void OnClickBox()
    {
        if (finished) return;
        progressBar.fillAmount += hitValue;
        hitValue = decrease * Time.deltaTime + LaterHit;
        StartAnimation();
        if (progressBar.fillAmount < WinningFill) return;
        finished = true;
        bonusText.sceneObject.SetActive(true);
        bonusText.text = rewardText;
        progressBar.sceneObject.SetActive(false);
        StartRoutine(CloseAfterWin());
    }

    protected override void OnFrame()
    {
        UpdateProgressValue();
        Ani();
    }

    /// <summary>One step of the icon's clips on the real-time clock: every clip is held at the clock, or at its end; all ended stops them.</summary>
    public void Ani()
    {
        if (!isPlaying) return;
        animTime += Time.unscaledDeltaTime;
        var allEnded = true;
        for (var i = 0; i < anim.stateCount; i++)
        {
            var state = anim.GetState(i);
            if (animTime >= state.length) state.time = state.length;
            else
            {
                state.time = animTime;
                allEnded = false;
            }
        }
        if (!allEnded) return;
        isPlaying = false;
        animTime = 0f;
        anim.Stop();
    }

    /// <summary>Runs the manager's <see cref="CrazyBoxManager.completeEvent1"/> when one is set.</summary>
    public void OpenChest1() => CrazyBoxManager.instance!.completeEvent1?.Invoke();

    public void WatchVideoChestAddCoin()
    {
    }

    private void StartAnimation()
    {
        if (isPlaying) return;
        isPlaying = true;
        animTime = 0f;
        anim.Play(BoxClip);
    }

    // The bar drains only between the first tap and a full bar; draining it to empty is a loss.
    private void UpdateProgressValue()
    {
        var fill = progressBar.fillAmount;
        if (fill <= 0f || fill >= 1f) return;
        progressBar.fillAmount = fill - Time.unscaledDeltaTime * decrease;
        if (progressBar.fillAmount > 0f) return;
        progressBar.fillAmount = 0f;
        var manager = CrazyBoxManager.instance!;
        if (manager.dismissOnLose) ChangeView();
        manager.loseEvent?.Invoke();
    }

    private IEnumerator CloseAfterWin()
    {
        yield return Wait.RealSeconds(CloseSeconds);
        ChangeView();
    }

    private static void ChangeView() => CrazyBoxManager.instance!.HideCarzyBox();
}
