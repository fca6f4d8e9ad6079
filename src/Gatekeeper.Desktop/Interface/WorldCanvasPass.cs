/*
 * Draws world canvases as raw rlgl geometry within the scene's 3D view. DrawInView keeps the
 * canvases whose printed side faces the camera, sorts them by depth, sets the render state and
 * walks each tree through DrawNode. Rects and text stay in canvas pixels all the way down; the
 * canvas's plane turns them into world points only as vertices are sent. The sort list is refilled
 * on each call, while text meshes are kept per label until the active scene changes.
 */
using Gatekeeper.Desktop.Rendering;
using Gatekeeper.Desktop.Text;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Scenes;
using Gatekeeper.Platform.UI;
using Raylib_cs;
using Camera = Gatekeeper.Platform.Rendering.Camera;
using Color = Gatekeeper.Platform.Mathematics.Color;
using Image = Gatekeeper.Platform.UI.Image;

namespace Gatekeeper.Desktop.Interface;

/// <summary>
/// World canvases drawn inside the scene's 3D view, each one only from its printed side (see
/// <see cref="CanvasPlane"/>). A canvas's tree is drawn in the screen UI's order, parents before
/// children and earlier siblings first: images as flat-coloured quads (tinted, filled and faded as
/// on the screen) and canvas text labels as glyph quads in the game font, sized in canvas pixels.
/// They test depth against the scene but do not write it, so later elements lie over earlier
/// ones in the same plane; canvases are drawn farthest first. Sliders are not drawn in the world.
/// </summary>
public sealed class WorldCanvasPass : IScenePassOverlay
{
    /// <summary>
    /// Segments in a full circle; a partial sector uses a proportional share.
    /// </summary>
    private const int SectorSegments = 48;
    private readonly Engine engine;
    private readonly GameFont font;
    private readonly GlyphLookup glyphs;
    private readonly Dictionary<Label, WorldTextMesh> meshes = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Kept as a field so its storage is reused from one call to the next.
    /// </summary>
    private readonly List<(float Distance, Canvas Canvas, CanvasPlane Plane)> order = [];
    private static readonly Comparison<(float Distance, Canvas Canvas, CanvasPlane Plane)> FarthestFirst = (a, b) => b.Distance.CompareTo(a.Distance);
    private Scene? meshScene;

    public WorldCanvasPass(Engine engine, GameFont font, GlyphLookup glyphs)
    {
        this.engine = engine;
        this.font = font;
        this.glyphs = glyphs;
    }

    /// <summary>
    /// A missing registry compares as null and gives false. True means only that world canvases are
    /// registered: DrawInView may still skip all of them.
    /// </summary>
    public bool HasContent => engine.TryGetSystem<UIRegistry>()?.GetWorldCanvases().Count > 0;

    public void DrawInView(Camera camera)
    {
        var registry = engine.TryGetSystem<UIRegistry>();
        if (registry is null) return;
        var canvases = registry.GetWorldCanvases();
        if (canvases.Count == 0) return;
        if (!ReferenceEquals(meshScene, engine.Scenes.activeScene))
        {
            meshes.Clear();
            meshScene = engine.Scenes.activeScene;
        }
        var eye = camera.transform.position;
        var forward = camera.transform.forward;
        order.Clear();
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            // Written as a negated comparison so that NaN is skipped too, as well as zero and
            // negative densities.
            if (!(canvas.pixelsPerMetre > 0f)) continue;
            var plane = CanvasPlane.Of(canvas);
            if (!plane.IsSeenFrom(eye)) continue;
            // Depth is measured along the view direction, not in a straight line: a canvas 3 units
            // ahead and 4 to the side counts as 3, not 5.
            order.Add((System.Numerics.Vector3.Dot(canvas.transform.position - eye, forward), canvas, plane));
        }
        if (order.Count == 0) return;
        order.Sort(FarthestFirst);

