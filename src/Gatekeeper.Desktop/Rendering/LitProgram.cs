/*
 * Looks up the uniform locations of an already loaded shader once, then uploads a frame's values
 * through them. The constructor also binds the two samplers to their texture slots, which stay set
 * in the program. Set leaves the program enabled, so draws can follow it directly and the caller
 * ends its use.
 */
using System.Numerics;
using Raylib_cs;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>One build of the lit scene program (plain, or reading the surface pattern) with its uniform locations.</summary>
public sealed unsafe class LitProgram : IDisposable
{
    private readonly Shader shader;
    private readonly int viewProjection;
    private readonly int lightViewProjection;
    private readonly int shadowNormalOffset;
    private readonly int shadowsOn;
    private readonly int shadowTaps;
    private readonly int lightDirection;
    private readonly int lightColor;
    private readonly int ambientColor;
    private readonly int eye;
    private readonly int hazeColor;
    private readonly int hazeRange;

    /// <summary>
    /// Takes ownership of the shader: Dispose unloads it.
    /// </summary>
    public LitProgram(Shader shader)
    {
        this.shader = shader;
        viewProjection = Location("viewProjection");
        lightViewProjection = Location("lightViewProjection");
        shadowNormalOffset = Location("shadowNormalOffset");
        shadowsOn = Location("shadowsOn");
        shadowTaps = Location("shadowTaps");
        lightDirection = Location("lightDirection");
        lightColor = Location("lightColor");
        ambientColor = Location("ambientColor");
        eye = Location("eye");
        hazeColor = Location("hazeColor");
        hazeRange = Location("hazeRange");
        // Uniform writes go to the program in use, so it must be enabled before the slots are set.
        Rlgl.EnableShader(shader.Id);
        SetInt(Location("pattern"), SceneShader.PatternSlot);
        SetInt(Location("shadowMap"), SceneShader.ShadowSlot);
        Rlgl.DisableShader();
    }

    public uint Id => shader.Id;

    /// <summary>Enables the program and sets a frame's view, sun, ambient, haze and shadow map (or none).</summary>
    public void Set(in SceneView view, ShadowMap? shadows)
    {
        Rlgl.EnableShader(shader.Id);
        // System.Numerics keeps translation in the fourth row and raylib in the fourth column,
        // hence the transpose.
        Rlgl.SetUniformMatrix(viewProjection, Matrix4x4.Transpose(view.ViewProjection));
        SetVector(lightDirection, view.LightDirection);
        SetVector(lightColor, view.LightColor);
        SetVector(ambientColor, view.Ambient);
        SetVector(eye, view.Eye);
        SetVector(hazeColor, view.HazeColor);
        var range = view.HazeRange;
        Rlgl.SetUniform(hazeRange, &range, (int)ShaderUniformDataType.Vec2, 1);
        var on = shadows is null ? 0f : 1f;
        Rlgl.SetUniform(shadowsOn, &on, (int)ShaderUniformDataType.Float, 1);
        // With shadowsOn at 0 the remaining shadow uniforms are left as they were; a later call
        // with a map writes them again.
        if (shadows is null) return;
        var taps = (float)shadows.Taps;
        Rlgl.SetUniform(shadowTaps, &taps, (int)ShaderUniformDataType.Float, 1);
        Rlgl.SetUniformMatrix(lightViewProjection, Matrix4x4.Transpose(shadows.LightViewProjection));
        // One and a half texels in world units: a texel 0.02 wide gives an offset of 0.03.
        var offset = shadows.TexelWorldSize * 1.5f;
        Rlgl.SetUniform(shadowNormalOffset, &offset, (int)ShaderUniformDataType.Float, 1);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    /// <summary>
    /// Gives -1 for a name the build doesn't use, and OpenGL ignores writes to that location.
    /// </summary>
    private int Location(string name) => Raylib.GetShaderLocation(shader, name);

    private static void SetVector(int location, Vector3 value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec3, 1);

    private static void SetInt(int location, int value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Int, 1);
}
