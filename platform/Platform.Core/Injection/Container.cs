using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.DependencyInjection;
using Platform.Core.Logging;

namespace Platform.Core.Injection;

/// <summary>
/// A built container: one per scene, disposed when the scene is left. Lookups go through a
/// Microsoft.Extensions.DependencyInjection provider; this layer adds binding order, eager creation,
/// start-up hooks, [Inject] members and disposal of exactly what it made.
/// </summary>
public sealed class Container : IResolver, IDisposable
{
    private readonly IReadOnlyList<BindingEntry> _entries;
    private readonly ServiceProvider _provider;
    private readonly List<object> _created = [];
    private readonly HashSet<object> _createdSet = new(ReferenceEqualityComparer.Instance);
    private readonly List<ITickable> _tickables = [];
    private bool _disposed;

    static Container()
    {
        // The game runs on one thread. The provider's default engine compiles hot lookups on the thread pool,
        // and may run a binding's creation there; the interpreting engine keeps every creation on the caller.
        AppContext.SetSwitch("Microsoft.Extensions.DependencyInjection.DisableDynamicEngine", true);
    }

    internal Container(Container? parent, IReadOnlyList<BindingEntry> entries)
    {
        Parent = parent;
        _entries = entries;
        _provider = Register(entries).BuildServiceProvider();
    }

    /// <summary>Asked for any type this container does not bind.</summary>
    public Container? Parent { get; }

    /// <summary>The bound services with per-frame work, once each, in binding order; the scene ticks them.</summary>
    public IReadOnlyList<ITickable> Tickables => _tickables;

    public T Resolve<T>() => (T)Resolve(typeof(T));

    public object Resolve(Type type) =>
        TryResolve(type, out var value)
            ? value
            : throw new InjectionException($"{TypeNames.Of(type)} is not bound in this container.");

    public bool TryResolve<T>([MaybeNullWhen(false)] out T value)
    {
        if (TryResolve(typeof(T), out var found))
        {
            value = (T)found;
            return true;
        }

        value = default;
        return false;
    }

    public bool TryResolve(Type type, [NotNullWhen(true)] out object? value)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        value = _provider.GetService(type);
        if (value is null && Parent is not null)
        {
            return Parent.TryResolve(type, out value);
        }

        return value is not null;
    }

    public void Inject(object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        ObjectDisposedException.ThrowIf(_disposed, this);
        Injector.InjectMembers(target, this);
    }

    /// <summary>Disposes every object this container made, once each, newest first. Handed-in instances are left alone.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        for (var i = _created.Count - 1; i >= 0; i--)
        {
            if (_created[i] is not IDisposable disposable)
            {
                continue;
            }

            try
            {
                disposable.Dispose();
            }
            catch (Exception e)
            {
                // One broken Dispose must not keep the rest of the scene alive.
                EngineLog.Error($"Dispose of {TypeNames.Of(disposable.GetType())} failed: {e}");
            }
        }

        _created.Clear();
        _createdSet.Clear();

        // The provider itself is not disposed: it would dispose an object once per type it stands behind.
        // Everything it holds was made by this container and has just been disposed above.
    }

    internal void Start()
    {
        foreach (var entry in _entries)
        {
            if (entry.IsEager)
            {
                entry.GetInstance(this);
            }
        }

        var started = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var entry in _entries)
        {
            if (entry.Instance is IInitializable hook && started.Add(hook))
            {
                EngineLog.Info("Initialize: " + TypeNames.Of(hook.GetType()));
                hook.Initialize();
            }
        }

        foreach (var entry in _entries)
        {
            if (entry.Instance is ITickable tickable && !_tickables.Contains(tickable))
            {
                _tickables.Add(tickable);
            }
        }
    }

    internal void Track(object made)
    {
        if (_createdSet.Add(made))
        {
            _created.Add(made);
        }
    }

    private ServiceCollection Register(IReadOnlyList<BindingEntry> entries)
    {
        var services = new ServiceCollection();
        var owners = new Dictionary<Type, BindingEntry?> { [typeof(IResolver)] = null, [typeof(Container)] = null };
        services.AddSingleton<IResolver>(this);
        services.AddSingleton(this);
        foreach (var entry in entries)
        {
            foreach (var contract in entry.Contracts)
            {
                if (!owners.TryAdd(contract, entry))
                {
                    var first = owners[contract];
                    throw new InjectionException(first is null
                        ? $"{TypeNames.Of(contract)} is the container itself and cannot be bound."
                        : $"{TypeNames.Of(contract)} is bound twice: to {TypeNames.Of(first.ImplType)} and to {TypeNames.Of(entry.ImplType)}.");
                }

                if (entry.Instance is { } instance && !entry.CreatedByContainer)
                {
                    services.AddSingleton(contract, instance);
                }
                else
                {
                    services.AddSingleton(contract, _ => entry.GetInstance(this));
                }
            }
        }

        return services;
    }
}
