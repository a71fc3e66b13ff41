/*
 * Outcomes of a purchase, which RFPopupManager maps to alert texts.
 */
namespace RuffoClicker.script;

public enum EBuyResult
{
    Success = 0,
    InsufficientFund = 1,
    CanNotBuyAnyMore = 2,
    Error = 3,
}
