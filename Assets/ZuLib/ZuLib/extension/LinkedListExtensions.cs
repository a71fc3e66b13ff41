namespace ZuLib.NativeExtension;

public static class LinkedListExtensions
{
    public static LinkedListNode<T> NextOrFirst<T>(this LinkedListNode<T> current) => current.Next ?? current.List!.First!;

    public static LinkedListNode<T> PreviousOrLast<T>(this LinkedListNode<T> current) => current.Previous ?? current.List!.Last!;

    /// <summary>The nodes from the first, following the links; nothing is read before the first is asked for.</summary>
    public static IEnumerable<LinkedListNode<T>> Nodes<T>(this LinkedList<T> list)
    {
        for (var node = list.First; node is not null; node = node.Next)
        {
            yield return node;
        }
    }
}
