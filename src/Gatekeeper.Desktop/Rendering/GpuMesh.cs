using Raylib_cs;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>
/// A mesh's geometry in the graphics library's buffers: positions, texture coordinates and
/// normals at the scene shader's attribute locations, and its triangle indices when it has them.
/// Its own vertex array draws it once, with the instance attributes at their constant values
/// (<see cref="DrawSingle"/>); an <see cref="InstanceBatch"/> draws it many times in one call.
/// </summary>
public sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint positions;
    private readonly uint texCoords;
    private readonly uint normals;
    private readonly uint indices;
    private readonly uint vertexArray;

    /// <summary>Copies <paramref name="mesh"/>'s arrays to the graphics library; the mesh itself is left to its owner.</summary>
    public GpuMesh(Mesh mesh)
    {
        VertexCount = mesh.VertexCount;
        IndexCount = mesh.Indices is null ? 0 : mesh.TriangleCount * 3;
        TriangleCount = mesh.TriangleCount;
        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        positions = Rlgl.LoadVertexBuffer(mesh.Vertices, VertexCount * 3 * sizeof(float), false);
        texCoords = Rlgl.LoadVertexBuffer(mesh.TexCoords, VertexCount * 2 * sizeof(float), false);
        normals = Rlgl.LoadVertexBuffer(mesh.Normals, VertexCount * 3 * sizeof(float), false);
        if (IndexCount > 0) indices = Rlgl.LoadVertexBufferElement(mesh.Indices, IndexCount * sizeof(ushort), false);
        BindGeometry();
        Rlgl.DisableVertexArray();
    }

    public int VertexCount { get; }

    /// <summary>Indices drawn per copy; 0 when the vertices are drawn in order, three per triangle.</summary>
    public int IndexCount { get; }

    public int TriangleCount { get; }

    /// <summary>Binds this mesh's buffers to the vertex array now enabled, at the scene shader's locations.</summary>
    public void BindGeometry()
    {
        Bind(positions, ShaderLocations.Position, 3);
        Bind(texCoords, ShaderLocations.TexCoord, 2);
        Bind(normals, ShaderLocations.Normal, 3);
        if (indices != 0) Rlgl.EnableVertexBufferElement(indices);
    }

    /// <summary>Draws <paramref name="count"/> copies from the vertex array now enabled.</summary>
    public void DrawEnabled(int count)
    {
        if (IndexCount > 0) Rlgl.DrawVertexArrayElementsInstanced(0, IndexCount, null, count);
        else Rlgl.DrawVertexArrayInstanced(0, VertexCount, count);
    }

    /// <summary>One copy, posed and coloured by the instance attributes' constant values (see <see cref="SceneInstance.SetConstant"/>).</summary>
    public void DrawSingle()
    {
        Rlgl.EnableVertexArray(vertexArray);
        if (IndexCount > 0) Rlgl.DrawVertexArrayElements(0, IndexCount, null);
        else Rlgl.DrawVertexArray(0, VertexCount);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(positions);
        Rlgl.UnloadVertexBuffer(texCoords);
        Rlgl.UnloadVertexBuffer(normals);
        if (indices != 0) Rlgl.UnloadVertexBuffer(indices);
    }

    private static void Bind(uint buffer, uint location, int components)
    {
        Rlgl.EnableVertexBuffer(buffer);
        Rlgl.SetVertexAttribute(location, components, ShaderLocations.Float, false, 0, 0);
        Rlgl.EnableVertexAttribute(location);
    }
}
