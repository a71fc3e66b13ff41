namespace Gorun.Native;

// The video buffs and the frame tick that runs them down.
public partial class PlayerData
{
    public virtual bool HasBuff(EAdRewardType adRewardType)
    {
        if (_playerDataDto.HasNewbiePack)
        {
            return true;
        }

        var buff = GetBuffOrNull(adRewardType);
        return buff is not null && buff.RemainSec > 0f;
    }

    public virtual float GetBuffRemainSec(EAdRewardType adRewardType)
    {
        var buff = GetBuffOrNull(adRewardType);
        return buff is not null && buff.RemainSec > 0f ? buff.RemainSec : 0f;
    }

    /// <summary>The buff entry of the type, or null.</summary>
    public Buff? GetBuffOrNull(EAdRewardType type)
    {
        for (var i = 0; i < Buffs.Count; i++)
        {
            if (Buffs[i].type == type)
            {
                return Buffs[i];
            }
        }

        return null;
    }

    /// <summary>
    /// A watched video: a running buff of the type is set to the full term whatever <paramref name="sec"/> says,
    /// a new one starts at <paramref name="sec"/>; gem and silver-thread videos also pay their reward.
    /// </summary>
    public void ApplyAdBuff(float sec, EAdRewardType type)
    {
        var buff = GetBuffOrNull(type);
        if (buff is not null)
        {
            buff.RemainSec = _gameSetting.RewardAdTermSec;
        }
        else
        {
            Buffs.Add(new Buff(type, sec));
        }

        if (type == EAdRewardType.Gem)
        {
            _grEventManager.Notify_RewardGem(_gameSetting.GemAmountByAdReward, EGemResource.AdShow, 0);
        }
        else if (type == EAdRewardType.SilverThread)
        {
            _grEventManager.Notify_RewardSilverThread(_gameSetting.SilverThreadAmountByAdReward, EThreadReason.Ad);
        }
    }

    private void OnRewardShowAd(EAdRewardType type, float sec)
    {
        ApplyAdBuff(sec, type);
        AdRemainData.OnShowAd(type, sec);
    }

    private void OnTick(float dt)
    {
        AdRemainData.OnTick(dt);
        for (var i = 0; i < Buffs.Count; i++)
        {
            Buffs[i].RemainSec -= dt;
        }

        _playerDataDto.TotalPlayTimeSec += dt;
        var statistics = _statistics!;
        if (!statistics.IsSessionStarted)
        {
            _playerDataDto.TotalSession = Counter.Add(_playerDataDto.TotalSession, 1);
            statistics.ReportSessionStart();
            statistics.IsSessionStarted = true;
        }
    }
}
