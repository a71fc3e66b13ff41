using Gorun.Native;

namespace Gorun.Harness.Pacing;

/// <summary>
/// The pacing run's player, once a second of play: plays every episode through and confirms every message, spends
/// gold on whatever adds the most damage a second per gold (the seven hero stats and the attack, crit and speed
/// studies), spends gems in 50-draw rounds of weapons and accessories and equips the strongest, opens the loot
/// stash when it is full, starts a charged form at once, and calls the boss when the damage it lands inside the
/// boss's clock would beat it, waiting 10 s after a failed call.
/// </summary>
public sealed class ScriptedPlayer
{
    private const double RetryAfterFailSec = 10;
    private const int MaxBuysPerDecision = 200;

    private static readonly EHeroUpgrade[] HeroStats =
    [
        EHeroUpgrade.BaseAttack, EHeroUpgrade.Hook, EHeroUpgrade.HookChance, EHeroUpgrade.Kick,
        EHeroUpgrade.KickChance, EHeroUpgrade.Slash, EHeroUpgrade.SlashChance,
    ];

    private static readonly EStudyUpgrade[] Studies = [EStudyUpgrade.PhysicalUpLv, EStudyUpgrade.CritUpLv, EStudyUpgrade.SpeedUpLv];

    private readonly HeadlessMainScene _scene;
    private readonly HeroUpgradeManager _upgrades;
    private readonly InventoryManager _inventory;
    private readonly GachaManager _gacha;
    private readonly RootManager _stash;
    private double _lastBossFailSec = double.NegativeInfinity;
    private bool _nextDrawIsWeapon = true;

    public ScriptedPlayer(HeadlessMainScene scene)
    {
        _scene = scene;
        _upgrades = scene.Resolve<HeroUpgradeManager>();
        _inventory = scene.Resolve<InventoryManager>();
        _gacha = scene.Resolve<GachaManager>();
        _stash = scene.Resolve<RootManager>();
        scene.Game.Popup_BossKillResult += won =>
        {
            if (!won)
            {
                _lastBossFailSec = _scene.PlayedSec;
            }
        };
    }

    /// <summary>One decision round.</summary>
    public void Decide()
    {
        if (_scene.Story.Info is not null)
        {
            _scene.Story.PlayToEnd();
        }

        while (_scene.Alerts.Count > 0)
        {
            _scene.Confirm(_scene.Alerts[^1].Message);
        }

        SpendGems();
        OpenFullStash();
        if (IsStageBossOutOfReachByHits())
        {
            BuySpeed();
        }

        SpendGold();
        StartForms();
        CallBoss();
    }

    /// <summary>Attacks a second the hero can land, by the frame timing and the tap rate.</summary>
    public double AttacksPerSecond()
    {
        var frame = HeroAttackMotion.FrameSec(_scene.Setting.DefaultAttackMotionSec, _scene.Damage.AttackSpeed, _scene.Forms.GetCurrentBattleSpeed());
        var last = _scene.Player.HasBuff(EAdRewardType.AttackSpeed) ? 2 * frame : 5 * frame;
        var cycle = (Math.Ceiling(last / HeadlessMainScene.FixedStepSec) + 1) * HeadlessMainScene.FixedStepSec;
        return Math.Min(_scene.TapsPerSecond, 1 / cycle);
    }

    // A stage boss takes at most a 200th of its hit points a hit, so no damage beats it without the hits.
    private bool IsStageBossOutOfReachByHits()
    {
        var row = TemplateDic.MonsterTemplateDic.GetTemplate(_scene.Record.MaxMonsterLevel)!;
        var hitsNeeded = 200 * (1 - (_scene.Resolve<IStudyEffectProvider>().GetStudyMonsterHealthMinusPercent() / 100));
        return row.IsStageBoss && AttacksPerSecond() * _scene.Setting.StageBossAttackSec * 0.9 < hitsNeeded;
    }

    private void BuySpeed()
    {
        for (var i = 0; i < MaxBuysPerDecision && IsStageBossOutOfReachByHits(); i++)
        {
            if (_upgrades.GetStudyUpgradePriceByGold(EStudyUpgrade.SpeedUpLv) > _scene.Player.Gold || !_upgrades.TryStudyUpgrade(EStudyUpgrade.SpeedUpLv, EPayType.Gold))
            {
                return;
            }
        }
    }

    // Damage a second against the next boss: a boss takes at most its cap from one hit, so a hit above it is worth the cap.
    private double DamagePerSecond() => CappedAverage(NextBossHitCap()) * AttacksPerSecond();

    private double NextBossHitCap()
    {
        var level = _scene.Record.MaxMonsterLevel;
        var row = TemplateDic.MonsterTemplateDic.GetTemplate(level)!;
        var divisor = row.IsStageBoss ? 200 : Math.Clamp((level / 10) + 4, 4, 30);
        return row.MaxHP * _scene.Setting.BossHPMultiplier / divisor;
    }

    private double CappedAverage(double cap)
    {
        var sum = 0d;
        for (var type = EAttackType.Jap; type <= EAttackType.Slash; type++)
        {
            sum += Math.Min(cap, _scene.Damage.CalcDamage(type)) * _scene.Damage.GetSkillChance(type) / 100;
        }

        return sum;
    }

