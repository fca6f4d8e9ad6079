/*
 * Checks ray and sphere casts against a fixed row of walls. The constructor builds the row and the
 * tests query it through the static Physics class, here called Queries. Both kinds of cast share
 * the Casts table, so they must agree on masks, reach and skipped colliders. The walls are 0.2 m
 * thick, so each is met 0.1 m before its centre.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Physics;
using Queries = Gatekeeper.Platform.Physics.Physics;

namespace Gatekeeper.Platform.Tests.Physics;

/// <summary>
/// Casts along +Z from the origin over a row of walls: a trigger at z=2, a disabled wall at z=3,
/// a wall on layer 2 at z=4, a wall on layer 6 at z=6, a wall on layer 0 at z=8.
/// </summary>
public sealed class QueryTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so a test may change walls
    /// without affecting the next one.
    /// </summary>
    private readonly HeadlessHost host = PhysicsScene.Host();

    public QueryTests()
    {
        host.BuildScene(_ =>
        {
            var trigger = PhysicsScene.Trigger("trigger", new Vector3(0f, 0f, 2f), new Vector3(4f, 4f, 0.2f));
            // On layer 6 the trigger is the nearest collider for that mask, so the rows expecting
            // "layer6" also prove that triggers are skipped.
            trigger.layer = 6;
            PhysicsScene.StaticBox("disabled", new Vector3(0f, 0f, 3f), new Vector3(4f, 4f, 0.2f), layer: 6).GetComponent<Collider>()!.enabled = false;
            PhysicsScene.StaticBox("ignored", new Vector3(0f, 0f, 4f), new Vector3(4f, 4f, 0.2f), layer: Queries.IgnoreRaycastLayer);
            PhysicsScene.StaticBox("layer6", new Vector3(0f, 0f, 6f), new Vector3(4f, 4f, 0.2f), layer: 6);
            PhysicsScene.StaticBox("layer0", new Vector3(0f, 0f, 8f), new Vector3(4f, 4f, 0.2f));
        });
        host.RunFrames(1);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The reaches are chosen around the front faces. Layer 0's face is at 7.9, so 7.8 misses;
    /// layer 6's is at 5.9, so 5.8 misses and 6 hits. An empty mask hits nothing at any reach.
    /// </summary>
    public static TheoryData<int, float, string?> Casts() => new()
    {
        { Queries.DefaultRaycastLayers, float.PositiveInfinity, "layer6" },
        { Queries.AllLayers, float.PositiveInfinity, "ignored" },
        { LayerMask.Of(0), float.PositiveInfinity, "layer0" },
        { LayerMask.Of(0), 7.8f, null },
        { LayerMask.Of(6), 5.8f, null },
        { LayerMask.Of(6), 6f, "layer6" },
        { 0, float.PositiveInfinity, null },
    };

    [Theory]
    [MemberData(nameof(Casts))]
    public void A_ray_hits_the_first_solid_enabled_collider_in_the_mask_within_reach(int mask, float maxDistance, string? expected)
    {
        var found = Queries.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, maxDistance, mask);

        Assert.Equal(expected, found ? hit.sceneObject.name : null);
    }

    [Theory]
    [MemberData(nameof(Casts))]
    public void A_sphere_cast_follows_the_same_rules(int mask, float maxDistance, string? expected)
    {
        // A sphere of radius 0.5 touches a wall when its centre is still 0.5 m away, so the reach
        // shrinks by the same amount. With 6 it may travel 5.5 and touches at 5.4; with 5.8 it may
        // travel 5.3 and misses. Infinity stays infinite.
        var found = Queries.SphereCast(new Ray(Vector3.Zero, Vector3.UnitZ), 0.5f, out var hit, maxDistance - 0.5f, mask);

        Assert.Equal(expected, found ? hit.sceneObject.name : null);
    }

    [Fact]
    public void A_hit_reports_point_normal_distance_and_collider()
    {
        // The direction has length 2, yet the distance below is 5.9 and not 2.95: distances are in
        // metres, not in multiples of the direction.
        Assert.True(Queries.Raycast(new Ray(new Vector3(0.5f, 0.25f, 0f), new Vector3(0f, 0f, 2f)), out var hit, 100f, LayerMask.Of(6)));

        AssertClose(new Vector3(0.5f, 0.25f, 5.9f), hit.point);
        AssertClose(-Vector3.UnitZ, hit.normal);
        Assert.Equal(5.9f, hit.distance, 3);
        Assert.Same(hit.sceneObject.GetComponent<Collider>(), hit.collider);
        // Static walls have a collider but no PhysicsBody.
        Assert.Null(hit.body);

        Assert.True(Queries.SphereCast(new Ray(Vector3.Zero, Vector3.UnitZ), 0.5f, out var sweep, 100f, LayerMask.Of(6)));
        // The distance is how far the centre travelled, 5.9 - 0.5 = 5.4, while the point lies on
        // the wall's face.
        Assert.Equal(5.4f, sweep.distance, 2);
        AssertClose(new Vector3(0f, 0f, 5.9f), sweep.point);
        AssertClose(-Vector3.UnitZ, sweep.normal);
    }

    [Fact]
    public void A_ray_starting_inside_a_collider_passes_out_of_it()
    {
        // The wall on layer 6 spans z = 5.9 to 6.1, so the ray starts in its middle and must go on
        // to the next one.
        Assert.True(Queries.Raycast(new Vector3(0f, 0f, 6f), Vector3.UnitZ, out var hit, 100f, Queries.AllLayers));

        Assert.Equal("layer0", hit.sceneObject.name);
    }

    [Fact]
    public void Switching_colliders_at_run_time_changes_what_casts_see()
    {
        var wall = SceneObject.Find("layer6")!.GetComponent<BoxCollider>()!;
        var disabled = SceneObject.Find("disabled")!.GetComponent<Collider>()!;

        // No frame runs between a change and the cast after it, so each change must reach the
        // queries at once.
        wall.isTrigger = true;
        Assert.True(Queries.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal("layer0", hit.sceneObject.name);

        wall.isTrigger = false;
        wall.size = new Vector3(1f, 1f, 1f);
        // The wall now spans x = -0.5 to 0.5, so a ray at x = 1 passes beside it; a reach of 7
        // ends before the layer 0 wall could be hit instead.
        Assert.False(Queries.Raycast(new Vector3(1f, 0f, 0f), Vector3.UnitZ, out _, 7f));

        disabled.enabled = true;
        // Both layer 6 walls are now in reach, and the re-enabled one is nearer, at 2.9 against
        // 5.5.
        Assert.True(Queries.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, 7f, LayerMask.Of(6)));
        Assert.Equal("disabled", hit.sceneObject.name);
    }

    /// <summary>
    /// In turn: a direction without length, then a good direction with a reach of zero, below zero
    /// and not a number.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 10f)]
    [InlineData(0f, 0f, 1f, 0f)]
    [InlineData(0f, 0f, 1f, -1f)]
    [InlineData(0f, 0f, 1f, float.NaN)]
    public void Degenerate_casts_hit_nothing(float x, float y, float z, float maxDistance)
    {
        Assert.False(Queries.Raycast(Vector3.Zero, new Vector3(x, y, z), out _, maxDistance, Queries.AllLayers));
    }

    private static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
