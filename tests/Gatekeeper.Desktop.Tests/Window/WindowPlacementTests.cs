using Gatekeeper.Desktop.Window;

namespace Gatekeeper.Desktop.Tests.Window;

public sealed class WindowPlacementTests
{
    private static readonly WindowBounds Small = new(0, 0, 1280, 720);
    private static readonly WindowBounds Right = new(1280, 0, 1920, 1080);

    public static TheoryData<WindowBounds, WindowBounds[], WindowBounds> Cases => new()
    {
        // Saved at the far corner of a 2560x1440 display, now a 1280x720 one: moved and shrunk onto it.
        { new WindowBounds(1800, 900, 1600, 900), [Small], Small },
        { new WindowBounds(1000, 500, 600, 400), [Small], new WindowBounds(680, 320, 600, 400) },
        { new WindowBounds(-300, -50, 640, 480), [Small], new WindowBounds(0, 0, 640, 480) },
        // Wholly on a display: left as it is.
        { new WindowBounds(100, 80, 640, 480), [Small, Right], new WindowBounds(100, 80, 640, 480) },
        // Mostly on the right display: kept on that one.
        { new WindowBounds(1200, 100, 800, 600), [Small, Right], new WindowBounds(1280, 100, 800, 600) },
        // Its display is gone: onto the first there is.
        { new WindowBounds(5000, 3000, 800, 600), [Small, Right], new WindowBounds(480, 120, 800, 600) },
        // No display known: untouched.
        { new WindowBounds(5000, 3000, 800, 600), [], new WindowBounds(5000, 3000, 800, 600) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_stored_window_is_put_wholly_onto_the_display_it_overlaps_most(WindowBounds stored, WindowBounds[] displays, WindowBounds expected) =>
        Assert.Equal(expected, WindowPlacement.Clamp(stored, displays));
}
