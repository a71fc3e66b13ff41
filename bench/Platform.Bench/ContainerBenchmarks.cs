/*
 * Times lookups, injection, creation and building on a two-level container setup. Setup builds a
 * parent with one service, then a child from SceneInstaller, and keeps a resolved factory and one
 * component for reuse. The lookup, injection and factory benchmarks share that child, while
 * BuildScene makes and disposes a separate one on the same parent. Cleanup releases the child
 * before the parent it was built on.
 */
using BenchmarkDotNet.Attributes;
using Platform.Core.Injection;

namespace Platform.Bench;

/// <summary>Lookups and creation through a scene-sized container (30 services).</summary>
[MemoryDiagnoser]
public class ContainerBenchmarks
{
    private Container _process = null!;
    private Container _scene = null!;
    private Factory<Product> _factory = null!;
    private Component _component = null!;

    [GlobalSetup]
    public void Setup()
    {
        var process = new ContainerBuilder();
        process.Bind<ProcessService>().AsSelf().As<IProcessService>();
        _process = process.Build();

        // SceneInstaller does not bind IProcessService, so the parent passed here must supply it
        // to ResolveFromParent and to the injected fields.
        var scene = new ContainerBuilder(_process);
        scene.Install(new SceneInstaller());
        _scene = scene.Build();
        // Resolved once here so that FactoryCreate times creation without the factory lookup.
        _factory = _scene.Resolve<Factory<Product>>();
        _component = new Component();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _scene.Dispose();
        _process.Dispose();
    }

    /// <summary>
    /// As the baseline, this is the benchmark against which BenchmarkDotNet reports the ratios of
    /// the others.
    /// </summary>
    [Benchmark(Baseline = true, Description = "Resolve an interface bound in the scene")]
    public object ResolveInterface() => _scene.Resolve<IService>();

    [Benchmark(Description = "Resolve a class bound in the scene")]
    public object ResolveClass() => _scene.Resolve<Service>();

    [Benchmark(Description = "Resolve through the parent container")]
    public object ResolveFromParent() => _scene.Resolve<IProcessService>();

    [Benchmark(Description = "Inject 3 [Inject] fields into a component")]
    public object InjectComponent()
    {
        // The same component is filled again on each call, so its allocation stays out of the
        // figure.
        _scene.Inject(_component);
        return _component;
    }

    [Benchmark(Description = "Factory.Create (constructor + [Inject] field)")]
    public object FactoryCreate() => _factory.Create();

    [Benchmark(Description = "Build a 30-service scene container")]
    public object BuildScene()
    {
        var builder = new ContainerBuilder(_process);
        builder.Install(new SceneInstaller());
        // The using disposes the container on return, so disposal is part of the measured time.
        // The caller receives an already disposed object, useful only as a result for the
        // benchmark runner to consume.
        using var container = builder.Build();
        return container;
    }

    public interface IProcessService
    {
    }

    public interface IService
    {
    }

    public sealed class ProcessService : IProcessService
    {
    }

    public sealed class Service : IService
    {
    }

    /// <summary>
    /// Each type argument makes a distinct closed type, so this one empty class yields many
    /// separate bindings.
    /// </summary>
    public sealed class Filler<T>
    {
    }

    /// <summary>
    /// Covers both injection routes: Service arrives through the constructor, the process service
    /// through the attributed field.
    /// </summary>
    public sealed class Product(Service service)
    {
        [Inject]
        private IProcessService? _process = null;

        public Service Service { get; } = service;

        public IProcessService? Process => _process;
    }

    public sealed class Component
    {
        [Inject]
        private Service? _service = null;

        /// <summary>
        /// Served by the same binding as the field above, since the installer exposes Service both
        /// as itself and as IService.
        /// </summary>
        [Inject]
        private IService? _same = null;

        [Inject]
        private IProcessService? _process = null;

        public bool IsFilled => _service is not null && _same is not null && _process is not null;
    }

    private sealed class SceneInstaller : Installer
    {
        public override void InstallBindings(ContainerBuilder builder)
        {
            builder.Bind<Service>().AsSelf().As<IService>().NonLazy();
            builder.BindFactory<Product>();
            // The fillers mix bindings with and without NonLazy, so a build covers both kinds.
            builder.Bind<Filler<int>>().NonLazy();
            builder.Bind<Filler<long>>().NonLazy();
            builder.Bind<Filler<short>>();
            builder.Bind<Filler<byte>>();
            builder.Bind<Filler<float>>().NonLazy();
            builder.Bind<Filler<double>>();
            builder.Bind<Filler<decimal>>().NonLazy();
            builder.Bind<Filler<char>>();
            builder.Bind<Filler<bool>>().NonLazy();
            builder.Bind<Filler<string>>();
            builder.Bind<Filler<object>>().NonLazy();
            builder.Bind<Filler<uint>>();
            builder.Bind<Filler<ulong>>().NonLazy();
            builder.Bind<Filler<ushort>>();
            builder.Bind<Filler<sbyte>>().NonLazy();
            builder.Bind<Filler<Guid>>();
            builder.Bind<Filler<DateTime>>().NonLazy();
            builder.Bind<Filler<TimeSpan>>();
            builder.Bind<Filler<Service>>().NonLazy();
            builder.Bind<Filler<IService>>();
            builder.Bind<Filler<Product>>().NonLazy();
            builder.Bind<Filler<Component>>();
            builder.Bind<Filler<int[]>>().NonLazy();
            builder.Bind<Filler<long[]>>();
            builder.Bind<Filler<string[]>>().NonLazy();
            builder.Bind<Filler<object[]>>();
            builder.Bind<Filler<Version>>().NonLazy();
        }
    }
}
