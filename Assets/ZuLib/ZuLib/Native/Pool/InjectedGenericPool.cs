using Platform.Core.Injection;

namespace ZuLib.Native;

/// <summary>
/// An object pool keyed by type. Returned objects are reused oldest first; when none is waiting the
/// container makes a new one with its dependencies. Reset runs both on return and on reuse.
/// </summary>
public sealed class InjectedGenericPool
{
    private readonly IResolver? _diContainer;
    private readonly Dictionary<Type, object> _serviceContainer = new();

    public InjectedGenericPool(IResolver? diContainer)
    {
        _diContainer = diContainer;
    }

    public T Spawn<T>()
        where T : IPooledObject
    {
        T item;
        if (GetPooledAmount<T>() <= 0)
        {
            if (_diContainer is null)
            {
                throw new InvalidOperationException(
                    "InjectedGenericPool has no container to make a new " + typeof(T).Name + ".");
            }

            item = _diContainer.Instantiate<T>();
        }
        else
        {
            var list = GetList<T>()!;
            item = list[0];
            list.RemoveAt(0);
        }

        item.Reset();
        item.OnSpawned();
        return item;
    }

    public void DeSpawn<T>(T item)
        where T : IPooledObject
    {
        item.OnDeSpawned();
        item.Reset();
        if (!HasList<T>())
        {
            MakeList<T>();
        }

        GetList<T>()!.Add(item);
    }

    /// <summary>How many returned objects of <typeparamref name="T"/> wait; 0, without making a list, when none ever did.</summary>
    public int GetPooledAmount<T>()
        where T : IPooledObject => GetList<T>()?.Count ?? 0;

    public bool HasList<T>()
        where T : IPooledObject => _serviceContainer.ContainsKey(typeof(List<T>));

    public List<T>? GetList<T>()
        where T : IPooledObject => _serviceContainer.TryGetValue(typeof(List<T>), out var list) ? (List<T>)list : null;

    public void MakeList<T>()
        where T : IPooledObject
    {
        if (HasList<T>())
        {
            throw new InvalidOperationException("already have list!");
        }

        _serviceContainer[typeof(List<T>)] = new List<T>();
    }
}
