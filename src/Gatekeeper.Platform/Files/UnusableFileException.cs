namespace Gatekeeper.Platform.Files;

/// <summary>A file from outside that the game will not read; the message says why ("it is a FIFO, not a regular file").</summary>
public sealed class UnusableFileException : IOException
{
    public UnusableFileException()
    {
    }

    public UnusableFileException(string message)
        : base(message)
    {
    }

    public UnusableFileException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
