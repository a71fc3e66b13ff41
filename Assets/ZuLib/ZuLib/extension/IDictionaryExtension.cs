namespace ZuLib.NativeExtension;

public static class IDictionaryExtension
{
    /// <summary>Adds <paramref name="value"/> to the key's value, or adds the key with it.</summary>
    public static void Push<TKey>(this IDictionary<TKey, int> dic, TKey key, int value) =>
        dic[key] = dic.TryGetValue(key, out var old) ? old + value : value;

    /// <summary>Adds <paramref name="value"/> to the key's value, or adds the key with it.</summary>
    public static void Push<TKey>(this IDictionary<TKey, float> dic, TKey key, float value) =>
        dic[key] = dic.TryGetValue(key, out var old) ? old + value : value;

    /// <summary>Adds <paramref name="value"/> to the key's value, or adds the key with it.</summary>
    public static void Push<TKey>(this IDictionary<TKey, double> dic, TKey key, double value) =>
        dic[key] = dic.TryGetValue(key, out var old) ? old + value : value;

    /// <summary>Replaces the key's value, or adds the key.</summary>
    public static void Put<TKey, TValue>(this IDictionary<TKey, TValue> dic, TKey key, TValue value) => dic[key] = value;
}
