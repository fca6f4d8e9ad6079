using System.Numerics;
using Raylib_cs;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>Builds a capsule along Y: two hemispheres of <c>radius</c> joined by a cylinder, <c>height</c> tall overall, in memory (not uploaded).</summary>
public static class CapsuleMesh
{
    public static unsafe Mesh Build(float radius, float height, int slices, int capRings)
    {
        var half = height * 0.5f - radius;
        // Rings from the bottom pole to the top pole; the two equator rings are duplicated so the
        // straight middle part has its own edge.
        var rings = 2 * capRings + 2;
        var columns = slices + 1;
        var mesh = MeshGrid.Allocate(rings * columns, (rings - 1) * slices * 2);
        var vertices = mesh.VerticesAs<Vector3>();
        var normals = mesh.NormalsAs<Vector3>();
        var uvs = mesh.TexCoordsAs<Vector2>();
        var indices = mesh.IndicesAs<ushort>();
        var v = 0;
        for (var ring = 0; ring < rings; ring++)
        {
            var top = ring > capRings;
            var step = top ? ring - capRings - 1 : ring;
            var latitude = (top ? 0f : -MathF.PI / 2f) + MathF.PI / 2f * step / capRings;
            var y = MathF.Sin(latitude);
            var r = MathF.Cos(latitude);
            var centre = top ? half : -half;
            for (var column = 0; column < columns; column++)
            {
                var longitude = 2f * MathF.PI * column / slices;
                var normal = new Vector3(r * MathF.Sin(longitude), y, r * MathF.Cos(longitude));
                normals[v] = normal;
                vertices[v] = normal * radius + new Vector3(0f, centre, 0f);
                uvs[v] = new Vector2((float)column / slices, (float)ring / (rings - 1));
                v++;
            }
        }
        var i = 0;
        for (var ring = 0; ring < rings - 1; ring++)
        {
            for (var column = 0; column < slices; column++) MeshGrid.Quad(indices, ref i, ring * columns + column, columns);
        }
        return mesh;
    }
}
