/*
 * Checks three pools: SafeObjectPool with its limit, ListPool, and the named queue pool from
 * QrvObjectPool. Each test recycles objects and then looks at the count, at the answer, or at
 * which object comes out next.
 */
using VelmoFramework;

namespace Cadenzo.Game.Tests.framework;

public class PoolTests
{
    sealed class Item : IPoolable
    {
        public int Told;
        public bool IsRecycled { get; set; }
        public void OnRecycled() => Told++;
    }

    [Fact]
    public void The_safe_pool_keeps_its_limit_and_refuses_a_second_recycle()
    {
        var pool = SafeObjectPool<Item>.Instance;
        // The limit is 3: asking for 5 fills the pool only that far. Taking one and returning it
        // fills it again, so the extra item below is refused.
        pool.Init(3, 5);
        Assert.Equal(3, pool.CurCount);
        var item = pool.Allocate();
        Assert.True(pool.Recycle(item));
        Assert.False(pool.Recycle(item));
        var extra = new Item();
        Assert.False(pool.Recycle(extra));
        // A refused item is still told through OnRecycled, but it is not marked as recycled
        // because the pool does not hold it.
        Assert.Equal(1, extra.Told);
        Assert.False(extra.IsRecycled);
        pool.MaxCacheCount = 1;
        Assert.Equal(1, pool.CurCount);
    }

    [Fact]
    public void A_list_released_twice_fails_with_the_pool_message()
    {
        var list = ListPool<int>.Get();
        list.Add(1);
        list.Release2Pool();
        Assert.Empty(list);
        var error = Assert.Throws<InvalidOperationException>(() => ListPool<int>.Release(list));
        Assert.Equal("重复回收 List，The List is released even though it is in the pool", error.Message);
        // The failed second release leaves the list in the pool, ready to be handed out.
        Assert.Same(list, ListPool<int>.Get());
    }

    [Fact]
    public void The_queue_pool_keeps_two_in_reserve()
    {
        var pool = QrvObjectPool.CreateObjectPool<List<int>>("rows")!;
        // The name is taken by a pool of another type, so the answer is null.
        Assert.Null(QrvObjectPool.CreateObjectPool<List<string>>("rows"));
        var first = new List<int>();
        pool.RecycleObject(first);
        pool.RecycleObject([]);
        pool.RecycleObject([]);
        Assert.True(pool.HasNext());
        Assert.Same(first, pool.GetObject());
        // Three were put in and the oldest came out first. Two remain, and HasNext counts those as
        // the reserve.
        Assert.False(pool.HasNext());
        var seen = -1;
        pool.SetOnRecycleEvent(o => seen = o is null ? 0 : 1);
        // Even null reaches the recycle event: seen would stay -1 if the handler were not called.
        pool.RecycleObject(null);
        Assert.Equal(0, seen);
    }
}
