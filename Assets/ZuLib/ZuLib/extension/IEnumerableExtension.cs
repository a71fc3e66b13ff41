namespace ZuLib.NativeExtension;

public static class IEnumerableExtension
{
    /// <summary>No element; reserved capacity does not count.</summary>
    public static bool IsEmpty<T>(this IEnumerable<T> enumerable) => !enumerable.Any();

    public static bool IsEvenElemCount<T>(this IEnumerable<T> enumerable) => enumerable.Count() % 2 == 0;

    /// <summary>No two elements are equal by the element type's equality.</summary>
    public static bool IsUniqueAll<T>(this IEnumerable<T> enumerable)
    {
        var seen = new HashSet<T>();
        foreach (var item in enumerable)
        {
            if (!seen.Add(item))
            {
                return false;
            }
        }

        return true;
    }
}
