/*
 * Feeds made-up pad states to PadInput and checks the gestures, walk and look it puts in a
 * GestureFrame, or the focus and clicks it causes in a menu. A test sets the FakePad, calls Read
 * and then looks at the frame or applies it to the touch layer. PadInput remembers earlier
 * readings, so the order of Read calls matters: a button is pressed in the reading where it goes
 * down and merely held in the next ones.
 */
using System.Numerics;
using Gatekeeper.Desktop.Input;
using Gatekeeper.Desktop.Input.Pad;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Input;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Desktop.Tests.Input;

public sealed class PadInputTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly FakePad pad = new();
    private readonly GestureFrame frame = new(GestureTable.All);
    private readonly PadInput input;

    /// <summary>
    /// Built here because a field initializer cannot use the host and pad fields.
    /// </summary>
    public PadInputTests() => input = new PadInput(host.Engine, pad, GestureTable.All);

    public void Dispose() => host.Dispose();

    private static int Gesture(string name) => GestureTable.IndexOf(name);

    /// <summary>
    /// A scene with a FirstPersonController makes the pad act on play. The menu test builds a
    /// canvas without one.
    /// </summary>
    private void InPlay() => host.BuildScene(_ => new SceneObject(host.Engine, "Player").AddComponent<FirstPersonController>());

    private void Read(float seconds = 0.1f)
    {
        // Empties the frame but not PadInput's memory, so two calls on the same state give a press
        // and then a hold.
        frame.Clear();
        input.Update(frame, seconds);
    }

    /// <summary>
    /// The dead zone ends at 0.2 and the rest is stretched to reach 1: 0.6 gives (0.6 - 0.2) / 0.8
    /// = 0.5. It works on the stick's length, not on each axis, so (1, 1) is cut back to length 1,
    /// which is 0.7071 on each axis.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f, 0f)]
    [InlineData(0.2f, 0f, 0f)]
    [InlineData(0.6f, 0f, 0.5f)]
    [InlineData(1f, 0f, 1f)]
    [InlineData(-1f, 0f, -1f)]
    [InlineData(1f, 1f, 0.70710677f)]
    public void The_sticks_read_centred_inside_the_dead_zone_and_reach_one_at_the_rim(float x, float y, float expectedX)
    {
        var read = PadInput.DeadZone(new Vector2(x, y));
        Assert.Equal(expectedX, read.X, 4);
        Assert.True(read.Length() <= 1.0001f);
    }

    [Fact]
    public void In_play_the_left_stick_walks_the_right_stick_looks_and_the_buttons_press_their_gestures()
    {
        InPlay();
        var layer = TouchInputLayer.Of(host.Engine);
        // The vertical axis changes sign on the way: -1 on the left stick becomes a walk of 1.
        pad.Set(left: new Vector2(0f, -1f), right: new Vector2(0.6f, 0f), buttons: PadButtons.B | PadButtons.X);

        Read(seconds: 0.5f);
        frame.Apply(layer, sensitivity: 2f, invertLook: false);

        Assert.True(frame.Pressed(Gesture(GestureTable.Throw)));
        Assert.True(frame.Pressed(Gesture(GestureTable.Use)));
        Assert.Equal(new Vector2(0f, 1f), frame.Walk);
        Assert.Equal(new Vector2(0f, 1f), layer.Joystick);
        // The stick at 0.6 reads as 0.5 past the dead zone, and is multiplied by the rate and by
        // the half second. The sensitivity of 2 is absent, as Look holds the turn before scaling.
        Assert.Equal(0.5f * PadInput.LookRate * 0.5f, frame.Look.X, 3);

        // Held on, the buttons are held and not pressed again.
        Read();
        Assert.False(frame.Pressed(Gesture(GestureTable.Throw)));
        Assert.True(frame.Held(Gesture(GestureTable.Throw)));
    }

    [Fact]
    public void The_look_reaches_the_view_scaled_by_the_look_speed_and_upside_down_when_inverted()
    {
        InPlay();
        var layer = TouchInputLayer.Of(host.Engine);
        var view = host.Find("Player")!.GetComponent<FirstPersonController>()!;
        pad.Set(right: new Vector2(0.6f, 0.6f));

        // Small turns, so the pitch stays inside its limits.
        var turned = Turn(sensitivity: 2f, invertLook: false);
        // Without a real turn on both axes, the products below would agree as zeros.
        Assert.True(turned.Fed.X > 0f && turned.Fed.Y > 0f);
        Assert.Equal(2f * turned.Fed.X * view.lookSensitivity, turned.Yaw, 3);
        Assert.Equal(2f * turned.Fed.Y * view.lookSensitivity, turned.Pitch, 3);

        var inverted = Turn(sensitivity: 1f, invertLook: true);
        // Inverting flips the pitch alone; the yaw keeps its sign.
        Assert.Equal(inverted.Fed.X * view.lookSensitivity, inverted.Yaw, 3);
        Assert.Equal(-inverted.Fed.Y * view.lookSensitivity, inverted.Pitch, 3);

        (Vector2 Fed, float Yaw, float Pitch) Turn(float sensitivity, bool invertLook)
        {
            // Takes the angles before the turn and returns the differences, so the second call
            // does not depend on where the first left the view.
            var (yaw, pitch) = (view.yaw, view.pitch);
            Read(seconds: 0.01f);
            frame.Apply(layer, sensitivity, invertLook);
            // The layer counts what is set from the next frame on, so frames must run before the
            // angles are read.
            host.RunFrames(2);
            return (frame.Look, view.yaw - yaw, view.pitch - pitch);
        }
    }

    [Fact]
    public void A_trigger_counts_as_pulled_past_its_press_point_until_it_falls_under_its_release_point()
    {
        InPlay();
        var fire = Gesture(GestureTable.Fire);
        (float Pull, bool Held)[] steps = [(0.5f, false), (0.56f, true), (0.4f, true), (0.34f, false), (0.5f, false), (1f, true)];
        // The steps build on each other. 0.4 counts as held because it follows 0.56, while 0.5
        // does not count after the release at 0.34. The press point thus lies between 0.5 and
        // 0.56, the release point between 0.34 and 0.4.
        foreach (var (pull, held) in steps)
        {
            pad.Set(rightTrigger: pull);
            Read();
            Assert.True(held == frame.Held(fire), $"right trigger at {pull}");
        }
    }

    [Fact]
    public void Without_a_pad_nothing_is_added_and_a_pad_pulled_out_lets_go_of_what_it_held()
    {
        InPlay();
        pad.Plugged = false;
        // The state is filled in although the pad is out, to show that its values are ignored.
        pad.Set(left: Vector2.UnitX, buttons: PadButtons.A);
        Read();
        Assert.False(input.Connected);
        Assert.Equal(Vector2.Zero, frame.Walk);
        Assert.DoesNotContain(Enumerable.Range(0, GestureTable.All.Count), frame.Held);

        pad.Plugged = true;
        Read();
        Assert.True(input.Connected);
        Assert.True(frame.Pressed(Gesture(GestureTable.Take)));

        pad.Plugged = false;
        // This reading without a pad makes PadInput forget the held A. Without it, the next
        // reading would find A still held and report no press.
        Read();
        pad.Plugged = true;
        // Plugged in again with A still down: a fresh press.
        Read();
        Assert.True(frame.Pressed(Gesture(GestureTable.Take)));
    }

    /// <summary>
    /// Down grows with y here. The first Down lands on Play, built first; the next goes to Music at
    /// 100 although Settings at 300 was built before it, so position decides and not build order.
    /// From Privacy at 320, Up finds Settings at 300, far to the side but the nearest one higher
    /// up.
    /// </summary>
    [Fact]
    public void In_a_menu_the_directions_move_the_focus_from_the_first_control_built_to_the_nearest_one_that_way_and_A_clicks()
    {
        var clicks = new List<string>();
        Button play = null!, music = null!, settings = null!, privacy = null!;
        host.BuildScene(_ =>
        {
            var root = new SceneObject(host.Engine, "Menu");
            root.AddComponent<Canvas>();
            play = Place(root, "Play", new Vector2(0f, -100f), clicks);
            settings = Place(root, "Settings", new Vector2(0f, 300f), clicks);
            music = Place(root, "Music", new Vector2(0f, 100f), clicks);
            privacy = Place(root, "Privacy", new Vector2(-700f, 320f), clicks);
        });
        host.RunFrames(1);
        var focus = UIFocus.Of(host.Engine);
        PadButtons[] presses = [PadButtons.Down, PadButtons.Down, PadButtons.Down, PadButtons.Left, PadButtons.Up, PadButtons.Up];
        Button[] expected = [play, music, settings, privacy, settings, music];
        var visited = new List<Selectable?>();
        foreach (var button in presses)
        {
            pad.Set(buttons: button);
            Read();
            visited.Add(focus.Current);
            // The release between entries makes each a new press; three Downs in a row would
            // otherwise be one long hold.
            pad.Set();
            Read();
        }
        // Compared by name, so a missing focus shows up as null in the failure message instead of
        // throwing.
        Assert.Equal(expected.Select(b => b.sceneObject.name), visited.Select(s => s?.sceneObject.name));
        Assert.True(input.InMenu);
        Assert.Equal(SelectionState.Highlighted, music.currentState);

        pad.Set(buttons: PadButtons.A);
        Read();
        // The list holds one name only, so moving the focus clicked nothing on the way.
        Assert.Equal(["Music"], clicks);
        // A menu's A presses no play gesture.
        Assert.False(frame.Pressed(Gesture(GestureTable.Take)));
    }

    /// <summary>
    /// Adds a button of 300 by 80 under the root whose click writes its name to the list. The order
    /// of calls is the build order, which decides where the focus starts.
    /// </summary>
    private static Button Place(SceneObject root, string name, Vector2 at, List<string> clicks)
    {
        var element = new SceneObject(root.Engine, name);
        element.transform.SetParent(root.transform, worldPositionStays: false);
        element.AddComponent<UIRect>().Place(new Vector2(0.5f, 0.5f), at, new Vector2(300f, 80f));
        element.AddComponent<Image>();
        var button = element.AddComponent<Button>();
        button.onClick.AddListener(() => clicks.Add(name));
        return button;
    }
}
