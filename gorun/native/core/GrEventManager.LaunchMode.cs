namespace Gorun.Native;

// Launch mode.
public sealed partial class GrEventManager
{
    /// <summary>Launch mode: the rocket dive started.</summary>
    public event Action? RocketDiveStarted;

    public void Notify_RocketDiveStarted() => RocketDiveStarted?.Invoke();

    /// <summary>Launch mode: gas was charged.</summary>
    public event Action<int>? GasCharged;

    public void Notify_GasCharged(int amount) => GasCharged?.Invoke(amount);

    /// <summary>Launch mode: the hero was launched.</summary>
    public event Action<float, float>? Launch;

    public void Notify_Launch(float lunchPower, float angle) => Launch?.Invoke(lunchPower, angle);

    /// <summary>Launch mode: pause the ball.</summary>
    public event Action? PauseBall;

    public void Notify_PauseBall() => PauseBall?.Invoke();

    /// <summary>Launch mode: set the ground object pattern.</summary>
    public event Action<string>? Set_LandObjectPattern;

    public void Order_Set_LandObjectPattern(string pattern) => Set_LandObjectPattern?.Invoke(pattern);

    /// <summary>Launch mode: the hero stopped.</summary>
    public event Action? HeroStopped;

    public void Notify_HeroStopped() => HeroStopped?.Invoke();
}
