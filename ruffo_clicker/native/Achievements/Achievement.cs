/*
 * Follows one achievement from its table row to its completion. The row constructor stores the
 * hub, parses the row and calls the bind hook, where a subclass can subscribe to its counter.
 * Counter values enter through SetCurrentPoint, which has CheckComplete compare them with the
 * target; on reaching it, Process_AchivementComplete marks the achievement and broadcasts it.
 * GetSaveData and ApplyLoadedData carry the state to and from the save record.
 */
using System.Globalization;
using ZuLib.Native;

namespace RuffoClicker.script;

/// <summary>
/// One achievement, built from a row of "AchievementsInfo": it follows one counter of the game, completes when
/// the counter reaches its target (once), and is claimed once for its reward. Each kind is a subclass that
/// subscribes to its counter's event.
/// </summary>
public class Achievement
{
    /// <summary>
    /// Leaves Hub null for good, as it has no setter, so completing such an achievement broadcasts
    /// nothing.
    /// </summary>
    public Achievement()
    {
    }

    public Achievement(IReadOnlyDictionary<string, object> row, RFEventManager hub)
    {
        Hub = hub;
        SetDefaultDataFromCSVData(row);
        // Comes last so that an override finds the hub and the row's values ready. It still runs
        // before the body of a subclass constructor, so an override must not rely on anything set
        // there.
        AchivemnetSpecificEventBind();
    }

    public int ID { get; set; }

    public string title { get; set; } = "title";

    public string desc { get; set; } = "desc";

    public ERewardType rewardType { get; set; } = ERewardType.Coin;

    public ECheckType achievementType { get; set; } = ECheckType.TotalRuffo;

    public int itemSubID { get; set; }

    public double rewardAmount { get; set; }

    /// <summary>The icon's name under "Image/" (the view loads the sprite).</summary>
    public string spriteName { get; set; } = string.Empty;

    public string googleAchiveID { get; set; } = "example googleAchiveID";

    public string appleAchiveID { get; set; } = "example appleAchiveID";

    public double targetPoint { get; set; } = 1d;

    public double currentPoint { get; private set; }

    public bool isComplete { get; set; }

    public bool isRewarded { get; set; }

    public DateTime completedTime { get; set; }

    public bool isReportedGoogle { get; set; }

    public bool isReportedApple { get; set; }

    protected RFEventManager? Hub { get; }

    /// <summary>
    /// Numbers are read with the invariant culture, so "1.5" means the same on every device. A
    /// value that fails to parse throws, and the properties assigned before it keep their new
    /// values.
    /// </summary>
    public Achievement SetDefaultDataFromCSVData(IReadOnlyDictionary<string, object> row)
    {
        ArgumentNullException.ThrowIfNull(row);
        ID = int.Parse(CSVReader.Text(row, "ID"), NumberStyles.Integer, CultureInfo.InvariantCulture);
        title = CSVReader.Text(row, "title");
        desc = CSVReader.Text(row, "desc");
        targetPoint = NotNegative(row, "targetPoint");
        rewardAmount = NotNegative(row, "rewardAmount");
        googleAchiveID = CSVReader.Text(row, "googleAchiveID");
        appleAchiveID = CSVReader.Text(row, "appleAchiveID");
        itemSubID = int.Parse(CSVReader.Text(row, "itemSubID"), NumberStyles.Integer, CultureInfo.InvariantCulture);
        achievementType = Enum.Parse<ECheckType>(CSVReader.Text(row, "progressName"));
        rewardType = Enum.Parse<ERewardType>(CSVReader.Text(row, "rewardType"));
        // Enum.Parse also accepts a number that matches no member, so a numeric cell could slip
        // through without this check.
        if (!Enum.IsDefined(rewardType))
        {
            throw new InvalidDataException("reward type " + (int)rewardType + " is none of the three");
        }

        spriteName = CSVReader.Text(row, "spriteName");
        return this;
    }

    public double GetCurrentPoint() => currentPoint;

