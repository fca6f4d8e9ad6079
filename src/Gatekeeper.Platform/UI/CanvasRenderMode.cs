namespace Gatekeeper.Platform.UI;

/// <summary>Where a root canvas shows its tree.</summary>
public enum CanvasRenderMode
{
    /// <summary>Over the whole display surface, on top of the scene.</summary>
    ScreenSpace,

    /// <summary>On a flat panel in the scene, placed by the canvas's transform and hidden by what stands in front of it.</summary>
    WorldSpace,
}
