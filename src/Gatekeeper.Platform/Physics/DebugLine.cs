using System.Numerics;
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Platform.Physics;

/// <summary>A line the renderer draws over the scene until <see cref="expiresAt"/> (game time).</summary>
public readonly record struct DebugLine(Vector3 start, Vector3 end, Color color, double expiresAt, int drawnOnFrame);
