namespace Platform.Core.Injection;

/// <summary>A binding is missing, doubled or cannot be built; the message names the type and member.</summary>
public sealed class InjectionException : InvalidOperationException
{
    public InjectionException(string message)
        : base(message)
    {
    }

    public InjectionException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
