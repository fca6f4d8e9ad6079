namespace Gatekeeper.Platform.Preferences;

/// <summary>What this process may do with the preference file.</summary>
internal enum PreferenceAccess
{
    /// <summary>It holds the file's lock: it reads and writes.</summary>
    Exclusive,
    /// <summary>No lock could be made (the folder refuses it): it reads and writes, and a failing write is reported.</summary>
    Unguarded,
    /// <summary>Another instance of the game holds the lock: it reads, and keeps its changes in memory.</summary>
    InUse,
    /// <summary>The path names a folder, a device or a FIFO: nothing is read or written.</summary>
    NotAFile,
    /// <summary>The file is there but this user may not read it: it is left untouched and changes stay in memory.</summary>
    Unreadable,
    /// <summary>The store was disposed: nothing more is written.</summary>
    Closed,
}
