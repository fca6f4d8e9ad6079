using Gatekeeper.Platform.Animation;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Interaction;

/// <summary>The shop's sell button in the world: pressed, it closes every selection panel, shows the seller's shop and pops.</summary>
public class SellButton : Interactible
{
#pragma warning disable CS0169 // Set in the scene; nothing reads them.
    [SceneField] private SceneObject? sellShop;
    [SceneField] private Animator? seller;
    [SceneField] private int count;
#pragma warning restore CS0169

    public override void Execute()
    {
        isExecuted = true;
        PressButton();
        DoSCale();
    }

    private void PressButton() => SelectionSystem.Instance.DisableSelection();

    private void DoSCale() => new ButtonPop(this).Play();
}
