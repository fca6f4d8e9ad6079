/*
 * Checks how local and world values of transforms stay consistent through changes in a hierarchy.
 * World positions are read before an ancestor changes and again afterwards, so a value remembered
 * from the first read would be caught. The tests cover moves, turns and scaling above a node, a
 * change of parent that keeps the world pose, and setting a world pose under a turned parent.
 * `Near` compares by distance, because rotations leave small rounding errors.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Platform.Tests.Core;

public sealed class TransformTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-5f, $"expected {expected}, got {actual}");

    [Fact]
    public void World_values_read_once_follow_every_later_change_above_them()
    {
        var root = new SceneObject(host.Engine, "root").transform;
        var arm = root.sceneObject.CreateChild("arm").transform;
        var hand = arm.sceneObject.CreateChild("hand").transform;
        arm.localPosition = new Vector3(0f, 0f, 1f);
        hand.localPosition = new Vector3(0f, 0f, 1f);
        // Both offsets of 1 along Z add up to 2. This read also gives the transform something to
        // remember before the root changes.
        Near(new Vector3(0f, 0f, 2f), hand.position);

        // A quarter turn about Y takes +Z to +X.
        root.localRotation = Rotations.FromEulerDegrees(0f, 90f, 0f);
        Near(new Vector3(2f, 0f, 0f), hand.position);
        Near(Vector3.UnitX, hand.forward);

        root.localScale = new Vector3(2f, 2f, 2f);
        // The root's scale doubles both offsets below it, so the distance along X grows from 2 to
        // 4.
        Near(new Vector3(4f, 0f, 0f), hand.position);
        Near(new Vector3(2f, 2f, 2f), hand.lossyScale);

        arm.localPosition = new Vector3(0f, 1f, 1f);
        // The arm's local (0, 1, 1) is scaled to (0, 2, 2), and the quarter turn then moves the Z
        // part to X, giving (2, 2, 0). The hand's own offset adds another 2 along X.
        Near(new Vector3(2f, 2f, 0f), arm.position);
        Near(new Vector3(4f, 2f, 0f), hand.position);
        // The matrix and `TransformPoint` must agree with `position`. The hand's local offset is
        // (0, 0, 1), so mapping that point through the arm gives the hand's place.
        Near(hand.position, Vector3.Transform(Vector3.Zero, hand.localToWorldMatrix));
        Near(new Vector3(4f, 2f, 0f), arm.TransformPoint(new Vector3(0f, 0f, 1f)));
    }

    [Fact]
    public void A_re_parented_subtree_keeps_its_world_pose_then_follows_its_new_parent_and_its_depth()
    {
        var left = new SceneObject(host.Engine, "left").transform;
        var right = new SceneObject(host.Engine, "right").transform;
        var deep = right.sceneObject.CreateChild("deep").transform;
        var arm = left.sceneObject.CreateChild("arm").transform;
        var hand = arm.sceneObject.CreateChild("hand").transform;
        left.localPosition = new Vector3(5f, 0f, 0f);
        hand.localPosition = new Vector3(0f, 1f, 0f);
        deep.localPosition = new Vector3(0f, 0f, 3f);
        Near(new Vector3(5f, 1f, 0f), hand.position);
        // Depth counts the ancestors: left has 0, arm 1 and hand 2.
        Assert.Equal(2, hand.depth);

        // The new parent stands at (0, 0, 3), so the arm's local position has to change for its
        // world position to stay at (5, 0, 0). Depths below it move too: deep has 1, arm becomes 2
        // and hand 3.
        arm.SetParent(deep);
        Near(new Vector3(5f, 1f, 0f), hand.position);
        Assert.Equal((2, 3), (arm.depth, hand.depth));

        // Raising the new root by 10 lifts the hand from 1 to 11.
        right.localPosition = new Vector3(0f, 10f, 0f);
        Near(new Vector3(5f, 11f, 0f), hand.position);
        // The former parent moves away, and the hand must no longer follow it.
        left.localPosition = Vector3.Zero;
        Near(new Vector3(5f, 11f, 0f), hand.position);

        // A null parent makes the hand a root, again without changing its world pose.
        hand.SetParent(null);
        Assert.Equal(0, hand.depth);
        Near(new Vector3(5f, 11f, 0f), hand.position);
    }

    [Fact]
    public void Setting_a_world_pose_under_a_turned_parent_reads_back_the_same_pose()
    {
        var parent = new SceneObject(host.Engine, "parent").transform;
        var child = parent.sceneObject.CreateChild("child").transform;
        parent.localRotation = Rotations.FromEulerDegrees(0f, 90f, 0f);
        parent.localPosition = new Vector3(1f, 2f, 3f);
        var turn = Rotations.FromEulerDegrees(30f, 0f, 0f);

        child.SetPositionAndRotation(new Vector3(-4f, 0f, 7f), turn);

        Near(new Vector3(-4f, 0f, 7f), child.position);
        Assert.True(Rotations.Equal(turn, child.rotation));
        // The world offset from the parent is (-5, -2, 4). The parent's turn maps a local (x, y,
        // z) to (z, y, -x), so the local position must be (-4, -2, -5).
        Near(new Vector3(-4f, -2f, -5f), child.localPosition);
    }
}
