using System.Runtime.CompilerServices;

namespace ZuLib.Native;

/// <summary>
/// The one raise loop every plain hub event shares: the handlers of the snapshot read at the start, in
/// subscription order. The list is passed by value (one array reference) and the loop is inlined into each
/// raiser, so a raise costs what the hand-written loop did and allocates nothing.
/// </summary>
internal static class HandlerListRaise
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Raise(this HandlerList<Action> list)
    {
        var handlers = list.Snapshot;
        for (var i = 0; i < handlers.Length; i++)
        {
            handlers[i]();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Raise<T1>(this HandlerList<Action<T1>> list, T1 a1)
    {
        var handlers = list.Snapshot;
        for (var i = 0; i < handlers.Length; i++)
        {
            handlers[i](a1);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Raise<T1, T2>(this HandlerList<Action<T1, T2>> list, T1 a1, T2 a2)
    {
        var handlers = list.Snapshot;
        for (var i = 0; i < handlers.Length; i++)
        {
            handlers[i](a1, a2);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Raise<T1, T2, T3>(this HandlerList<Action<T1, T2, T3>> list, T1 a1, T2 a2, T3 a3)
    {
        var handlers = list.Snapshot;
        for (var i = 0; i < handlers.Length; i++)
        {
            handlers[i](a1, a2, a3);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Raise<T1, T2, T3, T4>(this HandlerList<Action<T1, T2, T3, T4>> list, T1 a1, T2 a2, T3 a3, T4 a4)
    {
        var handlers = list.Snapshot;
        for (var i = 0; i < handlers.Length; i++)
        {
            handlers[i](a1, a2, a3, a4);
        }
    }
}
