using System.Numerics;

namespace Gatekeeper.Platform.Core;

/// <summary>
/// A transform's cached world values, made on the first read of one (so transforms nobody reads
/// stay small). Valid while <see cref="stale"/> is false.
/// </summary>
internal sealed class WorldPose
{
    public bool stale = true;
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;
    public Vector3 scale = Vector3.One;
    public Matrix4x4 matrix = Matrix4x4.Identity;
}
