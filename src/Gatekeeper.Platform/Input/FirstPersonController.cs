using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Platform.Input;

/// <summary>
/// Walks and looks from the touch layer. Each frame, while <see cref="canControl"/> is on: the
/// joystick moves the body on the ground plane, relative to its yaw, at <see cref="walkSpeed"/>;
/// and, while <see cref="cameraMovement"/> is on too, the look deltas turn the angles and both
/// angles are applied: <see cref="yaw"/> to the body (its object), <see cref="pitch"/> to
/// <see cref="cameraTransform"/>'s local rotation. Angles are in degrees; positive pitch looks
/// down, positive yaw turns right. Game code may set both (and tween them); they take effect in
/// the next frame the controller applies them. The starting angles are read from the transforms.
/// With a <see cref="capsule"/>, walking goes through it, so walls stop the walker and it slides
/// along them; without one the walker passes through everything.
/// </summary>
public class FirstPersonController : Component
{
    public Transform? cameraTransform;

    /// <summary>The capsule that walks the object; null walks it freely.</summary>
    public CharacterCapsule? capsule;

    /// <summary>Walking speed in units per second at full stick.</summary>
    public float walkSpeed = 3f;

    /// <summary>Degrees of turn per unit of look delta.</summary>
    public float lookSensitivity = 0.15f;

    public float minPitch = -80f;

    public float maxPitch = 80f;

    /// <summary>Off: no walking and no looking.</summary>
    public bool canControl = true;

    /// <summary>Off: walking still works, the view stays as it is.</summary>
    public bool cameraMovement = true;

    [SceneField]
    private float pitchDegrees;

    [SceneField]
    private float yawDegrees;

    public float pitch
    {
        get => pitchDegrees;
        set => pitchDegrees = float.IsFinite(value) ? Math.Clamp(value, MathF.Min(minPitch, maxPitch), MathF.Max(minPitch, maxPitch)) : pitchDegrees;
    }

    /// <summary>Not wrapped, so that a tween from one value to another takes the path it names.</summary>
    public float yaw
    {
        get => yawDegrees;
        set => yawDegrees = float.IsFinite(value) ? value : yawDegrees;
    }

    protected internal override void OnCreate()
    {
        var bodyForward = transform.forward;
        yawDegrees = AnglesOf(bodyForward).Yaw;
        if (cameraTransform is not null)
        {
            var viewForward = Vector3.Transform(Vector3.UnitZ, cameraTransform.localRotation);
            pitch = AnglesOf(viewForward).Pitch;
        }
    }

    protected internal override void OnFrame()
    {
        if (!canControl) return;
        var layer = TouchInputLayer.Of(Engine);
        if (cameraMovement)
        {
            var look = layer.LookDelta;
            yaw += look.X * lookSensitivity;
            pitch += look.Y * lookSensitivity;
            ApplyAngles();
        }
        Walk(layer.Joystick);
    }

    /// <summary>Sets both transforms from <see cref="pitch"/> and <see cref="yaw"/> at once.</summary>
    public void ApplyAngles()
    {
        transform.rotation = Rotations.FromEulerDegrees(0f, yawDegrees, 0f);
        if (cameraTransform is not null) cameraTransform.localRotation = Rotations.FromEulerDegrees(pitchDegrees, 0f, 0f);
    }

    /// <summary>
    /// Turns the view onto <paramref name="worldPoint"/> at once: the yaw and pitch that point the
    /// camera (the body without one) from where it stands now. The pitch keeps to its limits; a
    /// point at the eye itself changes nothing.
    /// </summary>
    public void LookAt(Vector3 worldPoint)
    {
        var look = worldPoint - (cameraTransform ?? transform).position;
        if (look.LengthSquared() == 0f) return;
        (yaw, pitch) = AnglesOf(Vector3.Normalize(look));
        ApplyAngles();
    }

    /// <summary>The yaw and (unclamped) pitch, in degrees, that point the view along the unit vector <paramref name="direction"/>.</summary>
    public static (float Yaw, float Pitch) AnglesOf(Vector3 direction) =>
        (MathF.Atan2(direction.X, direction.Z) * RadiansToDegrees, MathF.Asin(Math.Clamp(-direction.Y, -1f, 1f)) * RadiansToDegrees);

    private void Walk(Vector2 stick)
    {
        if (stick == Vector2.Zero) return;
        var turn = Rotations.FromEulerDegrees(0f, yawDegrees, 0f);
        var direction = Vector3.Transform(new Vector3(stick.X, 0f, stick.Y), turn);
        var motion = direction * (walkSpeed * Engine.Clock.deltaTime);
        if (capsule) capsule!.Move(motion);
        else transform.position += motion;
    }

    private const float RadiansToDegrees = 180f / MathF.PI;
}
