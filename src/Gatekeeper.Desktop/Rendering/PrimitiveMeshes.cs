using System.Numerics;
using Gatekeeper.Platform.Rendering;
using Raylib_cs;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>
/// One uploaded mesh per primitive shape, each with the local matrix that fits the library's
/// generated geometry to the unit shape the engine describes.
/// </summary>
public sealed class PrimitiveMeshes : IDisposable
{
    private readonly Mesh[] meshes = new Mesh[5];
    private readonly Matrix4x4[] fits = new Matrix4x4[5];

    public PrimitiveMeshes()
    {
        Set(PrimitiveShape.Box, Raylib.GenMeshCube(1f, 1f, 1f), Matrix4x4.Identity);
        Set(PrimitiveShape.Sphere, Raylib.GenMeshSphere(0.5f, 12, 20), Matrix4x4.Identity);
        // The generated cylinder stands on y = 0; the engine's is centred on its origin.
        Set(PrimitiveShape.Cylinder, Raylib.GenMeshCylinder(0.5f, 1f, 20), Matrix4x4.CreateTranslation(0f, -0.5f, 0f));
        Set(PrimitiveShape.Capsule, CapsuleMesh.Build(0.25f, 1f, 18, 4), Matrix4x4.Identity);
        Set(PrimitiveShape.Plane, Raylib.GenMeshPlane(1f, 1f, 1, 1), Matrix4x4.Identity);
        ParticleMesh = Raylib.GenMeshSphere(0.5f, 4, 6);
    }

    /// <summary>A coarse unit sphere for particles.</summary>
    public Mesh ParticleMesh { get; }

    public Mesh this[PrimitiveShape shape] => meshes[(int)shape];

    /// <summary>The library mesh's matrix for <paramref name="shape"/> drawn with <paramref name="world"/>, ready to pass to the library.</summary>
    public Matrix4x4 MeshMatrix(PrimitiveShape shape, in Matrix4x4 world) => Matrix4x4.Transpose(fits[(int)shape] * world);

    public void Dispose()
    {
        foreach (var mesh in meshes) Raylib.UnloadMesh(mesh);
        Raylib.UnloadMesh(ParticleMesh);
    }

    private void Set(PrimitiveShape shape, Mesh mesh, Matrix4x4 fit)
    {
        meshes[(int)shape] = mesh;
        fits[(int)shape] = fit;
    }
}
