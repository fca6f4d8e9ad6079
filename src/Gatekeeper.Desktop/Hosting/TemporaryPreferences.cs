namespace Gatekeeper.Desktop.Hosting;

/// <summary>
/// A preference file of its own in a fresh temporary folder, for runs that must neither read nor
/// change the player's preferences (the monkey's, replays); the folder goes when disposed.
/// </summary>
public sealed class TemporaryPreferences : IDisposable
{
    private readonly DirectoryInfo folder;

    /// <param name="content">The file's starting content; null for no file.</param>
    public TemporaryPreferences(string? content)
    {
        folder = Directory.CreateTempSubdirectory("gatekeeper-run-");
        Path = System.IO.Path.Combine(folder.FullName, "preferences.json");
        if (content is not null) File.WriteAllText(Path, content);
    }

    public string Path { get; }

    public void Dispose()
    {
        try
        {
            folder.Delete(recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless.
        }
    }
}
