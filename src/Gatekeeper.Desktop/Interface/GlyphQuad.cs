namespace Gatekeeper.Desktop.Interface;

/// <summary>
/// One glyph of a world label: its corners in the label's plane (x right, y up, world units) and
/// the matching corners of its picture in the font atlas (texture coordinates, v growing downward).
/// </summary>
public readonly record struct GlyphQuad(float Left, float Top, float Right, float Bottom, float U0, float V0, float U1, float V1);
