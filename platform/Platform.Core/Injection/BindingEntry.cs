namespace Platform.Core.Injection;

/// <summary>One binding: how its single object is made, the types it stands behind, and the object once made.</summary>
internal sealed class BindingEntry
{
    private readonly Func<Container, object>? _make;
    private readonly Action<Container, object>? _complete;
    private readonly List<Type> _contracts = [];
    private object? _instance;
    private bool _constructing;

    private BindingEntry(Type selfType, Type implType, Func<Container, object>? make, Action<Container, object>? complete, object? instance)
    {
        SelfType = selfType;
        ImplType = implType;
        _make = make;
        _complete = complete;
        _instance = instance;
    }

    /// <summary>The type named in the binding; the contract when no As/AsSelf is given.</summary>
    public Type SelfType { get; }

    /// <summary>The type As checks against: the class bound, or the runtime type of an instance.</summary>
    public Type ImplType { get; }

    /// <summary>False for instances handed in: the container never disposes what it did not make.</summary>
    public bool CreatedByContainer => _make is not null;

    public bool NonLazy { get; set; }

    public object? Instance => _instance;

    public IReadOnlyList<Type> Contracts => _contracts.Count > 0 ? _contracts : [SelfType];

    /// <summary>Made at Build when asked for or when it is a start-up hook or ticked; otherwise on first request.</summary>
    public bool IsEager => NonLazy || typeof(IInitializable).IsAssignableFrom(ImplType) || typeof(ITickable).IsAssignableFrom(ImplType);

    /// <summary>A class made by constructor injection, then [Inject] members; <paramref name="complete"/> runs last.</summary>
    public static BindingEntry ForType(Type type, Action<Container, object>? complete = null) =>
        new(type, type, c => Injector.Construct(type, c), (c, o) =>
        {
            Injector.InjectMembers(o, c);
            complete?.Invoke(c, o);
        }, null);

    public static BindingEntry ForMethod(Type type, Func<Container, object> make) => new(type, type, make, null, null);

    public static BindingEntry ForInstance(Type type, object instance) => new(type, instance.GetType(), null, null, instance);

    public void AddContract(Type contract)
    {
        if (!contract.IsAssignableFrom(ImplType))
        {
            throw new InjectionException(
                $"{TypeNames.Of(ImplType)} cannot be bound as {TypeNames.Of(contract)}: it does not derive from or implement it.");
        }

        if (!_contracts.Contains(contract))
        {
            _contracts.Add(contract);
        }
    }

    public object GetInstance(Container container)
    {
        if (_instance is not null)
        {
            return _instance;
        }

        if (_constructing)
        {
            throw new InjectionException(
                $"Cannot create {TypeNames.Of(SelfType)}: its constructor needs, through its dependencies, {TypeNames.Of(SelfType)} itself.");
        }

        object made;
        _constructing = true;
        try
        {
            made = _make!(container)
                ?? throw new InjectionException($"The method bound for {TypeNames.Of(SelfType)} returned null.");
        }
        finally
        {
            _constructing = false;
        }

        container.Track(made);

        // Published before member injection, so two services may [Inject] each other.
        _instance = made;
        try
        {
            _complete?.Invoke(container, made);
        }
        catch
        {
            _instance = null;
            throw;
        }

        return made;
    }
}
