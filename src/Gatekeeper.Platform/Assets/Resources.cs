using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Platform.Assets;

/// <summary>Game-code view of the current engine's assets.</summary>
public static class Resources
{
    public static object? Load(string path) => Engine.Current.Assets.Load(path);

    public static T? Load<T>(string path) where T : class => Engine.Current.Assets.Load<T>(path);

    /// <summary>Why a file found at <paramref name="path"/> was not loaded (<see cref="AssetLibrary.RefusalOf"/>); null when none was refused.</summary>
    public static string? RefusalOf(string path) => Engine.Current.Assets.RefusalOf(path);
}
