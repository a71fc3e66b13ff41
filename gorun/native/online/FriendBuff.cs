namespace Gorun.Native;

/// <summary>One running friendship buff, built from one row of the public table "FriendBuff".</summary>
public sealed class FriendBuff
{
    public FriendBuff(string nick, DateTime startDateTime, int hour, double power, DateTime now, string? isShowNick)
    {
        Nick = nick;
        StartDateTime = startDateTime;
        FinishDateTime = startDateTime.AddHours(hour);
        Power = power;
        RemainSec = (float)(FinishDateTime - now).TotalSeconds;
        IsShowNick = isShowNick is "true" or "True";
    }

    public string Nick { get; }

    public DateTime StartDateTime { get; }

    public DateTime FinishDateTime { get; }

    public double Power { get; }

    /// <summary>Seconds left when it was read.</summary>
    public float RemainSec { get; private set; }

    public bool IsShowNick { get; }

    public void DecreaseRemainSec(float sec) => RemainSec -= sec;
}
