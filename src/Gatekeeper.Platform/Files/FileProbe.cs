using System.Runtime.InteropServices;

namespace Gatekeeper.Platform.Files;

/// <summary>
/// Tells regular files from devices and FIFOs without opening them: opening a FIFO blocks until a
/// writer appears and reading a device such as /dev/zero never ends. The base library does not
/// expose the file type, so on Linux it is read with statx; elsewhere only files and folders are told apart.
/// </summary>
internal static class FileProbe
{
    // statx(2): AT_FDCWD, STATX_TYPE, the offset of stx_mode, the S_IFMT bits; errno ENOENT, ENOTDIR, ELOOP.
    private const int CurrentFolder = -100;
    private const uint TypeField = 0x1;
    private const int ModeOffset = 28;
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int DirectoryType = 0x4000;
    private const int FifoType = 0x1000;
    private const int CharacterDeviceType = 0x2000;
    private const int BlockDeviceType = 0x6000;
    private const int SocketType = 0xC000;
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;
    private const int LinkLoop = 40;

    /// <summary>The kind of what <paramref name="path"/> names, following symbolic links.</summary>
    public static FileKind KindOf(string path)
    {
        if (OperatingSystem.IsLinux() && TryStat(path, out var kind)) return kind;
        if (Directory.Exists(path)) return FileKind.Directory;
        return File.Exists(path) ? FileKind.Regular : FileKind.Missing;
    }

    /// <summary>What a kind that is no regular file is, for a message: "a FIFO", "a folder".</summary>
    public static string Describe(FileKind kind) => kind switch
    {
        FileKind.Directory => "a folder",
        FileKind.Fifo => "a FIFO",
        FileKind.Socket => "a socket",
        FileKind.Device => "a device",
        FileKind.Missing => "missing",
        FileKind.Regular => "a regular file",
        FileKind.LinkLoop => "a loop of links",
        _ => "no regular file",
    };

    private static bool TryStat(string path, out FileKind kind)
    {
        kind = FileKind.Missing;
        var buffer = new byte[256];
        try
        {
            if (Statx(CurrentFolder, path, 0, TypeField, buffer) != 0)
            {
                var error = Marshal.GetLastPInvokeError();
                kind = error == LinkLoop ? FileKind.LinkLoop : FileKind.Missing;
                // Other errors (no statx in this kernel or sandbox, no permission) leave it to the portable test.
                return error is NoSuchEntry or NotAFolder or LinkLoop;
            }
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
        kind = (BitConverter.ToUInt16(buffer, ModeOffset) & TypeMask) switch
        {
            RegularType => FileKind.Regular,
            DirectoryType => FileKind.Directory,
            FifoType => FileKind.Fifo,
            SocketType => FileKind.Socket,
            CharacterDeviceType or BlockDeviceType => FileKind.Device,
            _ => FileKind.Other,
        };
        return true;
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] buffer);
}
