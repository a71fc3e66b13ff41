namespace Gorun.Native;

/// <summary>One card of the daily board, saved with its board.</summary>
public class Ddakji
{
    /// <summary>The card was already turned.</summary>
    public bool Got;

    /// <summary>Rank 1 to 5; 1 is the best.</summary>
    public int RK;
}
