using Gatekeeper.Platform.Rendering;
using Raylib_cs;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>
/// One indexed mesh per primitive shape on the graphics library, each the unit shape the engine
/// describes (centred on its origin), a coarse sphere for particles, and coarser spheres and
/// capsules for far shapes. Meshes are indexed by shape, the others after them. Indexed meshes let the driver shade each shared vertex
/// once, which is what a software renderer spends its time on.
/// </summary>
public sealed class PrimitiveMeshes : IDisposable
{
    public const int ParticleIndex = 5;

    /// <summary>Coarser spheres and capsules, for shapes far from the eye.</summary>
    public const int FarSphereIndex = 6;
    public const int FarCapsuleIndex = 7;

    private readonly GpuMesh[] meshes = new GpuMesh[FarCapsuleIndex + 1];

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
        meshes[FarSphereIndex] = Upload(CapsuleMesh.Build(0.5f, 1f, 10, 3));
        meshes[FarCapsuleIndex] = Upload(CapsuleMesh.Build(0.25f, 1f, 10, 2));
    }

    /// <summary>Every mesh, by index: the shapes, the particle sphere, then the far sphere and capsule.</summary>
    public GpuMesh[] All => meshes;

    public GpuMesh this[PrimitiveShape shape] => meshes[(int)shape];

    /// <summary>
    /// The mesh index for <paramref name="shape"/> whose farthest point lies <paramref name="angle"/>
    /// radians from its centre as seen from the eye: round shapes that look small (a face's features,
    /// buttons, a far character) turn coarse, the smallest spheres as coarse as a particle.
    /// </summary>
    public static int IndexFor(PrimitiveShape shape, float angle) => shape switch
    {
        PrimitiveShape.Sphere when angle < TinyAngle => ParticleIndex,
        PrimitiveShape.Sphere when angle < SmallAngle => FarSphereIndex,
        PrimitiveShape.Capsule when angle < SmallAngle => FarCapsuleIndex,
        _ => (int)shape,
    };

    // About 20 and 5 pixels of radius in a 720-pixel-high view of 60 degrees.
    private const float SmallAngle = 0.03f;
    private const float TinyAngle = 0.008f;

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
