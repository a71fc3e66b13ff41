/*
 * Turns game outcomes into player-facing messages and sends them out as alert events. Purchase
 * results and away income each get their text here, then pass through ShowAlertPopUp, which
 * broadcasts on the hub. No window is opened here; displaying the text is up to the event's
 * hearers.
 */
namespace RuffoClicker.script;

/// <summary>Turns purchase results and away income into alert texts on the hub.</summary>
public sealed class RFPopupManager
{
    private readonly RFEventManager _rfEventManager;

    public RFPopupManager(RFEventManager rfEventManager) => _rfEventManager = rfEventManager;

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "A read-only text the game names on its popup manager.")]
    public string text_buy_success => "구매 성공.";

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "A read-only text the game names on its popup manager.")]
    public string text_buy_insufficientFund => "돈이 모자랍니다.";

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "A read-only text the game names on its popup manager.")]
    public string text_buy_cannotBuyAnymore => "더 이상 구매할 수 없습니다.";

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "A read-only text the game names on its popup manager.")]
    public string text_buy_error => "에러발생";

    /// <summary>
    /// Each result needs its own arm: a value without one, such as 7, throws before any alert is
    /// sent, so a member added to EBuyResult needs a text here too.
    /// </summary>
    public void ShowPopUp_BoughtResult(EBuyResult result) => ShowAlertPopUp(result switch
    {
        EBuyResult.Success => text_buy_success,
        EBuyResult.InsufficientFund => text_buy_insufficientFund,
        EBuyResult.CanNotBuyAnyMore => text_buy_cannotBuyAnymore,
        EBuyResult.Error => text_buy_error,
        _ => throw new ArgumentException("no text for the purchase result " + (int)result, nameof(result)),
    });

    public void ShowAlertPopUp(string message) => _rfEventManager.Broadcast_Event_ShowAlertPopup(message);

    /// <summary>
    /// Sends the alert for any amount, 0 included, so a caller that wants silence after a short
    /// absence must decide that itself.
    /// </summary>
    public void ShowRuffoIncresedWhildBackgroundedPopup(double madeAmount) =>
        ShowAlertPopUp("자리를 비운 동안 " + RuffoLib.CurrencyToString(madeAmount) + "벌 만큼의 루포를 만들었습니다.");
}
