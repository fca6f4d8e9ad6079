using System.Numerics;
using Gatekeeper.Desktop.Rendering;
using Gatekeeper.Desktop.Text;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Rendering;
using Gatekeeper.Platform.UI;
using Raylib_cs;
using Camera = Gatekeeper.Platform.Rendering.Camera;

namespace Gatekeeper.Desktop.Interface;

/// <summary>
/// World labels drawn inside the scene's 3D view: glyph quads from the font atlas in each label's
/// plane (see <see cref="LabelPlane"/>), sized in world units and hidden by whatever scene geometry
/// stands in front of them. They test depth but do not write it, so their soft glyph edges never
/// cut holes in one another; they are drawn farthest first so nearer ones blend over farther ones.
/// </summary>
public sealed class WorldLabelPass : IScenePassOverlay
{
    private readonly Engine engine;
    private readonly GameFont font;
    private readonly GlyphLookup glyphs;
    private readonly Dictionary<WorldLabel, WorldTextMesh> meshes = new(ReferenceEqualityComparer.Instance);
    private readonly List<(float Distance, WorldLabel Label)> order = [];
    private static readonly Comparison<(float Distance, WorldLabel Label)> FarthestFirst = (a, b) => b.Distance.CompareTo(a.Distance);

    public WorldLabelPass(Engine engine, GameFont font, GlyphLookup glyphs)
    {
        this.engine = engine;
        this.font = font;
        this.glyphs = glyphs;
    }

    public bool HasContent => engine.TryGetSystem<UIRegistry>()?.WorldLabels.Count > 0;

    public void DrawInView(Camera camera)
    {
        var registry = engine.TryGetSystem<UIRegistry>();
        if (registry is null || registry.WorldLabels.Count == 0) return;
        var labels = registry.WorldLabels;
        var eye = camera.transform.position;
        var forward = camera.transform.forward;
        order.Clear();
        for (var i = 0; i < labels.Count; i++)
        {
            var label = labels[i];
            if (!label.enabled || string.IsNullOrEmpty(label.text) || label.fontSize <= 0f) continue;
            order.Add((Vector3.Dot(label.transform.position - eye, forward), label));
        }
        if (order.Count == 0) return;
        order.Sort(FarthestFirst);

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.SetTexture(font.Font.Texture.Id);
        var atlas = font.Font;
        for (var i = 0; i < order.Count; i++)
        {
            var label = order[i].Label;
            if (!meshes.TryGetValue(label, out var mesh))
            {
                mesh = new WorldTextMesh();
                meshes[label] = mesh;
            }
            mesh.Update(atlas, glyphs, label.text, label.fontSize, label.alignment);
            mesh.Draw(LabelPlane.Of(label, camera), label.color.ToBytes());
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Rlgl.EnableDepthMask();
        // Labels that went away leave their meshes behind; start afresh once those outnumber the live ones.
        if (meshes.Count > labels.Count * 2 + 16) meshes.Clear();
    }
}
