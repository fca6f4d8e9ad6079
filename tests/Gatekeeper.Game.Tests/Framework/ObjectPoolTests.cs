/*
 * Covers the object pool's life: filling in batches from a prefab, handing out idle clones in
 * queue order, taking them back, and failing when it cannot fill. MakePool builds the pool in a
 * scene and runs one frame, so the tests start from a filled pool.
 */
using Gatekeeper.Game.Framework;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Game.Tests.Framework;

public sealed class ObjectPoolTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Size and prefab are set inside the build callback, before the first frame runs. Without a
    /// prefab the field is left unset.
    /// </summary>
    private ObjectPool MakePool(int poolSize, bool withPrefab = true)
    {
        ObjectPool pool = null!;
        host.BuildScene(_ =>
        {
            pool = new SceneObject("Coins").AddComponent<ObjectPool>();
            pool.poolSize = poolSize;
            if (withPrefab) pool.prefab = SceneObject.CreateTemplate(host.Engine, "Coin");
        });
        host.RunFrames(1);
        return pool;
    }

    [Fact]
    public void Starts_with_one_batch_of_switched_off_children_and_grows_by_a_batch_when_dry()
    {
        var pool = MakePool(10);
        Assert.Equal(10, pool.transform.childCount);
        Assert.All(pool.objectQueue!, o => Assert.False(o.activeSelf));

        var taken = new List<SceneObject>();
        // Ten takes empty the first batch and the eleventh adds ten more, leaving 20 children and
        // 9 idle. Clones in use remain children of the pool.
        for (var i = 0; i < 11; i++) taken.Add(pool.GetObjectFromPool());

        Assert.Equal(20, pool.transform.childCount);
        Assert.Equal(9, pool.objectQueue!.Count);
        Assert.All(taken, o => Assert.True(o.activeSelf));
        Assert.Equal(11, taken.Distinct().Count());
    }

    [Fact]
    public void Hands_out_the_oldest_idle_clone_first()
    {
        var pool = MakePool(3);
        var oldest = pool.objectQueue!.ToArray();

        var first = pool.GetObjectFromPool();
        // A returned clone is switched off and joins the back of the queue, so the other two come
        // out before it.
        pool.ReturnObjectToPool(first);
        Assert.False(first.activeSelf);

        Assert.Same(oldest[1], pool.GetObjectFromPool());
        // With isActivated false the clone leaves the queue but stays switched off.
        Assert.Same(oldest[2], pool.GetObjectFromPool(isActivated: false));
        Assert.False(oldest[2].activeSelf);
        Assert.Same(first, pool.GetObjectFromPool());
    }

    [Fact]
    public void A_missing_prefab_logs_the_pool_name_and_leaves_the_pool_empty()
    {
        var pool = MakePool(4, withPrefab: false);

        Assert.Contains("Coins", host.Log.Messages(LogLevel.Info));
        Assert.Single(host.Log.Messages(LogLevel.Error));
        Assert.Empty(pool.objectQueue!);
    }

    [Fact]
    public void A_batch_size_of_zero_makes_taking_fail()
    {
        var pool = MakePool(0);
        // A batch of zero adds no clones, so the queue is still empty when one is taken, even
        // though a prefab is set.
        Assert.Throws<InvalidOperationException>(() => pool.GetObjectFromPool());
    }
}
