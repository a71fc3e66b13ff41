using ZuLib.Native;

namespace ZuLib.NativeExtension;

public static class IListExtensions
{
    public static bool TryGetValue<T>(this IList<T> list, int index, out T? found)
    {
        if (index >= 0 && index < list.Count)
        {
            found = list[index];
            return true;
        }

        found = default;
        return false;
    }

    /// <summary>
    /// The element after <paramref name="current"/>, the first after the last; an absent current gives the
    /// first element, and a current that is not in the list throws.
    /// </summary>
    public static T GetNextElem<T>(this IList<T> list, T? current)
    {
        if (current is null)
        {
            return list[0];
        }

        if (list.Count == 1)
        {
            return current;
        }

        var index = list.IndexOf(current);
        if (index < 0)
        {
            throw new ArgumentException($"{current} not in list!");
        }

        return list[(index + 1) % list.Count];
    }

    /// <summary>An index in [start, count) from <paramref name="random"/>; an empty range throws.</summary>
    public static int RandomIndex<T>(this IList<T> list, Random random, int start = 0) => random.Range(start, list.Count);

    /// <summary>An index in [start, count) from the shared random source; an empty range throws.</summary>
    public static int RandomIndex<T>(this IList<T> list, int start = 0) => TRandom.Random.Range(start, list.Count);

    public static T Random<T>(this IList<T> list, Random random, int start = 0) => list[list.RandomIndex(random, start)];

    public static T Random<T>(this IList<T> list, int start = 0) => list[list.RandomIndex(start)];

    /// <summary>The element at <paramref name="index"/>, removed from the list.</summary>
    public static T TakeOut<T>(this IList<T> list, int index)
    {
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    public static void SetAllValue<T>(this IList<T> list, T value)
    {
        for (var i = 0; i < list.Count; i++)
        {
            list[i] = value;
        }
    }
}
