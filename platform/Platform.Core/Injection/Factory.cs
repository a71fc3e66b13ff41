namespace Platform.Core.Injection;

/// <summary>
/// Makes a new <typeparamref name="T"/> on each <see cref="Create"/>, the way its binding says
/// (<see cref="ContainerBuilder.BindFactory{T, TFactory}"/>). Derive from it to give a factory its own type.
/// </summary>
public class Factory<T>
{
    private Func<T>? _create;

    /// <summary>A new object; the container does not keep or dispose it.</summary>
    public virtual T Create()
    {
        if (_create is null)
        {
            throw new InjectionException($"{TypeNames.Of(GetType())} was not made by a container, so it cannot create.");
        }

        return _create();
    }

    internal void Attach(Func<T> create) => _create = create;
}
