namespace Gatekeeper.Game.Interaction;

/// <summary>The reject stamp, on the table and in the hand; using it marks nothing.</summary>
public class RejectStamp : Interactible
{
    public override void Execute()
    {
    }
}
