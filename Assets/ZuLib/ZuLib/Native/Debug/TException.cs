namespace ZuLib.Native;

/// <summary>The studio's own exception type, for errors a report service should pick up.</summary>
public class TException : Exception
{
    public TException()
    {
    }

    public TException(string message)
        : base(message)
    {
    }

    public TException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
