namespace Gorun.Native;

// Hero forms.
public sealed partial class GrEventManager
{
    /// <summary>The berserk form started.</summary>
    public event Action? BerserkStart;

    public void Notify_BerserkStart() => BerserkStart?.Invoke();

    /// <summary>The heroism form started.</summary>
    public event Action? HeroismStart;

    public void Notify_HeroismStart() => HeroismStart?.Invoke();

    /// <summary>The berserk form ended.</summary>
    public event Action? BerserkFinished;

    public void Notify_BerserkFinished() => BerserkFinished?.Invoke();

    /// <summary>The heroism form ended.</summary>
    public event Action? HeroismFinished;

    public void Notify_HeroismFinished() => HeroismFinished?.Invoke();

    /// <summary>The berserk potion auto-use option was switched.</summary>
    public event Action<bool>? PotionBerserkerAutoUse;

    public void Notify_PotionBerserkerAutoUse(bool isOn) => PotionBerserkerAutoUse?.Invoke(isOn);

    /// <summary>The heroism potion auto-use option was switched.</summary>
    public event Action<bool>? PotionHeroismAutoUse;

    public void Notify_PotionHeroismAutoUse(bool isOn) => PotionHeroismAutoUse?.Invoke(isOn);

    /// <summary>Seconds passed offline since the last save; raised once when the game starts.</summary>
    public event Action<double>? OfflineTimeSecPassed;

    public void Notify_OfflineTimeSecPassed(double sec) => OfflineTimeSecPassed?.Invoke(sec);
}
