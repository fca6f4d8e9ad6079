using System.Text;

namespace Gatekeeper.Desktop.Recording;

/// <summary>
/// The lines of a recording file, one at a time, each no longer than <see cref="MaxLineLength"/>;
/// a line is whole when a line break ends it, so the last one of a file cut while it was written can be told apart.
/// </summary>
internal sealed class RecordingLines(Stream stream) : IDisposable
{
    /// <summary>The longest line read: a header holds a whole preference file (16 MB at most) besides its settings.</summary>
    public const int MaxLineLength = 17 * 1024 * 1024;

    private readonly StreamReader reader = new(stream, new UTF8Encoding(false, throwOnInvalidBytes: true), detectEncodingFromByteOrderMarks: false, bufferSize: 1 << 16);
    private readonly StringBuilder line = new();

    /// <summary>The number of the line read last, from 1.</summary>
    public int Number { get; private set; }

    /// <summary>The next line without its line break, and whether one ended it; false at the end of the file.</summary>
    public bool TryRead(out string text, out bool whole)
    {
        line.Clear();
        Number++;
        int next;
        while ((next = reader.Read()) >= 0 && next != '\n')
        {
            if (line.Length == MaxLineLength) throw new InvalidDataException($"it is longer than {MaxLineLength} characters");
            line.Append((char)next);
        }
        text = line.ToString();
        whole = next == '\n';
        if (whole || line.Length > 0) return true;
        Number--;
        return false;
    }

    public void Dispose() => reader.Dispose();
}
