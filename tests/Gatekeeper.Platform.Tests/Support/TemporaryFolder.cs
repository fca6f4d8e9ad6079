namespace Gatekeeper.Platform.Tests.Support;

/// <summary>A fresh folder under the system's temporary folder, removed with everything in it on disposal.</summary>
public sealed class TemporaryFolder(string prefix) : IDisposable
{
    public string FullName { get; } = Directory.CreateTempSubdirectory(prefix).FullName;

    /// <summary>The path of <paramref name="name"/> inside the folder.</summary>
    public string this[string name] => Path.Combine(FullName, name);

    public void Dispose() => Directory.Delete(FullName, recursive: true);
}
