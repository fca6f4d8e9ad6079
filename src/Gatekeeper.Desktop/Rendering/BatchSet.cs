using System.Numerics;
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
    private readonly int[] order = new int[meshes.Length * textures.Length];
    private readonly float[] nearest = new float[meshes.Length * textures.Length];
    private int sorted = -1;

    /// <summary>Instances added since the last <see cref="Clear"/>.</summary>
    public int Instances { get; private set; }

    public void Clear()
    {
        Instances = 0;
        sorted = -1;
        foreach (var batch in batches) batch?.Clear();
    }

    public void Add(int mesh, int texture, in SceneInstance instance)
    {
        var slot = mesh * textures.Length + texture;
        var batch = batches[slot] ??= new InstanceBatch(meshes[mesh], textures[texture]);
        batch.Add(instance);
        Instances++;
    }

    /// <summary>
    /// Orders the instances of every batch, and the batches by their nearest instance, nearest to
    /// <paramref name="eye"/> first: opaque shapes drawn front to back let the depth test skip the
    /// hidden pixels of those behind. Holds until the next <see cref="Clear"/>.
    /// </summary>
    public void SortFrontToBack(Vector3 eye)
    {
        sorted = 0;
        for (var slot = 0; slot < batches.Length; slot++)
        {
            if (batches[slot] is not { Count: > 0 } batch) continue;
            var distance = batch.SortFrontToBack(eye);
            var at = sorted++;
            while (at > 0 && nearest[at - 1] > distance)
            {
                order[at] = order[at - 1];
                nearest[at] = nearest[at - 1];
                at--;
            }
            order[at] = slot;
            nearest[at] = distance;
        }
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
    /// Draws every batch that holds instances (nearest first when sorted), one call each, counted in <paramref name="stats"/>:
    /// with the lit programs of <paramref name="lit"/> (each batch's texture bound, the patterned
    /// build for textured batches), or with the program now enabled when it is null; <paramref name="oneByOne"/>
    /// draws each instance with a call of its own (the naive yardstick).
    /// </summary>
    public void Draw(SceneShader? lit, DrawStats stats, bool oneByOne = false)
    {
        var drawn = sorted >= 0 ? sorted : batches.Length;
        for (var i = 0; i < drawn; i++)
        {
            var slot = sorted >= 0 ? order[i] : i;
            var batch = batches[slot];
            if (batch is null || batch.Count == 0) continue;
            if (lit is not null)
            {
                lit.UseLit(slot % textures.Length != 0);
                Rlgl.ActiveTextureSlot(SceneShader.PatternSlot);
                Rlgl.EnableTexture(batch.Texture.Id);
            }
            if (oneByOne)
            {
                batch.DrawEach();
                for (var n = 0; n < batch.Count; n++) stats.Count(1, batch.Mesh.TriangleCount);
            }
            else
            {
                batch.Draw();
                stats.Count(batch.Count, batch.Mesh.TriangleCount);
            }
        }
        if (lit is not null) Rlgl.DisableTexture();
    }

    public void Dispose()
    {
        foreach (var batch in batches) batch?.Dispose();
    }
}
