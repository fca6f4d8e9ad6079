using System.Numerics;
using System.Reflection;
using Raylib_cs;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>
/// Our shader: one directional light and ambient per vertex, or the plain colour when lighting is
/// off (outlines, particles). The GLSL 330 pair is tried first, the GLSL 100 pair if the driver refuses it.
/// </summary>
public sealed class LitShader : IDisposable
{
    private readonly int lightDirection;
    private readonly int lightColor;
    private readonly int ambientColor;
    private readonly int lighting;
    private float currentLighting = -1f;

    public LitShader()
    {
        Shader = Load("330");
        if (!Raylib.IsShaderValid(Shader) || Shader.Id == Rlgl.GetShaderIdDefault()) Shader = Load("100");
        if (!Raylib.IsShaderValid(Shader) || Shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("The lighting shader could not be compiled by this graphics driver.");
        lightDirection = Raylib.GetShaderLocation(Shader, "lightDirection");
        lightColor = Raylib.GetShaderLocation(Shader, "lightColor");
        ambientColor = Raylib.GetShaderLocation(Shader, "ambientColor");
        lighting = Raylib.GetShaderLocation(Shader, "lighting");
        SetLight(Vector3.Normalize(new Vector3(0.3f, -1f, 0.5f)), new Vector3(0.8f), new Vector3(0.3f));
        SetLighting(true);
    }

    public Shader Shader { get; }

    /// <summary>The light, in world space: the direction it travels and its colour times intensity.</summary>
    public void SetLight(Vector3 direction, Vector3 color, Vector3 ambient)
    {
        Raylib.SetShaderValue(Shader, lightDirection, direction, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, lightColor, color, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, ambientColor, ambient, ShaderUniformDataType.Vec3);
    }

    /// <summary>Lit shading, or the material colour as it is.</summary>
    public void SetLighting(bool on)
    {
        var value = on ? 1f : 0f;
        if (value == currentLighting) return;
        currentLighting = value;
        Raylib.SetShaderValue(Shader, lighting, value, ShaderUniformDataType.Float);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);

    private static Shader Load(string version) =>
        Raylib.LoadShaderFromMemory(Source($"lit.{version}.vs"), Source($"lit.{version}.fs"));

    private static string Source(string name)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("Shaders/" + name)
            ?? throw new InvalidOperationException($"Shader {name} is not embedded.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
