/*
 * Tests what the play scene's camera can see, by projecting world points onto a 1280x720 screen
 * and by casting rays from the camera's position. The constructor loads the scene, sets the
 * display size and runs one frame, and the tests start from there. The board tests compare its
 * rows with the contraband kinds and measure its canvas on screen. The character tests look at the
 * waiting line, or at what the character at the checkpoint carries, rejecting that character to
 * bring up the next. The private helpers at the end of the class hold the geometry.
 */
using System.Numerics;
using Gatekeeper.Content;
using Gatekeeper.Content.Building;
using Gatekeeper.Content.Play;
using Gatekeeper.Content.Play.Booth;
using Gatekeeper.Content.Play.Characters;
using Gatekeeper.Content.Play.Contraband;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Game.Localization;
using Gatekeeper.Game.Tests.Checkpoint;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Rendering;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Tests.Play;

/// <summary>What the play scene's fixed camera shows at 1280x720: the board, legibly, and the whole line of characters.</summary>
public sealed class PlaySceneViewTests : IDisposable
{
    private const float ScreenWidth = 1280f;
    private const float ScreenHeight = 720f;

    private readonly HeadlessHost host = new();

    public PlaySceneViewTests()
    {
        SceneCatalog.RegisterAll(host.Engine);
        host.Engine.Scenes.LoadNow(PlayScene.BuildIndex);
        host.Engine.Display.Resize((int)ScreenWidth, (int)ScreenHeight);
        host.RunFrames(1);
    }

    public void Dispose() => host.Dispose();

    private static RulesSystem Board => RulesSystem.Instance;

    private Camera Camera => Camera.MainOf(host.Engine)!;

    [Fact]
    public void The_board_has_a_white_row_per_contraband_kind_in_kind_order_showing_its_name_and_picture()
    {
        var rows = Board._itemsData;
        Assert.Equal(ContrabandKinds.All.Count, rows.Length);
        for (var i = 0; i < rows.Length; i++)
        {
            var kind = ContrabandKinds.All[i];
            var image = rows[i].image!;
            // The place in the list, the kind's own Index and the row's index have to agree, so
            // that any of them can be used to find the row.
            Assert.Equal(kind.Index, i);
            Assert.Equal((i, kind), (rows[i].index, rows[i].kind));
            Assert.Equal(RulesSystem.NeutralColor, image.color);
            Assert.True(image.GetComponent<UIRect>()!.canvas!.isWorldSpace);
            // The name is the key of its Chinese text, which the game shows at first.
            Assert.Equal(JsonDataManager.Instance.FindLocalizationText(kind.Name, 0)![0], image.GetComponentInChildren<TextLabel>()!.text);
            var picture = host.Find(kind.Name + " picture")!;
            // The picture has to consist of as many drawn pieces as the kind's model lists.
            Assert.Equal(ContrabandKinds.ModelOf(kind).Count, picture.GetComponentsInChildren<PrimitiveRenderer>().Length);
            Assert.True(RowContains(image, picture.transform.GetChild(0).position), $"the {kind.Name} picture lies off its row");
        }
    }

    [Fact]
    public void The_board_hangs_inside_the_booth_printed_toward_the_camera_large_on_screen_with_nothing_in_between()
    {
        var canvas = Board.GetComponentInChildren<Canvas>()!;
        var eye = Camera.transform.position;
        var centre = canvas.transform.position;

        Assert.InRange(centre.X, BoothLayout.FrontX, BoothLayout.BackX);
        Assert.InRange(centre.Z, BoothLayout.NearZ, BoothLayout.FarZ);
        // The canvas is read from the side opposite to its forward axis, so the reversed axis must
        // point toward the eye, which makes the dot product positive.
        Assert.True(Vector3.Dot(-canvas.transform.forward, eye - centre) > 0f, "the board is printed away from the camera");
        var rect = canvas.pixelRect;
        // The order matters: entries 0 and 2 are the ends of one upright edge and 1 and 3 those of
        // the other. The shorter edge is measured below and must exceed 720 / 3 = 240 px.
        var corners = new[] { Vector2.Zero, new Vector2(rect.width, 0f), new Vector2(0f, rect.height), new Vector2(rect.width, rect.height) };
        var onScreen = Array.ConvertAll(corners, c => Camera.WorldToScreenPoint(canvas.CanvasToWorld(c)));
        for (var i = 0; i < corners.Length; i++) Assert.True(OnScreen(onScreen[i]), $"board corner {corners[i]} is off screen at {onScreen[i]}");
        // Eight rows and their names stay readable only while the board stands tall in the view.
        var shortestEdge = MathF.Min(onScreen[2].Y - onScreen[0].Y, onScreen[3].Y - onScreen[1].Y);
        Assert.True(shortestEdge > ScreenHeight / 3f, $"the board is only {shortestEdge} px tall on screen");
        var toBoard = centre - eye;
        // The ray ends at the board's centre, so things behind the board cannot fail this check.
        Assert.False(Physics.Raycast(eye, Vector3.Normalize(toBoard), out var hit, toBoard.Length()), $"'{hit.collider?.name}' stands between the camera and the board");
    }

