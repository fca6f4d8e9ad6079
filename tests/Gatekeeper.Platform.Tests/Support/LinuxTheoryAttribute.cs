namespace Gatekeeper.Platform.Tests.Support;

/// <summary>A table of Linux file-system cases (FIFOs, devices, symbolic links); skipped elsewhere.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "Needs Linux special files.";
    }
}
