namespace Gatekeeper.Desktop.Rendering;

/// <summary>The vertex attribute locations the scene shaders declare, and the library's code for float data.</summary>
public static class ShaderLocations
{
    public const uint Position = 0;
    public const uint TexCoord = 1;
    public const uint Normal = 2;

    /// <summary>The first of the instance's five vectors: its world matrix's three columns, then its colour and surface.</summary>
    public const uint Model = 8;

    /// <summary>GL_FLOAT.</summary>
    public const int Float = 0x1406;
}