        // Rlgl batches geometry and draws it with the state in force when the batch is flushed.
        // What is already queued must go out first, or it would lose its depth writes.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        // Sectors wind one way when filled clockwise and the other way when not, so culling would
        // hide one kind. IsSeenFrom has already ruled out canvases seen from behind.
        Rlgl.DisableBackfaceCulling();
        for (var i = 0; i < order.Count; i++)
        {
            var (_, canvas, plane) = order[i];
            DrawNode(canvas.sceneObject, canvas.pixelRect, plane);
        }
        // The canvases' own geometry must be flushed before the state changes back. Culling and
        // depth writes are then switched on outright, not restored to a saved value, so the caller
        // has to expect both on.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    /// <summary>
    /// Works as a depth-first walk in canvas pixels: GetCanvasRect gives the node's rect, and a
    /// node without an enabled UIRect uses its parent's, starting from the canvas's pixelRect. An
    /// inactive or fully faded node hides its subtree.
    /// </summary>
    private void DrawNode(SceneObject node, ScreenRect parentRect, in CanvasPlane plane)
    {
        if (!node.activeInHierarchy) return;
        var alpha = CanvasGroup.EffectiveAlpha(node);
        if (alpha <= 0f) return;
        var rectComponent = node.GetComponent<UIRect>();
        var rect = rectComponent is not null && rectComponent.enabled ? rectComponent.GetCanvasRect() : parentRect;

        var image = node.GetComponent<Image>();
        if (image is not null && image.enabled) DrawImage(plane, image, rect, ElementColor.Multiply(image.color, ElementColor.Tint(node), alpha));
        var label = node.GetComponent<Label>();
        if (label is not null && label.enabled && label is not WorldLabel) DrawLabel(plane, label, rect, alpha);

        var children = node.transform.Children;
        for (var i = 0; i < children.Count; i++) DrawNode(children[i].sceneObject, rect, plane);
    }

    private static void DrawImage(in CanvasPlane plane, Image image, ScreenRect rect, Color color)
    {
        var bytes = color.ToBytes();
        // A label drawn earlier leaves the font atlas bound. Raylib's default texture is a single
        // white pixel, so the vertex colour comes out unchanged.
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        if (!ImageFill.IsRadial(image))
        {
            var strip = ImageFill.Strip(image, rect);
            if (strip.width <= 0f || strip.height <= 0f) return;
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(bytes.R, bytes.G, bytes.B, bytes.A);
            // Top left, bottom left, bottom right, top right: counter-clockwise as seen from the
            // printed side, matching the glyph quads.
            Vertex(plane, strip.x, strip.y);
            Vertex(plane, strip.x, strip.yMax);
            Vertex(plane, strip.xMax, strip.yMax);
            Vertex(plane, strip.xMax, strip.y);
            Rlgl.End();
            return;
        }
        if (image.fillAmount <= 0f) return;
        var (start, sweep, radius) = ImageFill.Sector(image, rect);
        var centre = rect.center;
        // A quarter fill takes 48 × 90 / 360 = 12 segments; a tiny sliver still gets one, which
        // also keeps the division below from dividing by zero.
        var segments = Math.Max(1, (int)MathF.Ceiling(SectorSegments * MathF.Abs(sweep) / 360f));
        var step = sweep / segments * (MathF.PI / 180f);
        var angle = start * (MathF.PI / 180f);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(bytes.R, bytes.G, bytes.B, bytes.A);
        for (var i = 0; i < segments; i++)
        {
            Vertex(plane, centre.X, centre.Y);
            Vertex(plane, centre.X + MathF.Cos(angle) * radius, centre.Y + MathF.Sin(angle) * radius);
            // The step carries the sweep's sign. Advancing between the two rim points lets the
            // next triangle start at exactly the point where this one ends, leaving no gap.
            angle += step;
            Vertex(plane, centre.X + MathF.Cos(angle) * radius, centre.Y + MathF.Sin(angle) * radius);
        }
        Rlgl.End();
    }

    private void DrawLabel(in CanvasPlane plane, Label label, ScreenRect rect, float alpha)
    {
        if (string.IsNullOrEmpty(label.text) || label.fontSize <= 0f) return;
        if (!meshes.TryGetValue(label, out var mesh))
        {
            mesh = new WorldTextMesh();
            meshes[label] = mesh;
        }
        var wrap = label is TextLabel { wordWrap: true } ? rect.width : 0f;
        // The mesh is laid out in canvas pixels relative to its anchor, so a moving camera or
        // canvas needs no rebuild; only the plane given to Draw changes.
        mesh.Update(font.Font, glyphs, label.text, label.fontSize, label.alignment, wrap);
        // The mesh does not bind a texture itself, and an image drawn before this label leaves the
        // default one set.
        Rlgl.SetTexture(font.Font.Texture.Id);
        // The same alignment picks the anchor on the rect and places the text block around it, so
        // both must come from this label.
        mesh.Draw(plane.TextPlane(rect, label.alignment), ElementColor.Multiply(label.color, Color.White, alpha).ToBytes());
    }

    private static void Vertex(in CanvasPlane plane, float x, float y)
    {
        var p = plane.At(x, y);
        // Rlgl attaches the current texture coordinate to the vertex that follows, so this has to
        // come before Vertex3f.
        Rlgl.TexCoord2f(0f, 0f);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
