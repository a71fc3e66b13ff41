/*
 * Compares EventManager with EventTable by reflection, so that events, raisers and the table stay
 * in step. One theory sends sample arguments through each row's raiser to a compiled CallRecorder
 * handler and checks delivery, logging and unsubscription. Another takes the rows marked Asserts
 * and checks that zero is refused. An event added to the hub needs a table row, and the fixed
 * counts must change with it.
 */
using System.Reflection;
using ZuLib.Native.Tests.Support;

namespace ZuLib.Native.Tests.Events;

public sealed class EventManagerTableTests : IDisposable
{
    private readonly LogCapture _log = new();

    public void Dispose() => _log.Dispose();

    [Fact]
    public void Hub_HasExactly83Events_And51OverridableRaisers()
    {
        var events = typeof(EventManager).GetEvents(BindingFlags.Public | BindingFlags.Instance);
        // DeclaredOnly leaves out the virtual methods inherited from object, and the IsSpecialName
        // filter leaves out event accessors.
        var virtualRaisers = typeof(EventManager)
            .GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Count(m => m.IsVirtual && !m.IsSpecialName);

        Assert.Equal(83, events.Length);
        Assert.Equal(83, EventTable.Rows.Count);
        Assert.Equal(51, virtualRaisers);
    }

    [Theory]
    [MemberData(nameof(EventTable.Rows), MemberType = typeof(EventTable))]
    public void EachEvent_HasItsRaiser_WhichCallsTheHandlerWithItsArguments(
        string eventName, string raiserName, bool overridable, Raise raise)
    {
        var hub = new EventManager();
        var info = typeof(EventManager).GetEvent(eventName);
        Assert.NotNull(info);
        var raiser = typeof(EventManager).GetMethod(raiserName);
        Assert.NotNull(raiser);
        Assert.Equal(overridable, raiser.IsVirtual);

        var handlerType = info.EventHandlerType!;
        var invoke = handlerType.GetMethod("Invoke")!;
        var parameters = raiser.GetParameters();
        // The raiser must take exactly the delegate's parameter types in the same order, since the
        // handler is expected to receive the arguments unchanged.
        Assert.Equal(
            invoke.GetParameters().Select(p => p.ParameterType),
            parameters.Select(p => p.ParameterType));

        var recorder = new CallRecorder();
        var handler = recorder.MakeHandler(handlerType);
        info.AddEventHandler(hub, handler);
        var args = parameters.Select(p => SampleArgument(p.ParameterType)).ToArray();

        raiser.Invoke(hub, args);

        Assert.Equal(args, recorder.LastArguments);
        var logged = _log.Messages.ToList();
        switch (raise)
        {
            case Raise.Logs:
                // For a raiser with one string the expected line looks like "Raise_LoadScene,
                // args: GorunMain"; with no parameters the join is empty and the line ends after
                // the blank.
                Assert.Equal(raiserName + ", args: " + string.Join(",", args.Select(Text)), Assert.Single(logged));
                break;
            // Asserting raisers fall in here too: the sample amount of 7 is positive, so they must
            // pass without writing anything.
            default:
                Assert.Empty(logged);
                break;
        }

        info.RemoveEventHandler(hub, handler);
        // Cleared first, because the arguments of the earlier call would otherwise look like a
        // call made after the handler was removed.
        recorder.LastArguments = null;
        raiser.Invoke(hub, args);
        Assert.Null(recorder.LastArguments);
    }

    [Theory]
    [MemberData(nameof(EventTable.Rows), MemberType = typeof(EventTable))]
    public void AssertingRaisers_RefuseAnAmountOfZero_BeforeAnyHandler(
        string eventName, string raiserName, bool overridable, Raise raise)
    {
        _ = overridable;
        // The theory receives all table rows, so rows of another kind return early and count as
        // passed.
        if (raise != Raise.Asserts)
        {
            return;
        }

        var hub = new EventManager();
        var info = typeof(EventManager).GetEvent(eventName)!;
        var recorder = new CallRecorder();
        info.AddEventHandler(hub, recorder.MakeHandler(info.EventHandlerType!));
        var raiser = typeof(EventManager).GetMethod(raiserName)!;

        // MethodInfo.Invoke wraps what the target throws in a TargetInvocationException, so the
        // assertion's own exception is the inner one.
        var error = Assert.Throws<TargetInvocationException>(() => raiser.Invoke(hub, [0]));

        Assert.Equal("assert error! ", error.InnerException!.Message);
        Assert.Equal("assert error! + ", Assert.Single(_log.Messages));
        Assert.Null(recorder.LastArguments);
    }

    /// <summary>
    /// Picks a recognisable value for a parameter type. The int has to be positive for the
    /// asserting raisers, and 1.5f shows whether the decimal point survives logging. Value types
    /// without a case get their default, and other reference types get null.
    /// </summary>
    private static object? SampleArgument(Type type)
    {
        if (type == typeof(string))
        {
            return "GorunMain";
        }

        if (type == typeof(int))
        {
            return 7;
        }

        if (type == typeof(float))
        {
            return 1.5f;
        }

        if (type == typeof(bool))
        {
            return true;
        }

        if (type == typeof(Coord))
        {
            return new Coord(3, -4);
        }

        if (type == typeof(TVector3))
        {
            return new TVector3(1f, 2f, 3f);
        }

        if (type == typeof(TColor))
        {
            return TColor.Pink;
        }

        if (type == typeof(object))
        {
            return 1;
        }

        return type.IsValueType ? Activator.CreateInstance(type) : null;
    }

    private static string Text(object? value) =>
        Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? string.Empty;
}
