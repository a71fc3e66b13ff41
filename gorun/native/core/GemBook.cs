namespace Gorun.Native;

/// <summary>One gem movement of the ledger, written to the game log in this field order.</summary>
public class GemBook
{
    /// <summary>The <see cref="EGemResource"/> name of a receipt or the <see cref="EGemUseReason"/> name of a spend.</summary>
    public string Reason;

    public int Amount;

    /// <summary>The gem balance after the movement, as the event carried it.</summary>
    public int Remain;

    public GemBook(string reason, int amount, int remain)
    {
        Reason = reason;
        Amount = amount;
        Remain = remain;
    }
}
