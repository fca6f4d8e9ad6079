using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Platform.Assets;

/// <summary>Game-code view of the current engine's assets.</summary>
public static class Resources
{
    public static object? Load(string path) => Engine.Current.Assets.Load(path);

    public static T? Load<T>(string path) where T : class => Engine.Current.Assets.Load<T>(path);
}
