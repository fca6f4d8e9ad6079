using System.Globalization;
using Gatekeeper.Platform.Files;

namespace Gatekeeper.Platform.Preferences;

/// <summary>
/// The preference file on disk. A symbolic link is followed to its target, which is what is read and
/// replaced, so the link stays. Only a regular file (or none yet) is used. Until disposed it holds
/// a lock on "&lt;file&gt;.lock" beside the target (removed on release), so a second instance of the
/// game sees the file is in use instead of racing the first. Each write goes to a temporary file of its
/// own beside the target, which is flushed to disk and then renamed over it.
/// </summary>
internal sealed class PreferenceFile : IDisposable
{
    /// <summary>A larger file is not preference data; it is moved aside as unreadable.</summary>
    public const long MaxBytes = 16 * 1024 * 1024;

    // The lock is taken: EWOULDBLOCK on Linux and on BSD-like systems, sharing and lock violation on Windows.
    private const int WouldBlockLinux = 11;
    private const int WouldBlockBsd = 35;
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);

    private readonly FileStream? lockStream;
    private readonly FileKind kind;

    private PreferenceFile(string target, FileKind kind, PreferenceAccess access, FileStream? lockStream)
    {
        Target = target;
        this.kind = kind;
        Access = access;
        this.lockStream = lockStream;
    }

    /// <summary>The file actually read and replaced: the path with its links resolved.</summary>
    public string Target { get; }

    public PreferenceAccess Access { get; private set; }

    public bool IsWritable => Access is PreferenceAccess.Exclusive or PreferenceAccess.Unguarded;

    public static PreferenceFile Open(string path)
    {
        string target;
        try
        {
            target = RealPath.Resolve(path);
        }
        catch (IOException)
        {
            // A loop of links names no file at all.
            return new PreferenceFile(path, FileKind.LinkLoop, PreferenceAccess.NotAFile, null);
        }
        catch (UnauthorizedAccessException)
        {
            // A folder on the way may not be listed; reading and writing then report their own failures.
            target = path;
        }
        var kind = FileProbe.KindOf(target);
        if (kind is not (FileKind.Regular or FileKind.Missing)) return new PreferenceFile(target, kind, PreferenceAccess.NotAFile, null);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            var held = new FileStream(target + ".lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, 1, FileOptions.DeleteOnClose);
            DeleteStaleTemporaries(target);
            return new PreferenceFile(target, kind, PreferenceAccess.Exclusive, held);
        }
        catch (IOException failure) when (failure.HResult is WouldBlockLinux or WouldBlockBsd or SharingViolation or LockViolation)
        {
            return new PreferenceFile(target, kind, PreferenceAccess.InUse, null);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return new PreferenceFile(target, kind, PreferenceAccess.Unguarded, null);
        }
    }

    /// <summary>The file's bytes, or null when there is no file yet. Too large a file is an <see cref="UnusableFileException"/>.</summary>
    public byte[]? ReadAll() => kind == FileKind.Regular ? OutsideFile.ReadAll(Target, MaxBytes) : null;

    /// <summary>What the path names when it is no regular file ("a FIFO").</summary>
    public string KindText => FileProbe.Describe(kind);

    /// <summary>Renames the file to the first free "name.corrupt[N]" beside it, so nothing is lost; null if all are taken.</summary>
    public string? MoveAside() => Aside(static (from, to) => File.Move(from, to));

    /// <summary>Copies the file to the first free "name.corrupt[N]" beside it and leaves it in place; null if there is no file or all names are taken.</summary>
    public string? CopyAside() => kind == FileKind.Regular && File.Exists(Target) ? Aside(static (from, to) => File.Copy(from, to)) : null;

    /// <summary>The file could not be read (no permission): it is left as it is and nothing more is written to it.</summary>
    public void LeaveUntouched() => Access = PreferenceAccess.Unreadable;

    private string? Aside(Action<string, string> keep)
    {
        for (var n = 0; n < 1000; n++)
        {
            var candidate = Target + ".corrupt" + (n == 0 ? string.Empty : n.ToString(CultureInfo.InvariantCulture));
            if (File.Exists(candidate)) continue;
            keep(Target, candidate);
            return candidate;
        }
        return null;
    }

    /// <summary>
    /// Replaces the file with <paramref name="content"/> atomically: a crash leaves the old file or
    /// the new one. <paramref name="beforeReplace"/> runs between writing and renaming (a test's crash).
    /// </summary>
    public void Replace(byte[] content, Action<string>? beforeReplace)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Target)!);
        var temporary = TemporaryName(Target, Guid.NewGuid().ToString("N"));
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            beforeReplace?.Invoke(temporary);
            File.Move(temporary, Target, overwrite: true);
        }
        catch
        {
            DeleteQuietly(temporary);
            throw;
        }
    }

    /// <summary>Releases the lock; nothing more is written.</summary>
    public void Dispose()
    {
        lockStream?.Dispose();
        Access = PreferenceAccess.Closed;
    }

    private static string TemporaryName(string target, string unique) => $"{target}.{unique}.tmp";

    /// <summary>With the lock held, temporaries beside the file are left over from a crash.</summary>
    private static void DeleteStaleTemporaries(string target)
    {
        var pattern = Path.GetFileName(TemporaryName(target, new string('?', 32)));
        try
        {
            foreach (var stale in Directory.EnumerateFiles(Path.GetDirectoryName(target)!, pattern)) DeleteQuietly(stale);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // An unlistable folder keeps its leftovers; writing may still work.
        }
    }

    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary is harmless; the next start with the lock removes it.
        }
    }
}
