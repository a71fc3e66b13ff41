using System.Globalization;
using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// Hero stat and study upgrades: their prices and caps, buying one level or as many as the gold allows, the badge
/// tests, and the study effects. Keeps no state: every level lives in the player state and its record.
/// </summary>
public sealed class HeroUpgradeManager : IStudyEffectProvider, IInitializable
{
    private readonly EventManager _eventManager;
    private readonly GameSetting _gameSetting;
    private readonly GrEventManager _grEventManager;
    private readonly PlayerData _playerData;

    public HeroUpgradeManager(EventManager eventManager, GameSetting gameSetting, GrEventManager grEventManager, PlayerData playerData)
    {
        _eventManager = eventManager;
        _gameSetting = gameSetting;
        _grEventManager = grEventManager;
        _playerData = playerData;
    }

    private PlayerDataDTO Record => _playerData.GetPlayerDataDto();

    public void Initialize()
    {
    }

    public int GetHeroUpgradeLv(EHeroUpgrade upgradeType) => upgradeType switch
    {
        EHeroUpgrade.BaseAttack => _playerData.BaseAttackLevel,
        EHeroUpgrade.Hook => _playerData.AttackLevelHook,
        EHeroUpgrade.HookChance => _playerData.ChanceLevelHook,
        EHeroUpgrade.Kick => _playerData.AttackLevelKick,
        EHeroUpgrade.KickChance => _playerData.ChanceLevelKick,
        EHeroUpgrade.Slash => _playerData.AttackLevelSlash,
        EHeroUpgrade.SlashChance => _playerData.ChanceLevelSlash,
        _ => throw new ArgumentOutOfRangeException(nameof(upgradeType), upgradeType, null),
    };

    /// <summary>
    /// The gold price from <paramref name="currentLv"/> to the next level: L^L up to 28, L^e up to 50000, then
    /// L^(e + 0.1 x (L / 10000)). The formula jumps at 29 and 50001 on purpose.
    /// </summary>
    public static double GetHeroUpgradePriceForNext(EHeroUpgrade upgradeType, int currentLv)
    {
        var exponent = GetPriceExponent(upgradeType);
        if (currentLv <= 28)
        {
            return Math.Pow(currentLv, currentLv);
        }

        if (currentLv <= 50000)
        {
            return Math.Pow(currentLv, exponent);
        }

        return Math.Pow(currentLv, exponent + (0.1 * (currentLv / 10000)));
    }

    public double GetHeroUpgradePriceForNext(EHeroUpgrade upgradeType) => GetHeroUpgradePriceForNext(upgradeType, GetHeroUpgradeLv(upgradeType));

    /// <summary>Buys one stat level with gold.</summary>
    public bool TryHeroUpgrade(EHeroUpgrade upgradeType, bool IsNotify)
    {
        var lv = GetHeroUpgradeLv(upgradeType);
        if (lv >= _gameSetting.MaxHeroUpgradeCap)
        {
            _grEventManager.Notify_ShowAutoFadeAlertPopup("최대 레벨 도달.", EFadeDelay.Short);
            return false;
        }

        var price = GetHeroUpgradePriceForNext(upgradeType, lv);
        if (!_playerData.TryUseGold(price))
        {
            TDebug.Log(string.Format(CultureInfo.InvariantCulture, "{0} 업그레이드 불가. 돈이 {1}만큼 필요하나 {2} 밖에 없습니다! ",
                upgradeType, price.ToCallString(), _playerData.Gold.ToCallString()));
            return false;
        }

        SetHeroUpgradeLv(upgradeType, lv + 1);
        if (IsNotify)
        {
            _grEventManager.Notify_PlayerStatChanged();
        }

        return true;
    }

    /// <summary>Buys as many stat levels as the gold pays for, each at the price of the level it buys from, in one payment.</summary>
    public void TryHeroUpgradeAsPossible(EHeroUpgrade upgradeType)
    {
        var lv = GetHeroUpgradeLv(upgradeType);
        if (lv >= _gameSetting.MaxHeroUpgradeCap)
        {
            _grEventManager.Notify_ShowAutoFadeAlertPopup("최대 레벨 도달.", EFadeDelay.Short);
            return;
        }

        TDebug.Log(string.Format(CultureInfo.InvariantCulture, "gold {0}", _playerData.Gold));
        var reached = CountAffordable(lv, _gameSetting.MaxHeroUpgradeCap, l => GetHeroUpgradePriceForNext(upgradeType, l), out var total);
        if (reached == lv || !_playerData.TryUseGold(total))
        {
            return;
        }

        SetHeroUpgradeLv(upgradeType, reached);
        TDebug.Log(string.Format(CultureInfo.InvariantCulture, "now {0} is lv {1}", upgradeType, reached));
        _grEventManager.Notify_PlayerStatChanged();
    }

