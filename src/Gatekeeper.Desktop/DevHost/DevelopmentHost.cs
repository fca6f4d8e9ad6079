using Gatekeeper.Platform.HostBridge;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Desktop.DevHost;

/// <summary>Puts the development host's activity into an engine's host player class, so the game's host calls reach it.</summary>
public static class DevelopmentHost
{
    /// <summary>With the settings of <see cref="DevHostSettings.DefaultPath"/> for the engine's preference file.</summary>
    public static DevHostActivity Install(Engine engine) =>
        Install(engine, DevHostSettings.Load(DevHostSettings.DefaultPath(engine.Preferences.FilePath), engine.Log));

    public static DevHostActivity Install(Engine engine, DevHostSettings settings)
    {
        var activity = new DevHostActivity(engine, settings);
        HostPlayerClass.Of(engine).currentActivity = activity;
        return activity;
    }
}
