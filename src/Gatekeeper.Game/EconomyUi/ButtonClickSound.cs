using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.EconomyUi;

/// <summary>
/// Marks a button that sounds the click at every press. <see cref="Attach"/> makes the click the
/// button's first listener, so a sound of the button's own action follows it on the one voice
/// instead of being cut off by it. A clone of a template button (whose code listeners cloning
/// does not copy) adds the click when it is created.
/// </summary>
public sealed class ButtonClickSound : Component
{
    // Whether the click is among the button's listeners; not a scene field, so a clone starts without it.
    private bool listening;

    /// <summary>Gives <paramref name="button"/> the click; call it before the button's actions are added.</summary>
    public static void Attach(Button button) => button.sceneObject.AddComponent<ButtonClickSound>().Listen(button);

    // Created at once on an active object (then Attach finds it listening), or later, as a clone is.
    protected override void OnCreate() => Listen(GetComponent<Button>()!);

    private void Listen(Button button)
    {
        if (listening) return;
        listening = true;
        button.onClick.AddListener(Play);
    }

    private static void Play() => SoundManager.Instance.PlayClickSound();
}
