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

    private static bool TryStat(string path, out FileKind kind)
    {
        kind = FileKind.Missing;
        var buffer = new byte[256];
        try
        {
            if (Statx(CurrentFolder, path, 0, TypeField, buffer) != 0)
            {
                var error = Marshal.GetLastPInvokeError();
                kind = error == LinkLoop ? FileKind.Other : FileKind.Missing;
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
            _ => FileKind.Other,
        };
        return true;
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] buffer);
}
