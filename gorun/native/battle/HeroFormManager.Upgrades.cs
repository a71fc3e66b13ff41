/*
 * Sells form levels for gems and builds the texts of the upgrade card and the form buttons.
 * TryUpgradeHeroForm checks, takes the gems and raises the level in the player's record; the
 * string getters change no saved data. Purchase and price text use the same two price methods, so
 * the price shown is the price charged. The countdown texts read the gauges that OnTick steps.
 */
using System.Globalization;
using Platform.Core.Process;

namespace Gorun.Native;

// Level upgrades for gems and the texts of the upgrade card and the form buttons.
public sealed partial class HeroFormManager
{
    private const string MaxedText = "최대한 강화됨";

    /// <summary>
    /// The checks run in the order unlock, cap, payment, and the level rises only after TryUseGem
    /// answers true, so a refused purchase leaves the level as it was. A refused payment shows no
    /// toast here. Kiwami falls to the default case and cannot be bought.
    /// </summary>
    public bool TryUpgradeHeroForm(EHeroForm form)
    {
        switch (form)
        {
            case EHeroForm.Heroism:
                // TryOpenFormsLate unlocks the form at this same bound, so the two conditions,
                // this toast and the locked text in GetEffectString must change together.
                if (_playerData.MaxMonsterLevel <= 120)
                {
                    Toast("아직 얻지 못했습니다. (121레벨에 언락됨)");
                    return false;
                }

                // The cap is tested before the price, because at MaxHeroismLV the price lookup
                // would ask for the row one level above it.
                if (HeroismLV >= _gameSetting.MaxHeroismLV)
                {
                    Toast(MaxedText);
                    return false;
                }

                if (!_playerData.TryUseGem(GetHeroismUpgradePriceGem(HeroismLV), EGemUseReason.HeroFormUpgrade))
                {
                    return false;
                }

                _playerData.GetHeroFormDto().HeroismLV++;
                Toast("강화 성공");
                return true;
            case EHeroForm.Berserk:
                if (_playerData.MaxMonsterLevel <= 40)
                {
                    Toast("아직 얻지 못했습니다.(41레벨에 언락됨)");
                    return false;
                }

                if (BerserkLV >= _gameSetting.MaxBerserkLV)
                {
                    Toast(MaxedText);
                    return false;
                }

                // The price is worked out from the level before the raise: going from 2 to 3 costs
                // 100 * 2 + 100 = 300 gems.
                if (!_playerData.TryUseGem(GetBerserkUpgradePriceGem(BerserkLV), EGemUseReason.HeroFormUpgrade))
                {
                    return false;
                }

                _playerData.GetHeroFormDto().BerserkLV++;
                Toast("강화 성공");
                return true;
            default:
                Toast("아직 얻지 못했습니다.");
                return false;
        }
    }

    /// <summary>Gems to raise Berserk from the given level to the next.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "An operation of the service the game names; callers reach it through the service.")]
    public int GetBerserkUpgradePriceGem(int berserkLV) => (100 * berserkLV) + 100;

    /// <summary>Gems to raise Heroism from the given level to the next: the price of the next level's row.</summary>
    public int GetHeroismUpgradePriceGem(int heroismLv)
    {
        // A row holds the price of reaching its own level, so raising level 4 reads row 5. The
        // comparison of LV below catches a row that is not the level asked for.
        var template = TemplateDic.HeroismTemplateDic.GetTemplate(heroismLv + 1);
        IDebug.AssertNotNull(template, nameof(template), nameof(GetHeroismUpgradePriceGem));
        if (template!.LV != heroismLv + 1)
        {
            IDebug.Assert(false, "template.LV == HeroismLV+1");
        }

        return template.GemPrice;
    }

    public string GetTitleString(EHeroForm form) => form switch
    {
        EHeroForm.Berserk => BerserkLV > 0 ? "각성:폭주" : "각성:????",
        EHeroForm.Heroism => HeroismLV > 0 ? "각성:영웅화" : "각성:????",
        EHeroForm.Kiwami => KiwamiLV > 0 ? "각성:극의" : "각성:????",
        _ => throw new ArgumentOutOfRangeException(nameof(form), form, null),
    };

