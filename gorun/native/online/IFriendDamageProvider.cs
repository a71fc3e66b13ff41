namespace Gorun.Native;

/// <summary>The friendship buff's part of every hit.</summary>
public interface IFriendDamageProvider
{
    /// <summary>1 when no friendship buff is active, else the sum of the active buffs' powers.</summary>
    double GetFriendBuffDamageMultiplier();
}
