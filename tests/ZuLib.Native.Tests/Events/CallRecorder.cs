/*
 * Compiles a handler for a delegate type known only at run time, so that one recorder can
 * subscribe to events of differing signatures and show what the last call passed.
 */
using System.Linq.Expressions;

namespace ZuLib.Native.Tests.Events;

/// <summary>Builds a handler of any event's delegate type that records the arguments it was called with.</summary>
public sealed class CallRecorder
{
    public object?[]? LastArguments { get; set; }

    public Delegate MakeHandler(Type delegateType)
    {
        var invoke = delegateType.GetMethod("Invoke")!;
        var parameters = invoke.GetParameters().Select(p => Expression.Parameter(p.ParameterType, p.Name)).ToArray();
        // Value types must be boxed explicitly here, since an expression array of object does not
        // convert its elements.
        var boxed = Expression.NewArrayInit(typeof(object), parameters.Select(p => Expression.Convert(p, typeof(object))));
        var record = Expression.Call(Expression.Constant(this), typeof(CallRecorder).GetMethod(nameof(Record))!, boxed);
        // A delegate with a return type needs a value, so the block records first and then yields
        // the default.
        Expression body = invoke.ReturnType == typeof(void)
            ? record
            : Expression.Block(record, Expression.Default(invoke.ReturnType));
        return Expression.Lambda(delegateType, body, parameters).Compile();
    }

    public void Record(object?[] arguments) => LastArguments = arguments;
}
