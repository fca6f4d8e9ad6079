/*
 * Drives a first-person controller through a headless host and reads back body position, yaw,
 * pitch and camera direction. Player builds the rig the tests share: a body with a child camera at
 * eye height, a walking speed of 2 and half a degree of turn per unit of look. Stick and look
 * input go in through the touch layer and take effect in the frames run afterwards, so the order
 * is feed, run, assert. The last test uses the same rig to show that steady frames cost no managed
 * memory.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Input;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Tests.UI;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Platform.Tests.Input;

[Collection(QuietCollection.Name)]
public sealed class FirstPersonControllerTests
{
    /// <summary>
    /// The scene callback hands the controller out through a captured local. The body is rotated
    /// before the component is added, and the controller takes its starting yaw from that rotation:
    /// callers can read 90 from yaw without having run a frame.
    /// </summary>
    private static FirstPersonController Player(HeadlessHost host, float startYaw = 0f)
    {
        FirstPersonController? controller = null;
        host.BuildScene(_ =>
        {
            var body = new SceneObject("player");
            body.transform.rotation = Rotations.FromEulerDegrees(0f, startYaw, 0f);
            var eye = new SceneObject("camera");
            eye.transform.SetParent(body.transform, worldPositionStays: false);
            eye.transform.localPosition = new Vector3(0f, 1.6f, 0f);
            controller = body.AddComponent<FirstPersonController>();
            controller.cameraTransform = eye.transform;
            controller.walkSpeed = 2f;
            controller.lookSensitivity = 0.5f;
        });
        return controller!;
    }

    [Fact]
    public void The_stick_walks_on_the_ground_relative_to_the_body_yaw()
    {
        using var host = new HeadlessHost(frameDelta: 0.1f);
        var player = Player(host, startYaw: 90f);
        Assert.Equal(90f, player.yaw, 3);

        TouchInput.Joystick = new Vector2(0f, 1f);
        host.RunFrames(5);

        // Facing +X, full stick forward at 2 units/s for 0.5 s.
        var position = player.transform.position;
        Assert.Equal(1f, position.X, 3);
        Assert.Equal(0f, position.Y, 3);
        Assert.Equal(0f, position.Z, 3);
    }

    /// <summary>
    /// Directions are measured from the eye at height 1.6, not from the feet, so the first point is
    /// level with the camera. The last one rises 2.4 over a distance of 0.5, about 78 degrees, just
    /// inside the 80 degree pitch limit. No frame is run, so LookAt must turn the transforms
    /// itself.
    /// </summary>
    [Theory]
    [InlineData(3f, 1.6f, 3f)]
    [InlineData(-2f, 0.4f, -1f)]
    [InlineData(0f, 4f, 0.5f)]
    public void LookAt_points_the_camera_at_the_point(float x, float y, float z)
    {
        using var host = new HeadlessHost();
        var player = Player(host, startYaw: 40f);
        var point = new Vector3(x, y, z);

        player.LookAt(point);

        var eye = player.cameraTransform!;
        Assert.True(Vector3.Distance(Vector3.Normalize(point - eye.position), eye.forward) < 1e-4f, $"looks along {eye.forward}");
    }

    [Fact]
    public void Look_turns_the_body_and_pitches_the_camera_within_limits()
    {
        using var host = new HeadlessHost();
        var player = Player(host);
        host.RunFrames(1);

        TouchInput.AddLook(new Vector2(60f, 100f));
        host.RunFrames(1);
        // Look input is multiplied by the sensitivity of 0.5: 60 gives 30 degrees of yaw and 100
        // gives 50 degrees of pitch.
        Assert.Equal(30f, player.yaw, 3);
        Assert.Equal(50f, player.pitch, 3);
        // Forward at yaw 30 is (sin 30, 0, cos 30). The zero Y shows that pitch goes to the camera
        // and leaves the body upright.
        Assert.True(Vector3.Distance(Vector3.Transform(Vector3.UnitZ, player.transform.rotation), new Vector3(0.5f, 0f, 0.8660254f)) < 1e-4f);
        // Positive pitch looks down.
        Assert.True(player.cameraTransform!.forward.Y < -0.7f);

        TouchInput.AddLook(new Vector2(0f, 500f));
        host.RunFrames(1);
        // 50 + 250 would be 300, so pitch stops at 80. The next input then starts from the clamped
        // 80, and 80 - 500 stops at -80.
        Assert.Equal(80f, player.pitch, 3);
        TouchInput.AddLook(new Vector2(0f, -1000f));
        host.RunFrames(1);
        Assert.Equal(-80f, player.pitch, 3);
    }

    [Fact]
    public void Without_control_it_neither_walks_nor_looks_nor_applies_angles()
    {
        using var host = new HeadlessHost();
        var player = Player(host);
        host.RunFrames(1);
        player.canControl = false;

        TouchInput.Joystick = new Vector2(1f, 1f);
        TouchInput.AddLook(new Vector2(40f, 40f));
        // While control is off, an assigned yaw is only stored; the body's rotation must stay at
        // identity until control returns.
        player.yaw = -180f;
        host.RunFrames(3);

        Assert.Equal(Vector3.Zero, player.transform.position);
        Assert.Equal(-180f, player.yaw);
        Assert.Equal(0f, player.pitch);
        Assert.True(Rotations.Equal(Quaternion.Identity, player.transform.rotation));

        // Back in control, the angle set meanwhile is applied; the look fed earlier is gone.
        player.canControl = true;
        TouchInput.Joystick = Vector2.Zero;
        host.RunFrames(1);
        Assert.Equal(-180f, player.yaw, 3);
        // A yaw of -180 faces -Z. Had the 40 units of look been kept, yaw would be off by 20
        // degrees here.
        Assert.True(player.transform.forward.Z < -0.999f);
    }

    [Fact]
    public void A_steady_frame_of_walking_looking_firing_and_pointing_allocates_nothing()
    {
        using var host = new HeadlessHost();
        var player = Player(host);
        var canvas = UiTree.Canvas();
        for (var i = 0; i < 20; i++) UiTree.Button(canvas, "b" + i, UiTree.TopLeft, new Vector2(60f * i, 0f), new Vector2(50f, 50f));
        var pointer = UIPointer.Of(host.Engine);
        var layer = TouchInputLayer.Of(host.Engine);
        layer.Joystick = new Vector2(0.2f, 0.5f);

        // Each pass changes look, button, pointer and hover state before running one frame. The
        // pointer moves 7 units a pass at height 20, crossing the row of 50-wide buttons set 60
        // apart and the gaps between them, so enter and leave handling is exercised too.
        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                layer.AddLook(new Vector2(0.5f, 0.1f));
                layer.SetButton("Fire1", i % 3 == 0);
                pointer.PointerMove(new Vector2(i * 7 % 1280, 20f));
                _ = pointer.IsPointerOverUI(new Vector2(640f, 360f));
                host.RunFrames(1);
            }
        }
        // Warm-up frames take the one-time allocations, such as buffers growing to size, before
        // the counter is read.
        Frames(30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(120);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against an empty result: zero bytes would prove nothing if the player had not
        // walked.
        Assert.NotEqual(Vector3.Zero, player.transform.position);
    }
}
