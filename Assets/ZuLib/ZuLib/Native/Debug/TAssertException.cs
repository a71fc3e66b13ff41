namespace ZuLib.Native;

/// <summary>A failed <see cref="TDebug.Assert"/>: a programming error, never a player's mistake.</summary>
public sealed class TAssertException : Exception
{
    public TAssertException(string message)
        : base(message)
    {
    }
}
