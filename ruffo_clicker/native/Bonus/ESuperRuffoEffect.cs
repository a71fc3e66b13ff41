/*
 * Selects which hub broadcast SuperRuffo makes when its effect starts and ends.
 */
namespace RuffoClicker.script;

public enum ESuperRuffoEffect
{
    SuperRuffoBonus = 0,
    SuperFeverStart = 1,
    SuperPearlBonus = 2,
    SuperTouchPowerUp = 3,
    SuperAutoRuffoUp = 4,
    SuperBargainSale = 5,
}
