using System.Diagnostics.CodeAnalysis;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.HostBridge;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Desktop.DevHost;

/// <summary>Puts the development host's activity into an engine's host player class, so the game's host calls reach it.</summary>
public static class DevelopmentHost
{
    /// <summary>What the window says while the development host answers: none of its ads or videos is real.</summary>
    public const string Notice = "ads and videos simulated by the development host";

    /// <summary>Whether the development host is the engine's host activity.</summary>
    public static bool IsInstalled(Engine engine) => HostPlayerClass.Of(engine).currentActivity is DevHostActivity;

    /// <summary>With the settings of <see cref="DevHostSettings.DefaultPath"/> for the engine's preference file.</summary>
    public static DevHostActivity Install(Engine engine) =>
        Install(engine, DevHostSettings.Load(DevHostSettings.DefaultPath(engine.Preferences.FilePath), engine.Log));

    // The game calls the activity's public methods by name.
    [DynamicDependency(ReachedByName.HostMethods, typeof(DevHostActivity))]
    public static DevHostActivity Install(Engine engine, DevHostSettings settings)
    {
        var activity = new DevHostActivity(engine, settings);
        HostPlayerClass.Of(engine).currentActivity = activity;
        return activity;
    }
}
