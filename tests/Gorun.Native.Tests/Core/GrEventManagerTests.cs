/*
 * Checks the event hub GrEventManager, whose events are fired through raiser methods. One
 * reflection-driven theory walks GrEventTable.Events (event name, raiser name, payload types):
 * SampleOf makes the arguments, HandlerRecording builds a handler of the right delegate type, and
 * the recorded call is compared with what was passed. A count of events and raisers catches hub
 * members that the table does not list. The other tests subscribe by hand to fix handler order,
 * duplicates, removal, changes during a raise, exceptions and the answers of events that return a
 * value.
 */
using System.Linq.Expressions;
using System.Reflection;
using Gorun.EngineSide;
using ZuLib.Native;

namespace Gorun.Native.Tests.Core;

public class GrEventManagerTests
{
    public static TheoryData<string, string, Type[]> Events => GrEventTable.Events;

    [Theory]
    [MemberData(nameof(Events))]
    public void EveryEvent_IsRaisedByItsRaiser_WithItsArgumentsUnchanged(string eventName, string raiserName, Type[] payload)
    {
        var eventInfo = typeof(GrEventManager).GetEvent(eventName);
        Assert.True(eventInfo is not null, $"no event {eventName}");
        var invoke = eventInfo!.EventHandlerType!.GetMethod("Invoke")!;
        // The parameters of the delegate's Invoke are the event's payload, so this ties the
        // table's types and their order to the event before the raiser is looked up.
        Assert.Equal(payload, invoke.GetParameters().Select(p => p.ParameterType));

        // Passing the payload types picks one overload. By name alone, a raiser with two
        // overloads, such as Raise_AlertMessageSpawn, would be an ambiguous match.
        var raiser = typeof(GrEventManager).GetMethod(raiserName, payload);
        Assert.True(raiser is not null, $"no raiser {raiserName}({string.Join(", ", payload.Select(t => t.Name))})");

        var hub = new GrEventManager();
        // ToArray fixes one set of instances. A lazy sequence would make new samples on each pass,
        // and those compared by identity, such as an Action, would no longer match.
        var args = payload.Select(SampleOf).ToArray();

        // Without a handler the raise is silent and answers its default.
        Assert.Equal(DefaultOf(raiser!.ReturnType), raiser.Invoke(hub, args));

        var calls = new List<object?[]>();
        eventInfo.AddEventHandler(hub, HandlerRecording(eventInfo.EventHandlerType!, calls));
        raiser.Invoke(hub, args);

        // Single also fails when the raiser calls the handler twice or not at all.
        var call = Assert.Single(calls);
        Assert.Equal(args, call);
    }

    [Fact]
    public void Hub_Has132Events_AndItsRaisersByPrefix()
    {
        var events = typeof(GrEventManager).GetEvents(BindingFlags.Public | BindingFlags.Instance);
        // DeclaredOnly drops the methods inherited from object, and IsSpecialName drops the add
        // and remove accessors of the events. The rest are grouped by the name up to its first
        // underscore, so Notify_SaveSuccess counts under "Notify_". A name without an underscore
        // would give an empty key and fail the comparison below.
        var raisers = typeof(GrEventManager).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(m => !m.IsSpecialName)
            .GroupBy(m => m.Name[..(m.Name.IndexOf('_') + 1)])
            .ToDictionary(g => g.Key, g => g.Count());

        // A new event changes the literal, the table and the prefix counts together; updating only
        // some of them fails here.
        Assert.Equal(132, events.Length);
        Assert.Equal(GrEventTable.Events.Count, events.Length);
        // The counts add up to 133, one more than the events, because AlertMessageSpawn can be
        // raised with a finished record or with four separate arguments. Keys must match the
        // method names letter for letter, "Notity_" included.
        Assert.Equal(new Dictionary<string, int> { ["Notify_"] = 119, ["Order_"] = 6, ["Raise_"] = 4, ["Notity_"] = 4 }, raisers);
    }

    [Fact]
    public void RequestCallBoss_AnswersFalseWithoutHandler_AndTheLastHandlersAnswerOtherwise()
    {
        var hub = new GrEventManager();
        Assert.False(hub.Notify_RequestCallBoss());

        var asked = new List<string>();
        hub.RequestCallBoss += () => { asked.Add("first"); return true; };
        hub.RequestCallBoss += () => { asked.Add("second"); return false; };

        // A multicast delegate returns the result of its last handler, so the earlier true is
        // dropped. False is also the answer without handlers, so only the list of names proves
        // that both ran.
        Assert.False(hub.Notify_RequestCallBoss());
        Assert.Equal(["first", "second"], asked);
    }

