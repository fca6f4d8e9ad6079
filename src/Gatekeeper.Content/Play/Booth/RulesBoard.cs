using System.Numerics;
using Gatekeeper.Content.Building;
using Gatekeeper.Content.Play.Contraband;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Play.Booth;

/// <summary>
/// The rules board on the booth's near side wall, printed toward the inside: a framed world canvas
/// with a title and one row per contraband kind in board order, each row showing a miniature of
/// the item standing out from the board, the kind's name (title and names in the current
/// language) and a mark at its end. The row's own image is the one the <see cref="RulesSystem"/>
/// on the board colours; <see cref="RulesBoardMarks"/> shows a cross on a red row and a tick on a
/// green one, so the board reads without its colours too.
/// </summary>
public static class RulesBoard
{
    public const string Title = "CONTRABAND";
    public const float PixelsPerMetre = 1000f;

    private const float Margin = 24f;
    private const float TitleHeight = 120f;
    private const float RowGap = 12f;
    private const float PictureWidth = 230f;
    private const float MarkWidth = 150f;
    private const float NameSize = 84f;
    private const float TitleSize = 92f;
    /// <summary>The longest side of a miniature, and how far it stands out from the board, in metres.</summary>
    private const float PictureSize = 0.12f;
    private const float PictureStandOff = 0.04f;

    private static readonly Color FrameColor = new(0.3f, 0.22f, 0.14f);
    private static readonly Color PanelColor = new(0.13f, 0.16f, 0.2f);
    private static readonly Color NameColor = new(0.08f, 0.08f, 0.1f);
    // A three-quarter view from a little above, so long and flat items both show their shape.
    private static readonly Quaternion PictureTurn = Rotations.FromEulerDegrees(-20f, 45f, 0f);

    public static RulesSystem Build(Engine engine)
    {
        var board = new SceneObject(engine, nameof(RulesSystem));
        board.transform.position = BoothLayout.BoardCentre;
        board.transform.rotation = BoothLayout.BoardRotation;
        var size = BoothLayout.BoardSize;
        // The frame fills the gap to the wall, its face just behind the canvas.
        var frameDepth = BoothLayout.BoardStandOff - 0.005f;
        Blocks.Box(board, "Frame", new Vector3(0f, 0f, 0.005f + frameDepth * 0.5f), new Vector3(size.X + 0.06f, size.Y + 0.06f, frameDepth), FrameColor);

        var canvas = Canvas(board, size);
        Element(canvas.transform, "Panel", Vector2.Zero, canvas.pixelRect.width, canvas.pixelRect.height).AddComponent<Image>().color = PanelColor;
        var title = Element(canvas.transform, "Title", new Vector2(Margin, Margin * 0.5f), canvas.pixelRect.width - 2f * Margin, TitleHeight).AddComponent<TextLabel>();
        Text(title, Title, TitleSize, Color.White, TextAlignment.MiddleCenter);

        var kinds = ContrabandKinds.All;
        var rules = board.AddComponent<RulesSystem>();
        rules._itemsData = new ItemsData[kinds.Count];
        var marks = board.AddComponent<RulesBoardMarks>();
        marks.board = rules;
        marks.marks = new TextLabel[kinds.Count];
        var rowWidth = canvas.pixelRect.width - 2f * Margin;
        var rowHeight = (canvas.pixelRect.height - TitleHeight - 2f * Margin - RowGap * kinds.Count) / kinds.Count;
        for (var i = 0; i < kinds.Count; i++)
        {
            var kind = kinds[i];
            var top = Margin + TitleHeight + RowGap + i * (rowHeight + RowGap);
            var row = Element(canvas.transform, "Row " + kind.Name, new Vector2(Margin, top), rowWidth, rowHeight);
            var image = row.AddComponent<Image>();
            rules._itemsData[i] = new ItemsData { index = kind.Index, kind = kind, image = image };
            var name = Element(row.transform, "Name", new Vector2(PictureWidth, 0f), rowWidth - PictureWidth - MarkWidth - Margin, rowHeight).AddComponent<TextLabel>();
            Text(name, kind.Name, NameSize, NameColor, TextAlignment.MiddleLeft);
            marks.marks[i] = Mark(row, rowWidth - MarkWidth - Margin, rowHeight);
            Picture(board, canvas, kind, new Vector2(Margin + PictureWidth * 0.5f, top + rowHeight * 0.5f));
        }
        return rules;
    }

    private static Canvas Canvas(SceneObject board, Vector2 size)
    {
        var holder = board.CreateChild("BoardCanvas");
        holder.AddComponent<UIRect>();
        var canvas = holder.AddComponent<Canvas>();
        canvas.renderMode = CanvasRenderMode.WorldSpace;
        canvas.worldSize = size;
        canvas.pixelsPerMetre = PixelsPerMetre;
        return canvas;
    }

    /// <summary>An element at a top-left position and size in canvas pixels of its parent.</summary>
    private static SceneObject Element(Transform parent, string name, Vector2 topLeft, float width, float height)
    {
        var element = parent.sceneObject.CreateChild(name);
        element.AddComponent<UIRect>().Place(Vector2.Zero, topLeft, new Vector2(width, height));
        return element;
    }

    private static void Text(TextLabel label, string text, float size, Color color, TextAlignment alignment)
    {
        label.text = text;
        label.fontSize = size;
        label.color = color;
        label.alignment = alignment;
        label.wordWrap = false;
        label.sceneObject.AddComponent<LocalText2>();
    }

    // The row's mark, in the names' ink, which reads on white, red and green alike.
    private static TextLabel Mark(SceneObject row, float left, float height)
    {
        var mark = Element(row.transform, "Mark", new Vector2(left, 0f), MarkWidth, height).AddComponent<TextLabel>();
        mark.text = string.Empty;
        mark.fontSize = NameSize * 1.8f;
        mark.color = NameColor;
        mark.alignment = TextAlignment.MiddleCenter;
        mark.wordWrap = false;
        return mark;
    }

    /// <summary>The kind's model, scaled so its longest side is <see cref="PictureSize"/>, centred in front of <paramref name="at"/> (canvas pixels).</summary>
    private static void Picture(SceneObject board, Canvas canvas, ContrabandKind kind, Vector2 at)
    {
        var (centre, extent) = Bounds(kind);
        var scale = PictureSize / extent;
        var picture = board.CreateChild(kind.Name + " picture");
        picture.transform.localRotation = PictureTurn;
        var onBoard = board.transform.InverseTransformPoint(canvas.CanvasToWorld(at));
        picture.transform.localPosition = onBoard - new Vector3(0f, 0f, PictureStandOff) - Vector3.Transform(centre * scale, PictureTurn);
        ContrabandKinds.BuildModel(picture, kind, scale);
    }

    /// <summary>The middle of the model's parts and its longest side, tilts aside.</summary>
    private static (Vector3 Centre, float Extent) Bounds(ContrabandKind kind)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var part in ContrabandKinds.ModelOf(kind))
        {
            min = Vector3.Min(min, part.Offset - part.Size * 0.5f);
            max = Vector3.Max(max, part.Offset + part.Size * 0.5f);
        }
        var size = max - min;
        return ((min + max) * 0.5f, MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
    }
}
