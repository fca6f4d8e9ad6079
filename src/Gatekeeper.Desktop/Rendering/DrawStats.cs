namespace Gatekeeper.Desktop.Rendering;

/// <summary>What the scene pass sent to the graphics library in the last frame: mesh draw calls, the copies they drew and their triangles.</summary>
public sealed class DrawStats
{
    public int DrawCalls { get; private set; }

    public int Instances { get; private set; }

    public long Triangles { get; private set; }

    public void Reset()
    {
        DrawCalls = 0;
        Instances = 0;
        Triangles = 0;
    }

    /// <summary>One draw call of <paramref name="copies"/> copies of a mesh of <paramref name="meshTriangles"/> triangles.</summary>
    public void Count(int copies, int meshTriangles)
    {
        DrawCalls++;
        Instances += copies;
        Triangles += (long)copies * meshTriangles;
    }
}
