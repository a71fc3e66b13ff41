namespace Gorun.Native;

/// <summary>
/// The seconds set by the last video of each reward type. Nothing counts them down: <see cref="OnTick"/> is
/// kept empty on purpose, so an entry stays at the value its video set.
/// </summary>
public class AdRemainData
{
    private readonly Dictionary<EAdRewardType, float> _remainSec = new()
    {
        [EAdRewardType.AttackPower] = 0f,
        [EAdRewardType.Gem] = 0f,
        [EAdRewardType.AttackSpeed] = 0f,
        [EAdRewardType.AutoClick] = 0f,
        [EAdRewardType.CritChance] = 0f,
    };

    /// <summary>Sets the entry of the type, adding it when absent.</summary>
    public void OnShowAd(EAdRewardType adRewardType, float sec) => _remainSec[adRewardType] = sec;

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Microsoft.Performance", "CA1822:Mark members as static", Justification = "The record's own tick, called on each record.")]
    public void OnTick(float deltaSec)
    {
    }

    /// <summary>Whether any entry is 0 or less.</summary>
    public bool CanSeeAdAny()
    {
        foreach (var sec in _remainSec.Values)
        {
            if (sec <= 0f)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The entry of the type; a type without an entry is an error.</summary>
    public float GetAdRemainSec(EAdRewardType type) =>
        _remainSec.TryGetValue(type, out var sec) ? sec : throw new KeyNotFoundException("no ad entry of type " + type);
}
