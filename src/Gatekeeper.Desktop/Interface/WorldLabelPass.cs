using System.Numerics;
using Gatekeeper.Desktop.Rendering;
using Gatekeeper.Desktop.Text;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Rendering;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Desktop.Interface;

/// <summary>
/// World-space labels: each is drawn facing the screen at the pixel where its position appears,
/// sized by its distance so it keeps its world height, and skipped behind the camera.
/// </summary>
public sealed class WorldLabelPass(Engine engine, GameFont font)
{
    private readonly Dictionary<WorldLabel, TextLayout> layouts = new(ReferenceEqualityComparer.Instance);

    public void Draw(Camera? camera)
    {
        var registry = engine.TryGetSystem<UIRegistry>();
        if (camera is null || registry is null || registry.worldLabels.Count == 0) return;
        var labels = registry.worldLabels;
        var pixelsPerUnitAtOne = engine.Display.Height / (2f * MathF.Tan(camera.fieldOfView * MathF.PI / 360f));
        for (var i = 0; i < labels.Count; i++)
        {
            var label = labels[i];
            if (string.IsNullOrEmpty(label.text)) continue;
            var screen = camera.WorldToScreenPoint(label.transform.position);
            if (screen.Z <= camera.nearClipPlane) continue;
            var size = label.fontSize * pixelsPerUnitAtOne / screen.Z;
            if (size < 4f) continue;
            if (!layouts.TryGetValue(label, out var layout))
            {
                layout = new TextLayout();
                layouts[label] = layout;
            }
            layout.Update(font, label.text, size, 0f);
            // The label's point is the anchor its alignment names: a centred label is centred on it.
            var anchor = new ScreenRect(screen.X, screen.Y, 0f, 0f);
            LabelDrawing.Draw(font, layout, anchor, label.alignment, label.color.ToBytes());
        }
        if (layouts.Count > labels.Count * 2 + 16) layouts.Clear();
    }
}
