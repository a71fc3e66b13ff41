/*
 * Tests parity from the collection's Count; zero elements count as even.
 */
namespace ZuLib.NativeExtension;

public static class ICollectionExtension
{
    public static bool IsEvenElemCount<T>(this ICollection<T> collection) => collection.Count % 2 == 0;
}
