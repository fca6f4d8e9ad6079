using System.Globalization;
using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Desktop.DevHost;

/// <summary>
/// One of the development host's placeholders (the banner strip, or the window that stands for
/// an interstitial or a page): it shows what the host was asked for, counts down in real time,
/// and goes away when the count ends or its close button is pressed. A new call while it shows
/// replaces what it says and starts the count again.
/// </summary>
public sealed class AdPlaceholder : Component
{
    /// <summary>The countdown line, a localization key with the seconds left in place of {0}.</summary>
    public const string CountdownFormat = "simulated by the development host, closes in {0} s";

    public TextLabel title = null!;

    public TextLabel adName = null!;

    public TextLabel countdown = null!;

    private float remaining;
    private string[] countdownTexts = [];
    private int shownSeconds;

    public bool isShowing => sceneObject.activeSelf;

    public void Show(string heading, string name, float seconds)
    {
        title.text = heading;
        adName.text = name;
        remaining = seconds;
        // Built here, once per call, so that the countdown's frames build no text.
        countdownTexts = new string[(int)MathF.Ceiling(seconds) + 1];
        var format = LocalizedText.Of(CountdownFormat);
        for (var s = 0; s < countdownTexts.Length; s++) countdownTexts[s] = string.Format(CultureInfo.InvariantCulture, format, s);
        shownSeconds = -1;
        Refresh();
        sceneObject.SetActive(true);
    }

    /// <summary>The close button.</summary>
    public void Close() => sceneObject.SetActive(false);

    protected override void OnFrame()
    {
        remaining -= Time.unscaledDeltaTime;
        if (remaining <= 0f) Close();
        else Refresh();
    }

    private void Refresh()
    {
        var seconds = Math.Clamp((int)MathF.Ceiling(remaining), 0, countdownTexts.Length - 1);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        countdown.text = countdownTexts[seconds];
    }
}
