using CsCheck;

namespace Gatekeeper.Desktop.Tests.GeneratedInput;

/// <summary>
/// Inputs for a reader of outside files: random bytes, and (more often) a good sample of its format
/// with a few bytes overwritten, inserted or deleted, or cut short, so the reader meets damage deep
/// inside a file that starts out right.
/// </summary>
internal static class GeneratedBytes
{
    private static readonly Gen<(int Kind, uint At, byte[] Bytes)[]> Edits = Gen.Select(Gen.Int[0, 3], Gen.UInt, Gen.Byte.Array[1, 8]).Array[1, 6];

    public static Gen<byte[]> Around(byte[] sample) =>
        Gen.Frequency((1, Gen.Byte.Array[0, Math.Min(sample.Length * 2, 4096) + 16]), (4, Edits.Select(edits => Edited(sample, edits))));

    private static byte[] Edited(byte[] sample, (int Kind, uint At, byte[] Bytes)[] edits)
    {
        var bytes = new List<byte>(sample);
        foreach (var (kind, at, values) in edits)
        {
            var index = bytes.Count == 0 ? 0 : (int)(at % (uint)bytes.Count);
            switch (kind)
            {
                case 0:
                    for (var i = 0; i < values.Length && index + i < bytes.Count; i++) bytes[index + i] = values[i];
                    break;
                case 1: bytes.InsertRange(index, values); break;
                case 2: bytes.RemoveRange(index, Math.Min(values.Length, bytes.Count - index)); break;
                default: bytes.RemoveRange(index, bytes.Count - index); break;
            }
        }
        return [.. bytes];
    }
}
