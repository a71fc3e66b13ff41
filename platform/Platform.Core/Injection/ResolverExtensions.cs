namespace Platform.Core.Injection;

/// <summary>Creation helpers over any resolver.</summary>
public static class ResolverExtensions
{
    /// <summary>
    /// A new <typeparamref name="T"/>, not bound and not kept: public constructor with the most parameters,
    /// then [Inject] members. The caller owns it.
    /// </summary>
    public static T Instantiate<T>(this IResolver resolver) => (T)resolver.Instantiate(typeof(T));

    /// <inheritdoc cref="Instantiate{T}(IResolver)"/>
    public static object Instantiate(this IResolver resolver, Type type)
    {
        var made = Injector.Construct(type, resolver);
        Injector.InjectMembers(made, resolver);
        return made;
    }
}
