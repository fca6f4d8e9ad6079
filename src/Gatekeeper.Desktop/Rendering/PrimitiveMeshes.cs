using Gatekeeper.Platform.Rendering;
using Raylib_cs;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>
/// One indexed mesh per primitive shape on the graphics library, each the unit shape the engine
/// describes (centred on its origin), and a coarse sphere for particles. Meshes are indexed by
/// shape, the particle sphere after them. Indexed meshes let the driver shade each shared vertex
/// once, which is what a software renderer spends its time on.
/// </summary>
public sealed class PrimitiveMeshes : IDisposable
{
    public const int ParticleIndex = 5;

    private readonly GpuMesh[] meshes = new GpuMesh[ParticleIndex + 1];

    public PrimitiveMeshes()
    {
        meshes[(int)PrimitiveShape.Box] = Upload(Raylib.GenMeshCube(1f, 1f, 1f));
        // A capsule without a straight part is a sphere.
        // Just enough facets for smooth outlines at the sizes the game shows them: a character is
        // mostly spheres and capsules, and a software renderer pays for every triangle.
        meshes[(int)PrimitiveShape.Sphere] = Upload(CapsuleMesh.Build(0.5f, 1f, 16, 5));
        meshes[(int)PrimitiveShape.Cylinder] = Upload(CylinderMesh.Build(0.5f, 1f, 16));
        meshes[(int)PrimitiveShape.Capsule] = Upload(CapsuleMesh.Build(0.25f, 1f, 14, 3));
        meshes[(int)PrimitiveShape.Plane] = Upload(Raylib.GenMeshPlane(1f, 1f, 1, 1));
        meshes[ParticleIndex] = Upload(CapsuleMesh.Build(0.5f, 1f, 6, 2));
    }

    /// <summary>Every mesh, by index: the shapes, then the particle sphere.</summary>
    public GpuMesh[] All => meshes;

    public GpuMesh this[PrimitiveShape shape] => meshes[(int)shape];

    public void Dispose()
    {
        foreach (var mesh in meshes) mesh.Dispose();
    }

    private static GpuMesh Upload(Mesh mesh)
    {
        var uploaded = new GpuMesh(mesh);
        Raylib.UnloadMesh(mesh);
        return uploaded;
    }
}