    [Fact]
    public void MergeAll_AnswersNothingWithoutHandler_AndTheLastHandlersMapOtherwise()
    {
        var hub = new GrEventManager();
        Assert.Null(hub.Notify_MergeAll(EEquipType.Weapon));

        var first = new Dictionary<int, int> { [7] = 1 };
        var last = new Dictionary<int, int>();
        EEquipType? seen = null;
        hub.MergeAll += type => { seen = type; return first; };
        hub.MergeAll += _ => last;

        // Same compares the reference, so it shows which handler's map came back rather than what
        // it holds. The type seen by the first handler shows that it was called with the argument
        // although its map was discarded.
        Assert.Same(last, hub.Notify_MergeAll(EEquipType.Acce));
        Assert.Equal(EEquipType.Acce, seen);
    }

    [Fact]
    public void Handlers_RunInSubscriptionOrder_AndADuplicateRunsTwice()
    {
        var hub = new GrEventManager();
        var order = new List<string>();
        // This recorder is kept in a variable so that the same receiver can be subscribed twice;
        // the hub must not merge the two entries.
        var b = new Recorder("b", order);
        hub.PlayerStatChanged += new Recorder("a", order).Handle;
        hub.PlayerStatChanged += b.Handle;
        hub.PlayerStatChanged += new Recorder("c", order).Handle;
        hub.PlayerStatChanged += b.Handle;

        hub.Notify_PlayerStatChanged();

        Assert.Equal(["a", "b", "c", "b"], order);
    }

    [Fact]
    public void Unsubscribe_RemovesTheLastEqualEntry_AndIgnoresAStranger()
    {
        var hub = new GrEventManager();
        var order = new List<string>();
        var a = new Recorder("a", order);
        var b = new Recorder("b", order);
        // The list becomes a, b, a. Removal takes the last matching entry and leaves a, b; taking
        // the first would leave b, a.
        hub.PlayerStatChanged += a.Handle;
        hub.PlayerStatChanged += b.Handle;
        hub.PlayerStatChanged += a.Handle;

        // A second delegate made from the same receiver and operation is the same handler.
        hub.PlayerStatChanged -= new Action(a.Handle);
        // This delegate has the same method but another receiver, so it equals no entry and the
        // list stays as it was.
        hub.PlayerStatChanged -= new Recorder("stranger", order).Handle;
        hub.Notify_PlayerStatChanged();

        Assert.Equal(["a", "b"], order);
    }

    [Fact]
    public void ARaise_CallsTheHandlersItReadAtItsStart()
    {
        var hub = new GrEventManager();
        var order = new List<string>();
        var later = new Recorder("later", order);
        var added = new Recorder("added", order);
        // Delegates are immutable, so += and -= put a new list in the event while the running
        // raise goes on with the one it read. "later" therefore still runs in the first raise and
        // "added" does not.
        hub.SaveSuccess += () =>
        {
            order.Add("first");
            hub.SaveSuccess -= later.Handle;
            hub.SaveSuccess += added.Handle;
        };
        hub.SaveSuccess += later.Handle;

        hub.Notify_SaveSuccess();
        Assert.Equal(["first", "later"], order);

        order.Clear();
        // This raise starts with first and added. The first handler subscribes "added" once more
        // while it runs, but that second entry would only show in a third raise.
        hub.Notify_SaveSuccess();
        Assert.Equal(["first", "added"], order);
    }

    [Fact]
    public void AThrowingHandler_EndsTheRaise_AndItsErrorReachesTheCaller()
    {
        var hub = new GrEventManager();
        var order = new List<string>();
        hub.RewardGold += _ => order.Add("a");
        hub.RewardGold += _ => throw new InvalidOperationException("b failed");
        hub.RewardGold += _ => order.Add("c");

        // The handler before the failing one has run, the one after it never does, and the
        // exception arrives unwrapped because the raiser is called directly and not through
        // reflection.
        var error = Assert.Throws<InvalidOperationException>(() => hub.Notify_RewardGold(10));

        Assert.Equal("b failed", error.Message);
        Assert.Equal(["a"], order);
    }

    [Fact]
    public void AlertMessageSpawn_WithFourArguments_BuildsTheRecordFromExactlyThoseValues()
    {
        var hub = new GrEventManager();
        // With no subscriber the raise must pass quietly, even with null for the portrait and the
        // buttons.
        hub.Raise_AlertMessageSpawn("nobody listens", null, null, false);

        var portrait = new PortraitInfo { Name = "고런", SpriteName = "Portrait" };
        var buttons = new List<AlertButtonInfo> { new(() => { }, "확인"), AlertButtonInfo.Cancel() };
        AlertMessageInfo? received = null;
        hub.AlertMessageSpawn += info => received = info;

        hub.Raise_AlertMessageSpawn("저장 실패", portrait, buttons, true);

        Assert.NotNull(received);
        Assert.Equal("저장 실패", received!.Message);
        // The portrait and the button list must be the caller's own objects, not copies.
        Assert.Same(portrait, received.PortraitInfo);
        Assert.Same(buttons, received.AlertButtons);
        Assert.True(received.IsPauseGame);
    }

