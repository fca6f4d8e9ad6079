namespace Gatekeeper.Desktop.Hosting;

/// <summary>Managed bytes allocated per settled frame: the median frame's and the largest frame's.</summary>
public readonly record struct AllocationFigures(double MedianBytes, long MaxBytes);