    public float GetProgressPercent()
    {
        // The table may hold a target of 0, and dividing by it would give NaN or infinity instead
        // of a share. Otherwise 25 of 100 gives 0.25, and 150 of 100 is clamped to 1.
        if (targetPoint == 0d)
        {
            throw new InvalidOperationException("achievement " + ID + " has a target of 0");
        }

        return Math.Clamp((float)(currentPoint / targetPoint), 0f, 1f);
    }

    /// <summary>Takes a counter value: above 0 and not complete yet, it replaces the current point and checks the target.</summary>
    public double SetCurrentPoint(double value)
    {
        // After completion the point stays at the value that reached the target: with a target of
        // 100, a value of 120 is kept and later ones are ignored. NaN fails the comparison and is
        // ignored too.
        if (value > 0d && !isComplete)
        {
            currentPoint = value;
            CheckComplete();
        }

        return currentPoint;
    }

    public void Debug_SetCurrentPoint(double value) => SetCurrentPoint(value);

    /// <summary>
    /// True means complete, whether just now or earlier; only the change itself runs the completion
    /// step. A target of 0 is met by any check, even at point 0.
    /// </summary>
    public bool CheckComplete()
    {
        if (isComplete)
        {
            return true;
        }

        if (targetPoint <= currentPoint)
        {
            TDebug.Log("새롭게 달성했다.");
            Process_AchivementComplete();
            return true;
        }

        return false;
    }

    /// <summary>
    /// Has no guard of its own: calling it directly on a complete achievement broadcasts again, so
    /// the normal way in is CheckComplete.
    /// </summary>
    public void Process_AchivementComplete()
    {
        // Set before the broadcast, so a listener that causes another counter value finds the
        // achievement complete and sets off no second broadcast.
        isComplete = true;
        TDebug.Log("Process_AchivementComplete()");
        Hub?.Broadcast_Event_UserCompleteNewAchivement(this);
    }

    public AchieveSaveData GetSaveData() => new()
    {
        ID = ID,
        bIsComplete = isComplete,
        bGetRewarded = isRewarded,
        completedTime = completedTime,
        bIsReportedGoogle = isReportedGoogle,
        bIsReportedApple = isReportedApple,
    };

    /// <summary>
    /// Overwrites the ID as well, so the caller must pick the matching record first. Nothing is
    /// broadcast, so loading does not announce old completions again, and the current point stays
    /// as it was until the next counter value.
    /// </summary>
    public void ApplyLoadedData(AchieveSaveData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        ID = data.ID;
        isComplete = data.bIsComplete;
        isRewarded = data.bGetRewarded;
        completedTime = data.completedTime;
        isReportedGoogle = data.bIsReportedGoogle;
        isReportedApple = data.bIsReportedApple;
    }

    /// <summary>
    /// The row constructor has already bound the achievement. Binding again without a release would
    /// make a subclass that adds a handler receive each event twice.
    /// </summary>
    public void BindToEventManager() => AchivemnetSpecificEventBind();

    public void ReleaseFromEventManager() => AchivemnetSpecificEventRelease();

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"ID : {ID} name : {title} desc : {desc} itemSubID : {itemSubID} rewardType : {rewardType} rewardAmount : {rewardAmount} sprite : {spriteName}" +
        $" googleAchiveID : {googleAchiveID} appleAchiveID : {appleAchiveID} targetPoint : {targetPoint} bIsReportedGoogle : {isReportedGoogle}" +
        $" bIsReportedApple : {isReportedApple} bIsComplete : {isComplete} bGetRewarded : {isRewarded} currentpoint : {currentPoint} completedTime : {completedTime}");

    protected virtual void AchivemnetSpecificEventBind()
    {
    }

    protected virtual void AchivemnetSpecificEventRelease()
    {
    }

    private static double NotNegative(IReadOnlyDictionary<string, object> row, string column)
    {
        var value = double.Parse(CSVReader.Text(row, column), NumberStyles.Float, CultureInfo.InvariantCulture);
        // Zero passes. The finite check is needed because parsing can yield NaN, which is not
        // below 0, or infinity, as from "1e999".
        if (value < 0d || !double.IsFinite(value))
        {
            throw new InvalidDataException(column + " must not be negative: " + value.ToString(CultureInfo.InvariantCulture));
        }

        return value;
    }
}
