using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Content.Showcase;

/// <summary>Turns its object about the world up axis, so a showcase frame shows motion.</summary>
public sealed class Spin : Component
{
    /// <summary>Degrees per second of game time.</summary>
    public float degreesPerSecond = 40f;

    protected override void OnFrame()
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degreesPerSecond * MathF.PI / 180f * Time.deltaTime);
        transform.rotation = turn * transform.rotation;
    }
}
