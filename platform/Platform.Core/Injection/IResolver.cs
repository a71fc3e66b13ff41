using System.Diagnostics.CodeAnalysis;

namespace Platform.Core.Injection;

/// <summary>Looks services up in a built container and fills [Inject] members of outside objects.</summary>
public interface IResolver
{
    /// <summary>The service bound to <typeparamref name="T"/>; throws <see cref="InjectionException"/> when none is.</summary>
    T Resolve<T>();

    /// <summary>The service bound to <paramref name="type"/>; throws <see cref="InjectionException"/> when none is.</summary>
    object Resolve(Type type);

    bool TryResolve<T>([MaybeNullWhen(false)] out T value);

    /// <summary>
    /// Fills the [Inject] fields and properties of an object the container did not make (a scene component).
    /// A member whose type is not bound throws at once, naming the member and the type.
    /// </summary>
    void Inject(object target);
}