    public string GetLevelString(EHeroForm form)
    {
        var level = GetFormLevel(form);
        return level > 0 ? Format("LV {0} ", level) : "LV ???";
    }

    /// <summary>
    /// The Berserk figure repeats the formula of GetBerserkAttackMultiplier and must follow it. P1
    /// multiplies by 100 and adds a percent sign, so a BattleSpeed of 1.5 reads as 150 percent with
    /// one decimal.
    /// </summary>
    public string GetEffectString(EHeroForm form) => form switch
    {
        EHeroForm.Berserk => BerserkLV > 0
            ? Format("{0:F1} 초간 폭주하여 {1} 배의 공격력을 얻는다.", BerserkUsingTotalSec(), (100d * BerserkLV).ToCallString())
            : "레벨 40 돌파시 각성",
        EHeroForm.Heroism => HeroismLV > 0
            ? Format("{0:F1} 초간 영웅화 하여 x{1:P1} 의 전투속도를 얻고 {2} 배의 공격력을 얻는다.",
                HeroismUsingTotalSec(), TemplateDic.HeroismTemplateDic.GetTemplate(HeroismLV)!.BattleSpeed, GetHeroismAttackMultiplier().ToCallString())
            : "레벨 120 돌파시 각성",
        EHeroForm.Kiwami => KiwamiLV > 0 ? "극의" : "???????????????",
        _ => throw new ArgumentOutOfRangeException(nameof(form), form, null),
    };

    /// <summary>
    /// Level 0 is tested first, then the cap, so a price is worked out only for a form that can
    /// still be raised.
    /// </summary>
    public string GetUpGradePriceString(EHeroForm form) => form switch
    {
        EHeroForm.Berserk => BerserkLV <= 0 ? "???" : BerserkLV >= _gameSetting.MaxBerserkLV ? MaxedText : Format("{0} 보석", GetBerserkUpgradePriceGem(BerserkLV)),
        EHeroForm.Heroism => HeroismLV <= 0 ? "????" : HeroismLV >= _gameSetting.MaxHeroismLV ? MaxedText : Format("{0} 보석", GetHeroismUpgradePriceGem(HeroismLV)),
        EHeroForm.Kiwami => KiwamiLV > 0 ? "극의" : "?????",
        _ => throw new ArgumentOutOfRangeException(nameof(form), form, null),
    };

    public string GetBerserkChargeChargeRemainSecString() => RemainText(BerserkChargeNeededTotalSec() - _berserk.ChargedSec, ref _berserkRemainText);

    public string GetHeroismChargeChargeRemainSecString() => RemainText(HeroismChargeNeededTotalSec() - _heroism.ChargedSec, ref _heroismRemainText);

    // Whole minutes and whole seconds, neither padded: 75.5 s reads 1:15, 125 s reads 2:5. The buttons ask every
    // tick, so the text is made again only when the whole second changes.
    private static string RemainText(float remainSec, ref (int Whole, string? Text) cache)
    {
        var whole = (int)remainSec;
        // A new cache holds Whole 0 and no text, so without the null test a first call with under
        // one second left would return null.
        if (cache.Text is null || cache.Whole != whole)
        {
            cache = (whole, Format("{0}:{1}", whole / 60, whole % 60));
        }

        return cache.Text;
    }

    /// <summary>
    /// One cache for each form: with a shared one the two buttons would overwrite each other's
    /// second and the text would be rebuilt on every call.
    /// </summary>
    private (int Whole, string? Text) _berserkRemainText;
    private (int Whole, string? Text) _heroismRemainText;

    private static string Format(string format, params object[] args) => string.Format(ProcessSettings.GameCulture, format, args);

    private void Toast(string message) => _grEventManager.Notify_ShowAutoFadeAlertPopup(message, EFadeDelay.Short);
}
