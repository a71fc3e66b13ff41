/*
 * Checks when a container makes, starts and disposes its objects, and which types they can be
 * resolved as. Most tests bind the recording fixture classes, build, and compare the shared
 * journal with the expected order of events. Build makes the eager objects first and runs their
 * start-up hooks afterwards; Dispose goes through what was made in reverse. A container built on a
 * parent can use the parent's objects but does not own them.
 */
using Platform.Core.Injection;

namespace Platform.Core.Tests.Injection;

public sealed class ContainerLifecycleTests
{
    private readonly Journal _journal = new();

    /// <summary>
    /// Making and starting are separate passes: every "new" entry comes before the first "init", so
    /// a hook can rely on the other eager objects. Both passes follow binding order, with the
    /// installer's bindings in the place where Install was called. Plain has no hook and so no
    /// "init" entry.
    /// </summary>
    [Fact]
    public void StartUpHooks_RunOnceEach_InBindingOrder_AfterAllEagerObjectsExist()
    {
        var builder = Builder();
        builder.Bind<Gamma>().NonLazy();
        builder.Install(new PairInstaller(withBeta: true));
        builder.Bind<Plain>().NonLazy();

        using var container = builder.Build();

        // Beta is lazy in PairInstaller but has a hook, so it is made at Build like the others.
        Assert.Equal(
            ["new Gamma", "new Alpha", "new Beta", "new Plain", "init Gamma", "init Alpha", "init Beta"],
            _journal.Entries);
    }

    /// <summary>
    /// The flag given to the installer's constructor decides whether Beta is bound, so its absence
    /// shows that the argument was used.
    /// </summary>
    [Fact]
    public void SubInstaller_TakesItsArguments_AndBindsInPlace()
    {
        var builder = Builder();
        builder.Install(new PairInstaller(withBeta: false));
        using var container = builder.Build();

        Assert.True(container.TryResolve<Alpha>(out _));
        Assert.False(container.TryResolve<Beta>(out _));
    }

    [Fact]
    public void LazyBinding_IsMadeOnFirstRequest_AndOnlyOnce()
    {
        var builder = Builder();
        builder.Bind<Plain>();
        // This method makes an Alpha of its own, which writes to the journal. NeedsAlpha is
        // therefore resolved only after the journal has been compared.
        builder.BindFromMethod(r => new NeedsAlpha(new Alpha(r.Resolve<Journal>())));
        using var container = builder.Build();
        Assert.Empty(_journal.Entries);

        var first = container.Resolve<Plain>();
        var second = container.Resolve<Plain>();

        Assert.Same(first, second);
        Assert.Equal(["new Plain"], _journal.Entries);
        Assert.Same(container.Resolve<NeedsAlpha>(), container.Resolve<NeedsAlpha>());
    }

    /// <summary>
    /// NonLazy applies to a binding with a method too: the method runs during Build, without any
    /// Resolve.
    /// </summary>
    [Fact]
    public void NonLazyMethodBinding_IsMadeAtBuild()
    {
        var builder = Builder();
        builder.BindFromMethod(r => new Plain(r.Resolve<Journal>())).NonLazy();
        using var container = builder.Build();

        Assert.Equal(["new Plain"], _journal.Entries);
    }

    [Fact]
    public void OneObject_StandsBehindEveryTypeItIsBoundAs()
    {
        var builder = Builder();
        builder.Bind<Alpha>().AsSelf().As<IFirst>().As<ISecond>();
        using var container = builder.Build();

        var alpha = container.Resolve<Alpha>();
        Assert.Same(alpha, container.Resolve<IFirst>());
        Assert.Same(alpha, container.Resolve<ISecond>());
#pragma warning disable CA2263 // The lookup by Type is what this line tests.
        Assert.Same(alpha, container.Resolve(typeof(ISecond)));
#pragma warning restore CA2263
        // Three bound types still mean one object, so its hook must run once and not once per
        // type.
        Assert.Single(_journal.Starting("init"));
    }

    [Fact]
    public void AsWithoutAsSelf_HidesTheClassItself()
    {
        var builder = Builder();
        builder.Bind<Alpha>().As<IFirst>();
        using var container = builder.Build();

        Assert.True(container.TryResolve<IFirst>(out _));
        Assert.False(container.TryResolve<Alpha>(out _));
    }

