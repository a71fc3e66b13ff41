/*
 * Composes the popup text afresh on each call: the box drop chance, the hunting level, then one
 * line per rarity weighed by GetBoxDropFreq. It looks up _boxTemplates, so Initialize must have
 * filled that map first.
 */
using System.Globalization;
using System.Text;

namespace Gorun.Native;

// The loot information text of the result popup.
public sealed partial class RootManager
{
    /// <summary>
    /// Array order is display order; Normal is absent because its line shows what the others leave
    /// of 1.
    /// </summary>
    private static readonly (string Word, ERarelity Rarity)[] InfoLines =
    [
        ("슈페리어", ERarelity.Superior), ("그레이트", ERarelity.Great), ("레어", ERarelity.Rare), ("에픽", ERarelity.Epic), ("레전드리", ERarelity.Legendary),
    ];

    /// <summary>The drop chance and its multiplier, the loot level, and each rarity's weight or the level it starts at.</summary>
    public string GetRootingInfoString()
    {
        var culture = CultureInfo.CurrentCulture;
        var hunting = Record.HuntingMonsterLevel;
        var text = new StringBuilder();
        // The resulting chance is capped at 0.5 while the multiplier prints uncapped, as a
        // percentage: 1.25 reads as 125%.
        text.Append(string.Format(culture, "상자드랍확률\r\n {0:P1} => {1:P1} (x{2:P} / 확장Lv:{3})",
            (double)_gameSetting.RootDropPercentNormalMop, GetRootBoxDropChance(), GetFinalRootBoxDropChanceMultiplier(), Stash.RootBoxExtendLv)).Append("\r\n");
        text.Append(string.Format(culture, "\r\n루팅 Lv : {0} (Lv {1} 몬스터 사냥중)", hunting, hunting)).Append("\r\n");
        text.Append(string.Format(culture, "\r\n노말 : {0:P}", GetBoxDropFreq(ERarelity.Normal, hunting)));
        foreach (var (word, rarity) in InfoLines)
        {
            var required = _boxTemplates[rarity].ReqRootingLevel;
            // GetBoxDropFreq stretches levels above 200, so hunting level 250 is weighed as 255.
            text.Append(hunting < required
                ? string.Format(culture, "\r\n{0} : {1}LV 부터 드랍", word, required)
                : string.Format(culture, "\r\n{0} : {1:P}", word, GetBoxDropFreq(rarity, hunting)));
        }

        return text.ToString();
    }
}
