using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.UI;

/// <summary>The older kind of canvas text label, with a whole-pixel font size.</summary>
public sealed class LegacyLabel : Label
{
    [SceneField]
    private int size = 14;

    public override float fontSize
    {
        get => size;
        set => size = Math.Max(1, (int)MathF.Round(value));
    }
}
