using System.Globalization;
using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Desktop.DevHost;

/// <summary>
/// The development host's stand-in for a rewarded video: a countdown in real time over the game,
/// with a skip button while it runs and a close button once it has run out. Closing after the
/// countdown sends the reward operation to the scene object that is owed it (delivered at the
/// start of the next frame); skipping grants nothing.
/// </summary>
public sealed class RewardedVideo : Component
{
    public const string FinishedText = "Reward earned: close to collect it";

    /// <summary>The countdown line, a localization key with the seconds left in place of {0}.</summary>
    public const string CountdownFormat = "Reward in {0} s";

    public TextLabel countdown = null!;

    public Image progress = null!;

    public SceneObject skipButton = null!;

    public SceneObject closeButton = null!;

    private string rewardObject = string.Empty;
    private string rewardOperation = string.Empty;
    private float length;
    private float elapsed;
    private string[] countdownTexts = [];
    private string finishedText = FinishedText;
    private int shownSeconds;

    /// <summary>Whether a video is on the screen.</summary>
    public bool isShowing => sceneObject.activeSelf;

    /// <summary>Whether the countdown has run out, so that closing grants the reward.</summary>
    public bool isFinished => elapsed >= length;

    /// <summary>Shows a video of <paramref name="seconds"/> that rewards <paramref name="operation"/> on <paramref name="objectName"/>; false while another one shows.</summary>
    public bool Play(string objectName, string operation, float seconds)
    {
        if (isShowing) return false;
        rewardObject = objectName;
        rewardOperation = operation;
        length = seconds;
        elapsed = 0f;
        // Built here, once per video, so that the countdown's frames build no text.
        countdownTexts = new string[(int)MathF.Ceiling(seconds) + 1];
        var format = LocalizedText.Of(CountdownFormat);
        for (var s = 1; s < countdownTexts.Length; s++) countdownTexts[s] = string.Format(CultureInfo.InvariantCulture, format, s);
        finishedText = LocalizedText.Of(FinishedText);
        shownSeconds = -1;
        Refresh();
        sceneObject.SetActive(true);
        return true;
    }

    /// <summary>The skip button: the video ends early and nothing is granted.</summary>
    public void Skip()
    {
        if (!isShowing) return;
        Engine.Log.Info($"host: rewarded video closed early; no {rewardOperation} for '{rewardObject}'");
        sceneObject.SetActive(false);
    }

    /// <summary>The close button: after the countdown, the reward is sent; before it, this is a skip.</summary>
    public void Close()
    {
        if (!isShowing) return;
        if (!isFinished)
        {
            Skip();
            return;
        }
        Engine.Log.Info($"host: rewarded video watched; sending {rewardOperation} to '{rewardObject}'");
        Engine.Messages.Post(rewardObject, rewardOperation, string.Empty);
        sceneObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (isFinished) return;
        elapsed += Time.unscaledDeltaTime;
        Refresh();
    }

    private void Refresh()
    {
        progress.fillAmount = length > 0f ? elapsed / length : 1f;
        var finished = isFinished;
        skipButton.SetActive(!finished);
        closeButton.SetActive(finished);
        var seconds = finished ? 0 : Math.Clamp((int)MathF.Ceiling(length - elapsed), 1, countdownTexts.Length - 1);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        countdown.text = finished ? finishedText : countdownTexts[seconds];
    }
}
