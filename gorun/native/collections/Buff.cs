namespace Gorun.Native;

/// <summary>One timed video buff, counted down every tick by the player state; it may go below 0 and stays in the list.</summary>
public class Buff
{
    public float RemainSec;

    public EAdRewardType type;

    public Buff(EAdRewardType type, float remainSec)
    {
        this.type = type;
        RemainSec = remainSec;
    }
}
