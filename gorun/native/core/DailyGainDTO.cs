using System.Globalization;

namespace Gorun.Native;

/// <summary>What the player gained since <see cref="StartTime"/>; reported and reset once a day.</summary>
public class DailyGainDTO
{
    public int Gem;

    public int GThread;

    public int SThread;

    public int RootBox;

    public int BPotion;

    public int HPotion;

    /// <summary>Server time the counting began, "yyyyMMddHHmmss"; null until the first daily check.</summary>
    public string? StartTime;

    /// <summary>Sets the six counters to 0 and starts counting at <paramref name="now"/>.</summary>
    public void Reset(DateTime now)
    {
        Gem = 0;
        GThread = 0;
        SThread = 0;
        RootBox = 0;
        BPotion = 0;
        HPotion = 0;
        StartTime = now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
    }
}
