using Gatekeeper.Game.Settings;
using Gatekeeper.Platform.Audio;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Desktop.Hosting;

/// <summary>
/// Puts the player's settings into effect each frame, so a change in the settings panel shows at
/// once: the effects volume as the output gain of the game's sounds (their sources keep the volume
/// their scene set), and the field of view on the main camera. The look settings are read by the
/// input, full screen by the window.
/// </summary>
public static class SettingsApplier
{
    public static void Apply(Engine engine)
    {
        var store = engine.Preferences;
        AudioSystem.Of(engine).SetGain(AudioChannel.Effects, GameSettings.Effects.Read(store));
        if (Camera.MainOf(engine) is { } camera) camera.fieldOfView = GameSettings.FieldOfView.Read(store);
    }
}
