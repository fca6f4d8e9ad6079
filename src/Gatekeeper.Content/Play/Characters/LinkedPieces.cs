using Gatekeeper.Platform.Core;

namespace Gatekeeper.Content.Play.Characters;

/// <summary>
/// A garment whose pieces hang from different hinges (a shirt's sleeves on the arms, a pair of
/// shoes on the legs) is one switchable object: its pieces go on and off with it.
/// </summary>
public sealed class LinkedPieces : Component
{
    public SceneObject[] pieces = [];

    protected override void OnActivate() => Show(true);

    protected override void OnDeactivate() => Show(false);

    private void Show(bool visible)
    {
        for (var i = 0; i < pieces.Length; i++)
        {
            if (pieces[i]) pieces[i].SetActive(visible);
        }
    }
}
