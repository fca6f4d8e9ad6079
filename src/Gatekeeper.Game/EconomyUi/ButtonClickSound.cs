using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.EconomyUi;

/// <summary>
/// Marks a button that sounds the click at every press. <see cref="Attach"/> makes the click the
/// button's first listener, so a sound of the button's own action follows it on the one voice
/// instead of being cut off by it.
/// </summary>
public sealed class ButtonClickSound : Component
{
    /// <summary>Gives <paramref name="button"/> the click; call it before the button's actions are added.</summary>
    public static void Attach(Button button)
    {
        button.sceneObject.AddComponent<ButtonClickSound>();
        button.onClick.AddListener(Play);
    }

    private static void Play() => SoundManager.Instance.PlayClickSound();
}
