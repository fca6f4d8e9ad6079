namespace Gatekeeper.Desktop.Hosting;

/// <summary>
/// One sample of a long run: at which frame and game time, the live objects of the active scene,
/// the managed heap after a full collection, the process's working set, and the managed bytes the
/// main thread allocated per frame since the sample before.
/// </summary>
public readonly record struct RunProbe(int Frame, double GameSeconds, int Objects, long HeapBytes, long WorkingSetBytes, double BytesPerFrame);
