namespace ZuLib.NativeExtension;

public static class PredicateHelper
{
    /// <summary>True when every predicate holds, asked in order up to the first false; true with none.</summary>
    public static Predicate<T> And<T>(params Predicate<T>[] predicates) => item =>
    {
        foreach (var predicate in predicates)
        {
            if (!predicate(item))
            {
                return false;
            }
        }

        return true;
    };

    /// <summary>True when any predicate holds, asked in order up to the first true; false with none.</summary>
    public static Predicate<T> Or<T>(params Predicate<T>[] predicates) => item =>
    {
        foreach (var predicate in predicates)
        {
            if (predicate(item))
            {
                return true;
            }
        }

        return false;
    };
}
