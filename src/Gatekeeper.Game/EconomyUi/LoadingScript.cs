using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.EconomyUi;

/// <summary>A loading panel that loads nothing: its instance is never published, and loading by name does nothing.</summary>
public class LoadingScript : Component
{
    public SceneObject? _loadPanel;
#pragma warning disable CS0169 // Declared for the scene; nothing sets or reads it.
    private static LoadingScript? _Instance;
#pragma warning restore CS0169

    public static LoadingScript? Instance => null;

    protected override void OnFirstFrame()
    {
    }

    public void LoadScene(string Name)
    {
    }
}
