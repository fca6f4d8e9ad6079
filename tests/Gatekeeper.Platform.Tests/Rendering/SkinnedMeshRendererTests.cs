/*
 * Checks that a skinned mesh renderer is listed in its own roster while active, and that its world
 * matrix comes from its transform until a root bone is set. One scene with a jaw and a beard is
 * taken through these states in order.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Platform.Tests.Rendering;

public sealed class SkinnedMeshRendererTests
{
    [Fact]
    public void It_is_drawn_while_active_and_follows_its_root_bone_when_one_is_set()
    {
        using var host = new HeadlessHost();
        SkinnedMeshRenderer beard = null!;
        Transform jaw = null!;
        host.BuildScene(_ =>
        {
            jaw = new SceneObject("Jaw").transform;
            jaw.position = new Vector3(0f, 1.5f, 0f);
            var mesh = new SceneObject("Beard");
            mesh.transform.localPosition = new Vector3(0f, -0.1f, 0.1f);
            beard = mesh.AddComponent<SkinnedMeshRenderer>();
        });
        var registry = RenderRegistry.Of(host.Engine);
        Assert.True(registry.SkinnedRenderers.Contains(beard));
        Assert.Equal(new Vector3(0f, -0.1f, 0.1f), beard.worldMatrix.Translation);

        // The beard is not a child of the jaw, so only rootBone links them. Its local offset is
        // now read in the jaw's space: a quarter turn about Y carries (0, -0.1, 0.1) to about
        // (0.1, 1.4, 0).
        beard.rootBone = jaw;
        jaw.rotation = Rotations.FromEulerDegrees(0f, 90f, 0f);
        var expected = jaw.TransformPoint(new Vector3(0f, -0.1f, 0.1f));
        Assert.True(Vector3.Distance(expected, beard.worldMatrix.Translation) < 1e-5f);

        beard.sceneObject.SetActive(false);
        Assert.False(registry.SkinnedRenderers.Contains(beard));
        Assert.Equal(0, registry.Renderers.Count);
    }
}
