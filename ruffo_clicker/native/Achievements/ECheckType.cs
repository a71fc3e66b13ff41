/*
 * Names the counter kinds by which AchivementManager chooses an achievement's list.
 */
namespace RuffoClicker.script;

public enum ECheckType
{
    TotalRuffo = 0,
    TotalTouch = 1,
    UnLockRuffo = 2,
    PlayTime = 3,
    Upgrade = 4,
    LoginDays = 5,
}
