using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>
/// Copies of one mesh drawn with one texture in a single call: instances are gathered in native
/// memory during the frame, uploaded once, and drawn by every pass that wants them (the sun's
/// shadow and the lit view). A frame whose instances equal the last frame's sends nothing. Its
/// storage grows to the largest frame seen and is then reused, so a steady frame allocates nothing.
/// </summary>
public sealed unsafe class InstanceBatch : IDisposable
{
    private const int FirstCapacity = 64;

    private readonly uint vertexArray;
    private uint instanceBuffer;
    private SceneInstance* instances;
    private SceneInstance* sent;
    private int sentCount = -1;
    private int capacity;
    private int bufferCapacity;

    public InstanceBatch(GpuMesh mesh, Texture2D texture)
    {
        Mesh = mesh;
        Texture = texture;
        capacity = FirstCapacity;
        instances = (SceneInstance*)NativeMemory.Alloc((nuint)(capacity * SceneInstance.Size));
        sent = (SceneInstance*)NativeMemory.Alloc((nuint)(capacity * SceneInstance.Size));
        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        mesh.BindGeometry();
        CreateBuffer(capacity);
        Rlgl.DisableVertexArray();
    }

    public GpuMesh Mesh { get; }

    public Texture2D Texture { get; }

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Add(in SceneInstance instance)
    {
        if (Count == capacity) Grow();
        instances[Count++] = instance;
    }

    /// <summary>
    /// Orders this frame's instances nearest to <paramref name="eye"/> first, so that the depth test
    /// spares the pixels of those behind; returns the nearest one's squared distance. From one frame
    /// to the next the order barely changes, and an insertion sort then does little.
    /// </summary>
    public float SortFrontToBack(Vector3 eye)
    {
        for (var i = 1; i < Count; i++)
        {
            var moving = instances[i];
            var key = DistanceSquared(moving, eye);
            var j = i - 1;
            while (j >= 0 && DistanceSquared(instances[j], eye) > key)
            {
                instances[j + 1] = instances[j];
                j--;
            }
            instances[j + 1] = moving;
        }
        return Count == 0 ? float.MaxValue : DistanceSquared(instances[0], eye);
    }

    private static float DistanceSquared(in SceneInstance instance, Vector3 eye) =>
        Vector3.DistanceSquared(new Vector3(instance.X.W, instance.Y.W, instance.Z.W), eye);

    /// <summary>
    /// Sends this frame's instances to the graphics library, unless they equal the ones last sent;
    /// call once, before the passes draw. Returns whether they changed.
    /// </summary>
    public bool Upload()
    {
        var bytes = Count * SceneInstance.Size;
        if (Count == sentCount && new ReadOnlySpan<byte>(instances, bytes).SequenceEqual(new ReadOnlySpan<byte>(sent, bytes))) return false;
        sentCount = Count;
        if (Count == 0) return true;
        NativeMemory.Copy(instances, sent, (nuint)bytes);
        if (Count > bufferCapacity)
        {
            Rlgl.EnableVertexArray(vertexArray);
            Rlgl.UnloadVertexBuffer(instanceBuffer);
            CreateBuffer(capacity);
            Rlgl.DisableVertexArray();
        }
        Rlgl.UpdateVertexBuffer(instanceBuffer, instances, bytes, 0);
        return true;
    }

    /// <summary>Draws the uploaded instances with the shader and textures now enabled; one draw call.</summary>
    public void Draw()
    {
        if (Count == 0) return;
        Rlgl.EnableVertexArray(vertexArray);
        Mesh.DrawEnabled(Count);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Draws this frame's instances one call each, their attributes set as constants: the naive yardstick's way.</summary>
    public void DrawEach()
    {
        for (var i = 0; i < Count; i++)
        {
            instances[i].SetConstant();
            Mesh.DrawSingle();
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(instanceBuffer);
        NativeMemory.Free(instances);
        NativeMemory.Free(sent);
        instances = null;
        sent = null;
    }

    private void Grow()
    {
        capacity *= 2;
        instances = (SceneInstance*)NativeMemory.Realloc(instances, (nuint)(capacity * SceneInstance.Size));
        sent = (SceneInstance*)NativeMemory.Realloc(sent, (nuint)(capacity * SceneInstance.Size));
    }

    // The vertex array must be enabled: the instance attributes are recorded in it.
    private void CreateBuffer(int instanceCapacity)
    {
        instanceBuffer = Rlgl.LoadVertexBuffer(null, instanceCapacity * SceneInstance.Size, true);
        bufferCapacity = instanceCapacity;
        SceneInstance.BindAttributes();
    }
}
