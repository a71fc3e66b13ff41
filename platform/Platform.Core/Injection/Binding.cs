namespace Platform.Core.Injection;

/// <summary>Fluent set-up of one binding of <typeparamref name="T"/>; takes effect when the container is built.</summary>
public sealed class Binding<T>
{
    private readonly BindingEntry _entry;

    internal Binding(BindingEntry entry) => _entry = entry;

    /// <summary>Also stands behind <typeparamref name="TService"/>; repeat for several: all resolve to one object.</summary>
    public Binding<T> As<TService>()
    {
        _entry.AddContract(typeof(TService));
        return this;
    }

    /// <summary>Resolvable as <typeparamref name="T"/> itself (the default when no As is given).</summary>
    public Binding<T> AsSelf()
    {
        _entry.AddContract(_entry.SelfType);
        return this;
    }

    /// <summary>Created when the container is built instead of on first request.</summary>
    public Binding<T> NonLazy()
    {
        _entry.NonLazy = true;
        return this;
    }
}