    /// <summary>True when some stat below its cap costs no more than the gold held.</summary>
    public bool HasUpgradeAbleHeroStat()
    {
        for (var type = EHeroUpgrade.BaseAttack; type <= EHeroUpgrade.SlashChance; type++)
        {
            var lv = GetHeroUpgradeLv(type);
            if (lv < _gameSetting.MaxHeroUpgradeCap && _playerData.Gold >= GetHeroUpgradePriceForNext(type, lv))
            {
                return true;
            }
        }

        return false;
    }

    public int GetStudyUpgradeLv(EStudyUpgrade upgradeType) => upgradeType switch
    {
        EStudyUpgrade.PhysicalUpLv => Record.Study_PhysicalUpLv,
        EStudyUpgrade.GoldUpLv => Record.Study_GoldUpLv,
        EStudyUpgrade.GemUpLv => Record.Study_GemUpLv,
        EStudyUpgrade.CritUpLv => Record.Study_CritUpLv,
        EStudyUpgrade.SpeedUpLv => Record.Study_SpeedUpLv,
        EStudyUpgrade.MonsterHealthDownLv => Record.Study_MonsterHealthDownLv,
        _ => throw new ArgumentOutOfRangeException(nameof(upgradeType), upgradeType, null),
    };

    /// <summary>
    /// The gold price of a study from <paramref name="lv"/> to the next level: the money of monster lv / 80 + 1, times
    /// 10^(lv / 1000 + 1), times lv x 10; 1e200 above level 10000. The study kind does not enter.
    /// </summary>
    public static double GetStudyUpgradePriceByGoldNext(EStudyUpgrade upgradeType, int lv)
    {
        if (lv > 10000)
        {
            return 1e200;
        }

        var money = TemplateDic.MonsterTemplateDic.GetTemplate((lv / 80) + 1)!.Money;
        return money * Math.Pow(10, (lv / 1000) + 1) * (lv * 10.0);
    }

    public double GetStudyUpgradePriceByGold(EStudyUpgrade upgradeType) => GetStudyUpgradePriceByGoldNext(upgradeType, GetStudyUpgradeLv(upgradeType));

    /// <summary>Buys one study level with gold (toast and sound on success) or gems (silent).</summary>
    public bool TryStudyUpgrade(EStudyUpgrade upgradeType, EPayType payType)
    {
        var lv = GetStudyUpgradeLv(upgradeType);
        if (lv >= _gameSetting.MaxStudyLvCap)
        {
            _grEventManager.Notify_ShowAutoFadeAlertPopup("최대한 강화 했습니다.", EFadeDelay.Short);
            return false;
        }

        if (payType == EPayType.Gem && _playerData.TryUseGem(_gameSetting.StudyUpgradePriceGem, EGemUseReason.Study))
        {
            UpgradeStudyLv(upgradeType);
            return true;
        }

        if (payType == EPayType.Gold && _playerData.TryUseGold(GetStudyUpgradePriceByGoldNext(upgradeType, lv)))
        {
            UpgradeStudyLv(upgradeType);
            _grEventManager.Notify_ShowAutoFadeAlertPopup("업그레이드 성공", EFadeDelay.Short);
            _eventManager.Notify_PlaySoundOneShot(SoundIDs.Positive, 1f);
            return true;
        }

        TDebug.Log(string.Format(CultureInfo.InvariantCulture, "{0} 의 업그레이드를 하기 위한 돈이 모자랍니다.", upgradeType));
        return false;
    }

    /// <summary>Buys as many study levels with gold as it pays for; at the cap or when nothing is affordable, nothing happens.</summary>
    public void TryStudyUpgradeAsPossible(EStudyUpgrade upgradeType)
    {
        var lv = GetStudyUpgradeLv(upgradeType);
        if (lv >= _gameSetting.MaxStudyLvCap)
        {
            return;
        }

        var reached = CountAffordable(lv, _gameSetting.MaxStudyLvCap, l => GetStudyUpgradePriceByGoldNext(upgradeType, l), out var total);
        if (reached == lv || !_playerData.TryUseGold(total))
        {
            return;
        }

        SetStudyLv(upgradeType, reached);
        _grEventManager.Notify_PlayerStatChanged();
    }

