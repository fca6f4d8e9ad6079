using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.UI;

/// <summary>The common kind of canvas text label.</summary>
public sealed class TextLabel : Label
{
    [SceneField]
    private float size = 36f;

    /// <summary>Wrap long text onto further lines within the rect instead of running past it.</summary>
    public bool wordWrap = true;

    public override float fontSize
    {
        get => size;
        set => size = MathF.Max(0f, value);
    }
}
