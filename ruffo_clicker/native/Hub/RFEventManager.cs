using ZuLib.Native;

namespace RuffoClicker.script;

/// <summary>
/// The tap game's hub, one per scene container: every component of the game talks to every other through it.
/// A raise calls the handlers in subscription order over the list it read at its start and does nothing
/// without handlers; a handler that throws ends the raise.
/// </summary>
public sealed partial class RFEventManager
{
    // The two counter events had hearers and no raiser; the player record raises them through these two.
    private Action<int>? _totalTouchChanged;
    private Action<double>? _totalPlayTimeChanged;

    /// <summary>The counted touches changed.</summary>
    public void Raise_TotalTouchChanged(int totalTouch) => _totalTouchChanged?.Invoke(totalTouch);

    /// <summary>The play time changed (whole seconds passed).</summary>
    public void Raise_TotalPlayTimeChanged(double totalPlayedSeconds) => _totalPlayTimeChanged?.Invoke(totalPlayedSeconds);

    /// <summary>Orders the per-touch level lv.</summary>
    public event Action<int>? Order_RuffoPerTouchLvUpgrade;

    public void Raise_Order_RuffoPerTouchLvUpgrade(int lv) => Order_RuffoPerTouchLvUpgrade?.Invoke(lv);

    /// <summary>Orders the per-second level lv.</summary>
    public event Action<int>? Order_RuffoPerSecLvUpgrade;

    public void Raise_Order_RuffoPerSecLvUpgrade(int lv) => Order_RuffoPerSecLvUpgrade?.Invoke(lv);

    /// <summary>The per-touch amount changed.</summary>
    public event Action? Event_RuffoPerTouchChanged;

    public void Broadcast_Event_RuffoPerTouchChanged() => Event_RuffoPerTouchChanged?.Invoke();

    /// <summary>The per-second amount changed.</summary>
    public event Action? Event_RuffoPerSecChanged;

    public void Broadcast_Event_RuffoPerSecChanged() => Event_RuffoPerSecChanged?.Invoke();

    /// <summary>A style was unlocked.</summary>
    public event Action<RuffoStyle>? Event_RuffoUnlocked;

    public void Broadcast_RuffoUnlocked(RuffoStyle style) => Event_RuffoUnlocked?.Invoke(style);

    /// <summary>Show the models in this style.</summary>
    public event Action<RuffoStyle>? Event_OrderRuffoModelChange;

    public void Raise_OrderRuffoModelChange(RuffoStyle style) => Event_OrderRuffoModelChange?.Invoke(style);

    /// <summary>Nothing is left to close: the player wants to quit.</summary>
    public event Action? Event_UserWantCloseGame;

    public void Broadcast_Event_UserWantCloseGame() => Event_UserWantCloseGame?.Invoke();

    /// <summary>Unlock a style.</summary>
    public event Action<RuffoStyle>? Event_UnlockRuffoStyle;

    public void Raise_OrderUnlockRuffoStyle(RuffoStyle style) => Event_UnlockRuffoStyle?.Invoke(style);

    /// <summary>More styles are unlocked.</summary>
    public event Action<int>? Event_UnlockMoreRuffo;

    public void Broadcast_Event_UnlockMoreRuffo(int unlockedAmount) => Event_UnlockMoreRuffo?.Invoke(unlockedAmount);

    /// <summary>An achievement was completed.</summary>
    public event Action<Achievement>? Event_UserCompleteNewAchivement;

    public void Broadcast_Event_UserCompleteNewAchivement(Achievement achievement)
    {
        if (Event_UserCompleteNewAchivement is null)
        {
            TDebug.Log("Event_UserCompleteNewAchivement 발사하고 싶지만, Event_UserCompleteNewAchivement 리스트가 비어있다... ");
            return;
        }

        Event_UserCompleteNewAchivement.Invoke(achievement);
        TDebug.Log("Event_UserCompleteNewAchivement 발사!");
    }

    /// <summary>The player wants to see an achievement's popup.</summary>
    public event Action<Achievement>? Event_UserWantSeeAchivementPopUp;

    public void Broadcast_Event_UserWantSeeAchivementPopUp(Achievement achievement)
    {
        if (Event_UserWantSeeAchivementPopUp is null)
        {
            return;
        }

        Event_UserWantSeeAchivementPopUp.Invoke(achievement);
        TDebug.Log("Event_UserWantSeeAchivementPopUp 발사!");
    }

    /// <summary>The player wants to see a style's details.</summary>
    public event Action<RuffoStyle>? Event_UserWantSeeRuffoDetailInfo;