    /// <summary>Adds one study level; no check, no event.</summary>
    public void UpgradeStudyLv(EStudyUpgrade upgrade)
    {
        if (upgrade is < EStudyUpgrade.PhysicalUpLv or > EStudyUpgrade.MonsterHealthDownLv)
        {
            throw new ArgumentOutOfRangeException(nameof(upgrade), upgrade, null);
        }

        SetStudyLv(upgrade, GetStudyUpgradeLv(upgrade) + 1);
    }

    /// <summary>True when some study below its cap costs no more gold than is held (gem prices do not count).</summary>
    public bool HasUpgradeAbleStudy()
    {
        for (var type = EStudyUpgrade.PhysicalUpLv; type <= EStudyUpgrade.MonsterHealthDownLv; type++)
        {
            var lv = GetStudyUpgradeLv(type);
            if (lv < _gameSetting.MaxStudyLvCap && _playerData.Gold >= GetStudyUpgradePriceByGoldNext(type, lv))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>(v − 1) x 0.3 + 1 at gold study level v.</summary>
    public double GetStudyGoldMultiplier() => ((Record.Study_GoldUpLv - 1) * 0.3) + 1;

    /// <summary>(log base 1.4 of v + 100) / 100 at gem study level v.</summary>
    public double GetStudyGemBonusMultiplier() => (Math.Log(Record.Study_GemUpLv, 1.4) + 100) / 100;

    /// <summary>The percent taken off a new monster's hit points: log base 1.2 of the study level.</summary>
    public double GetStudyMonsterHealthMinusPercent() => Math.Log(Record.Study_MonsterHealthDownLv, 1.2);

    private static int GetPriceExponent(EHeroUpgrade upgradeType) => upgradeType switch
    {
        EHeroUpgrade.BaseAttack => 29,
        EHeroUpgrade.Hook => 28,
        EHeroUpgrade.HookChance => 29,
        EHeroUpgrade.Kick => 30,
        EHeroUpgrade.KickChance => 29,
        EHeroUpgrade.Slash => 31,
        EHeroUpgrade.SlashChance => 30,
        _ => throw new ArgumentOutOfRangeException(nameof(upgradeType), upgradeType, null),
    };

    // Walks up from lv while the gold left pays the next level; answers the level reached and the total paid.
    private int CountAffordable(int lv, int cap, Func<int, double> priceAt, out double total)
    {
        var gold = _playerData.Gold;
        total = 0;
        while (gold > 0 && lv < cap)
        {
            var price = priceAt(lv);
            if (gold < price)
            {
                break;
            }

            lv++;
            gold -= price;
            total += price;
        }

        return lv;
    }

    private void SetHeroUpgradeLv(EHeroUpgrade upgradeType, int lv)
    {
        switch (upgradeType)
        {
            case EHeroUpgrade.BaseAttack: _playerData.BaseAttackLevel = lv; break;
            case EHeroUpgrade.Hook: _playerData.AttackLevelHook = lv; break;
            case EHeroUpgrade.HookChance: _playerData.ChanceLevelHook = lv; break;
            case EHeroUpgrade.Kick: _playerData.AttackLevelKick = lv; break;
            case EHeroUpgrade.KickChance: _playerData.ChanceLevelKick = lv; break;
            case EHeroUpgrade.Slash: _playerData.AttackLevelSlash = lv; break;
            case EHeroUpgrade.SlashChance: _playerData.ChanceLevelSlash = lv; break;
            default: throw new ArgumentOutOfRangeException(nameof(upgradeType), upgradeType, null);
        }
    }

    private void SetStudyLv(EStudyUpgrade upgradeType, int lv)
    {
        var r = Record;
        switch (upgradeType)
        {
            case EStudyUpgrade.PhysicalUpLv: r.Study_PhysicalUpLv = lv; break;
            case EStudyUpgrade.GoldUpLv: r.Study_GoldUpLv = lv; break;
            case EStudyUpgrade.GemUpLv: r.Study_GemUpLv = lv; break;
            case EStudyUpgrade.CritUpLv: r.Study_CritUpLv = lv; break;
            case EStudyUpgrade.SpeedUpLv: r.Study_SpeedUpLv = lv; break;
            case EStudyUpgrade.MonsterHealthDownLv: r.Study_MonsterHealthDownLv = lv; break;
            default: throw new ArgumentOutOfRangeException(nameof(upgradeType), upgradeType, null);
        }
    }
}
