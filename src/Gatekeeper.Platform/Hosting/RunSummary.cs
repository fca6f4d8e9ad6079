namespace Gatekeeper.Platform.Hosting;

/// <summary>
/// Named figures a run reports when it ends (the desktop prints them in its one-line JSON summary).
/// Game code registers a reader once; readers are called only when the summary is taken, so
/// publishing costs nothing per frame.
/// </summary>
public sealed class RunSummary
{
    private readonly List<(string Key, Func<object?> Read)> readers = [];

    /// <summary>Adds or replaces the reader of <paramref name="key"/>; a reader returns a number, a bool, a string or counts by name (a list of name and count pairs).</summary>
    public void Publish(string key, Func<object?> read)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        var index = readers.FindIndex(r => r.Key == key);
        if (index >= 0) readers[index] = (key, read);
        else readers.Add((key, read));
    }

    /// <summary>Every figure in publication order; a reader that fails reports its error text instead.</summary>
    public IReadOnlyList<KeyValuePair<string, object?>> Take()
    {
        var figures = new List<KeyValuePair<string, object?>>(readers.Count);
        foreach (var (key, read) in readers)
        {
            object? value;
            try
            {
                value = read();
            }
            catch (Exception failure)
            {
                value = "error: " + failure.Message;
            }
            figures.Add(new KeyValuePair<string, object?>(key, value));
        }
        return figures;
    }
}
