/*
 * Computes a cylinder's vertices and triangles on the CPU. Build fills the side first, then the
 * bottom cap and the top cap, with v and i running on through all three as the next free vertex
 * and index. Around gives both side and caps their directions, so their rims coincide.
 */
using System.Numerics;
using Raylib_cs;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>Builds an indexed cylinder along Y centred on its origin: a side of <c>slices</c> faces and two flat caps, in memory (not uploaded).</summary>
public static class CylinderMesh
{
    public static Mesh Build(float radius, float height, int slices)
    {
        // The extra column repeats the first one's position, so that the texture ends at u = 1
        // there instead of running back to 0.
        var columns = slices + 1;
        // The side's two rings, then each cap's centre and ring (caps keep flat normals of their own).
        var mesh = MeshGrid.Allocate(2 * columns + 2 * (columns + 1), slices * 2 + slices * 2);
        var vertices = mesh.VerticesAs<Vector3>();
        var normals = mesh.NormalsAs<Vector3>();
        var uvs = mesh.TexCoordsAs<Vector2>();
        var indices = mesh.IndicesAs<ushort>();
        var half = height * 0.5f;
        var v = 0;
        for (var ring = 0; ring < 2; ring++)
        {
            for (var column = 0; column < columns; column++)
            {
                var around = Around(column, slices);
                normals[v] = around;
                vertices[v] = around * radius + new Vector3(0f, ring == 0 ? -half : half, 0f);
                uvs[v] = new Vector2((float)column / slices, ring);
                v++;
            }
        }
        var i = 0;
        for (var column = 0; column < slices; column++) MeshGrid.Quad(indices, ref i, column, columns);
        foreach (var top in new[] { false, true })
        {
            var up = top ? Vector3.UnitY : -Vector3.UnitY;
            // With 8 slices the side takes vertices 0 to 17, so the bottom centre is 18 and the
            // top centre 28.
            var centre = (ushort)v;
            vertices[v] = up * half;
            normals[v] = up;
            uvs[v++] = new Vector2(0.5f, 0.5f);
            for (var column = 0; column < columns; column++)
            {
                var around = Around(column, slices);
                vertices[v] = around * radius + up * half;
                normals[v] = up;
                uvs[v++] = new Vector2(0.5f + 0.5f * around.X, 0.5f + 0.5f * around.Z);
            }
            for (var column = 0; column < slices; column++)
            {
                var here = (ushort)(centre + 1 + column);
                indices[i++] = centre;
                // The order flips between caps so that each winds counter-clockwise seen from
                // outside.
                indices[i++] = top ? here : (ushort)(here + 1);
                indices[i++] = top ? (ushort)(here + 1) : here;
            }
        }
        return mesh;
    }

    private static Vector3 Around(int column, int slices)
    {
        // Column 0 points along +Z; column 2 of 8 gives a quarter turn, +X.
        var longitude = 2f * MathF.PI * column / slices;
        return new Vector3(MathF.Sin(longitude), 0f, MathF.Cos(longitude));
    }
}
