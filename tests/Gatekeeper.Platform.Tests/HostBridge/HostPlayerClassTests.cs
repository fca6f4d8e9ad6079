/*
 * Checks the bridge through which game code reaches a host's activity object by method name. A
 * test sets `currentActivity` on an engine's `HostPlayerClass`, obtains the class without naming
 * an engine, reads a reference from it and calls through that. Obtained classes and references
 * both count as open until they are disposed, and the tests follow that count down to zero.
 * `Activity` is the target and offers methods that may be called as well as ones that must be
 * refused.
 */
using Gatekeeper.Platform.HostBridge;
using Gatekeeper.Platform.Hosting;

namespace Gatekeeper.Platform.Tests.HostBridge;

public sealed class HostPlayerClassTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    public sealed class Activity
    {
        public List<string> Calls { get; } = [];

        public void Show(string first, string second) => Calls.Add(first + second);

        /// <summary>
        /// One string would fit this overload in ordinary C#, but the bridge must refuse it because
        /// the parameter is not declared as a string.
        /// </summary>
        public void Show(object anything) => Calls.Add("object " + anything);

        public string? Label { get; set; }
    }

    [Fact]
    public void Every_engine_has_its_own_activity_and_references_count_until_released()
    {
        using var other = new HeadlessHost();
        // `Obtain` takes no engine, so the intended one is made current after the second host has
        // been created.
        host.Engine.MakeCurrent();
        var activity = new Activity();
        HostPlayerClass.Of(host.Engine).currentActivity = activity;

        var playerClass = HostPlayerClass.Obtain();
        var reference = playerClass.TryReadCurrentActivity()!;
        reference.Call("Show", "a", "b");
        // The two are the obtained class and the activity reference, counted separately.
        Assert.Equal(2, HostPlayerClass.Of(host.Engine).openReferences);
        reference.Dispose();
        // A repeated disposal must not count down again, or the class still open would be missed.
        reference.Dispose();
        playerClass.Dispose();

        Assert.Equal(["ab"], activity.Calls);
        Assert.Equal(0, HostPlayerClass.Of(host.Engine).openReferences);
        Assert.Null(HostPlayerClass.Of(other.Engine).currentActivity);
        Assert.Throws<ObjectDisposedException>(() => reference.Call("Show", "a", "b"));
        Assert.Throws<ObjectDisposedException>(() => playerClass.TryReadCurrentActivity());
    }

    /// <summary>
    /// With one string only the `object` overload fits, and with three none does. `set_Label` takes
    /// a string and returns nothing but is a property accessor, and `ToString` returns a value.
    /// </summary>
    [Theory]
    [InlineData("Show", 1)]
    [InlineData("Show", 3)]
    [InlineData("set_Label", 1)]
    [InlineData("ToString", 0)]
    public void Only_a_public_method_of_strings_returning_nothing_is_called(string method, int strings)
    {
        HostPlayerClass.Of(host.Engine).currentActivity = new Activity();
        using var playerClass = HostPlayerClass.Obtain();
        using var reference = playerClass.TryReadCurrentActivity()!;

        Assert.Throws<MissingMethodException>(() => reference.Call(method, [.. Enumerable.Repeat("x", strings)]));
    }

    [Fact]
    public void Without_an_activity_reading_it_gives_none_and_holds_nothing()
    {
        using (var playerClass = HostPlayerClass.Obtain())
        {
            Assert.Null(playerClass.TryReadCurrentActivity());
            // Only the class itself is counted, so a failed read leaves nothing for the caller to
            // release.
            Assert.Equal(1, HostPlayerClass.Of(host.Engine).openReferences);
        }
        Assert.Equal(0, HostPlayerClass.Of(host.Engine).openReferences);
    }
}
