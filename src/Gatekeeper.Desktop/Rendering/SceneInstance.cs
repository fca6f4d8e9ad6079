using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>
/// One drawn copy of a mesh as the scene shaders read it per instance: the world matrix as its
/// three columns that matter (an affine matrix's fourth is always 0, 0, 0, 1: the shaders rebuild
/// it), the colour, and the surface: metres per pattern repeat and the shading (<see cref="Shading"/>).
/// Five vectors an instance: a software renderer fetches them for every vertex it shades.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public struct SceneInstance
{
    public const int Size = 80;

    public Vector4 X;
    public Vector4 Y;
    public Vector4 Z;
    public Vector4 Color;
    public Vector4 Surface;

    public SceneInstance(in Matrix4x4 model, Vector4 color, Shading shading, float patternSize = 1f)
    {
        // The engine's matrices take row vectors: world x is the first column's dot with (p, 1).
        X = new Vector4(model.M11, model.M21, model.M31, model.M41);
        Y = new Vector4(model.M12, model.M22, model.M32, model.M42);
        Z = new Vector4(model.M13, model.M23, model.M33, model.M43);
        Color = color;
        Surface = new Vector4(patternSize, (float)shading, 0f, 0f);
    }

    /// <summary>How far the unit shape posed by <paramref name="model"/> reaches from its centre, at most.</summary>
    public static float Reach(in Matrix4x4 model) =>
        0.5f * MathF.Sqrt(
            model.M11 * model.M11 + model.M12 * model.M12 + model.M13 * model.M13
            + model.M21 * model.M21 + model.M22 * model.M22 + model.M23 * model.M23
            + model.M31 * model.M31 + model.M32 * model.M32 + model.M33 * model.M33);

    /// <summary>An engine colour as the shader's 0..1 vector, each channel clamped.</summary>
    public static Vector4 ColorOf(Platform.Mathematics.Color color) =>
        Vector4.Clamp(new Vector4(color.r, color.g, color.b, color.a), Vector4.Zero, Vector4.One);

    /// <summary>The attributes of one instance as vertex-array constants, for a mesh drawn without an instance buffer (the library takes a vector's component count, 4).</summary>
    public readonly unsafe void SetConstant()
    {
        var copy = this;
        var vectors = (Vector4*)&copy;
        for (var i = 0; i < 5; i++) Rlgl.SetVertexAttributeDefault((int)ShaderLocations.Model + i, &vectors[i], (int)ShaderAttributeDataType.Vec4, 4);
    }

    /// <summary>Binds the instance attributes to the instance buffer now bound, one step per instance.</summary>
    public static void BindAttributes()
    {
        for (uint i = 0; i < 5; i++)
        {
            Rlgl.SetVertexAttribute(ShaderLocations.Model + i, 4, ShaderLocations.Float, false, Size, 16 * (int)i);
            Rlgl.EnableVertexAttribute(ShaderLocations.Model + i);
            Rlgl.SetVertexAttributeDivisor(ShaderLocations.Model + i, 1);
        }
    }
}
