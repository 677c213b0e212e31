/*
 * Covers how singletons are found or created and how pools take objects back. The private classes
 * at the end are the subjects: Manager and Nested live in the scene, Exposed breaks the
 * constructor rule, and Item counts its wipes for two different pools. Singletons and pools are
 * static, and a fresh driver surrounds every test.
 */
namespace Brovani.Tests;

public sealed class PoolAndSingletonTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_scene_singleton_is_taken_over_from_the_scene_and_never_comes_back()
    {
        var placed = _game.Show(new Manager());
        Assert.Same(placed, Manager.Instance);
        // Reading Instance several times must initialise the placed manager only once.
        Assert.Equal(1, Manager.Instance.Inits);

        placed.Dispose();
        _game.Step();
        // After its disposal the answer is null, not a newly created manager.
        Assert.Null(Manager.Instance);
    }

    [Fact]
    public void A_scene_singleton_is_created_at_its_path_and_can_reach_itself_meanwhile()
    {
        Assert.Equal("Kit/Nested", Nested.Instance.Node.ToString());
        // OnCreate reads Instance while the object is still being made; it must get that same
        // object rather than start a second creation.
        Assert.Same(Nested.Instance, Nested.Instance.SeenWhenCreated);
    }

    /// <summary>
    /// Exposed declares no constructor, so C# gives it a public one and the search for a non-public
    /// one fails.
    /// </summary>
    [Fact]
    public void A_plain_singleton_needs_a_hidden_constructor() => Assert.StartsWith(
        "Non-Public Constructor() not found! in ", Assert.Throws<InvalidOperationException>(() => Exposed.Instance).Message);

    [Fact]
    public void The_safe_pool_takes_nothing_twice_and_drops_its_surplus()
    {
        var pool = SafeObjectPool<Item>.Instance;
        pool.Init(maxCount: 1, initCount: 5);
        Item first = pool.Allocate(), second = pool.Allocate();

        // The pool has room for one. The first return fills it, the repeat is refused because the
        // item is already back, and the second item is refused as surplus, though it is still
        // wiped once.
        Assert.Equal([true, false, false], [pool.Recycle(first), pool.Recycle(first), pool.Recycle(second)]);
        Assert.Equal((1, 1, 1), (pool.CurCount, first.Wipes, second.Wipes));
    }

    [Fact]
    public void Lists_and_references_are_reused_but_not_released_twice()
    {
        var list = ListPool<int>.Get();
        list.Add(1);
        ListPool<int>.Release(list);
        // The refused release must not put the list in twice, or two later callers would share it.
        Assert.Throws<InvalidOperationException>(() => ListPool<int>.Release(list));
        Assert.Same(list, ListPool<int>.Get());
        Assert.Empty(list);

        // Has to be on before the repeated release below, which is expected to throw.
        ReferencePool.EnableStrictCheck = true;
        var item = ReferencePool.Acquire<Item>();
        ReferencePool.Release(item);
        Assert.Throws<InvalidOperationException>(() => ReferencePool.Release(item));
        Assert.Same(item, ReferencePool.Acquire<Item>());
        // Two acquires and one accepted release leave one item in use and none spare. The refused
        // release is not counted, and only one object was ever created.
        Assert.Equal(new ReferencePoolInfo(typeof(Item), 0, 1, 2, 1, 1, 0), Assert.Single(ReferencePool.GetAllReferencePoolInfos()));
    }

    private sealed class Manager : SceneSingleton<Manager>
    {
        public int Inits { get; private set; }

        public override void OnSingletonInit() => Inits++;
    }

    [SingletonPath("Kit/Nested")]
    private sealed class Nested : SceneSingleton<Nested>
    {
        public Nested? SeenWhenCreated { get; private set; }

        protected override void OnCreate() => SeenWhenCreated = Instance;
    }

    private sealed class Exposed : Singleton<Exposed>;

    private sealed class Item : IPoolable, IReference
    {
        public bool IsRecycled { get; set; }
        public int Wipes { get; private set; }

        /// <summary>
        /// Both pools' cleaning calls raise the same counter, so Wipes tells how often an item was
        /// cleaned, not by which pool.
        /// </summary>
        public void OnRecycled() => Wipes++;
        public void Clear() => Wipes++;
    }
}
