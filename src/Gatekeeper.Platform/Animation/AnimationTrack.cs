/*
 * Turns keyframes into values written straight onto a transform. The Position, Scale and Rotation
 * factories pack their keys into parallel arrays and pass them through one validation step before
 * the private constructor runs. Apply then finds the keys around a time, blends them and assigns
 * the property. Key arrays are not changed after construction and no playback position is kept, so
 * times may be applied in any order.
 */
using System.Numerics;

namespace Gatekeeper.Platform.Animation;

/// <summary>
/// Keyframes of one transform property of one object, interpolated linearly between keys
/// (rotations spherically) and held before the first and after the last key.
/// </summary>
public sealed class AnimationTrack
{
    private readonly float[] times;
    /// <summary>
    /// Parallel to times. Positions and scales use X, Y and Z with W left at 0; rotations store the
    /// quaternion's four components.
    /// </summary>
    private readonly Vector4[] values;

    private AnimationTrack(string path, AnimatedProperty property, float[] times, Vector4[] values)
    {
        this.path = path;
        this.property = property;
        this.times = times;
        this.values = values;
    }

    /// <summary>Names of the descendants from the animated object down, separated by '/'; empty for the animated object itself.</summary>
    public string path { get; }

    public AnimatedProperty property { get; }

    public int keyCount => times.Length;

    public static AnimationTrack Position(string path, params (float time, Vector3 value)[] keys) =>
        FromVectors(path, AnimatedProperty.LocalPosition, keys);

    public static AnimationTrack Scale(string path, params (float time, Vector3 value)[] keys) =>
        FromVectors(path, AnimatedProperty.LocalScale, keys);

    public static AnimationTrack Rotation(string path, params (float time, Quaternion value)[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        var times = new float[keys.Length];
        var values = new Vector4[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            times[i] = keys[i].time;
            // Held keys are written without further normalizing, and Slerp expects unit
            // quaternions.
            var q = Quaternion.Normalize(keys[i].value);
            values[i] = new Vector4(q.X, q.Y, q.Z, q.W);
        }
        return Checked(path, AnimatedProperty.LocalRotation, times, values);
    }

    private static AnimationTrack FromVectors(string path, AnimatedProperty property, (float time, Vector3 value)[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        var times = new float[keys.Length];
        var values = new Vector4[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            times[i] = keys[i].time;
            values[i] = new Vector4(keys[i].value, 0f);
        }
        return Checked(path, property, times, values);
    }

    private static AnimationTrack Checked(string path, AnimatedProperty property, float[] times, Vector4[] values)
    {
        ArgumentNullException.ThrowIfNull(path);
        // Apply reads the first and last key unconditionally, so an empty track must not be built.
        if (times.Length == 0) throw new ArgumentException($"Track '{path}' {property} needs at least one key.", nameof(times));
        for (var i = 0; i < times.Length; i++)
        {
            // Strict increase keeps the divisor in Apply above zero and lets its search rely on
            // sorted times; two keys at 1 second are rejected.
            if (!float.IsFinite(times[i]) || times[i] < 0f || (i > 0 && times[i] <= times[i - 1]))
                throw new ArgumentException($"Track '{path}' {property}: key times must be finite, not negative and strictly increasing.", nameof(times));
        }
        return new AnimationTrack(path, property, times, values);
    }

    /// <summary>Writes this track's value at <paramref name="time"/> onto <paramref name="target"/>.</summary>
    internal void Apply(Core.Transform target, float time)
    {
        var last = times.Length - 1;
        int upper;
        // Index 0 and last + 1 both mean "hold an end key"; anything between is the key ending the
        // segment.
        if (time <= times[0]) upper = 0;
        else if (time >= times[last]) upper = last + 1;
        else
        {
            // Ends by the last key at the latest, because time is below it here.
            upper = 1;
            while (times[upper] < time) upper++;
        }
        if (upper == 0 || upper > last)
        {
            Write(target, values[upper == 0 ? 0 : last]);
            return;
        }
        // With keys at 1 and 3 seconds and time 1.5, upper is 1 and t is 0.5 / 2 = 0.25.
        var t = (time - times[upper - 1]) / (times[upper] - times[upper - 1]);
        var from = values[upper - 1];
        var to = values[upper];
        if (property == AnimatedProperty.LocalRotation)
        {
            // Slerp takes the shorter arc, so a turn beyond 180 degrees needs keys in between.
            var q = Quaternion.Slerp(new Quaternion(from.X, from.Y, from.Z, from.W), new Quaternion(to.X, to.Y, to.Z, to.W), t);
            target.localRotation = q;
            return;
        }
        Write(target, Vector4.Lerp(from, to, t));
    }

    private void Write(Core.Transform target, Vector4 value)
    {
        switch (property)
        {
            case AnimatedProperty.LocalPosition:
                target.localPosition = new Vector3(value.X, value.Y, value.Z);
                break;
            case AnimatedProperty.LocalScale:
                target.localScale = new Vector3(value.X, value.Y, value.Z);
                break;
            // Rotation is handled here, as would be any property without its own case.
            default:
                target.localRotation = new Quaternion(value.X, value.Y, value.Z, value.W);
                break;
        }
    }
}
