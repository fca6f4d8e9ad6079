using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Building;

/// <summary>The pieces every scene sets up the same way: its main camera and its sun.</summary>
public static class Staging
{
    /// <summary>A main camera at <paramref name="position"/> looking at <paramref name="target"/>.</summary>
    public static Camera MainCamera(Engine engine, Vector3 position, Vector3 target)
    {
        var camera = new SceneObject(engine, "Main Camera");
        camera.transform.position = position;
        camera.transform.LookAt(target);
        var view = camera.AddComponent<Camera>();
        view.isMain = true;
        return view;
    }

    /// <summary>A directional light turned by Euler angles in degrees.</summary>
    public static Light Sun(Engine engine, Vector3 eulerDegrees, float intensity = 1f)
    {
        var sun = new SceneObject(engine, "Sun");
        sun.transform.rotation = Rotations.FromEulerDegrees(eulerDegrees.X, eulerDegrees.Y, eulerDegrees.Z);
        var light = sun.AddComponent<Light>();
        light.intensity = intensity;
        return light;
    }
}
