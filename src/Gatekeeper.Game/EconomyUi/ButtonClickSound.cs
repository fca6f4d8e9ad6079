using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.EconomyUi;

/// <summary>Gives the button on its object the click sound: every click plays it, before the button's own actions.</summary>
public sealed class ButtonClickSound : Component
{
    protected override void OnCreate() => GetComponent<Button>()!.onClick.AddListener(Play);

    private static void Play() => SoundManager.Instance.PlayClickSound();
}
