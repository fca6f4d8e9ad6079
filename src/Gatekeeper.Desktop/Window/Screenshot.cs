using Raylib_cs;

namespace Gatekeeper.Desktop.Window;

/// <summary>Saves what has been drawn this frame, before the buffers are swapped.</summary>
public static class Screenshot
{
    /// <summary>Writes the frame drawn so far to a PNG; returns the full path written.</summary>
    public static string Save(string path)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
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