    [Fact]
    public void Every_character_in_line_shows_its_head_through_the_window_with_nothing_in_between()
    {
        // Gives the first character time to walk up to its pose, which is confirmed below before
        // anything is measured.
        host.AdvanceSeconds(6f);
        var eye = Camera.transform.position;
        var line = QueueFixture.CharactersIn(host.Engine);
        Assert.Equal(PlayScene.QueueSize, line.Count);
        Assert.True(NPCQueueSystem.Instance.CurrentCharacter!.isArrivedToPose);

        foreach (var npc in line)
        {
            var head = npc.headPos!.transform.position;
            var where = $"the character at {npc.transform.position}";
            Assert.True(OnScreen(Camera.WorldToScreenPoint(head)), $"{where} has its head off screen at {Camera.WorldToScreenPoint(head)}");
            Assert.True(ThroughWindow(eye, head), $"{where} is seen through the booth's wall, not its window");
            var toHead = head - eye;
            // Unlike with the board, a miss is a failure here: something must be hit by the time
            // the ray reaches the head, and the first thing hit must belong to this same
            // character, which is told by its root transform.
            Assert.True(Physics.Raycast(eye, Vector3.Normalize(toHead), out var hit, toHead.Length()), $"{where} is not hit on the way to its head");
            Assert.True(hit.collider.transform.root == npc.transform, $"'{hit.collider.name}' hides {where}");
        }
    }

    [Fact]
    public void Contraband_in_every_slot_of_every_template_at_the_checkpoint_shows_through_the_window()
    {
        var eye = Camera.transform.position;
        var seen = new HashSet<string>();
        // Which template comes next is not assumed: characters are passed through until each
        // template has been seen. The limit of 40 keeps the loop finite, and the count checked
        // after it turns running out of tries into a failure instead of a partial pass.
        for (var tries = 0; tries < 40 && seen.Count < CharacterTemplates.QueueOrder.Count; tries++)
        {
            if (tries > 0)
            {
                // The first round takes the character already on its way; later rounds must send
                // the current one off before another can arrive.
                NPCQueueSystem.Instance.Rejected();
                host.RunFrames(1);
            }
            var character = host.RunUntilCurrentArrives(900);
            // The name identifies the template, so a further character of a template already
            // checked is skipped.
            if (!seen.Add(character.name)) continue;
            // Hidden items are switched on as well, so that the slots are checked whatever this
            // character happens to show.
            foreach (var item in character.illegalItems) item.sceneObject.SetActive(true);
            host.RunFrames(2);
            foreach (var item in character.illegalItems)
            {
                var box = item.GetComponent<BoxCollider>()!;
                var point = item.transform.TransformPoint(box.center);
                Assert.True(ThroughWindow(eye, point), $"{item.name} of {character.name} at {point} is behind the booth's wall");
            }
        }
        Assert.Equal(CharacterTemplates.QueueOrder.Count, seen.Count);
    }

    // The least a carried thing spans on screen at 1280x720 from the corner to be recognised: across its short side and along its long one.
    private const float ReadableShortSide = 16f;
    private const float ReadableLongSide = 32f;

    [Fact]
    public void Every_kind_in_every_slot_of_every_template_at_the_checkpoint_is_big_enough_to_recognise_from_the_corner_and_hidden_ones_stay_hidden()
    {
        var small = new List<string>();
        var seen = new HashSet<string>();
        var eye = Camera.transform.position;
        for (var tries = 0; tries < 40 && seen.Count < CharacterTemplates.QueueOrder.Count; tries++)
        {
            if (tries > 0)
            {
                NPCQueueSystem.Instance.Rejected();
                host.RunFrames(1);
            }
            var character = host.RunUntilCurrentArrives(900);
            if (!seen.Add(character.name)) continue;
            foreach (var hidden in character.illegalItems.Where(item => !item.sceneObject.activeSelf))
            {
                var centre = hidden.transform.TransformPoint(hidden.GetComponent<BoxCollider>()!.center);
                Assert.False(hidden.sceneObject.activeInHierarchy);
                // The ray may hit something else on the Pickable layer; the check fails only if
                // the first hit belongs to the hidden item itself.
                Assert.False(Physics.Raycast(eye, Vector3.Normalize(centre - eye), out var hit, 10f, LayerMask.Of(PlayLayers.Pickable)) && hit.collider.GetComponentInParent<IllegalItem>() == hidden,
                    $"hidden {hidden.name} of {character.name} is found by the aim");
            }
            foreach (var item in character.GetComponentsInChildren<IllegalItem>(includeInactive: true))
            {
                // ScreenSpan passes over inactive pieces, so a hidden item has to be shown to be
                // measured. Its former state is put back afterwards, which leaves the character as
                // it was found.
                var shown = item.sceneObject.activeSelf;
                item.sceneObject.SetActive(true);
                var span = ScreenSpan(item.sceneObject);
                // Both limits must be met, whichever way the item is turned: 16x32 px passes,
                // while 20x30 px is reported because its longer side is below 32.
                if (MathF.Min(span.X, span.Y) < ReadableShortSide || MathF.Max(span.X, span.Y) < ReadableLongSide)
                    small.Add($"{item.name} of {character.name}: {span.X:F0}x{span.Y:F0} px");
                item.sceneObject.SetActive(shown);
            }
        }
        Assert.Equal(CharacterTemplates.QueueOrder.Count, seen.Count);
        // Items that are too small are collected first, so one failing run names them all with
        // their sizes.
        Assert.True(small.Count == 0, string.Join("; ", small));
    }

