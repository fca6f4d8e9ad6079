using System.Collections;
using System.Numerics;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Scheduling;

namespace Gatekeeper.Game.Checkpoint;

/// <summary>
/// A shot character's fall and its getting up again. The fall turns every body of the rig dynamic
/// and throws the whole figure off, lifted off its feet and tipping over backward: back along the
/// shot and on along the lane, away from those waiting behind it, so from the booth it falls
/// across the view rather than out of sight behind the next in line. Getting up brings every body back, over a
/// short while, to the pose it stood in when the shot landed, and makes it kinematic again.
/// </summary>
internal sealed class CharacterFall(PhysicsBody[] bodies)
{
    /// <summary>How fast the figure flies off along the shot, how fast it is lifted, and how fast it tips over (radians per second).</summary>
    public const float FlySpeed = 3.5f;
    public const float LiftSpeed = 2f;
    public const float TipSpeed = 5f;

    // While down, the root loses speed and spin quickly, so the figure comes to lie where it landed.
    private const float DownDrag = 0.8f;
    private const float DownAngularDrag = 1.5f;

    private readonly Vector3[] standingPositions = new Vector3[bodies.Length];
    private readonly Quaternion[] standingRotations = new Quaternion[bodies.Length];
    private readonly Vector3[] lyingPositions = new Vector3[bodies.Length];
    private readonly Quaternion[] lyingRotations = new Quaternion[bodies.Length];
    private float standingDrag;
    private float standingAngularDrag;

    /// <summary>Whether the figure is down (falling, lying or getting up).</summary>
    public bool IsDown { get; private set; }

    /// <summary>How far the flight turns from the shot toward the lane's way on, in degrees.</summary>
    public const float VeerDegrees = 45f;

    /// <summary>
    /// Knocks the figure over along <paramref name="shot"/>'s level part turned toward
    /// <paramref name="laneOn"/>; a second shot while down throws it again.
    /// </summary>
    public void Fall(Vector3 shot, Vector3 laneOn)
    {
        if (!IsDown)
        {
            Keep(standingPositions, standingRotations);
            (standingDrag, standingAngularDrag) = (bodies[0].drag, bodies[0].angularDrag);
        }
        IsDown = true;
        bodies[0].drag = DownDrag;
        bodies[0].angularDrag = DownAngularDrag;
        var along = Direction(Level(shot), Level(laneOn));
        var flight = along * FlySpeed + Vector3.UnitY * LiftSpeed;
        for (var i = 0; i < bodies.Length; i++)
        {
            var body = bodies[i];
            body.isKinematic = false;
            body.AddForce((flight - body.velocity) * body.mass, ForceMode.Impulse);
        }
        // The root turns about its feet, its top away from the shot.
        bodies[0].angularVelocity = Vector3.Cross(Vector3.UnitY, along) * TipSpeed;
    }

    /// <summary>After lying <paramref name="lieSeconds"/>, stands the figure up over <paramref name="riseSeconds"/> where it stood.</summary>
    public IEnumerator GetUp(float lieSeconds, float riseSeconds)
    {
        yield return Wait.Seconds(lieSeconds);
        for (var i = 0; i < bodies.Length; i++) bodies[i].isKinematic = true;
        Keep(lyingPositions, lyingRotations);
        for (var elapsed = 0f; elapsed < riseSeconds; elapsed += Time.deltaTime)
        {
            Pose(Math.Clamp(elapsed / riseSeconds, 0f, 1f));
            yield return null;
        }
        Pose(1f);
        (bodies[0].drag, bodies[0].angularDrag) = (standingDrag, standingAngularDrag);
        IsDown = false;
    }

    /// <summary>The level direction a shot along <paramref name="shot"/> throws a figure, with the lane going on along <paramref name="laneOn"/>.</summary>
    public static Vector3 Direction(Vector3 shot, Vector3 laneOn)
    {
        var across = laneOn - shot * Vector3.Dot(laneOn, shot);
        var radians = VeerDegrees * MathF.PI / 180f;
        var turned = across.LengthSquared() < 1e-8f ? shot : shot * MathF.Cos(radians) + Vector3.Normalize(across) * MathF.Sin(radians);
        return turned.LengthSquared() > 1e-8f ? Vector3.Normalize(turned) : Vector3.UnitX;
    }

    private static Vector3 Level(Vector3 direction)
    {
        var level = new Vector3(direction.X, 0f, direction.Z);
        return level.LengthSquared() > 1e-8f ? Vector3.Normalize(level) : Vector3.Zero;
    }

    private void Keep(Vector3[] positions, Quaternion[] rotations)
    {
        for (var i = 0; i < bodies.Length; i++)
        {
            positions[i] = bodies[i].transform.position;
            rotations[i] = bodies[i].transform.rotation;
        }
    }

    // Parents come before their children in the rig, so each body ends where it should.
    private void Pose(float t)
    {
        for (var i = 0; i < bodies.Length; i++)
            bodies[i].transform.SetPositionAndRotation(Vector3.Lerp(lyingPositions[i], standingPositions[i], t), Quaternion.Slerp(lyingRotations[i], standingRotations[i], t));
    }
}
