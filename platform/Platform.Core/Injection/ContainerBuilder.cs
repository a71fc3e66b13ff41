namespace Platform.Core.Injection;

/// <summary>
/// Collects bindings in order and builds the container. Every binding is one shared object: bound to
/// several types it is still one object. Order matters: it is the order of creation at Build and of the
/// start-up hooks.
/// </summary>
public sealed class ContainerBuilder
{
    private readonly List<BindingEntry> _entries = [];
    private readonly Container? _parent;
    private bool _built;

    /// <param name="parent">Asked for what this container does not bind (a scene container over a process one).</param>
    public ContainerBuilder(Container? parent = null) => _parent = parent;

    /// <summary>A class made by the container: public constructor with the most parameters, then [Inject] members.</summary>
    public Binding<TImpl> Bind<TImpl>() => Add<TImpl>(BindingEntry.ForType(typeof(TImpl)));

    /// <summary>An object made elsewhere; the container resolves it but never disposes it.</summary>
    public Binding<T> BindInstance<T>(T instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        return Add<T>(BindingEntry.ForInstance(typeof(T), instance));
    }

    /// <summary>An object made by <paramref name="make"/> on first request (or at Build with NonLazy); disposed with the container.</summary>
    public Binding<T> BindFromMethod<T>(Func<IResolver, T> make)
    {
        ArgumentNullException.ThrowIfNull(make);
        return Add<T>(BindingEntry.ForMethod(typeof(T), c => make(c)!));
    }

    /// <summary>
    /// A factory of <typeparamref name="T"/>, itself made at Build: each Create calls <paramref name="make"/>
    /// (by default a new T by constructor and [Inject] member injection). Products are not kept or disposed.
    /// </summary>
    public Binding<TFactory> BindFactory<T, TFactory>(Func<IResolver, T>? make = null)
        where TFactory : Factory<T>
    {
        var create = make ?? (r => r.Instantiate<T>());
        var entry = BindingEntry.ForType(typeof(TFactory), (c, o) => ((Factory<T>)o).Attach(() => create(c)));
        entry.NonLazy = true;
        return Add<TFactory>(entry);
    }

    /// <summary>A plain <see cref="Factory{T}"/>; see <see cref="BindFactory{T, TFactory}"/>.</summary>
    public Binding<Factory<T>> BindFactory<T>(Func<IResolver, T>? make = null) => BindFactory<T, Factory<T>>(make);

    /// <summary>Runs the installer's bindings here, in place.</summary>
    public void Install(Installer installer)
    {
        ArgumentNullException.ThrowIfNull(installer);
        EnsureOpen();
        installer.InstallBindings(this);
    }

    /// <summary>
    /// Builds the container: creates the eager objects in binding order, then runs each start-up hook once, in
    /// binding order. When anything fails, what was created is disposed and the error is thrown.
    /// </summary>
    public Container Build()
    {
        EnsureOpen();
        _built = true;
        var container = new Container(_parent, _entries);
        try
        {
            container.Start();
        }
        catch
        {
            container.Dispose();
            throw;
        }

        return container;
    }

    private Binding<T> Add<T>(BindingEntry entry)
    {
        EnsureOpen();
        _entries.Add(entry);
        return new Binding<T>(entry);
    }

    private void EnsureOpen()
    {
        if (_built)
        {
            throw new InvalidOperationException("The container is already built; bind before Build.");
        }
    }
}
