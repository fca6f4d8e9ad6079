/*
 * Checks that a button shared by two gestures stays down while either is held and is let go when
 * neither is. The local Apply holds one row, passes the frame to the touch layer and runs a host
 * frame, after which the layer's buttons can be read.
 */
using Gatekeeper.Desktop.Input;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Input;
using Raylib_cs;

namespace Gatekeeper.Desktop.Tests.Input;

public sealed class GestureFrameTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    // The layer counts what is set from the next frame on.
    private void Apply(GestureFrame frame, int row)
    {
        // Without this, rows held by earlier calls would still be held.
        frame.Clear();
        frame.Hold(row);
        frame.Apply(TouchInputLayer.Of(host.Engine), sensitivity: 1f, invertLook: false);
        host.RunFrames(1);
    }

    [Fact]
    public void A_button_two_gestures_press_is_held_while_either_is_and_released_when_neither_is()
    {
        GestureRow[] rows =
        [
            GestureRow.Development("first", "First", [KeyboardKey.One], "Shared"),
            GestureRow.Development("other", "Other", [KeyboardKey.Two], "Alone"),
            GestureRow.Development("second", "Second", [KeyboardKey.Three], "Shared"),
        ];
        var frame = new GestureFrame(rows);
        var layer = TouchInputLayer.Of(host.Engine);

        // Row 0 comes before the other sharer and row 2 after it, so an idle row must not release
        // the button in either order.
        foreach (var row in new[] { 0, 2 })
        {
            Apply(frame, row);
            Assert.True(layer.GetButton("Shared"));
            Assert.False(layer.GetButton("Alone"));
        }

        // The layer still has Shared down from the last pass, so this shows the release.
        Apply(frame, 1);
        Assert.False(layer.GetButton("Shared"));
        Assert.True(layer.GetButton("Alone"));
    }
}
