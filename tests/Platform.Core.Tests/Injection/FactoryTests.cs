/*
 * Checks factories, which make a new object on each Create, and Instantiate, which does the same
 * for a type without a binding. Mob takes its Hub twice, through the constructor and through a
 * marked field, so the tests can tell whether both kinds of injection ran. The factory is itself
 * bound and resolved from the container, while the objects it makes are separate on each call.
 */
using Platform.Core.Injection;

namespace Platform.Core.Tests.Injection;

public sealed class FactoryTests
{
    [Fact]
    public void Factory_MakesANewInjectedObject_OnEveryCreate()
    {
        var builder = new ContainerBuilder();
        builder.Bind<Hub>();
        builder.BindFactory<Mob, Mob.Factory>();
        using var container = builder.Build();
        var factory = container.Resolve<Mob.Factory>();

        var first = factory.Create();
        var second = factory.Create();

        Assert.NotSame(first, second);
        // Hub is an ordinary binding and so shared: both mobs hold the same one, checked here
        // through the constructor and below through the field.
        Assert.Same(container.Resolve<Hub>(), first.Hub);
        Assert.Same(container.Resolve<Hub>(), second.InjectedHub);
    }

    [Fact]
    public void Factory_IsMadeAtBuild_AndUsesTheBoundMethod()
    {
        var made = 0;
        var builder = new ContainerBuilder();
        builder.Bind<Hub>();
        builder.BindFactory<Mob, Mob.Factory>(r =>
        {
            made++;
            var mob = new Mob(r.Resolve<Hub>());
            // The method makes the mob with new, which fills only the constructor parameter; this
            // call fills the marked field.
            r.Inject(mob);
            return mob;
        }).AsSelf().As<Factory<Mob>>();
        using var container = builder.Build();

        Assert.True(container.Resolve<Mob.Factory>().Constructed);
        // Building the container and resolving the factory must not run the method; only Create
        // does, once per call.
        Assert.Equal(0, made);
        var mob = container.Resolve<Factory<Mob>>().Create();
        Assert.Equal(1, made);
        Assert.NotNull(mob.InjectedHub);
    }

    [Fact]
    public void PlainFactory_IsResolvedByItsGenericType()
    {
        var builder = new ContainerBuilder();
        builder.Bind<Hub>();
        builder.BindFactory<Mob>();
        using var container = builder.Build();

        Assert.NotNull(container.Resolve<Factory<Mob>>().Create().Hub);
    }

    [Fact]
    public void Factory_MadeOutsideAContainer_SaysSo()
    {
        // A factory made with new was never connected to a container, so Create has nothing to
        // build from and must name the factory type in its error.
        var error = Assert.Throws<InjectionException>(() => new Mob.Factory().Create());

        Assert.Contains("Mob.Factory", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Instantiate_MakesAnUnboundObject_WithoutKeepingIt()
    {
        var builder = new ContainerBuilder();
        builder.Bind<Hub>();
        using var container = builder.Build();

        // The result gets its dependencies but is not registered: a second call makes another mob,
        // and Mob still cannot be resolved.
        var mob = container.Instantiate<Mob>();

        Assert.NotSame(mob, container.Instantiate<Mob>());
        Assert.False(container.TryResolve<Mob>(out _));
        Assert.NotNull(mob.InjectedHub);
    }

    public sealed class Hub
    {
    }

    public sealed class Mob(Hub hub)
    {
        /// <summary>
        /// Filled only by injection, so it stays null on a Mob made with plain new.
        /// </summary>
        [Inject]
        private Hub? _hub = null;

        public Hub Hub { get; } = hub;

        public Hub? InjectedHub => _hub;

        public sealed class Factory : Factory<Mob>
        {
            public Factory() => Constructed = true;

            public bool Constructed { get; }
        }
    }
}
