namespace Gorun.Native;

/// <summary>One gold-thread movement of the ledger, written to the game log in this field order.</summary>
public class GThBook
{
    /// <summary>"got" for a receipt, "used" for a spend.</summary>
    public string M;

    /// <summary>The <see cref="EThreadReason"/> name.</summary>
    public string R;

    /// <summary>Gold thread received or spent.</summary>
    public int A;

    /// <summary>The gold-thread balance after the movement.</summary>
    public int Tot;

    public GThBook(string m, string r, int a, int tot)
    {
        M = m;
        R = r;
        A = a;
        Tot = tot;
    }
}
