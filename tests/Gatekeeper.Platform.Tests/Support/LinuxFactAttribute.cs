namespace Gatekeeper.Platform.Tests.Support;

/// <summary>A test of Linux file-system behaviour (FIFOs, devices, symbolic links); skipped elsewhere.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "Needs Linux special files.";
    }
}
