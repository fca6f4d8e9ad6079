using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Interaction;

/// <summary>A shop button in the world: pressed (through the detection's pick button), it pops and shows its panel.</summary>
public class SelectionButton : Interactible
{
#pragma warning disable CS0169, CS0649 // Set in the scene; nothing reads showInterStitial.
    [SceneField] private int index;
    [SceneField] private bool showInterStitial;
#pragma warning restore CS0169, CS0649

    /// <summary>The panel this button shows.</summary>
    public int Index => index;

    public override void Execute()
    {
        DoSCale();
        SelectionSystem.Instance.EnableSelection(index);
    }

    private void DoSCale() => new ButtonPop(this).Play();
}