    private void SpendGold()
    {
        for (var i = 0; i < MaxBuysPerDecision; i++)
        {
            var baseline = DamagePerSecond();
            var bestValue = 0d;
            var bestPrice = 0d;
            Func<bool>? buy = null;
            foreach (var stat in HeroStats)
            {
                if (_upgrades.GetHeroUpgradeLv(stat) >= _scene.Setting.MaxHeroUpgradeCap)
                {
                    continue;
                }

                var price = _upgrades.GetHeroUpgradePriceForNext(stat);
                var gain = Gain(() => Bump(stat, 1), () => Bump(stat, -1), baseline);
                Consider(gain / price, price, () => _upgrades.TryHeroUpgrade(stat, false));
            }

            foreach (var study in Studies)
            {
                if (_upgrades.GetStudyUpgradeLv(study) >= _scene.Setting.MaxStudyLvCap)
                {
                    continue;
                }

                var price = _upgrades.GetStudyUpgradePriceByGold(study);
                var gain = Gain(() => BumpStudy(study, 1), () => BumpStudy(study, -1), baseline);
                Consider(gain / price, price, () => _upgrades.TryStudyUpgrade(study, EPayType.Gold));
            }

            if (buy is null || bestPrice > _scene.Player.Gold || !buy())
            {
                return;
            }

            void Consider(double value, double price, Func<bool> purchase)
            {
                if (value > bestValue && double.IsFinite(price))
                {
                    bestValue = value;
                    bestPrice = price;
                    buy = purchase;
                }
            }
        }
    }

    private double Gain(Action up, Action down, double baseline)
    {
        up();
        var after = DamagePerSecond();
        down();
        return Math.Max(0, after - baseline);
    }

    private void Bump(EHeroUpgrade stat, int by)
    {
        var p = _scene.Player;
        switch (stat)
        {
            case EHeroUpgrade.BaseAttack: p.BaseAttackLevel += by; break;
            case EHeroUpgrade.Hook: p.AttackLevelHook += by; break;
            case EHeroUpgrade.HookChance: p.ChanceLevelHook += by; break;
            case EHeroUpgrade.Kick: p.AttackLevelKick += by; break;
            case EHeroUpgrade.KickChance: p.ChanceLevelKick += by; break;
            case EHeroUpgrade.Slash: p.AttackLevelSlash += by; break;
            default: p.ChanceLevelSlash += by; break;
        }
    }

    private void BumpStudy(EStudyUpgrade study, int by)
    {
        var r = _scene.Record;
        switch (study)
        {
            case EStudyUpgrade.PhysicalUpLv: r.Study_PhysicalUpLv += by; break;
            case EStudyUpgrade.CritUpLv: r.Study_CritUpLv += by; break;
            default: r.Study_SpeedUpLv += by; break;
        }
    }

    private void SpendGems()
    {
        while (_scene.Player.Gem >= _scene.Setting.GachaPriceWeapon50)
        {
            var type = _nextDrawIsWeapon ? EGachaType.weapon : EGachaType.acce;
            _nextDrawIsWeapon = !_nextDrawIsWeapon;
            if (!_gacha.ProcessGachaResult(type, 50, _scene.Setting.GachaPriceWeapon50, out _))
            {
                return;
            }

            _inventory.EquipStrongest(EEquipType.Weapon);
            _inventory.EquipStrongest(EEquipType.Acce);
        }
    }

    private void OpenFullStash()
    {
        if (_stash.IsRootBoxFull())
        {
            _stash.ApplyRootResultToPlayer(_stash.GetRootBoxResultsAndEmptyBox());
        }
    }

    private void StartForms()
    {
        _scene.Forms.TryActivateForm(EHeroForm.Berserk);
        _scene.Forms.TryActivateForm(EHeroForm.Heroism);
    }

    private void CallBoss()
    {
        var monster = _scene.Monsters.CurrentMonsterRef;
        // Called with or without a monster on the field: between two kills the field is empty for half a second.
        if (monster is { IsBoss: true } || _scene.PlayedSec - _lastBossFailSec < RetryAfterFailSec
            || _scene.Record.MaxMonsterLevel >= _scene.Setting.MaxMonsterLevel)
        {
            return;
        }

        var level = _scene.Record.MaxMonsterLevel;
        var row = TemplateDic.MonsterTemplateDic.GetTemplate(level)!;
        var isStageBoss = row.IsStageBoss;
        var hp = row.MaxHP * _scene.Setting.BossHPMultiplier * (1 - (_scene.Resolve<IStudyEffectProvider>().GetStudyMonsterHealthMinusPercent() / 100));
        var divisor = isStageBoss ? 200 : Math.Clamp((level / 10) + 4, 4, 30);
        var clock = isStageBoss ? _scene.Setting.StageBossAttackSec : _scene.Setting.BossAttackSec;

        // Judged on the capped average of the forms that run now, with a tenth in hand for the roll.
        var perHit = CappedAverage(row.MaxHP * _scene.Setting.BossHPMultiplier / divisor);
        if (perHit * AttacksPerSecond() * clock * 0.9 >= hp)
        {
            _scene.Game.Notify_RequestCallBoss();
        }
    }
}
