using System.Numerics;
using Raylib_cs;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>The cheap antialiasing: the 3D view's texture drawn onto the window through an edge-smoothing program (<c>Shaders/edge.fs</c>).</summary>
public sealed unsafe class EdgeFilter : IDisposable
{
    private readonly Shader shader = SceneShader.Load("edge filter", null, SceneShader.Source("edge.fs"));
    private readonly int texel;

    public EdgeFilter() => texel = Raylib.GetShaderLocation(shader, "texel");

    /// <summary>Draws <paramref name="scene"/> over the whole window of <paramref name="width"/> by <paramref name="height"/> (the 2D drawing's units), filtered.</summary>
    public void Draw(SceneTexture scene, int width, int height)
    {
        var step = new Vector2(1f / scene.Width, 1f / scene.Height);
        Raylib.BeginShaderMode(shader);
        Rlgl.SetUniform(texel, &step, (int)ShaderUniformDataType.Vec2, 1);
        // Blending off: the texture's alpha is what the scene's see-through shapes left, not coverage.
        Rlgl.DisableColorBlend();
        // The texture's rows run bottom to top.
        Raylib.DrawTexturePro(scene.Texture, new Rectangle(0f, 0f, scene.Width, -scene.Height), new Rectangle(0f, 0f, width, height), Vector2.Zero, 0f, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Raylib.EndShaderMode();
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
