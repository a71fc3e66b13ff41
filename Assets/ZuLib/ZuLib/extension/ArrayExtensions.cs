namespace ZuLib.NativeExtension;

public static class ArrayExtensions
{
    public static bool IsEmpty<T>(this T[] array) => array.Length == 0;

    /// <summary>An empty array counts as even.</summary>
    public static bool IsEvenElemCount<T>(this T[] array) => array.Length % 2 == 0;

    public static int LastIndex<T>(this T[] array)
    {
        if (array.Length == 0)
        {
            throw new ArgumentException(" array empty!");
        }

        return array.Length - 1;
    }

    /// <summary>Whether (x, y) is a cell of the map.</summary>
    public static bool IsInMap<T>(this T[,] mapData, int x, int y) =>
        x >= 0 && x < mapData.GetLength(0) && y >= 0 && y < mapData.GetLength(1);

    public static void SetAllValue<T>(this T[] array, T value) => Array.Fill(array, value);

    public static void SetAllValue<T>(this T[,] array, T value)
    {
        for (var x = 0; x < array.GetLength(0); x++)
        {
            for (var y = 0; y < array.GetLength(1); y++)
            {
                array[x, y] = value;
            }
        }
    }

    /// <summary>Adds to the cell's collection; an empty cell first gets a new hash set.</summary>
    public static void Add<T>(this ICollection<T>?[,] array, int index1, int index2, T value)
    {
        var cell = array[index1, index2] ??= new HashSet<T>();
        cell.Add(value);
    }

    /// <summary>Removes from the cell's collection and tells whether the value was there.</summary>
    public static bool Remove<T>(this ICollection<T>?[,] array, int index1, int index2, T value)
    {
        var cell = array[index1, index2];
        return cell is { Count: > 0 } && cell.Remove(value);
    }
}
