using System.Runtime.InteropServices;
using System.Text;

namespace Gatekeeper.Desktop.Text;

/// <summary>
/// Zero-terminated UTF-8 copies of the strings drawn, kept in native memory so drawing the same
/// text again allocates nothing. The cache is emptied when it grows past its bound (text that
/// changes every frame, like a timer, would otherwise pile up).
/// </summary>
public sealed unsafe class Utf8Strings : IDisposable
{
    private const int Bound = 1024;
    private readonly Dictionary<string, nint> cache = new(StringComparer.Ordinal);

    public int Count => cache.Count;

    public sbyte* Get(string text)
    {
        if (cache.TryGetValue(text, out var cached)) return (sbyte*)cached;
        if (cache.Count >= Bound) Clear();
        var length = Encoding.UTF8.GetByteCount(text);
        var memory = (byte*)NativeMemory.Alloc((nuint)length + 1);
        Encoding.UTF8.GetBytes(text, new Span<byte>(memory, length));
        memory[length] = 0;
        cache[text] = (nint)memory;
        return (sbyte*)memory;
    }

    public void Dispose() => Clear();

    private void Clear()
    {
        foreach (var memory in cache.Values) NativeMemory.Free((void*)memory);
        cache.Clear();
    }
}
