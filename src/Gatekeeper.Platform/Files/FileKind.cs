namespace Gatekeeper.Platform.Files;

/// <summary>What a path names once symbolic links are followed.</summary>
internal enum FileKind
{
    Missing,
    Regular,
    Directory,
    /// <summary>A named pipe: opening it waits for a writer.</summary>
    Fifo,
    Socket,
    /// <summary>A character or block device such as /dev/zero, whose reading may never end.</summary>
    Device,
    /// <summary>Symbolic links that lead round in a circle, naming no file at all.</summary>
    LinkLoop,
    /// <summary>Any other kind of entry that is no file to read.</summary>
    Other,
}
