using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Play.Hud;

/// <summary>
/// A column of figures in a window, one row under the other from <see cref="top"/>: each row a
/// localized caption on the left and its value on the right, in gold. A report or a table of records.
/// </summary>
public sealed class FigureRows(SceneObject window, float top, float width, float rowHeight, float fontSize)
{
    private int rows;

    /// <summary>The next row's value label, under its <paramref name="caption"/>.</summary>
    public TextLabel Add(string caption)
    {
        var line = HudWidgets.Area(window, "Row " + caption, Anchors.Top, new Vector2(0f, top + rows++ * rowHeight), new Vector2(width, rowHeight));
        HudWidgets.Caption(line, "Caption", caption, fontSize, HudColors.Ink, TextAlignment.MiddleLeft);
        return HudWidgets.Text(line, "Value", "0", fontSize + 2f, HudColors.Gold, TextAlignment.MiddleRight);
    }

    /// <summary>Where the row after the last one added would start.</summary>
    public float Bottom => top + rows * rowHeight;
}