    // The width and height on screen of what the object draws: the box around every piece's own box seen from the camera.
    private Vector2 ScreenSpan(SceneObject item)
    {
        // Starting from inverted extremes lets the first projected corner replace both. An item
        // without active pieces would keep them and come out with a negative span, below both
        // limits.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var piece in item.GetComponentsInChildren<PrimitiveRenderer>())
        {
            var bounds = RendererBounds.Of(piece.sceneObject);
            for (var corner = 0; corner < 8; corner++)
            {
                // The three bits of the counter choose the side on X, Y and Z: corner 5, binary
                // 101, is the one at +X, -Y, +Z. The corners are in the piece's own space, so its
                // rotation and scale are applied when they are transformed to world space.
                var local = bounds.Center + bounds.Size * 0.5f * new Vector3((corner & 1) == 0 ? -1f : 1f, (corner & 2) == 0 ? -1f : 1f, (corner & 4) == 0 ? -1f : 1f);
                var screen = Camera.WorldToScreenPoint(piece.transform.TransformPoint(local));
                min = Vector2.Min(min, new Vector2(screen.X, screen.Y));
                max = Vector2.Max(max, new Vector2(screen.X, screen.Y));
            }
        }
        return max - min;
    }

    [Fact]
    public void The_checkpoint_carries_the_checkpoint_marker()
    {
        Assert.NotNull(NPCQueueSystem.Instance.checkpoint.GetComponent<CheckPoint>());
    }

    /// <summary>
    /// Z has to be positive because a point behind the camera can still project to X and Y values
    /// within the screen.
    /// </summary>
    private static bool OnScreen(Vector3 point) => point.Z > 0f && point.X is >= 0f and <= ScreenWidth && point.Y is >= 0f and <= ScreenHeight;

    /// <summary>
    /// Whether the sight line crosses the front wall inside the window's opening, its frame aside:
    /// the wall above the window stops no ray, so it is checked by where the line passes.
    /// </summary>
    private static bool ThroughWindow(Vector3 eye, Vector3 target)
    {
        const float frame = 0.05f;
        // The fraction is how far along the sight line the plane X = FrontX is met. With the eye
        // at X 2, the wall at 1 and the target at -2 it is 1 / 4, a quarter of the way. The target
        // must not share the eye's X, or the division would be by zero.
        var crossing = Vector3.Lerp(eye, target, (eye.X - BoothLayout.FrontX) / (eye.X - target.X));
        return crossing.Y is > BoothLayout.WindowBottom + frame and < BoothLayout.WindowTop - frame
            && crossing.Z is > BoothLayout.WindowNearZ + frame and < BoothLayout.WindowFarZ - frame;
    }

    /// <summary>Whether a world point lies over the row's rect, seen straight on, and in front of it.</summary>
    private static bool RowContains(Image row, Vector3 point)
    {
        var canvas = row.GetComponent<UIRect>()!.canvas!;
        var local = canvas.transform.InverseTransformPoint(point);
        var rect = row.GetComponent<UIRect>()!.GetCanvasRect();
        // Local coordinates start at the canvas centre with Y up, canvas pixels at the top left
        // corner with Y down. On a canvas of 2 by 1 m with 100 pixels per metre, the local origin
        // becomes (100, 50) and local (-1, 0.5) becomes (0, 0).
        var onCanvas = new Vector2((local.X + canvas.worldSize.X * 0.5f) * canvas.pixelsPerMetre, (canvas.worldSize.Y * 0.5f - local.Y) * canvas.pixelsPerMetre);
        // Negative local Z is the side the canvas is read from, so a picture sunk behind the board
        // fails even when it lies over the row.
        return local.Z < 0f && rect.Contains(onCanvas);
    }
}
