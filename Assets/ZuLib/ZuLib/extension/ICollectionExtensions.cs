/*
 * Tests emptiness by reading Count, so a null collection throws.
 */
namespace ZuLib.NativeExtension;

public static class ICollectionExtensions
{
    public static bool Empty<T>(this ICollection<T> collection) => collection.Count <= 0;
}
