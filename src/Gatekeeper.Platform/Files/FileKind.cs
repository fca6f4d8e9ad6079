namespace Gatekeeper.Platform.Files;

/// <summary>What a path names once symbolic links are followed.</summary>
internal enum FileKind
{
    Missing,
    Regular,
    Directory,
    /// <summary>A device, a FIFO, a socket: something that must not be read as a file.</summary>
    Other,
}
