/*
 * Checks an object pool that keeps returned objects per type and asks the injection container for
 * a new one when none is left. The constructor builds a container holding the pool and a shared
 * call list. Bullets write their lifecycle calls into that list, so the tests can read the order
 * of the pool's calls across objects.
 */
using Platform.Core.Injection;

namespace ZuLib.Native.Tests.Pool;

public sealed class InjectedGenericPoolTests : IDisposable
{
    private readonly List<string> _calls = [];
    private readonly Container _container;
    private readonly InjectedGenericPool _pool;

    public InjectedGenericPoolTests()
    {
        var builder = new ContainerBuilder();
        // Bound so that the container can fill the Bullet constructor; the tests then see calls
        // made on objects they did not create.
        builder.BindInstance(_calls);
        builder.Bind<InjectedGenericPool>().AsSelf().NonLazy();
        _container = builder.Build();
        _pool = _container.Resolve<InjectedGenericPool>();
    }

    public void Dispose() => _container.Dispose();

    [Fact]
    public void ReturnedObjects_AreReusedOldestFirst_ThenNewOnesAreMade()
    {
        // Named bullets are made outside the pool and enter it only through DeSpawn.
        var a = Bullet.Named(_calls, "A");
        var b = Bullet.Named(_calls, "B");
        _pool.DeSpawn(a);
        _pool.DeSpawn(b);

        Assert.Same(a, _pool.Spawn<Bullet>());
        Assert.Same(b, _pool.Spawn<Bullet>());
        var made = _pool.Spawn<Bullet>();

        Assert.NotSame(a, made);
        Assert.NotSame(b, made);
        // The new bullet holds the same list instance, which shows that it was built with the
        // container's binding.
        Assert.Same(_calls, made.Calls);
        Assert.Equal(0, _pool.GetPooledAmount<Bullet>());
    }

    [Fact]
    public void Spawn_ResetsThenAnnounces_AlsoForANewObject_AndDeSpawnAnnouncesThenResets()
    {
        var made = _pool.Spawn<Bullet>();
        _pool.DeSpawn(made);
        _pool.Spawn<Bullet>();

        // In pairs: first Spawn, DeSpawn, second Spawn. Reset thus runs both on return and again
        // before reuse, so it must tolerate being repeated.
        Assert.Equal(
            ["new Reset", "new OnSpawned", "new OnDeSpawned", "new Reset", "new Reset", "new OnSpawned"],
            _calls);
    }

    [Fact]
    public void Lists_AreMadeOnFirstReturn_OnePerType()
    {
        // Asking about a type with no list gives 0, false and null, and does not create the list.
        Assert.Equal(0, _pool.GetPooledAmount<Bullet>());
        Assert.False(_pool.HasList<Bullet>());
        Assert.Null(_pool.GetList<Bullet>());

        _pool.DeSpawn(Bullet.Named(_calls, "A"));

        Assert.True(_pool.HasList<Bullet>());
        Assert.False(_pool.HasList<Spark>());
        Assert.Equal(1, _pool.GetPooledAmount<Bullet>());
        // The return above already made the list, so making it by hand is refused.
        Assert.Equal("already have list!", Assert.Throws<InvalidOperationException>(_pool.MakeList<Bullet>).Message);
    }

    [Fact]
    public void WithoutAContainer_AnEmptyPoolCannotMakeObjects()
    {
        // A null container is accepted at construction; the failure comes only when an object has
        // to be made.
        var pool = new InjectedGenericPool(null);

        Assert.Throws<InvalidOperationException>(pool.Spawn<Spark>);
    }

    public sealed class Bullet : IPooledObject
    {
        /// <summary>
        /// Marks bullets built through the public constructor; Named replaces it, so log entries
        /// tell the two kinds apart.
        /// </summary>
        private readonly string _name = "new";

        public Bullet(List<string> calls)
        {
            Calls = calls;
        }

        private Bullet(List<string> calls, string name)
            : this(calls)
        {
            _name = name;
        }

        public List<string> Calls { get; }

        public static Bullet Named(List<string> calls, string name) => new(calls, name);

        public void OnSpawned() => Calls.Add(_name + " OnSpawned");

        public void OnDeSpawned() => Calls.Add(_name + " OnDeSpawned");

        public void Reset() => Calls.Add(_name + " Reset");
    }

    /// <summary>
    /// A second type with hooks that do nothing, used to show that lists are separate per type.
    /// </summary>
    public sealed class Spark : IPooledObject
    {
        public void OnSpawned()
        {
        }

        public void OnDeSpawned()
        {
        }

        public void Reset()
        {
        }
    }
}