    [Fact]
    public void CancelButton_IsLabelledCancel_AndDoesNothing()
    {
        var cancel = AlertButtonInfo.Cancel();

        Assert.Equal("취소", cancel.Message);
        // Comparing the method name requires Cancel to use the named DoNothing method; a lambda
        // with an empty body would fail.
        Assert.Equal(nameof(AlertButtonInfo.DoNothing), cancel.Action.Method.Name);
        cancel.Action();
    }

    /// <summary>
    /// Reflection returns null for a void method, so void shares the null answer with reference
    /// types. Value types give their zeroed value, for example false for bool.
    /// </summary>
    private static object? DefaultOf(Type type) => type == typeof(void) || !type.IsValueType ? null : Activator.CreateInstance(type);

    // A handler of the event's own delegate type that records its arguments and answers its type's default.
    private static Delegate HandlerRecording(Type delegateType, List<object?[]> calls)
    {
        var invoke = delegateType.GetMethod("Invoke")!;
        var parameters = invoke.GetParameters().Select(p => Expression.Parameter(p.ParameterType, p.Name)).ToArray();
        // Builds the call calls.Add(new object[] { ... }). The conversion to object is needed
        // because the array initializer does not box value types by itself.
        var record = Expression.Call(
            Expression.Constant(calls),
            typeof(List<object?[]>).GetMethod(nameof(List<object?[]>.Add))!,
            Expression.NewArrayInit(typeof(object), parameters.Select(p => Expression.Convert(p, typeof(object)))));
        // A block has the value of its last expression, so the call is recorded first and the
        // default is then returned to the raiser.
        Expression body = invoke.ReturnType == typeof(void)
            ? record
            : Expression.Block(record, Expression.Default(invoke.ReturnType));
        // Compiling to the event's exact delegate type is required, because AddEventHandler
        // rejects a delegate of another type even when the signature matches.
        return Expression.Lambda(delegateType, body, parameters).Compile();
    }

    private static object SampleOf(Type type)
    {
        if (type.IsEnum)
        {
            // The last value, so a raiser that passes a default instead of its argument is caught.
            var values = Enum.GetValues(type);
            return values.GetValue(values.Length - 1)!;
        }

        // The simple samples differ from their type's default, so a raiser that passes 0 or false
        // instead of its argument is caught. A payload type without a sample throws, so a new one
        // needs an entry here before its event can be tested.
        return type switch
        {
            _ when type == typeof(int) => 7,
            _ when type == typeof(double) => 2.5,
            _ when type == typeof(float) => 1.5f,
            _ when type == typeof(bool) => true,
            _ when type == typeof(string) => "텍스트",
            _ when type == typeof(TVector3) => new TVector3(1, 2, 3),
            _ when type == typeof(Action) => new Action(() => { }),
            _ when type == typeof(List<Pet>) => new List<Pet> { new(new PetTemplate { ID = 3 }) },
            _ when type == typeof(Monster) => Monster.ForRow(new MonsterTemplate { ID = 5 }),
            _ when type == typeof(Weapon) => new Weapon(new IEquipDTO { ID = 2, Amount = 1, LV = 1 }, new WeaponTemplate { ID = 2 }),
            _ when type == typeof(RootingBoxTemplate) => new RootingBoxTemplate { ID = 4 },
            _ when type == typeof(Avatar) => new Avatar(new AvatarTemplate { ID = 9 }),
            _ when type == typeof(Pet) => new Pet(new PetTemplate { ID = 3 }),
            _ when type == typeof(CrewInfo) => new CrewInfo { Name = "크루" },
            _ when type == typeof(ProfileDto) => new ProfileDto { Nick = "닉" },
            _ when type == typeof(SocialProudEvent) => new SocialProudEvent("자랑", false),
            _ when type == typeof(AlertMessageInfo) => new AlertMessageInfo("알림", null, null, false),
            _ => throw new NotSupportedException("no sample of " + type),
        };
    }

    /// <summary>
    /// Gives tests a handler with a comparable receiver: two delegates made from one instance's
    /// Handle are equal, while those of two instances differ even when the names match.
    /// </summary>
    private sealed class Recorder(string name, List<string> order)
    {
        public void Handle() => order.Add(name);
    }
}
