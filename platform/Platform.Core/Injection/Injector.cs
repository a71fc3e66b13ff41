/*
 * Builds objects by reflection and fills their [Inject] members with services from a resolver.
 * ResolverExtensions.Instantiate calls Construct and then InjectMembers, so a constructor body
 * runs before its [Inject] members are set. Both methods get their reflection data from a per-type
 * cache, filled on first use by FindConstructor or FindMembers, and look up each value through
 * TryResolve. The caches hold no resolver or service, so different containers can share them.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Platform.Core.Injection;

/// <summary>Constructor and [Inject] member injection, with the reflection looked up once per type.</summary>
internal static class Injector
{
    private const BindingFlags DeclaredInstance =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// GetOrAdd stores nothing when its finder throws, so a type that cannot be built or injected
    /// gives the same descriptive error on each attempt.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, InjectMember[]> Members = new();
    private static readonly ConcurrentDictionary<Type, ConstructorInfo> Constructors = new();

    /// <summary>Calls the public constructor with the most parameters, each resolved from <paramref name="resolver"/>.</summary>
    public static object Construct(Type type, IResolver resolver)
    {
        var ctor = Constructors.GetOrAdd(type, FindConstructor);
        var parameters = ctor.GetParameters();
        var args = new object?[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            var p = parameters[i];
            if (!TryResolve(resolver, p.ParameterType, out var value))
            {
                throw new InjectionException(
                    $"Cannot create {TypeNames.Of(type)}: constructor parameter '{p.Name}' needs {TypeNames.Of(p.ParameterType)}, which is not bound.");
            }

            args[i] = value;
        }

        try
        {
            return ctor.Invoke(args);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            // Invoke wraps whatever the constructor threw. This rethrows the inner exception with
            // its own stack trace, so callers can catch the real type; the bare throw after it
            // only satisfies the compiler's flow analysis.
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            throw;
        }
    }

    /// <summary>Fills every [Inject] field and property, base classes first.</summary>
    public static void InjectMembers(object target, IResolver resolver)
    {
        var members = Members.GetOrAdd(target.GetType(), FindMembers);
        foreach (var member in members)
        {
            if (!TryResolve(resolver, member.Type, out var value))
            {
                throw new InjectionException(
                    $"Cannot inject {TypeNames.Of(member.Declaring)}.{member.Name} into {TypeNames.Of(target.GetType())}: {TypeNames.Of(member.Type)} is not bound.");
            }

            member.Set(target, value);
        }
    }

    /// <summary>
    /// A Container reports a missing binding as false, which lets the caller name the parameter or
    /// member in its error. Another resolver goes through Resolve, which throws its own
    /// InjectionException, so false never comes back from that path.
    /// </summary>
    private static bool TryResolve(IResolver resolver, Type type, out object? value)
    {
        if (resolver is Container container)
        {
            return container.TryResolve(type, out value);
        }

        value = resolver.Resolve(type);
        return true;
    }

    private static ConstructorInfo FindConstructor(Type type)
    {
        if (type.IsAbstract || type.IsInterface)
        {
            throw new InjectionException($"Cannot create {TypeNames.Of(type)}: it is abstract; bind a concrete class.");
        }

        // The count starts at -1 so that a parameterless constructor can win. A tie matters only
        // at the highest count: parameter counts 2, 2, 3 set the tie and then clear it, while 1,
        // 2, 2 end in an error.
        ConstructorInfo? best = null;
        var tie = false;
        foreach (var ctor in type.GetConstructors(BindingFlags.Instance | BindingFlags.Public))
        {
            var count = ctor.GetParameters().Length;
            var bestCount = best?.GetParameters().Length ?? -1;
            if (count > bestCount)
            {
                best = ctor;
                tie = false;
            }
            else if (count == bestCount)
            {
                tie = true;
            }
        }

        if (best is null)
        {
            throw new InjectionException($"Cannot create {TypeNames.Of(type)}: it has no public constructor.");
        }

        if (tie)
        {
            throw new InjectionException(
                $"Cannot create {TypeNames.Of(type)}: two public constructors take {best.GetParameters().Length} parameters; keep one.");
        }

        return best;
    }

    /// <summary>
    /// Reflection on a derived type leaves out the private fields of its base classes, so each
    /// class is asked for its declared members only. The chain is gathered from derived to base and
    /// read backwards; within a class, fields come before properties.
    /// </summary>
    private static InjectMember[] FindMembers(Type type)
    {
        var chain = new List<Type>();
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            chain.Add(t);
        }

        var found = new List<InjectMember>();
        for (var i = chain.Count - 1; i >= 0; i--)
        {
            var t = chain[i];
            foreach (var field in t.GetFields(DeclaredInstance))
            {
                if (field.IsDefined(typeof(InjectAttribute), inherit: false))
                {
                    found.Add(new InjectMember(t, field.Name, field.FieldType, field.SetValue));
                }
            }

            foreach (var property in t.GetProperties(DeclaredInstance))
            {
                if (!property.IsDefined(typeof(InjectAttribute), inherit: false))
                {
                    continue;
                }

                // A private setter is accepted. A property without one throws here, before any
                // member of the object has been filled.
                var setter = property.GetSetMethod(nonPublic: true)
                    ?? throw new InjectionException(
                        $"Cannot inject {TypeNames.Of(t)}.{property.Name}: the property has no setter.");
                found.Add(new InjectMember(t, property.Name, property.PropertyType, (o, v) => setter.Invoke(o, [v])));
            }
        }

        return found.ToArray();
    }

    private sealed record InjectMember(Type Declaring, string Name, Type Type, Action<object, object?> Set);
}
