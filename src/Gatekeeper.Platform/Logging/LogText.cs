using System.Globalization;
using System.Text;

namespace Gatekeeper.Platform.Logging;

/// <summary>
/// Makes text safe for a one-line log: what came from a file or a host may carry line breaks and
/// terminal escape codes that would forge lines of their own or change the terminal, and may be
/// any length. Control characters are shown as escapes (<c>\n</c>, <c>\u001B</c>) and the text is
/// cut at <see cref="MaxLength"/> characters with a note of how much was left out.
/// </summary>
public static class LogText
{
    /// <summary>The longest log text kept whole; longer text is cut with a note.</summary>
    public const int MaxLength = 4000;

    /// <summary><paramref name="text"/> as one safe line: escaped, and cut when longer than <see cref="MaxLength"/>.</summary>
    public static string Clean(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var cut = text.Length > MaxLength;
        var kept = cut ? text.AsSpan(0, MaxLength) : text;
        if (!cut && !NeedsEscape(kept)) return text;
        var line = new StringBuilder(kept.Length + 32);
        foreach (var c in kept)
        {
            switch (c)
            {
                case '\n': line.Append("\\n"); break;
                case '\r': line.Append("\\r"); break;
                case '\t': line.Append("\\t"); break;
                default:
                    if (IsEscaped(c)) line.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:X4}");
                    else line.Append(c);
                    break;
            }
        }
        if (cut) line.Append(CultureInfo.InvariantCulture, $"... ({text.Length - MaxLength} more characters)");
        return line.ToString();
    }

    private static bool NeedsEscape(ReadOnlySpan<char> text)
    {
        foreach (var c in text)
        {
            if (IsEscaped(c)) return true;
        }
        return false;
    }

    // Control characters, and the separators that some terminals and viewers break lines at.
    private static bool IsEscaped(char c) => char.IsControl(c) || c is '\u2028' or '\u2029' or '\u0085';
}
