using System.Text;
using Gatekeeper.Desktop.Text;

namespace Gatekeeper.Desktop.Interface;

/// <summary>
/// A label's text broken into lines that fit a width: at spaces between words, anywhere between
/// Chinese characters, and at line breaks. Made again only when the text, size or width changes.
/// </summary>
public sealed class TextLayout
{
    private readonly List<string> lines = [];
    private readonly List<float> widths = [];

    public string Text { get; private set; } = string.Empty;

    public float Size { get; private set; }

    public float MaxWidth { get; private set; }

    public IReadOnlyList<string> Lines => lines;

    public IReadOnlyList<float> Widths => widths;

    /// <summary>Lays the text out again if anything it depends on changed; <paramref name="maxWidth"/> of 0 or less means no wrapping.</summary>
    public void Update(GameFont font, string text, float size, float maxWidth)
    {
        if (text == Text && size == Size && maxWidth == MaxWidth) return;
        Text = text;
        Size = size;
        MaxWidth = maxWidth;
        lines.Clear();
        widths.Clear();
        foreach (var paragraph in text.Split('\n')) Wrap(font, paragraph.TrimEnd('\r'));
    }

    private void Wrap(GameFont font, string paragraph)
    {
        if (MaxWidth <= 0f || font.Measure(paragraph, Size).X <= MaxWidth)
        {
            Add(font, paragraph);
            return;
        }
        var line = new StringBuilder();
        foreach (var piece in Pieces(paragraph))
        {
            var candidate = line + piece;
            if (line.Length > 0 && font.Measure(candidate.TrimEnd(), Size).X > MaxWidth)
            {
                Add(font, line.ToString().TrimEnd());
                line.Clear();
                line.Append(piece.TrimStart());
            }
            else
            {
                line.Append(piece);
            }
        }
        if (line.Length > 0) Add(font, line.ToString().TrimEnd());
    }

    private void Add(GameFont font, string line)
    {
        lines.Add(line);
        widths.Add(font.Measure(line, Size).X);
    }

    /// <summary>Unbreakable pieces: a word with its trailing spaces, or a single wide (CJK) character.</summary>
    private static IEnumerable<string> Pieces(string text)
    {
        var word = new StringBuilder();
        foreach (var rune in text.EnumerateRunes())
        {
            var wide = rune.Value >= 0x2E80;
            if (wide || (rune.Value != ' ' && word.Length > 0 && word[^1] == ' '))
            {
                if (word.Length > 0) yield return word.ToString();
                word.Clear();
            }
            if (wide)
            {
                yield return rune.ToString();
                continue;
            }
            word.Append(rune.ToString());
        }
        if (word.Length > 0) yield return word.ToString();
    }
}
