using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Game.Settings;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Play.Player;

/// <summary>
/// The player's HUD buttons pressed through their own controls, so a press acts exactly as a tap:
/// only while the button is shown and interactable and nothing on screen (an ad or a video over
/// the game) lies over its middle. TAKE is the pickup's pick button, USE the detection's, THROW
/// whichever throw button shows (the pickup's or the held tool's), and FIRE the gun's touch
/// button, which holds "Fire1" only while it is shown; the pause key works the pause button and
/// the panels over the game. The desktop's keys and mouse buttons and the autoplay bot press them
/// this way.
/// </summary>
public sealed class PlayerButtons(Engine engine)
{
    private PhysicsPickup? pickup;
    private DetectionSystem? detection;
    private UIManager? hud;
    private TouchButton? fire;
    private SettingsPanel? settings;
    private Button? resume;

    /// <summary>Clicks USE if it is shown; true if it was clicked.</summary>
    public bool Use() => Click(Hud()?.actionPickButton);

    /// <summary>Clicks the pickup's THROW, else the held tool's; true if one was clicked.</summary>
    public bool Throw() => ThrowProp() || ThrowTool();

    /// <summary>Clicks the pickup's THROW if it is shown; true if it was clicked.</summary>
    public bool ThrowProp() => Click(Pickup()?.actionDropButton);

    /// <summary>Clicks the held tool's THROW if it is shown; true if it was clicked.</summary>
    public bool ThrowTool() => Click(Detection()?.TroughtGun);

    /// <summary>Clicks the pickup's TAKE if it is shown; true if it was clicked.</summary>
    public bool TakeProp() => Click(Pickup()?.actionPickButton);

    /// <summary>Presses the gun's FIRE if it is shown (true if it now holds "Fire1"), or lets go of it.</summary>
    public bool Fire(bool held)
    {
        var control = FireControl();
        if (!control) return false;
        if (!held)
        {
            control!.Release();
            return false;
        }
        return Reachable(control!) && control!.Press();
    }

    /// <summary>
    /// The pause key: closes the settings panel while it is open, else clicks RESUME while the pause
    /// panel shows, else the pause button, so the key opens and closes the very panel the button
    /// does; true if one was clicked.
    /// </summary>
    public bool Pause()
    {
        if (Settings() is { IsOpen: true } open) return Click(open.close);
        if (Hud() is not { } shown || !shown) return false;
        return shown.pausePanel.activeInHierarchy ? Click(Resume(shown)) : Click(shown._pauseBtn);
    }

    // Each looked up again only when the one found last is gone (a scene load), and only when asked for.
    public PhysicsPickup? Pickup()
    {
        if (!pickup) pickup = engine.Scenes.FindFirst<PhysicsPickup>();
        return pickup;
    }

    public DetectionSystem? Detection()
    {
        if (!detection) detection = engine.Scenes.FindFirst<DetectionSystem>();
        return detection;
    }

    public UIManager? Hud()
    {
        if (!hud) hud = engine.Scenes.FindFirst<UIManager>();
        return hud;
    }

    private SettingsPanel? Settings()
    {
        if (!settings) settings = engine.Scenes.FindFirst<SettingsPanel>();
        return settings;
    }

    private Button? Resume(UIManager shown)
    {
        if (!resume || resume!.transform.root != shown.transform.root)
            resume = Array.Find(shown.pausePanel.GetComponentsInChildren<Button>(includeInactive: true), button => button.name == PlayHud.ResumeButtonName);
        return resume;
    }

    private TouchButton? FireControl()
    {
        if (!fire) fire = Detection()?.Gunbtn?.GetComponent<TouchButton>();
        return fire;
    }

    private bool Click(Button? button) => button && Reachable(button!) && button!.Click();

    private bool Reachable(Selectable control)
    {
        if (!control.IsInteractable() || control.GetScreenRect() is not { } rect) return false;
        return !UIPointer.Of(engine).Raycast(rect.center, out var hit) || hit.control == control;
    }
}
