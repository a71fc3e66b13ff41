namespace Gorun.Native;

/// <summary>The timed video buffs as the damage model and the ad cards read them.</summary>
public interface IBuffInfoProvider
{
    /// <summary>True while the newbie pack is held, else while a buff of the type has time left.</summary>
    bool HasBuff(EAdRewardType adRewardType);

    /// <summary>The time left of the buff of the type, 0 when none is running; the newbie pack does not count.</summary>
    float GetBuffRemainSec(EAdRewardType adRewardType);
}
