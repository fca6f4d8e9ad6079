using System.Numerics;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Platform.Tweening;

namespace Gatekeeper.Game.Interaction;

/// <summary>
/// One pop of a shop button, with the click sound: it grows to 1.5 times its rest size and
/// shrinks back, each way over <see cref="speed"/> seconds. The rest size is always 1, whatever
/// the button's scale was before.
/// </summary>
public sealed class ButtonPop(Interactible button)
{
    public static readonly Vector3 PoppedScale = new(1.5f);

    public Interactible button { get; } = button;

    public float speed = 0.1f;

    public void Play()
    {
        SoundManager.Instance.PlayClickSound();
        button.transform.LocalScaleTo(PoppedScale, speed).OnComplete(ShrinkBack);
    }

    private void ShrinkBack() => button.transform.LocalScaleTo(Vector3.One, speed);
}
