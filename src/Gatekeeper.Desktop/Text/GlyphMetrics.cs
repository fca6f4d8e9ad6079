namespace Gatekeeper.Desktop.Text;

/// <summary>Where one character sits in the font atlas and how it is placed when drawn.</summary>
public readonly record struct GlyphMetrics(int Codepoint, int OffsetX, int OffsetY, int AdvanceX, float X, float Y, float Width, float Height);
