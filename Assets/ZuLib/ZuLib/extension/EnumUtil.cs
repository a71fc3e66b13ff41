namespace ZuLib.NativeExtension;

public static class EnumUtil
{
    /// <summary>Every value of <typeparamref name="T"/>, in ascending order of value.</summary>
    public static IEnumerable<T> GetIterate<T>()
        where T : struct, Enum => Enum.GetValues<T>();
}
