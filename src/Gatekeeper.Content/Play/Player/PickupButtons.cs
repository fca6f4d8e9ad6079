using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Play.Player;

/// <summary>
/// Presses the pickup's pick and drop buttons through the buttons' own click, so a press acts
/// exactly as a tap on the HUD: only while the button is shown and interactable and nothing on
/// screen (a video over the game) lies over its middle. The desktop's keys and mouse buttons and
/// the autoplay bot press them this way.
/// </summary>
public sealed class PickupButtons(Engine engine)
{
    private PhysicsPickup? pickup;

    /// <summary>Clicks the pick button if it is shown; true if it was clicked.</summary>
    public bool Pick() => Click(Pickup?.actionPickButton);

    /// <summary>Clicks the drop button if it is shown; true if it was clicked.</summary>
    public bool Drop() => Click(Pickup?.actionDropButton);

    /// <summary>The scene's pickup; looked up again only when the one found last is gone (a scene load).</summary>
    public PhysicsPickup? Pickup
    {
        get
        {
            if (!pickup) pickup = engine.Scenes.FindFirst<PhysicsPickup>();
            return pickup;
        }
    }

    private bool Click(Button? button)
    {
        if (!button || !button!.IsInteractable() || button.GetScreenRect() is not { } rect) return false;
        if (UIPointer.Of(engine).Raycast(rect.center, out var hit) && hit.control != button) return false;
        return button.Click();
    }
}
