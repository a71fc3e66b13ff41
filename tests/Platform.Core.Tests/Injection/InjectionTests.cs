/*
 * Checks how the container fills constructor parameters and members marked with Inject, and what
 * its errors say when it cannot. Scene supplies the two usual services; tests about missing
 * bindings start from an empty builder. The nested classes each set up one situation, such as an
 * inherited private field, a choice of constructors or a cycle. Objects made elsewhere get their
 * members through Inject, while bound ones get them before their hook runs.
 */
using Platform.Core.Injection;

namespace Platform.Core.Tests.Injection;

public sealed class InjectionTests
{
    [Fact]
    public void InjectMembers_AreFilled_BeforeTheStartUpHookRuns()
    {
        var builder = Scene();
        builder.Bind<Watcher>().NonLazy();
        using var container = builder.Build();

        var watcher = container.Resolve<Watcher>();
        // The hook records what it saw at that moment, so members filled only after Initialize
        // would leave this false.
        Assert.True(watcher.SawDependenciesInInitialize);
    }

    [Fact]
    public void Inject_FillsPrivate_Inherited_AndPropertyMembers_OfAnOutsideObject()
    {
        using var container = Scene().Build();
        var component = new DerivedComponent();

        container.Inject(component);

        // Both classes declare a private field named _service. Reflection on the derived type does
        // not return private fields of its base, so the container must look at each level of the
        // class for both to be filled.
        Assert.Same(container.Resolve<Service>(), component.BaseService);
        Assert.Same(container.Resolve<Service>(), component.OwnService);
        Assert.Same(container.Resolve<IOther>(), component.Other);
        Assert.Null(component.NotMarked);
    }