    /// <summary>
    /// The two bindings share one object, so the hook has to be counted per object, not per
    /// binding.
    /// </summary>
    [Fact]
    public void Instance_IsResolvedAsIs_AndItsHookRunsOnce_EvenWhenBoundTwice()
    {
        var alpha = new Alpha(_journal);
        var builder = Builder();
        builder.BindInstance(alpha).As<IFirst>();
        builder.BindInstance<ISecond>(alpha);
        using (var container = builder.Build())
        {
            Assert.Same(alpha, container.Resolve<IFirst>());
            Assert.Same(alpha, container.Resolve<ISecond>());
        }

        // Made outside, so it is not the container's to dispose.
        Assert.Equal(["new Alpha", "init Alpha"], _journal.Entries);
    }

    [Fact]
    public void Dispose_DisposesWhatItMade_OnceEach_NewestFirst()
    {
        var builder = Builder();
        // Alpha and Beta are made at Build because they have hooks, and Gamma because it is
        // NonLazy. They are made in that order, hence the reverse order expected below.
        builder.Bind<Alpha>().As<IFirst>().As<ISecond>();
        builder.Bind<Beta>();
        builder.Bind<Plain>();
        builder.Bind<Gamma>().NonLazy();
        var container = builder.Build();
        // Drops the "new" and "init" entries so that only disposal is compared.
        _journal.Entries.Clear();

        container.Dispose();
        // The second call must do nothing; a repeated disposal would add entries to the journal.
        container.Dispose();

        // Plain was never asked for, so there is nothing of it to dispose.
        Assert.Equal(["dispose Gamma", "dispose Beta", "dispose Alpha"], _journal.Entries);
        // Alpha is bound only by its interfaces, so this also shows that the disposed state is
        // reported ahead of a missing binding.
        Assert.Throws<ObjectDisposedException>(() => container.Resolve<Alpha>());
    }

    /// <summary>
    /// When Build throws, the caller gets no container to dispose, so Build itself must release the
    /// Alpha it made before NeedsUnbound failed.
    /// </summary>
    [Fact]
    public void FailedBuild_DisposesWhatWasAlreadyMade()
    {
        var builder = Builder();
        builder.Bind<Alpha>().NonLazy();
        builder.Bind<NeedsUnbound>().NonLazy();

        Assert.Throws<InjectionException>(() => builder.Build());
        Assert.Contains("dispose Alpha", _journal.Entries);
    }

    [Fact]
    public void Container_ResolvesItselfAsTheResolver()
    {
        using var container = Builder().Build();

        Assert.Same(container, container.Resolve<IResolver>());
    }

    /// <summary>
    /// The scene binds no Alpha, so NeedsAlpha receives the parent's. IResolver is the exception to
    /// the fallback: each container answers with itself.
    /// </summary>
    [Fact]
    public void SceneContainer_FallsBackToItsParent_AndLeavesItAliveOnDispose()
    {
        var processBuilder = Builder();
        processBuilder.Bind<Alpha>().AsSelf().As<IFirst>();
        using var process = processBuilder.Build();

        var sceneBuilder = new ContainerBuilder(process);
        sceneBuilder.Bind<NeedsAlpha>();
        var scene = sceneBuilder.Build();

        Assert.Same(process.Resolve<Alpha>(), scene.Resolve<NeedsAlpha>().Alpha);
        Assert.Same(scene, scene.Resolve<IResolver>());
        scene.Dispose();
        Assert.DoesNotContain("dispose Alpha", _journal.Entries);
        Assert.Same(process.Resolve<Alpha>(), process.Resolve<IFirst>());
    }

    /// <summary>
    /// Binds the test's journal, which the recording classes take in their constructors. An
    /// instance binding makes them all write to the list that the test reads.
    /// </summary>
    private ContainerBuilder Builder()
    {
        var builder = new ContainerBuilder();
        builder.BindInstance(_journal);
        return builder;
    }

    private sealed class PairInstaller(bool withBeta) : Installer
    {
        public override void InstallBindings(ContainerBuilder builder)
        {
            builder.Bind<Alpha>().NonLazy();
            if (withBeta)
            {
                builder.Bind<Beta>();
            }
        }
    }

    /// <summary>
    /// Cannot be made, because its constructor asks for a type that the test leaves unbound.
    /// </summary>
    private sealed class NeedsUnbound(Unbound unbound)
    {
        public Unbound Unbound { get; } = unbound;
    }
}
