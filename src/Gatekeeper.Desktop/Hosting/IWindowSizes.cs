namespace Gatekeeper.Desktop.Hosting;

/// <summary>The window as what drives a run sees it: the largest size it can take, and a way to ask for a size.</summary>
public interface IWindowSizes
{
    /// <summary><paramref name="width"/> by <paramref name="height"/> held to what the display and the graphics driver allow.</summary>
    (int Width, int Height) Fit(int width, int height);

    /// <summary>Asks for a size, held to <see cref="Fit"/>.</summary>
    void Resize(int width, int height);
}
