/*
 * Ties achievement progress to the hub's events. AchivementFactory picks the class from the text
 * of a row's progressName column, and AchivementManager then files the object in a list by its
 * achievementType. Each class overrides a pair of hooks that add and remove one handler on Hub, so
 * Hub must be set whenever either hook runs. The handler hands the event's value to
 * SetCurrentPoint as it comes, so progress is the counter's current reading and not a sum kept
 * here.
 */
namespace RuffoClicker.script;

// The six kinds: each follows one counter event of the hub from its construction until it is released.

public sealed class Achievement_TotalTouch(IReadOnlyDictionary<string, object> row, RFEventManager hub) : Achievement(row, hub)
{
    /// <summary>
    /// A named method is subscribed, not a lambda, so that the release below can take off the same
    /// handler.
    /// </summary>
    protected override void AchivemnetSpecificEventBind() => Hub!.Event_TotalTouchChanged += OnCount;

    /// <summary>
    /// Must name the same event and method as the bind: removing a handler that was not added does
    /// nothing and raises no error, so a mismatch would leave the achievement listening.
    /// </summary>
    protected override void AchivemnetSpecificEventRelease() => Hub!.Event_TotalTouchChanged -= OnCount;

    private void OnCount(int count) => SetCurrentPoint(count);
}

public sealed class Achievement_TotalRuffo(IReadOnlyDictionary<string, object> row, RFEventManager hub) : Achievement(row, hub)
{
    protected override void AchivemnetSpecificEventBind() => Hub!.Event_TotalRuffoChanged += OnTotal;

    protected override void AchivemnetSpecificEventRelease() => Hub!.Event_TotalRuffoChanged -= OnTotal;

    private void OnTotal(double total) => SetCurrentPoint(total);
}

public sealed class Achievement_UnLockRuffo(IReadOnlyDictionary<string, object> row, RFEventManager hub) : Achievement(row, hub)
{
    protected override void AchivemnetSpecificEventBind() => Hub!.Event_UnlockMoreRuffo += OnUnlocked;

    protected override void AchivemnetSpecificEventRelease() => Hub!.Event_UnlockMoreRuffo -= OnUnlocked;

    private void OnUnlocked(int unlocked) => SetCurrentPoint(unlocked);
}

public sealed class Achievement_PlayTime(IReadOnlyDictionary<string, object> row, RFEventManager hub) : Achievement(row, hub)
{
    protected override void AchivemnetSpecificEventBind() => Hub!.Event_TotalPlayTimeChanged += OnSeconds;

    protected override void AchivemnetSpecificEventRelease() => Hub!.Event_TotalPlayTimeChanged -= OnSeconds;

    private void OnSeconds(double seconds) => SetCurrentPoint(seconds);
}

/// <summary>
/// Differs from the other kinds in that its event reports purchases of any upgrade item, so the
/// handler has to pick out its own.
/// </summary>
public sealed class Achievement_Upgrade(IReadOnlyDictionary<string, object> row, RFEventManager hub) : Achievement(row, hub)
{
    protected override void AchivemnetSpecificEventBind() => Hub!.Event_UpgradeItemBought += OnBought;

    protected override void AchivemnetSpecificEventRelease() => Hub!.Event_UpgradeItemBought -= OnBought;

    private void OnBought(Item_Upgrade item)
    {
        // With itemSubID 3, a purchase of subID 3 at LV 7 sets progress to 7, while one of subID 4
        // leaves it alone. The level counts, not the number of purchases seen.
        if (item.subID == itemSubID)
        {
            SetCurrentPoint(item.LV);
        }
    }
}

public sealed class Achievement_LoginDays(IReadOnlyDictionary<string, object> row, RFEventManager hub) : Achievement(row, hub)
{
    protected override void AchivemnetSpecificEventBind() => Hub!.Event_LoginDaysChanged += OnDays;

    protected override void AchivemnetSpecificEventRelease() => Hub!.Event_LoginDaysChanged -= OnDays;

    private void OnDays(int days) => SetCurrentPoint(days);
}

/// <summary>Makes the achievement of the kind a table row names.</summary>
public static class AchivementFactory
{
    /// <summary>
    /// The match is exact and case-sensitive: "totalTouch" throws, and the exception leaves
    /// AchivementManager.Init before later rows are built. A new kind needs a case here and a list
    /// in AddAchivementLists.
    /// </summary>
    public static Achievement GetAchivement(string kind, IReadOnlyDictionary<string, object> row, RFEventManager hub) => kind switch
    {
        "TotalTouch" => new Achievement_TotalTouch(row, hub),
        "TotalRuffo" => new Achievement_TotalRuffo(row, hub),
        "UnLockRuffo" => new Achievement_UnLockRuffo(row, hub),
        "PlayTime" => new Achievement_PlayTime(row, hub),
        "LoginDays" => new Achievement_LoginDays(row, hub),
        "Upgrade" => new Achievement_Upgrade(row, hub),
        _ => throw new ArgumentException("그런 이름의 도전과제 타입은 없습니다", nameof(kind)),
    };
}
