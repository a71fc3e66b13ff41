namespace Gorun.Native;

/// <summary>The saved login stamp, under the record field <c>DailyStampDTO</c>.</summary>
public partial class DailyStampDTO
{
    /// <summary>Last claimed day; stays 30 once day 30 is claimed.</summary>
    public int LastGotID;

    /// <summary>Server time of the last claim as "yyyyMMddHHmmss", or null before the first.</summary>
    public string? LastPickDateTime;
}
