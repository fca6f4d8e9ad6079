using Gatekeeper.Game.Framework;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Interaction;

/// <summary>
/// The shop's panels: a selection button shows exactly one of <see cref="_selectionButtonsData"/>
/// (the panel at its index, and any other entry that is the same object) and hides the others; the
/// sell button hides them all and shows <see cref="sellerShop"/>.
/// </summary>
public class SelectionSystem : Singleton<SelectionSystem>
{
    /// <summary>Shown when the selection is closed.</summary>
    public SceneObject? sellerShop;

    /// <summary>The selection panels; a panel's position is its selection index.</summary>
    public SceneObject[] _selectionButtonsData = [];

    public void EnableSelection(int index)
    {
        if (_selectionButtonsData.Length == 0) return;
        var chosen = _selectionButtonsData[index];
        for (var i = 0; i < _selectionButtonsData.Length; i++)
        {
            var panel = _selectionButtonsData[i];
            panel.SetActive(ReferenceEquals(panel, chosen));
        }
    }

    public void DisableSelection()
    {
        for (var i = 0; i < _selectionButtonsData.Length; i++) _selectionButtonsData[i].SetActive(false);
        sellerShop!.SetActive(true);
    }

    public bool isSelectionEnabled() => false;
}
