using Gatekeeper.Platform.Audio;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Game.Settings;

/// <summary>
/// Puts the player's settings into effect every frame, so a change in the settings panel shows at
/// once, in a window or headless: the effects volume as the output gain of the game's sounds
/// (their sources keep the volume their scene set), and the field of view on the main camera.
/// The look settings are read by the desktop's input, full screen by its window. One per engine,
/// made by <see cref="Of"/>.
/// </summary>
public sealed class SettingsApplier : IFrameSystem
{
    private readonly Engine engine;

    private SettingsApplier(Engine engine)
    {
        this.engine = engine;
        engine.AddFrameSystem(this, SystemOrder.Settings);
    }

    public static SettingsApplier Of(Engine engine) => engine.GetSystem(static e => new SettingsApplier(e));

    public void Advance(FrameClock clock)
    {
        var store = engine.Preferences;
        AudioSystem.Of(engine).SetGain(AudioChannel.Effects, GameSettings.Effects.Read(store));
        if (Camera.MainOf(engine) is { } camera) camera.fieldOfView = GameSettings.FieldOfView.Read(store);
    }
}
