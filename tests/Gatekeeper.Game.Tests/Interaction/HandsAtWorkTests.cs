using System.Numerics;
using Gatekeeper.Content.Building;
using Gatekeeper.Content.Play.Player;
using Gatekeeper.Content.Play.Shop;
using Gatekeeper.Content.Play.Tools;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Game.Tests.Interaction;

/// <summary>
/// The hands at work: a prop in the hand sits low and to the right of the view, gripped, never over
/// the crosshair; the trimmer buzzes in the hand while it is on a character within reach.
/// </summary>
public sealed class HandsAtWorkTests : IDisposable
{
    private readonly BoothFixture booth = new(cash: 10000);

    public void Dispose() => booth.Dispose();

    [Fact]
    public void Every_shelf_wearable_and_a_characters_contraband_are_held_low_right_in_the_gripping_hand_clear_of_the_crosshair()
    {
        var props = new List<Component>();
        foreach (var item in booth.Host.Find(ShopShelf.Name)!.GetComponentsInChildren<Wearable>())
        {
            if (!item.isOnRewarded) props.Add(item);
        }
        var character = booth.ArrivedCharacter();
        var contraband = character.illegalItems[0];
        contraband.sceneObject.SetActive(true);
        props.Add(contraband);

        foreach (var prop in props)
        {
            booth.LookTowards(prop.transform.TransformPoint(prop.GetComponent<BoxCollider>()!.center));
            booth.Tap(booth.Take);
            booth.Host.AdvanceSeconds(PhysicsPickup.PickupDelaySeconds + 0.05f);
            Assert.False(booth.Pickup.can_Pick, $"{prop.name} was not taken");
            Assert.Equal("Grab", booth.Hands.currentStateName);
            // Turning while holding: the prop keeps to its place in the view.
            booth.LookTowards(booth.View.position + new Vector3(1f, -0.3f, 0.6f));
            booth.Host.AdvanceSeconds(1.5f);
            Assert.Equal("Hold", booth.Hands.currentStateName);

            var held = HeldCopy(prop);
            var view = booth.View;
            // Its middle sits ahead at the hold distance, toward the lower right (a big one further out).
            var middle = held.transform.TransformPoint(held.GetComponent<BoxCollider>()!.center);
            var fromEye = Vector3.Transform(middle - view.position, Quaternion.Inverse(view.rotation));
            var aside = new Vector2(fromEye.X, fromEye.Y);
            var written = new Vector2(InspectorPlayer.HoldAside.X, InspectorPlayer.HoldAside.Y);
            Assert.True(MathF.Abs(fromEye.Z - InspectorPlayer.HoldDistance) < 0.02f, $"{held.name} is held at {fromEye} from the eye");
            Assert.True(Vector2.Dot(Vector2.Normalize(aside), Vector2.Normalize(written)) > 0.99f && aside.Length() >= written.Length() - 0.02f, $"{held.name} is held at {fromEye} from the eye");
            Assert.False(Covers(held.sceneObject, view.position, view.forward), $"{held.name} covers the crosshair");

            booth.Tap(booth.Throw);
            booth.Host.RunFrames(1);
            Assert.Equal("Throw", booth.Hands.currentStateName);
            booth.Host.AdvanceSeconds(1f);
        }
    }

    [Fact]
    public void The_trimmer_plays_the_trim_gesture_only_while_on_a_character_within_reach()
    {
        var character = booth.ArrivedCharacter();
        booth.UseItem(booth.Tool(ToolRack.HairTrimmerName));
        var trimmer = booth.Detection.hairtrimmer!;
        Assert.True(trimmer.sceneObject.activeInHierarchy);

        // From the corner the character is out of the trimmer's reach.
        booth.LookTowards(BoothFixture.Torso(character));
        booth.Host.AdvanceSeconds(0.5f);
        Assert.False(trimmer.isTrimming);
        Assert.Equal("Hold", booth.Hands.currentStateName);

        booth.StandAt(new Vector3(1.95f, 0f, 4.1f));
        booth.LookTowards(BoothFixture.Torso(character));
        booth.Host.AdvanceSeconds(0.5f);
        Assert.True(trimmer.isTrimming);
        Assert.Same(character, trimmer.target);
        Assert.Equal("Trim", booth.Hands.currentStateName);

        booth.LookTowards(booth.View.position + new Vector3(1f, 0f, 0f));
        booth.Host.AdvanceSeconds(0.5f);
        Assert.False(trimmer.isTrimming);
        Assert.Equal("Hold", booth.Hands.currentStateName);
    }

    // The shelf hands out a copy of a wearable; contraband is taken itself.
    private Component HeldCopy(Component prop)
    {
        if (prop is IllegalItem) return prop;
        foreach (var root in booth.Host.Engine.Scenes.activeScene.rootObjects)
        {
            if (root.GetComponent<Wearable>() is { } copy && copy.GetComponent<PhysicsBody>() is { isKinematic: true } && root.name.StartsWith(prop.name, StringComparison.Ordinal)) return copy;
        }
        throw new InvalidOperationException($"no held copy of {prop.name}");
    }

    // Whether the ray meets the box around what the object draws (a slab test in the object's own space).
    private static bool Covers(SceneObject item, Vector3 origin, Vector3 direction)
    {
        var bounds = RendererBounds.Of(item);
        Matrix4x4.Invert(item.transform.localToWorldMatrix, out var toItem);
        var start = Vector3.Transform(origin, toItem) - bounds.Center;
        var along = Vector3.TransformNormal(direction, toItem);
        var half = bounds.Size * 0.5f;
        float near = 0f, far = float.MaxValue;
        for (var axis = 0; axis < 3; axis++)
        {
            var (s, d, h) = (start[axis], along[axis], half[axis]);
            if (MathF.Abs(d) < 1e-9f)
            {
                if (MathF.Abs(s) > h) return false;
                continue;
            }
            var t1 = (-h - s) / d;
            var t2 = (h - s) / d;
            near = MathF.Max(near, MathF.Min(t1, t2));
            far = MathF.Min(far, MathF.Max(t1, t2));
        }
        return near <= far;
    }
}
