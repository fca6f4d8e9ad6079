using Raylib_cs;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>What the code-built meshes share: their arrays, and the triangles that stitch rings of vertices together.</summary>
public static class MeshGrid
{
    /// <summary>A mesh with positions, normals, texture coordinates and 16-bit indices allocated, in memory (not uploaded).</summary>
    public static Mesh Allocate(int vertexCount, int triangleCount)
    {
        var mesh = new Mesh(vertexCount, triangleCount);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        return mesh;
    }

    /// <summary>
    /// The two triangles between vertex <paramref name="a"/>, the next one on its ring, and the same
    /// two on the ring <paramref name="ringStride"/> vertices on, counter-clockwise seen from outside
    /// like the library's generated shapes; written at <paramref name="i"/>, which moves on by six.
    /// </summary>
    public static void Quad(Span<ushort> indices, ref int i, int a, int ringStride)
    {
        var b = a + ringStride;
        indices[i++] = (ushort)a;
        indices[i++] = (ushort)(a + 1);
        indices[i++] = (ushort)b;
        indices[i++] = (ushort)(a + 1);
        indices[i++] = (ushort)(b + 1);
        indices[i++] = (ushort)b;
    }
}
