/*
 * Checks the rules board and the checkpoint marker as the real play scene builds them. The
 * constructor registers the scenes, loads the play scene, sets the screen size and runs one frame,
 * so the tests look at a finished layout. They compare the board's rows with ContrabandKinds and
 * use the camera, canvas and physics to show that a player can see it.
 */
using System.Numerics;
using Gatekeeper.Content;
using Gatekeeper.Content.Play;
using Gatekeeper.Content.Play.Booth;
using Gatekeeper.Content.Play.Contraband;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Rendering;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Tests.Checkpoint;

public sealed class PlaySceneBoardTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public PlaySceneBoardTests()
    {
        SceneCatalog.RegisterAll(host.Engine);
        host.Engine.Scenes.LoadNow(PlayScene.BuildIndex);
        // The corner test below compares its screen points with this size, so the two must change
        // together.
        host.Engine.Display.Resize(1280, 720);
        host.RunFrames(1);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Set up by the loaded scene, so it can be read only after the constructor has loaded it.
    /// </summary>
    private static RulesSystem Board => RulesSystem.Instance;

    [Fact]
    public void The_board_has_a_white_row_per_contraband_kind_in_kind_order_showing_its_name_and_picture()
    {
        var rows = Board._itemsData;
        Assert.Equal(ContrabandKinds.All.Count, rows.Length);
        for (var i = 0; i < rows.Length; i++)
        {
            var kind = ContrabandKinds.All[i];
            var image = rows[i].image!;
            // The position in the list, the kind's own index and the row's index must agree, since
            // marking a row by index relies on one shared order.
            Assert.Equal(kind.Index, i);
            Assert.Equal(i, rows[i].index);
            Assert.Equal(RulesSystem.NeutralColor, image.color);
            Assert.True(image.GetComponent<UIRect>()!.canvas!.isWorldSpace);
            Assert.Equal(kind.Name, image.GetComponentInChildren<TextLabel>()!.text);
            // The picture is found by name in the scene, and must have one renderer for each part
            // of the kind.
            var picture = host.Find(kind.Name + " picture")!;
            Assert.Equal(kind.Parts.Length, picture.GetComponentsInChildren<PrimitiveRenderer>().Length);
            Assert.True(RowContains(image, picture.transform.GetChild(0).position), $"the {kind.Name} picture lies off its row");
        }
    }

    [Fact]
    public void The_board_hangs_inside_the_booth_printed_toward_the_camera_with_nothing_in_between()
    {
        var canvas = Board.GetComponentInChildren<Canvas>()!;
        var camera = Camera.MainOf(host.Engine)!;
        var eye = camera.transform.position;
        var centre = canvas.transform.position;

        Assert.InRange(centre.X, BoothLayout.FrontX, BoothLayout.BackX);
        Assert.InRange(centre.Z, BoothLayout.NearZ, BoothLayout.FarZ);
        // A canvas is read from the side opposite its forward, so minus forward has to point
        // toward the eye.
        Assert.True(Vector3.Dot(-canvas.transform.forward, eye - centre) > 0f, "the board is printed away from the camera");
        var rect = canvas.pixelRect;
        foreach (var corner in new[] { Vector2.Zero, new Vector2(rect.width, 0f), new Vector2(0f, rect.height), new Vector2(rect.width, rect.height) })
        {
            var onScreen = camera.WorldToScreenPoint(canvas.CanvasToWorld(corner));
            // A point behind the camera can still project to coordinates within the screen; Z > 0
            // rules that out.
            Assert.True(onScreen.Z > 0f && onScreen.X is >= 0f and <= 1280f && onScreen.Y is >= 0f and <= 720f, $"board corner {corner} is off screen at {onScreen}");
        }
        var toBoard = centre - eye;
        // The ray ends at the board's centre, so colliders behind it do not count.
        Assert.False(Platform.Physics.Physics.Raycast(eye, Vector3.Normalize(toBoard), out var hit, toBoard.Length()), $"'{hit.collider?.name}' stands between the camera and the board");
    }

    [Fact]
    public void The_checkpoint_carries_the_checkpoint_marker()
    {
        Assert.NotNull(NPCQueueSystem.Instance.checkpoint.GetComponent<CheckPoint>());
    }

    /// <summary>Whether a world point lies over the row's rect, seen straight on, and in front of it.</summary>
    private static bool RowContains(Image row, Vector3 point)
    {
        var canvas = row.GetComponent<UIRect>()!.canvas!;
        // Gives metres from the canvas centre, with Y upward.
        var local = canvas.transform.InverseTransformPoint(point);
        var rect = row.GetComponent<UIRect>()!.GetCanvasRect();
        // Moves the origin to the top left corner, flips Y downward and scales to pixels. The
        // centre (0, 0) becomes half the width and half the height in pixels; the corner at minus
        // half the width and plus half the height becomes (0, 0).
        var onCanvas = new Vector2((local.X + canvas.worldSize.X * 0.5f) * canvas.pixelsPerMetre, (canvas.worldSize.Y * 0.5f - local.Y) * canvas.pixelsPerMetre);
        // Negative local Z is the side the canvas is read from, so the picture stands in front of
        // its row rather than behind it.
        return local.Z < 0f && rect.Contains(onCanvas);
    }
}
