/*
 * Numbers kinds of item effect; Item_Base.ItemEffectFactory chooses by text, not by these values.
 */
namespace RuffoClicker.script;

public enum EItemEffectType
{
    TouchPowerUp = 0,
    AutoRuffoGen = 1,
    BlockAD = 2,
    IncresePerl = 3,
    UnlockRuffo = 4,
}
