/*
 * Pins down the event centre's contract: listeners are kept by name and signature, run in order of
 * registration, and can be removed one at a time or by name. Values stored by name are a separate
 * store that outlives the events. Most tests register Ping or a lambda that appends to the shared
 * calls list, trigger a name, and compare the list.
 */
using Gatekeeper.Game.Framework;
using Gatekeeper.Platform.Hosting;

namespace Gatekeeper.Game.Tests.Framework;

public sealed class EventCenterTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly EventCenter center;
    private readonly List<string> calls = [];

    /// <summary>
    /// Field initialisers run before this body, so the host's engine already exists when the static
    /// Instance is read. The centre belongs to that engine.
    /// </summary>
    public EventCenterTests() => center = EventCenter.Instance;

    public void Dispose() => host.Dispose();

    private void Ping() => calls.Add("ping");

    [Fact]
    public void Listeners_are_a_multicast_list_and_an_emptied_name_stays_registered()
    {
        center.AddEventListener("door", Ping);
        // The same method added twice counts twice, so one trigger makes two calls. One removal
        // takes away one registration, and the next trigger brings the total to 3.
        center.AddEventListener("door", Ping);
        center.TriggerEventListener("door");
        Assert.Equal(2, calls.Count);

        center.RemoveEventListener("door", Ping);
        center.TriggerEventListener("door");
        Assert.Equal(3, calls.Count);

        // Removing the last registration leaves the name known but with nothing to call, so the
        // count stays at 3. ClearEventListener below drops the name itself.
        center.RemoveEventListener("door", Ping);
        center.TriggerEventListener("door");
        Assert.Equal(3, calls.Count);
        Assert.True(center.EventExist("door"));

        center.ClearEventListener("door");
        Assert.False(center.EventExist("door"));
    }

    [Fact]
    public void Arguments_reach_listeners_in_order_of_registration()
    {
        center.AddEventListener<int>("score", v => calls.Add($"a{v}"));
        center.AddEventListener<int>("score", v => calls.Add($"b{v}"));
        center.AddEventListener<string, int>("pair", (s, v) => calls.Add($"{s}{v}"));

        center.TriggerEventListener("score", 7);
        center.TriggerEventListener("pair", "x", 2);
        // Triggering a name nobody registered is no error and adds nothing to the list.
        center.TriggerEventListener("nobody");

        Assert.Equal(["a7", "b7", "x2"], calls);
    }

    /// <summary>
    /// Each action misuses the name bell, which the test registers first with a listener that takes
    /// no arguments. The string labels the row in test output.
    /// </summary>
    public static TheoryData<string, Action<EventCenter>> Mismatches => new()
    {
        { "add one", c => c.AddEventListener<int>("bell", _ => { }) },
        { "add two", c => c.AddEventListener<int, int>("bell", (_, _) => { }) },
        { "remove one", c => c.RemoveEventListener<int>("bell", _ => { }) },
        { "trigger one", c => c.TriggerEventListener("bell", 1) },
        { "trigger two of other types", c => c.TriggerEventListener("bell", "a", 1.5f) },
    };

    [Theory]
    [MemberData(nameof(Mismatches))]
    public void Using_a_name_with_another_signature_fails_and_keeps_the_first_listener(string _, Action<EventCenter> misuse)
    {
        center.AddEventListener("bell", Ping);

        var error = Assert.Throws<InvalidOperationException>(() => misuse(center));

        Assert.Contains("'bell'", error.Message);
        // Triggering after the failure shows that the misuse neither replaced nor removed the
        // first listener.
        center.TriggerEventListener("bell");
        Assert.Equal(["ping"], calls);
    }

    [Fact]
    public void A_throwing_listener_stops_the_rest_and_reaches_the_trigger_caller()
    {
        // Registered before Ping on purpose of order: the exception leaves the trigger at once, so
        // Ping is not reached and calls stays empty.
        center.AddEventListener("alarm", () => throw new InvalidOperationException("bad listener"));
        center.AddEventListener("alarm", Ping);

        Assert.Throws<InvalidOperationException>(() => center.TriggerEventListener("alarm"));
        Assert.Empty(calls);
    }

    [Fact]
    public void Named_values_survive_deleting_events_and_check_their_type()
    {
        var note = new List<int> { 1 };
        center.SetClassValue("note", note);
        center.SetClassValue<string>("empty", null);
        center.SetStructValue("count", 3);
        // Deleting all events before the reads proves that named values do not live with the
        // listeners.
        center.DeleteEventListener();

        Assert.Same(note, center.GetClassValue<List<int>>("note"));
        Assert.Null(center.GetClassValue<string>("empty"));
        // A name never set reads as null, just like a stored null, and a struct value reads as its
        // default. Only a stored value of another type throws.
        Assert.Null(center.GetClassValue<string>("never set"));
        Assert.Equal(3, center.GetStructValue<int>("count"));
        Assert.Equal(0, center.GetStructValue<int>("never set"));
        Assert.Throws<InvalidCastException>(() => center.GetClassValue<string>("note"));
    }

    /// <summary>
    /// The last value says whether the name still exists afterwards: true when its only listener
    /// was removed, false when the name was cleared or all events were deleted.
    /// </summary>
    public static TheoryData<string, Action<EventCenter, Action>, bool> Silencings => new()
    {
        { "remove the last listener", (c, listener) => c.RemoveEventListener("round", listener), true },
        { "clear the name", (c, _) => c.ClearEventListener("round"), false },
        { "delete every event", (c, _) => c.DeleteEventListener(), false },
    };

    [Theory]
    [MemberData(nameof(Silencings))]
    public void A_value_stored_under_an_event_name_stays_when_its_listeners_go(string _, Action<EventCenter, Action> silence, bool nameStays)
    {
        center.AddEventListener("round", Ping);
        // The value shares its name with the event, and neither may overwrite the other.
        center.SetClassValue("round", "first use");

        silence(center, Ping);

        Assert.Equal(nameStays, center.EventExist("round"));
        Assert.Equal("first use", center.GetClassValue<string>("round"));
        center.TriggerEventListener("round");
        Assert.Empty(calls);
    }
}
