using System.Numerics;
using System.Reflection;
using Raylib_cs;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>
/// Our scene programs: the lit one (sun, soft shadows from the shadow map, sky-and-ground ambient,
/// distance haze) in a plain build and one that also reads the surface pattern, and the depth-only
/// one the shadow map is drawn with. All read the same per-instance attributes (<see cref="SceneInstance"/>).
/// </summary>
public sealed class SceneShader : IDisposable
{
    /// <summary>The texture unit of the surface pattern; the shadow map is on the next one.</summary>
    public const int PatternSlot = 0;
    public const int ShadowSlot = 1;

    private readonly LitProgram plain;
    private readonly LitProgram patterned;
    private readonly Shader depth;
    private readonly int depthLightViewProjection;
    private uint current;

    public SceneShader()
    {
        var vertex = Source("scene.vs");
        var fragment = Source("scene.fs");
        plain = new LitProgram(Load("scene", vertex, fragment));
        patterned = new LitProgram(Load("patterned scene", Patterned(vertex), Patterned(fragment)));
        depth = Load("shadow", Source("shadow.vs"), Source("shadow.fs"));
        depthLightViewProjection = Raylib.GetShaderLocation(depth, "lightViewProjection");
    }

    /// <summary>Enables the depth program for the shadow map seen by <paramref name="light"/>.</summary>
    public void BeginDepth(in Matrix4x4 light)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableShader(depth.Id);
        Rlgl.SetUniformMatrix(depthLightViewProjection, Matrix4x4.Transpose(light));
        current = depth.Id;
    }

    /// <summary>Readies both lit builds for a view, with its sun, ambient and haze, and the shadow map (or none); the plain one is left enabled.</summary>
    public void BeginLit(in SceneView view, ShadowMap? shadows)
    {
        Rlgl.DrawRenderBatchActive();
        patterned.Set(view, shadows);
        plain.Set(view, shadows);
        current = plain.Id;
        if (shadows is null) return;
        Rlgl.ActiveTextureSlot(ShadowSlot);
        Rlgl.EnableTexture(shadows.DepthTexture);
        Rlgl.ActiveTextureSlot(PatternSlot);
    }

    /// <summary>Switches between the lit builds: the patterned one for shapes with a surface pattern.</summary>
    public void UseLit(bool withPattern)
    {
        var wanted = withPattern ? patterned.Id : plain.Id;
        if (wanted == current) return;
        Rlgl.EnableShader(wanted);
        current = wanted;
    }

    /// <summary>Back to the library's own drawing.</summary>
    public static void End()
    {
        Rlgl.ActiveTextureSlot(ShadowSlot);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableShader();
    }

    public void Dispose()
    {
        plain.Dispose();
        patterned.Dispose();
        Raylib.UnloadShader(depth);
    }

    /// <summary>A compiled program; a null <paramref name="vertex"/> takes the library's own.</summary>
    public static Shader Load(string name, string? vertex, string fragment)
    {
        var shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        if (!Raylib.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The {name} shader could not be compiled by this graphics driver (it needs OpenGL 3.3).");
        return shader;
    }

    private static string Patterned(string source) => source.Replace("#version 330\n", "#version 330\n#define PATTERNED\n", StringComparison.Ordinal);

    /// <summary>An embedded shader's source, by file name.</summary>
    public static string Source(string name)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("Shaders/" + name)
            ?? throw new InvalidOperationException($"Shader {name} is not embedded.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
