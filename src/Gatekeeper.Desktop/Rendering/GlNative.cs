using System.Runtime.InteropServices;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>
/// The few OpenGL entry points the window library does not wrap, taken from the system's GL
/// library (they act on the library's current context). Each is null where no GL library exports it.
/// </summary>
public static unsafe class GlNative
{
    public const int Texture2D = 0x0DE1;
    public const int TextureCompareMode = 0x884C;
    public const int TextureCompareFunc = 0x884D;
    public const int CompareRefToTexture = 0x884E;
    public const int LessOrEqual = 0x0203;
    public const int TextureMagFilter = 0x2800;
    public const int TextureMinFilter = 0x2801;
    public const int Linear = 0x2601;
    public const int LinearMipmapNearest = 0x2701;
    public const int Framebuffer = 0x8D40;
    public const int ReadFramebuffer = 0x8CA8;
    public const int DrawFramebuffer = 0x8CA9;
    public const int Renderbuffer = 0x8D41;
    public const int ColorAttachment0 = 0x8CE0;
    public const int DepthAttachment = 0x8D00;
    public const int Rgba8 = 0x8058;
    public const int DepthComponent24 = 0x81A6;
    public const int ColorBufferBit = 0x4000;
    public const int Nearest = 0x2600;
    public const int RendererName = 0x1F01;

    private static readonly string[] Libraries = ["libGL.so.1", "libGL.so", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];
    private static readonly nint Library = Open();

    /// <summary>glGetIntegerv.</summary>
    public static delegate* unmanaged<int, int*, void> GetIntegers { get; } = (delegate* unmanaged<int, int*, void>)Export("glGetIntegerv");

    /// <summary>glGetString.</summary>
    public static delegate* unmanaged<int, byte*> GetString { get; } = (delegate* unmanaged<int, byte*>)Export("glGetString");

    /// <summary>The current context's renderer string (the driver's name for what draws); null when it cannot be read.</summary>
    public static string? Renderer() => GetString is null ? null : Marshal.PtrToStringUTF8((nint)GetString(RendererName));

    /// <summary>glTexParameteri, on the texture bound to the active unit.</summary>
    public static delegate* unmanaged<int, int, int, void> TexParameter { get; } = (delegate* unmanaged<int, int, int, void>)Export("glTexParameteri");

    /// <summary>glGenRenderbuffers.</summary>
    public static delegate* unmanaged<int, uint*, void> GenRenderbuffers { get; } = (delegate* unmanaged<int, uint*, void>)Export("glGenRenderbuffers");

    /// <summary>glDeleteRenderbuffers.</summary>
    public static delegate* unmanaged<int, uint*, void> DeleteRenderbuffers { get; } = (delegate* unmanaged<int, uint*, void>)Export("glDeleteRenderbuffers");

    /// <summary>glBindRenderbuffer.</summary>
    public static delegate* unmanaged<int, uint, void> BindRenderbuffer { get; } = (delegate* unmanaged<int, uint, void>)Export("glBindRenderbuffer");

    /// <summary>glRenderbufferStorageMultisample: target, samples, format, width, height.</summary>
    public static delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample { get; } = (delegate* unmanaged<int, int, int, int, int, void>)Export("glRenderbufferStorageMultisample");

    /// <summary>glFramebufferRenderbuffer: target, attachment, renderbuffer target, renderbuffer.</summary>
    public static delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer { get; } = (delegate* unmanaged<int, int, int, uint, void>)Export("glFramebufferRenderbuffer");

    /// <summary>glBlitFramebuffer: source and destination rectangles (x0, y0, x1, y1 each), buffer mask, filter.</summary>
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer { get; } = (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Export("glBlitFramebuffer");

    /// <summary>Whether the context can draw into multisampled renderbuffers and resolve them through these.</summary>
    public static bool HasRenderbuffers => BlitFramebuffer is not null && GenRenderbuffers is not null && DeleteRenderbuffers is not null && BindRenderbuffer is not null
        && RenderbufferStorageMultisample is not null && FramebufferRenderbuffer is not null;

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
