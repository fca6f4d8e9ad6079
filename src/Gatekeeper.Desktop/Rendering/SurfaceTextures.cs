using Gatekeeper.Platform.Rendering;
using Raylib_cs;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>
/// The pattern images as repeating, mipmapped textures, indexed by <see cref="SurfacePattern"/>,
/// and the contact shadow's disc after them.
/// </summary>
public sealed unsafe class SurfaceTextures : IDisposable
{
    public static readonly int ContactShadowIndex = Enum.GetValues<SurfacePattern>().Length;

    private readonly Texture2D[] textures = new Texture2D[ContactShadowIndex + 1];

    public SurfaceTextures()
    {
        foreach (var pattern in Enum.GetValues<SurfacePattern>())
        {
            var size = pattern == SurfacePattern.None ? 1 : PatternImages.PatternSize;
            textures[(int)pattern] = Upload(PatternImages.Pattern(pattern), size, TextureWrap.Repeat);
        }
        textures[ContactShadowIndex] = Upload(PatternImages.ContactShadow(), PatternImages.ShadowSize, TextureWrap.Clamp);
    }

    /// <summary>Every texture, by index: the patterns, then the contact shadow.</summary>
    public Texture2D[] All => textures;

    public void Dispose()
    {
        foreach (var texture in textures) Raylib.UnloadTexture(texture);
    }

    private static Texture2D Upload(byte[] pixels, int size, TextureWrap wrap)
    {
        Texture2D texture;
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(image);
        }
        if (size > 1)
        {
            // Mipmapped, but read from the nearest level only: a software renderer spends half as much.
            Raylib.GenTextureMipmaps(ref texture);
            Rlgl.TextureParameters(texture.Id, GlNative.TextureMinFilter, GlNative.LinearMipmapNearest);
            Rlgl.TextureParameters(texture.Id, GlNative.TextureMagFilter, GlNative.Linear);
        }
        Raylib.SetTextureWrap(texture, wrap);
        return texture;
    }
}
