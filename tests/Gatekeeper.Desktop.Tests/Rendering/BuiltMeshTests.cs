/*
 * Builds each procedural mesh shape the cases name and checks its raw buffers: indices stay within
 * the vertices, triangles face away from the origin, and heights stay within half a unit. The
 * buffers are unmanaged memory read through spans, so the checks run inside a try whose finally
 * block frees them.
 */
using System.Numerics;
using Gatekeeper.Desktop.Rendering;
using Raylib_cs;

namespace Gatekeeper.Desktop.Tests.Rendering;

public sealed unsafe class BuiltMeshTests
{
    public static TheoryData<string> Meshes => ["sphere", "capsule", "coarse capsule", "cylinder"];

    [Theory]
    [MemberData(nameof(Meshes))]
    public void Every_triangle_indexes_its_mesh_and_faces_outward_from_the_centre(string kind)
    {
        var mesh = kind switch
        {
            "sphere" => CapsuleMesh.Build(0.5f, 1f, 16, 5),
            "capsule" => CapsuleMesh.Build(0.25f, 1f, 14, 3),
            "coarse capsule" => CapsuleMesh.Build(0.25f, 1f, 6, 2),
            _ => CylinderMesh.Build(0.5f, 1f, 16),
        };
        try
        {
            var vertices = mesh.VerticesAs<Vector3>();
            var indices = mesh.IndicesAs<ushort>();
            Assert.Equal(mesh.TriangleCount * 3, indices.Length);
            var facing = 0;
            for (var t = 0; t < mesh.TriangleCount; t++)
            {
                Assert.All([indices[3 * t], indices[3 * t + 1], indices[3 * t + 2]], index => Assert.InRange(index, 0, mesh.VertexCount - 1));
                var (a, b, c) = (vertices[indices[3 * t]], vertices[indices[3 * t + 1]], vertices[indices[3 * t + 2]]);
                // The cross product follows the winding order, so swapping two indices flips its
                // sign. These shapes are convex around the origin, so an outward normal has a
                // positive dot product with the triangle's centroid.
                var normal = Vector3.Cross(b - a, c - a);
                // The rings' pole triangles have no area.
                if (normal.LengthSquared() < 1e-12f) continue;
                Assert.True(Vector3.Dot(normal, (a + b + c) / 3f) > 0f, $"Triangle {t} of the {kind} faces inward.");
                facing++;
            }
            // Keeps the skip above from hiding a mesh made mostly of triangles without area.
            Assert.True(facing > mesh.TriangleCount / 2);
            Assert.All(vertices.ToArray(), v => Assert.InRange(MathF.Abs(v.Y), 0f, 0.5f + 1e-5f));
        }
        finally
        {
            Raylib.MemFree(mesh.Vertices);
            Raylib.MemFree(mesh.Normals);
            Raylib.MemFree(mesh.TexCoords);
            Raylib.MemFree(mesh.Indices);
        }
    }
}
