using Raylib_cs;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>
/// A frame's instances grouped into one <see cref="InstanceBatch"/> per mesh and texture, so the
/// draw calls depend on how many kinds of shape and surface there are, never on how many are
/// drawn. Batches are made the first time their pair is used and kept.
/// </summary>
public sealed class BatchSet(GpuMesh[] meshes, Texture2D[] textures) : IDisposable
{
    private readonly InstanceBatch?[] batches = new InstanceBatch?[meshes.Length * textures.Length];

    /// <summary>Instances added since the last <see cref="Clear"/>.</summary>
    public int Instances { get; private set; }

    public void Clear()
    {
        Instances = 0;
        foreach (var batch in batches) batch?.Clear();
    }

    public void Add(int mesh, int texture, in SceneInstance instance)
    {
        var slot = mesh * textures.Length + texture;
        var batch = batches[slot] ??= new InstanceBatch(meshes[mesh], textures[texture]);
        batch.Add(instance);
        Instances++;
    }

    /// <summary>Sends each batch's instances that changed since the last frame; returns whether any did.</summary>
    public bool Upload()
    {
        var changed = false;
        foreach (var batch in batches)
        {
            if (batch is not null) changed |= batch.Upload();
        }
        return changed;
    }

    /// <summary>
    /// Draws every batch that holds instances, one call each, counted in <paramref name="stats"/>:
    /// with the lit programs of <paramref name="lit"/> (each batch's texture bound, the patterned
    /// build for textured batches), or with the program now enabled when it is null.
    /// </summary>
    public void Draw(SceneShader? lit, DrawStats stats)
    {
        for (var slot = 0; slot < batches.Length; slot++)
        {
            var batch = batches[slot];
            if (batch is null || batch.Count == 0) continue;
            if (lit is not null)
            {
                lit.UseLit(slot % textures.Length != 0);
                Rlgl.ActiveTextureSlot(SceneShader.PatternSlot);
                Rlgl.EnableTexture(batch.Texture.Id);
            }
            batch.Draw();
            stats.Count(batch.Count, batch.Mesh.TriangleCount);
        }
        if (lit is not null) Rlgl.DisableTexture();
    }

    public void Dispose()
    {
        foreach (var batch in batches) batch?.Dispose();
    }
}
