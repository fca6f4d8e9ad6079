namespace Gatekeeper.Platform.Files;

/// <summary>A read-only file stream that fails once more than its cap has been read (a file that grows while it is read).</summary>
internal sealed class CappedStream(FileStream inner, long maxBytes) : Stream
{
    private long read;

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => inner.Length;

    public override long Position
    {
        get => read;
        set => throw new NotSupportedException();
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        // One byte past the cap is asked for, so a file of exactly the cap reads whole and a longer one fails.
        var allowed = (int)Math.Min(buffer.Length, maxBytes - read + 1);
        var count = inner.Read(buffer[..allowed]);
        read += count;
        if (read > maxBytes) throw OutsideFile.TooLarge(maxBytes);
        return count;
    }

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing) inner.Dispose();
        base.Dispose(disposing);
    }
}