    public void Broadcast_Event_UserWantSeeRuffoDetailInfo(RuffoStyle style) => Event_UserWantSeeRuffoDetailInfo?.Invoke(style);

    /// <summary>The total changed.</summary>
    public event Action<double>? Event_TotalRuffoChanged;

    public void Broadcast_Event_totalRuffoChanged(double total) => Event_TotalRuffoChanged?.Invoke(total);

    /// <summary>The pearls changed.</summary>
    public event Action<double>? Event_PearlChanged;

    public void Broadcast_Event_PearlChanged(double pearl) => Event_PearlChanged?.Invoke(pearl);

    /// <summary>The legacy points changed.</summary>
    public event Action<int>? Event_LegacyPointChanged;

    public void Broadcast_Event_LegacyPointChanged(int amount) => Event_LegacyPointChanged?.Invoke(amount);

    /// <summary>The counted touches changed.</summary>
    public event Action<int>? Event_TotalTouchChanged
    {
        add => _totalTouchChanged += value;
        remove => _totalTouchChanged -= value;
    }

    /// <summary>The play time changed.</summary>
    public event Action<double>? Event_TotalPlayTimeChanged
    {
        add => _totalPlayTimeChanged += value;
        remove => _totalPlayTimeChanged -= value;
    }

    /// <summary>The final touch multiplier changed.</summary>
    public event Action<float>? Event_finalTouchMultiplierChanged;

    public void Broadcast_Event_finalTouchMultiplierChanged(float multiplier) => Event_finalTouchMultiplierChanged?.Invoke(multiplier);

    /// <summary>The final per-second multiplier changed.</summary>
    public event Action<float>? Event_finalAutoRuffoMultiplierChanged;

    public void Broadcast_Event_finalAutoRuffoMultiplierChanged(float multiplier) => Event_finalAutoRuffoMultiplierChanged?.Invoke(multiplier);

    /// <summary>The login days changed.</summary>
    public event Action<int>? Event_LoginDaysChanged;

    public void Broadcast_Event_LoginDaysChanged(int days) => Event_LoginDaysChanged?.Invoke(days);

    /// <summary>A touch added this income.</summary>
    public event Action<double>? Event_TotalRuffoIncresedByTouch;

    public void Broadcast_Event_TotalRuffoIncresedByTouch(double amount) => Event_TotalRuffoIncresedByTouch?.Invoke(amount);

    /// <summary>The model in use changed.</summary>
    public event Action<int>? Event_usingRuffoChanged;

    public void Broadcast_Event_usingRuffoChanged(int ruffoModelNumber) => Event_usingRuffoChanged?.Invoke(ruffoModelNumber);

    /// <summary>A fever starts or ends.</summary>
    public event Action<bool, float>? Event_Fever;

    public void BroadCast_Fever(bool isStart, float feverMultiplier) => Event_Fever?.Invoke(isStart, feverMultiplier);

    /// <summary>The task bar's data changed.</summary>
    public event Action? Event_TaskDataChanged;

    public void BroadCast_TaskDataChanged() => Event_TaskDataChanged?.Invoke();

    /// <summary>A press became a touch of the main model at a world point.</summary>
    public event Action<TVector3>? Event_MainRuffoTouched;

    public void Broadcast_MainRuffoTouchedEvent(TVector3 point) => Event_MainRuffoTouched?.Invoke(point);

    /// <summary>The play area was pressed at a canvas point.</summary>
    public event Action<TVector2>? Event_MainRuffoTriggerButtonDown;

    public void Broadcast_Event_MainRuffoTriggerButtonDown(TVector2 pointerPosition) => Event_MainRuffoTriggerButtonDown?.Invoke(pointerPosition);

    /// <summary>An automatic finger tapped.</summary>
    public event Action? Event_AutoFingerActivated;

    public void Broadcast_Event_AutoFingerActivated() => Event_AutoFingerActivated?.Invoke();

    /// <summary>More automatic fingers.</summary>
    public event Action<int>? Event_AutoFingerAmountIncresed;

    public void Broadcast_Event_AutoFingerAmountIncresed(int amount) => Event_AutoFingerAmountIncresed?.Invoke(amount);

    /// <summary>The once-a-second income tick.</summary>
    public event Action? Event_OrderRuffoPerSecMake;

    public void Order_RuffoPerSecMake() => Event_OrderRuffoPerSecMake?.Invoke();

    /// <summary>The news line changed.</summary>
    public event Action<NewsData>? Event_NewsChanged;

    public void Broadcast_Event_NewsChanged(NewsData news) => Event_NewsChanged?.Invoke(news);

    /// <summary>Show an alert text.</summary>
    public event Action<string>? Event_ShowAlertPopup;

