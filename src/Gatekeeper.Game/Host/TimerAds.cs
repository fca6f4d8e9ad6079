using System.Collections;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Scheduling;

namespace Gatekeeper.Game.Host;

/// <summary>
/// The periodic timer panel: before its first frame it keeps its object across scene loads and
/// then, every <see cref="timeAds"/> seconds of game time for the rest of the game, logs
/// "Timer Ads" and activates <see cref="PanelTimer"/> (closing it is the panel's business). One
/// timer runs per game: a timer that a later load of its scene brings along removes its own
/// object instead of starting a second one.
/// </summary>
public class TimerAds : Component
{
    public const string LogLine = "Timer Ads";

    public SceneObject? PanelTimer;
    public float timeAds = 30f;

    protected override void OnFirstFrame()
    {
        if (!OnePerGame<TimerAds>.Claim(this))
        {
            Destroy(sceneObject);
            return;
        }
        sceneObject.KeepAcrossLoads();
        StartRoutine(Periodically());
    }

    private IEnumerator Periodically()
    {
        while (true)
        {
            yield return Wait.Seconds(timeAds);
            ShowAds();
        }
    }

    private void ShowAds()
    {
        Log.Info(LogLine);
        if (PanelTimer) PanelTimer!.SetActive(true);
    }
}
