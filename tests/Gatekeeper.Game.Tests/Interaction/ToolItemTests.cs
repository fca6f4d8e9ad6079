/*
 * Runs tools, stamps, a wearable and a gun in a headless engine to check what Execute logs and
 * marks, and which outline an item holds after its first frame. Make builds a scene around one
 * component of a given type; the tests set its flags, call Execute and then read the host's log.
 * The outline test builds its own scene, because it needs a second object to supply a competing
 * outline. xUnit creates a new instance of the class for each case, so the host and its log are
 * not shared between cases.
 */
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Game.Tests.Interaction;

public sealed class ToolItemTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private T Make<T>(Type kind) where T : class
    {
        // The component is created inside the scene callback and carried out through this local,
        // so BuildScene has to run the callback before it returns. The cast passes through object
        // because C# allows no direct cast from Component to a type parameter known only to be a
        // class.
        T made = null!;
        host.BuildScene(_ => made = (T)(object)new SceneObject(host.Engine, kind.Name).AddComponent(kind));
        return made;
    }

    [Theory]
    [InlineData(typeof(Scanner), true, true, new[] { "Show Reward", "Show Intersitial" })]
    [InlineData(typeof(HairTrimmer), false, true, new[] { "Show Intersitial" })]
    [InlineData(typeof(BeardSpray), true, false, new[] { "Show Reward" })]
    [InlineData(typeof(WaterGunPicker), false, false, new string[0])]
    public void Taking_a_hand_tool_logs_the_reward_then_the_interstitial_its_flags_ask_for(Type kind, bool onPick, bool onGrab, string[] lines)
    {
        // Both locker flags are on in all four cases, yet the expected lines follow the pick and
        // grab flags alone; the WaterGunPicker row would fail if a locker flag caused a log line
        // here.
        var tool = Make<LockerTool>(kind);
        (tool.isOnRewarded_OnPick, tool.isOnInterStitial_onGrab) = (onPick, onGrab);
        (tool.isOnLocker, tool.isOnRewarded_inLocker) = (true, true);

        tool.Execute();

        Assert.True(tool.isExecuted);
        Assert.Equal(lines, host.Log.Messages(LogLevel.Info));
    }

    [Theory]
    [InlineData(true, new[] { "Show Reward" })]
    [InlineData(false, new string[0])]
    public void Taking_the_automatic_gun_logs_at_most_the_reward(bool onPick, string[] lines)
    {
        var gun = Make<AutoGun>(typeof(AutoGun));
        gun.isOnRewarded_OnPick = onPick;

        gun.Execute();

        Assert.True(gun.isExecuted);
        Assert.Equal(lines, host.Log.Messages(LogLevel.Info));
    }

    [Theory]
    [InlineData(typeof(ApproveStamp), true)]
    [InlineData(typeof(RejectStamp), false)]
    [InlineData(typeof(Wearable), false)]
    public void Using_a_stamp_or_a_wearable_logs_nothing_and_only_the_approve_stamp_is_marked(Type kind, bool executed)
    {
        var item = Make<Interactible>(kind);

        item.Execute();

        Assert.Equal(executed, item.isExecuted);
        // Reads the log without a level filter, so a warning would fail the test as well.
        Assert.Empty(host.Log.Lines);
    }

    /// <summary>
    /// IllegalItem is the exception: it replaces even a preset outline with its own, while Scanner
    /// and Grenade fill the field only when it is empty.
    /// </summary>
    [Theory]
    [InlineData(typeof(Scanner), false, "own")]
    [InlineData(typeof(Scanner), true, "preset")]
    [InlineData(typeof(Grenade), false, "own")]
    [InlineData(typeof(Grenade), true, "preset")]
    [InlineData(typeof(IllegalItem), true, "own")]
    public void Before_the_first_frame_an_empty_highlight_is_filled_with_the_items_own_outline(Type kind, bool preset, string expected)
    {
        Component item = null!;
        Outline own = null!, elsewhere = null!;
        host.BuildScene(_ =>
        {
            var holder = new SceneObject(host.Engine, "Item");
            own = holder.AddComponent<Outline>();
            elsewhere = new SceneObject(host.Engine, "Elsewhere").AddComponent<Outline>();
            item = holder.AddComponent(kind);
            // The theory passes just a Type, so the field is reached by reflection; GetField
            // without binding flags finds public fields only, so _outline must stay public.
            if (preset) kind.GetField("_outline")!.SetValue(item, elsewhere);
        });

        host.RunFrames(1);

        Assert.Same(expected == "own" ? own : elsewhere, kind.GetField("_outline")!.GetValue(item));
    }
}
