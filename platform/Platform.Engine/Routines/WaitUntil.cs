namespace Platform.Engine.Routines;

/// <summary>Yield to wait until the condition holds (or, made with <see cref="Wait.While"/>, until it stops holding); checked once a frame after the updates.</summary>
public sealed class WaitUntil
{
    private readonly Func<bool> _condition;
    private readonly bool _wanted;

    public WaitUntil(Func<bool> condition, bool wanted = true)
    {
        _condition = condition ?? throw new ArgumentNullException(nameof(condition));
        _wanted = wanted;
    }

    internal bool IsSatisfied() => _condition() == _wanted;
}
