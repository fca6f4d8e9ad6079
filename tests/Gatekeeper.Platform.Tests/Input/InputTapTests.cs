/*
 * Checks what an input listener on the engine's tap gets to hear. Input fed from outside the frame
 * loop must arrive once per actual change and in order, while input produced by game code inside a
 * frame or a UI event must still work but stay unheard. HeardInput turns each callback into one
 * line of text, so a whole session is compared as a list, and FrameFeeder plays the part of game
 * code that feeds input on its own.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Input;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Tests.UI;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Platform.Tests.Input;

public sealed class InputTapTests
{
    [Fact]
    public void Every_change_a_host_feeds_is_heard_once_in_order_and_repeats_are_not()
    {
        using var host = new HeadlessHost();
        var heard = new HeardInput();
        host.Engine.InputTap.Listener = heard;
        var canvas = UiTree.Canvas();
        var ok = UiTree.Button(canvas, "ok", UiTree.TopLeft, new Vector2(0f, 0f), new Vector2(200f, 100f));
        var layer = TouchInputLayer.Of(host.Engine);
        var pointer = UIPointer.Of(host.Engine);

        layer.SetButton("Fire1", true);
        // Fire1 is already held and Jump was never pressed, so neither this call nor the next
        // changes anything and neither gives a line.
        layer.SetButton("Fire1", true);
        layer.SetButton("Jump", false);
        // The stick is limited to length 1 before it is stored: (3, 4) has length 5 and becomes
        // (0.6, 0.8). The next assignment therefore equals the stored value and is not reported.
        layer.Joystick = new Vector2(3f, 4f);
        layer.Joystick = new Vector2(0.6f, 0.8f);
        // A zero look delta adds nothing and is dropped.
        layer.AddLook(Vector2.Zero);
        layer.AddLook(new Vector2(2f, -1f));
        pointer.PointerMove(new Vector2(10f, 10f));
        pointer.PointerDown(new Vector2(10f, 10f));
        pointer.PointerUp(new Vector2(10f, 10f));
        // Called from outside the UI's own event handling, so this click is reported under the
        // button's name.
        ok.Click();
        pointer.PointerLeave();
        // No line is expected for this size, because it matches the one the display already has;
        // only 800x600 counts as a change.
        host.Engine.Display.Resize(1280, 720);
        host.Engine.Display.Resize(800, 600);
        // Fire1 is still held from the first call, so this reports its release. The second call
        // finds nothing held and stays silent.
        layer.ReleaseAll();
        layer.ReleaseAll();

        Assert.Equal(
            ["button Fire1 True", "stick <0.6, 0.8>", "look <2, -1>", "move <10, 10>", "press <10, 10>", "release <10, 10>", "click ok", "leave", "size 800x600", "button Fire1 False"],
            heard.Lines);
    }

    [Fact]
    public void What_the_game_feeds_inside_its_frames_and_ui_events_is_not_heard()
    {
        using var host = new HeadlessHost();
        var heard = new HeardInput();
        host.Engine.InputTap.Listener = heard;
        var canvas = UiTree.Canvas();
        var other = UiTree.Button(canvas, "other", UiTree.TopLeft, new Vector2(400f, 0f), new Vector2(100f, 100f));
        var ok = UiTree.Button(canvas, "ok", UiTree.TopLeft, Vector2.Zero, new Vector2(200f, 100f));
        // A pressed button that presses a touch button and clicks another one.
        ok.onClick.AddListener(() =>
        {
            TouchInput.SetButton("Fire1", true);
            other.Click();
        });
        new SceneObject("feeder").AddComponent<FrameFeeder>();

        UIPointer.Of(host.Engine).PointerDown(new Vector2(10f, 10f));
        UIPointer.Of(host.Engine).PointerUp(new Vector2(10f, 10f));
        host.RunFrames(2);

        Assert.Equal(["press <10, 10>", "release <10, 10>"], heard.Lines);
        // The press made inside the click handler did reach the input state; it was only kept from
        // the listener.
        Assert.True(TouchInput.GetButton("Fire1"));
    }

    private sealed class FrameFeeder : Component
    {
        protected internal override void OnFrame()
        {
            // The parity of the frame count flips Jump each frame, so there is a real change to
            // hear and silence cannot come from repeats being filtered.
            TouchInput.SetButton("Jump", Time.frameCount % 2 == 0);
            TouchInput.AddLook(Vector2.One);
        }
    }

    private sealed class HeardInput : IInputListener
    {
        public List<string> Lines { get; } = [];

        public void ButtonChanged(string name, bool held) => Lines.Add($"button {name} {held}");

        public void JoystickChanged(Vector2 stick) => Lines.Add($"stick {stick}");

        public void LookAdded(Vector2 delta) => Lines.Add($"look {delta}");

        public void PointerMoved(Vector2 screenPoint) => Lines.Add($"move {screenPoint}");

        public void PointerPressed(Vector2 screenPoint) => Lines.Add($"press {screenPoint}");

        public void PointerReleased(Vector2 screenPoint) => Lines.Add($"release {screenPoint}");

        public void PointerLeft() => Lines.Add("leave");

        public void ButtonClicked(Button button) => Lines.Add("click " + button.name);

        public void DisplayResized(int width, int height) => Lines.Add($"size {width}x{height}");
    }
}
