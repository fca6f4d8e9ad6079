/*
 * Checks the slot locks of the OpenAD singleton: fifteen slots, 0 to 14, of which unlocking one
 * locks the rest. The bridge lives as long as the process, so slot state carries over between
 * tests, and each test begins with an UnLock that puts all slots into a known state. The log
 * belongs to the test's own host and starts empty.
 */
using Gatekeeper.Game.Host;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Game.Tests.Host;

public sealed class OpenADSlotTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private static OpenAD Bridge => OpenAD.Instance;

    [Fact]
    public void Unlocking_a_slot_locks_every_other_and_only_an_unlocked_slot_reports_itself()
    {
        Bridge.UnLock(2);
        Bridge.UnLock(5);

        Assert.False(Bridge.IsUnLock(2));
        Assert.True(Bridge.IsUnLock(5));
        Assert.True(Bridge.IsUnLock(5));
        for (var slot = 0; slot < 15; slot++) Assert.Equal(slot == 5, Bridge.IsUnLock(slot));
        // IsUnLock logs only when it returns true. Slot 5 is asked three times, twice directly and
        // once in the loop, which gives three lines; the locked slots add none.
        Assert.Equal(["锁2解锁", "锁5解锁", "锁5已经解锁", "锁5已经解锁", "锁5已经解锁"], host.Log.Messages(LogLevel.Info));
    }

    [Fact]
    public void Locking_logs_its_line_even_for_a_slot_already_locked()
    {
        Bridge.UnLock(0);
        // Slot 14 is already locked here, since unlocking slot 0 locked the others.
        Bridge.Lock(14);
        Bridge.Lock(0);

        Assert.False(Bridge.IsUnLock(0));
        Assert.Equal(["锁0解锁", "锁14锁住", "锁0锁住"], host.Log.Messages(LogLevel.Info));
    }

    [Fact]
    public void Indices_outside_the_fifteen_slots_fail_and_unlocking_one_has_locked_all_first()
    {
        Bridge.UnLock(7);

        Assert.Throws<IndexOutOfRangeException>(() => Bridge.UnLock(15));
        Assert.Throws<IndexOutOfRangeException>(() => Bridge.IsUnLock(-1));
        Assert.Throws<IndexOutOfRangeException>(() => Bridge.Lock(15));

        // Slot 7 was open before the failed UnLock(15). Finding it locked shows that UnLock clears
        // all slots before it indexes the requested one.
        for (var slot = 0; slot < 15; slot++) Assert.False(Bridge.IsUnLock(slot));
        Assert.Equal(["锁7解锁"], host.Log.Messages(LogLevel.Info));
    }

    [Fact]
    public void There_is_one_bridge_for_the_whole_process()
    {
        Assert.Same(OpenAD.Instance, OpenAD.Instance);
        // GetConstructors returns public constructors only, so an empty result means other classes
        // cannot create a second bridge.
        Assert.Empty(typeof(OpenAD).GetConstructors());
    }
}
