using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Start;

/// <summary>Fills <see cref="bar"/> from empty to full over the splash's delay, in the game time its load waits in.</summary>
public sealed class SplashProgress : Component
{
    public Splash splash = null!;

    public Image bar = null!;

    private float elapsed;

    protected override void OnActivate()
    {
        elapsed = 0f;
        Show();
    }

    protected override void OnFrame()
    {
        elapsed += Time.deltaTime;
        Show();
    }

    private void Show() => bar.fillAmount = splash.timeToLoad > 0f ? elapsed / splash.timeToLoad : 1f;
}
