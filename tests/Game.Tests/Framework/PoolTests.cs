/*
 * Exercises object pooling through two concrete pools, one keyed by an enum and one by text. The
 * constructor sets up a pool with three configured keys (Coin expands, Spark recycles, Boss is
 * permanent) and a holder for copies that are out. A handout takes two steps: the pool's
 * GetItemFromPool picks a free copy, then the copy's own GetItemFromPool puts it under a holder
 * and returns a handout number. The tests follow that number and the copy's flags through return,
 * trimming, recycling and destruction.
 */
using PetCart.Engine;
using VexoTemplate.Patterns;

namespace PetCart.Game.Tests.Framework;

public enum TestPoolKey
{
    Coin = 0,
    Spark = 1,
    Boss = 2,
    /// <summary>
    /// Gets no entry in the constructor's config, so it serves as a key the pool does not know.
    /// </summary>
    Unused = 3,
}

public sealed class TestPoolConfig : BaseObjectPoolDataSO<TestPoolKey>
{
}

public sealed class TestPool : BaseObjectPool<TestPoolKey>
{
}

public sealed class NamedPoolConfig : BaseObjectPoolDataSO<string>
{
}

public sealed class NamedPool : BaseObjectPool<string>
{
}

public sealed class PoolTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the host is already current when the
    /// pool and holder objects are made.
    /// </summary>
    private readonly GameHost _game = new(withContent: false);
    private readonly TestPool _pool;
    private readonly Transform _holder;

    public PoolTests()
    {
        var config = new TestPoolConfig();
        config.serializableDictionaryPoolData.Add(TestPoolKey.Coin, new PoolData(Item("Coin"), 3, PoolMode.Expand));
        config.serializableDictionaryPoolData.Add(TestPoolKey.Spark, new PoolData(Item("Spark"), 2, PoolMode.Recycle));
        config.serializableDictionaryPoolData.Add(TestPoolKey.Boss, new PoolData(Item("Boss"), 1, PoolMode.Permanent));
        _pool = new GameObject("Pool").AddComponent<TestPool>();
        _pool.poolDataSO = config;
        // Must follow the config assignment: initialising without a config logs an error and
        // leaves the pool with nothing to hand out.
        _pool.InitPool();
        _holder = new GameObject("Cart").Transform;
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The factory builds a new GameObject on each call, so copies made from one template are
    /// separate objects.
    /// </summary>
    private static Template<PoolItem> Item(string name) => new(name, () => new GameObject(name).AddComponent<PoolItem>());

    /// <summary>
    /// Does both steps of a handout under the shared holder. The key must still have a copy to
    /// give, since a null from the pool would throw on the next call.
    /// </summary>
    private PoolItem Take(TestPoolKey key, out int handout)
    {
        var item = _pool.GetItemFromPool(key)!;
        handout = item.GetItemFromPool(_holder);
        return item;
    }

    [Fact]
    public void A_pool_keyed_by_text_hands_out_by_key_like_an_enum_keyed_one()
    {
        var config = new NamedPoolConfig();
        config.serializableDictionaryPoolData.Add("spark", new PoolData(Item("Spark"), 1, PoolMode.Permanent));
        var pool = new GameObject("Named Pool").AddComponent<NamedPool>();
        pool.poolDataSO = config;
        pool.InitPool();

        var spark = pool.GetItemFromPool("spark")!;
        spark.GetItemFromPool(_holder);

        // The single copy is out and a Permanent pool neither grows nor takes one back, so the
        // answer is null. An unknown key gives the same null instead of throwing.
        Assert.Null(pool.GetItemFromPool("spark"));
        Assert.Null(pool.GetItemFromPool("missing"));
        spark.ReturnItemToPool();
        Assert.Same(spark, pool.GetItemFromPool("spark"));
    }

    [Fact]
    public void Copies_start_hidden_and_free_under_the_pool_and_a_hand_out_shows_one_under_its_holder()
    {
        var coins = _pool.GetSubPool(TestPoolKey.Coin)!;
        Assert.Equal(3, coins.Items.Count);
        Assert.All(coins.Items, c => Assert.False(c.GameObject.ActiveSelf || c.IsInUsed));

        var first = _pool.GetItemFromPool(TestPoolKey.Coin)!;
        // Picking a copy does not reserve it: until the copy's own handout call, asking again
        // gives the same one.
        Assert.Same(first, _pool.GetItemFromPool(TestPoolKey.Coin));
        int handout = first.GetItemFromPool(_holder);

        Assert.NotEqual(0, handout);
        Assert.True(first.IsInUsed && first.GameObject.ActiveInHierarchy);
        Assert.Same(_holder, first.Transform.Parent);
        // A copy that is already out refuses a second handout with 0, which is why a real handout
        // number must differ from 0.
        Assert.Equal(0, first.GetItemFromPool(null));

        first.ReturnItemToPool();
        // Returning twice must leave the same state as returning once.
        first.ReturnItemToPool();

        Assert.False(first.IsInUsed || first.GameObject.ActiveSelf);
        Assert.Same(_pool.Transform, first.Transform.Parent);
        Assert.Empty(coins.ActiveOrder);
    }

    [Fact]
    public void Expand_grows_past_its_amount_and_a_clean_trims_back_leaving_holders_of_destroyed_copies_harmless()
    {
        // Coin starts with 3 copies, so the fourth and fifth takes force growth to 5. ToList runs
        // the takes once; a lazy query would take more copies each time it was read.
        var taken = Enumerable.Range(0, 5).Select(_ => Take(TestPoolKey.Coin, out _)).ToList();
        var reclaimed = new List<PoolItem>();
        foreach (var item in taken) item.Reclaimed += reclaimed.Add;
        Assert.Equal(5, _pool.GetSubPool(TestPoolKey.Coin)!.Items.Count);

        _pool.CleanPool();
        // Runs a frame so that destruction put off until then has happened before the copies are
        // checked.
        _game.Host.Step();

        var coins = _pool.GetSubPool(TestPoolKey.Coin)!;
        // The surplus is 5 - 3 = 2, trimmed from the end of the list: Reclaimed fires for index 4,
        // then 3, and the first three keep their order.
        Assert.Equal(taken.Take(3), coins.Items);
        Assert.Equal(new[] { taken[4].InstanceId, taken[3].InstanceId }, reclaimed.Select(r => r.InstanceId));
        Assert.All(taken.Skip(3), item => Assert.True(item.IsRetired && item.GameObject.IsDestroyed));

        var gone = taken[4];
        // A holder may keep a reference to a destroyed copy, so returning it must not throw and a
        // handout must give 0.
        gone.ReturnItemToPool();
        Assert.Equal(0, gone.GetItemFromPool(_holder));
        Assert.True(taken[0].IsInUsed);

        taken[0].ReturnItemToPool();
        Assert.Same(taken[0], _pool.GetItemFromPool(TestPoolKey.Coin));
    }

    [Fact]
    public void Recycle_takes_back_the_oldest_copy_and_its_old_holder_can_no_longer_disturb_it()
    {
        var first = Take(TestPoolKey.Spark, out int oldHandout);
        var second = Take(TestPoolKey.Spark, out _);
        PoolItem? lost = null;
        first.Reclaimed += item => lost = item;

        // Both Spark copies are out, so the third request takes back the one handed out first. It
        // comes back hidden, free and under the pool, and still needs its own handout call.
        var recycled = _pool.GetItemFromPool(TestPoolKey.Spark)!;

        Assert.Same(first, recycled);
        Assert.Same(first, lost);
        Assert.False(recycled.IsInUsed || recycled.GameObject.ActiveSelf);
        Assert.Same(_pool.Transform, recycled.Transform.Parent);

        var newHolder = new GameObject("Nest").Transform;
        int newHandout = recycled.GetItemFromPool(newHolder);
        // The new handout puts the recycled copy at the back of the order, so the second copy is
        // now the oldest and next to be recycled.
        Assert.Equal(new[] { second, first }, _pool.GetSubPool(TestPoolKey.Spark)!.ActiveOrder);

        // The old number no longer matches the copy's current handout, so the late return is
        // refused and the new holder keeps it.
        Assert.False(recycled.ReturnItemToPool(oldHandout));
        Assert.False(recycled.IsHandout(oldHandout));
        Assert.True(recycled.IsInUsed);
        Assert.Same(newHolder, recycled.Transform.Parent);
        Assert.True(recycled.ReturnItemToPool(newHandout));
    }

    [Fact]
    public void Permanent_and_unknown_keys_give_none_and_a_caller_simply_skips_the_spawn()
    {
        Assert.NotNull(_pool.TakeItemFromPool(TestPoolKey.Boss, _holder));

        Assert.Null(_pool.GetItemFromPool(TestPoolKey.Boss));
        Assert.Null(_pool.TakeItemFromPool(TestPoolKey.Boss, _holder));
        Assert.Null(_pool.GetItemFromPool(TestPoolKey.Unused));
        // A pool that was never given a config or initialised also answers null.
        Assert.Null(new GameObject("Empty").AddComponent<TestPool>().GetItemFromPool(TestPoolKey.Coin));
    }

    [Fact]
    public void A_copy_destroyed_with_its_holder_is_dropped_and_never_handed_out_or_recycled()
    {
        var first = Take(TestPoolKey.Spark, out _);
        var second = Take(TestPoolKey.Spark, out _);
        // Both Spark copies are children of the holder and die with it. The pool must notice this,
        // or Recycle would hand out a dead copy.
        EngineObject.DestroyImmediate(_holder.GameObject);

        var next = _pool.GetItemFromPool(TestPoolKey.Spark);

        Assert.Null(next);
        Assert.Empty(_pool.GetSubPool(TestPoolKey.Spark)!.Items);
        Assert.True(first.IsRetired && second.IsRetired);
    }

    [Fact]
    public void A_missing_template_or_config_is_logged_and_hands_out_nothing()
    {
        var config = new TestPoolConfig();
        config.serializableDictionaryPoolData.Add(TestPoolKey.Coin, new PoolData(null, 4, PoolMode.Expand));
        var broken = new GameObject("Broken").AddComponent<TestPool>();
        broken.poolDataSO = config;
        broken.InitPool();
        var unconfigured = new GameObject("Unconfigured").AddComponent<TestPool>();
        unconfigured.InitPool();

        Assert.Null(broken.GetItemFromPool(TestPoolKey.Coin));
        // The entry asks for 4 copies and a request follows, yet the missing template is reported
        // once.
        Assert.Single(_game.Errors, e => e.Contains("has no template", StringComparison.Ordinal));
        Assert.Contains(_game.Errors, e => e.Contains("has no pool config", StringComparison.Ordinal));
    }

    [Fact]
    public void Destroying_the_pool_takes_its_copies_that_are_out_elsewhere_with_it()
    {
        var outside = Take(TestPoolKey.Coin, out _);
        // This copy is picked but not handed out, so it is still under the pool, while the other
        // one sits under the holder.
        var inside = _pool.GetItemFromPool(TestPoolKey.Coin)!;

        EngineObject.Destroy(_pool.GameObject);
        _game.Host.Step();

        Assert.True(outside.GameObject.IsDestroyed);
        Assert.True(inside.IsRetired);
        Assert.False(_holder.IsDestroyed);
        // The holder outlives the pool and loses just the child that came from it.
        Assert.Equal(0, _holder.ChildCount);
    }
}