    public void Broadcast_Event_ShowAlertPopup(string alertMessage) => Event_ShowAlertPopup?.Invoke(alertMessage);

    /// <summary>Delete the save records.</summary>
    public event Action? Event_RemoveSaveData;

    public void Broadcast_Event_RemoveSaveData() => Event_RemoveSaveData?.Invoke();

    /// <summary>The player wants to buy an item.</summary>
    public event Action<Item_Base>? Event_TryBuyItem;

    public void Broadcast_Event_TryBuyItem(Item_Base item) => Event_TryBuyItem?.Invoke(item);

    /// <summary>An upgrade item was bought.</summary>
    public event Action<Item_Upgrade>? Event_UpgradeItemBought;

    public void Broadcast_Event_UpgradeItemBought(Item_Upgrade item) => Event_UpgradeItemBought?.Invoke(item);

    /// <summary>Pearls gained at a world point.</summary>
    public event Action<int, TVector3>? Event_IncresePearl;

    public void Broadcast_Event_IncresePearl(int amount, TVector3 spawnLocation) => Event_IncresePearl?.Invoke(amount, spawnLocation);

    /// <summary>Pearls paid.</summary>
    public event Action<int>? Event_DecresePearl;

    public void Broadcast_Event_DecresePearl(int amount) => Event_DecresePearl?.Invoke(amount);

    /// <summary>Legacy points gained.</summary>
    public event Action<int, TVector3>? Event_IncreseLegacyPoint;

    public void Broadcast_Event_IncreseLegacy(int amount, TVector3 spawnLocation) => Event_IncreseLegacyPoint?.Invoke(amount, spawnLocation);

    /// <summary>Legacy points paid.</summary>
    public event Action<int>? Event_DecreseLegacyPoint;

    public void Broadcast_Event_DecreseseLegacy(int amount) => Event_DecreseLegacyPoint?.Invoke(amount);

    /// <summary>The bargain-sale bonus starts or ends.</summary>
    public event Action<bool, float>? Event_SuperRuffoActivated_SuperBargainSale;

    public void Broadcast_Event_SuperRuffoActivated_SuperBargainSale(bool isStart, float effectPower) => Event_SuperRuffoActivated_SuperBargainSale?.Invoke(isStart, effectPower);

    /// <summary>The per-second bonus starts or ends.</summary>
    public event Action<bool, float>? Event_SuperRuffoActivated_AutoRuffoUp;

    public void Broadcast_Event_SuperRuffoActivated_AutoRuffoUp(bool isStart, float effectPower) => Event_SuperRuffoActivated_AutoRuffoUp?.Invoke(isStart, effectPower);

    /// <summary>The touch bonus starts or ends.</summary>
    public event Action<bool, float>? Event_SuperRuffoActivated_SuperTouchPowerUp;

    public void Broadcast_Event_SuperRuffoActivated_SuperTouchPowerUp(bool isStart, float effectPower) => Event_SuperRuffoActivated_SuperTouchPowerUp?.Invoke(isStart, effectPower);

    /// <summary>The total gift bonus.</summary>
    public event Action<float>? Event_SuperRuffoActivated_SuperRuffoBonus;

    public void Broadcast_Event_SuperRuffoActivated_SuperRuffoBonus(float effectPower) => Event_SuperRuffoActivated_SuperRuffoBonus?.Invoke(effectPower);

    /// <summary>The fever bonus.</summary>
    public event Action<float>? Event_SuperRuffoActivated_SuperFeverStart;

    public void Broadcast_Event_SuperRuffoActivated_SuperFeverStart(float effectPower) => Event_SuperRuffoActivated_SuperFeverStart?.Invoke(effectPower);

    /// <summary>A bonus object was activated.</summary>
    public event Action<SuperRuffo>? Event_SuperRuffoActived;

    public void Broadcast_Event_SuperRuffoActived(SuperRuffo superRuffo) => Event_SuperRuffoActived?.Invoke(superRuffo);

    /// <summary>A bonus object aged out untouched.</summary>
    public event Action<int, float>? Event_SuperRuffoDiedWithOld;

    public void Broadcast_Event_SuperRuffoDiedWithOld(int superRuffoID, float spawnRate) => Event_SuperRuffoDiedWithOld?.Invoke(superRuffoID, spawnRate);

    /// <summary>A bonus object's effect ended.</summary>
    public event Action<int, float>? Event_SuperRuffoDiedWithEffectDone;

    public void Broadcast_Event_SuperRuffoDiedWithEffectDone(int superRuffoID, float spawnRate) => Event_SuperRuffoDiedWithEffectDone?.Invoke(superRuffoID, spawnRate);
}
