namespace Gatekeeper.Platform.Scenes;

/// <summary>A scene the engine can load: its place in the build order, its name, and the code that assembles it.</summary>
public sealed record SceneDefinition(int BuildIndex, string Name, Action<Scene> Build);