    [Fact]
    public void Inject_MissingDependency_FailsAtOnce_NamingMemberAndType()
    {
        using var container = new ContainerBuilder().Build();

        var error = Assert.Throws<InjectionException>(() => container.Inject(new DerivedComponent()));

        // Expecting the base class's field here fixes the order: inherited members are filled
        // before the class's own. The message also names the missing type and the object being
        // filled.
        Assert.Contains("BaseComponent._service", error.Message, StringComparison.Ordinal);
        Assert.Contains("Service", error.Message, StringComparison.Ordinal);
        Assert.Contains("DerivedComponent", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Constructor_MissingDependency_NamesParameterAndType()
    {
        var builder = new ContainerBuilder();
        builder.Bind<NeedsAlpha>().NonLazy();

        var error = Assert.Throws<InjectionException>(() => builder.Build());

        // The whole sentence is compared, so any change to the wording of this error must be made
        // here too.
        Assert.Equal(
            "Cannot create NeedsAlpha: constructor parameter 'alpha' needs Alpha, which is not bound.",
            error.Message);
    }

    /// <summary>
    /// Both constructors could be used. The one without parameters would leave Other null, so a
    /// value there proves that the longer one ran.
    /// </summary>
    [Fact]
    public void Constructor_WithTheMostParameters_IsChosen()
    {
        var builder = Scene();
        builder.Bind<TwoConstructors>();
        using var container = builder.Build();

        Assert.NotNull(container.Resolve<TwoConstructors>().Other);
    }

    /// <summary>
    /// Works because members are filled after construction: Ping already exists when Pong asks for
    /// it, so Pong gets that same object instead of starting a second one.
    /// </summary>
    [Fact]
    public void Services_MayInjectEachOther_ThroughMembers()
    {
        var builder = new ContainerBuilder();
        builder.Bind<Ping>().NonLazy();
        builder.Bind<Pong>();
        using var container = builder.Build();

        var ping = container.Resolve<Ping>();
        Assert.Same(ping, ping.Pong.Ping);
    }

    /// <summary>
    /// Each constructor needs the other object finished first, so neither can ever be made. Both
    /// bindings are lazy, so Build succeeds and the error comes from Resolve.
    /// </summary>
    [Fact]
    public void ConstructorCycle_FailsWithAMessage_InsteadOfOverflowingTheStack()
    {
        var builder = new ContainerBuilder();
        builder.Bind<LoopA>();
        builder.Bind<LoopB>();
        using var container = builder.Build();

        var error = Assert.Throws<InjectionException>(() => container.Resolve<LoopA>());
        Assert.Contains("LoopA", error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("twice")]
    [InlineData("container")]
    [InlineData("not implemented")]
    public void BadBindings_FailLoudly(string kind)
    {
        var builder = new ContainerBuilder();
        // Covers the binding calls as well as Build, so the test holds whichever of them reports
        // the mistake.
        var error = Record.Exception(() =>
        {
            switch (kind)
            {
                case "twice":
                    builder.Bind<Service>();
                    // The second binding claims a type that is already taken, even though it is
                    // made in another way.
                    builder.BindFromMethod(_ => new Service());
                    break;
                case "container":
                    // The container answers for IResolver itself, so a binding for it is refused.
                    builder.BindInstance<IResolver>(new ContainerBuilder().Build());
                    break;
                default:
                    // Service does not implement IOther, so it cannot stand behind that type.
                    builder.Bind<Service>().As<IOther>();
                    break;
            }

            builder.Build();
        });

        Assert.IsType<InjectionException>(error);
        Assert.Contains(kind == "container" ? "IResolver" : "Service", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Resolve_OfAnUnboundType_NamesIt()
    {
        using var container = new ContainerBuilder().Build();

        var error = Assert.Throws<InjectionException>(() => container.Resolve<Factory<Service>>());

        // Type names are written as in source: a generic with its argument in angle brackets, and
        // a nested class after the class that holds it.
        Assert.Equal("Factory<InjectionTests.Service> is not bound in this container.", error.Message);
    }

    /// <summary>
    /// Other is bound only as IOther, so it must be asked for by its interface.
    /// </summary>
    private static ContainerBuilder Scene()
    {
        var builder = new ContainerBuilder();
        builder.Bind<Service>();
        builder.Bind<Other>().As<IOther>();
        return builder;
    }

    public sealed class Service
    {
    }

    public interface IOther
    {
    }

    public sealed class Other : IOther
    {
    }

    public sealed class Watcher : IInitializable
    {
        /// <summary>
        /// Readonly and private, so the container has to set it after construction through
        /// reflection.
        /// </summary>
        [Inject]
        private readonly Service? _service = null;

        [Inject]
        private IOther? Other { get; set; }

        public bool SawDependenciesInInitialize { get; private set; }

        public void Initialize() => SawDependenciesInInitialize = _service is not null && Other is not null;
    }

    public class BaseComponent
    {
        [Inject]
        private Service? _service = null;

        public Service? BaseService => _service;
    }

    public sealed class DerivedComponent : BaseComponent
    {
        [Inject]
        private Service? _service = null;

        /// <summary>
        /// Has the same type as the injected field but no attribute, so Inject must leave it null.
        /// </summary>
        private Service? _notMarked;

        [Inject]
        public IOther? Other { get; private set; }

        public Service? OwnService => _service;

        public Service? NotMarked => _notMarked;

        public void Touch(Service s) => _notMarked = s;
    }

    public sealed class TwoConstructors
    {
        public TwoConstructors()
        {
        }

        public TwoConstructors(Service service, IOther other)
        {
            _ = service;
            Other = other;
        }

        public IOther? Other { get; }
    }

    public sealed class Ping
    {
        /// <summary>
        /// The setter is private, and the container must still be able to use it.
        /// </summary>
        [Inject]
        public Pong Pong { get; private set; } = null!;
    }

    public sealed class Pong
    {
        [Inject]
        public Ping Ping { get; private set; } = null!;
    }

    public sealed class LoopA(LoopB b)
    {
        public LoopB B { get; } = b;
    }

    public sealed class LoopB(LoopA a)
    {
        public LoopA A { get; } = a;
    }
}
