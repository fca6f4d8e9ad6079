using Raylib_cs;

namespace Gatekeeper.Desktop.Window;

/// <summary>Saves what has been drawn this frame, before the buffers are swapped.</summary>
public static class Screenshot
{
    /// <summary>Makes the folder for <paramref name="path"/>; returns the file's full path, or throws <see cref="IOException"/> saying why it cannot be written.</summary>
    public static string Prepare(string path)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        try
        {
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The screenshot cannot be written to {full}: {failure.Message}", failure);
        }
        return full;
    }

    /// <summary>Writes the frame drawn so far to a PNG; returns the full path written.</summary>
    public static string Save(string path)
    {
        var full = Prepare(path);
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.ExportImage(image, full)) throw new IOException($"The screenshot could not be written to {full}.");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
        return full;
    }
}
