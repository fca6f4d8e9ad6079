/*
 * Checks that an on-screen button holds a named input for as long as it is pressed. Presses come
 * through UIPointer or a direct Press call, and the result is read both from the control and from
 * TouchInput. Frames are run between a press or release and the reading, so that the input layer
 * can take up the change.
 */
using System.Numerics;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Input;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Platform.Tests.UI;

public sealed class TouchButtonTests
{
    private static readonly Vector2 Size = new(200f, 200f);

    public enum Ending
    {
        ReleasedOver,
        ReleasedElsewhere,
        PointerLeft,
        SwitchedOff,
    }

    [Theory]
    [InlineData(Ending.ReleasedOver)]
    [InlineData(Ending.ReleasedElsewhere)]
    [InlineData(Ending.PointerLeft)]
    [InlineData(Ending.SwitchedOff)]
    public void The_touch_button_is_held_from_the_press_until_the_press_ends_in_any_way(Ending ending)
    {
        using var host = new HeadlessHost();
        var control = Control();
        var pointer = UIPointer.Of(host.Engine);
        var middle = control.GetScreenRect()!.Value.center;
        host.RunFrames(1);

        pointer.PointerDown(middle);
        // Several frames pass without a new pointer event, so the hold must last by itself and not
        // just for the frame of the press.
        host.RunFrames(3);
        Assert.True(control.isHeld);
        Assert.True(TouchInput.GetButton("Fire1"));

        switch (ending)
        {
            case Ending.ReleasedOver: pointer.PointerUp(middle); break;
            // The point is far outside the control, so the release must reach the control that was
            // pressed, not whatever lies under the pointer.
            case Ending.ReleasedElsewhere: pointer.PointerUp(new Vector2(1900f, 1000f)); break;
            case Ending.PointerLeft: pointer.PointerLeave(); break;
            // No release event is sent here; going inactive has to end the hold on its own.
            case Ending.SwitchedOff: control.sceneObject.SetActive(false); break;
        }
        host.RunFrames(1);

        Assert.False(control.isHeld);
        Assert.False(TouchInput.GetButton("Fire1"));
    }

    [Fact]
    public void A_press_holds_only_while_the_control_is_interactable_and_again_after_the_layer_let_go()
    {
        using var host = new HeadlessHost();
        var control = Control();
        control.interactable = false;
        Assert.False(control.Press());
        host.RunFrames(1);
        Assert.False(TouchInput.GetButton("Fire1"));

        control.interactable = true;
        Assert.True(control.Press());
        host.RunFrames(1);
        // Lets go from the layer's side, without a release on the control. The next press must
        // still be accepted and must hold the input again, not be taken for one already in
        // progress.
        TouchInputLayer.Of(host.Engine).ReleaseAll();
        host.RunFrames(1);
        Assert.False(TouchInput.GetButton("Fire1"));
        Assert.True(control.Press());
        host.RunFrames(1);
        Assert.True(TouchInput.GetButton("Fire1"));
    }

    private static TouchButton Control()
    {
        var image = UiTree.Add<Image>(UiTree.Canvas(), "fire", UiTree.Middle, Vector2.Zero, Size);
        var control = image.sceneObject.AddComponent<TouchButton>();
        // Must match the name that the tests ask TouchInput for.
        control.buttonName = "Fire1";
        return control;
    }
}
