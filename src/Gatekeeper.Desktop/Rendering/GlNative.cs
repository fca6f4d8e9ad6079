using System.Runtime.InteropServices;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>
/// The few OpenGL 1.x entry points the window library does not wrap, taken from the system's GL
/// library (they act on the library's current context). Each is null where no GL library exports it.
/// </summary>
public static unsafe class GlNative
{
    public const int Texture2D = 0x0DE1;
    public const int TextureCompareMode = 0x884C;
    public const int TextureCompareFunc = 0x884D;
    public const int CompareRefToTexture = 0x884E;
    public const int LessOrEqual = 0x0203;
    public const int Samples = 0x80A9;
    public const int TextureMagFilter = 0x2800;
    public const int TextureMinFilter = 0x2801;
    public const int Linear = 0x2601;
    public const int LinearMipmapNearest = 0x2701;

    private static readonly string[] Libraries = ["libGL.so.1", "libGL.so", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];
    private static readonly nint Library = Open();

    /// <summary>glGetIntegerv.</summary>
    public static delegate* unmanaged<int, int*, void> GetIntegers { get; } = (delegate* unmanaged<int, int*, void>)Export("glGetIntegerv");

    /// <summary>glTexParameteri, on the texture bound to the active unit.</summary>
    public static delegate* unmanaged<int, int, int, void> TexParameter { get; } = (delegate* unmanaged<int, int, int, void>)Export("glTexParameteri");

    /// <summary>One integer state of the current context; null when it cannot be asked.</summary>
    public static int? GetInteger(int name)
    {
        if (GetIntegers is null) return null;
        var value = 0;
        GetIntegers(name, &value);
        return value;
    }

    private static nint Open()
    {
        foreach (var name in Libraries)
        {
            if (NativeLibrary.TryLoad(name, out var library)) return library;
        }
        return 0;
    }

    private static nint Export(string name) =>
        Library != 0 && NativeLibrary.TryGetExport(Library, name, out var function) ? function : 0;
}
