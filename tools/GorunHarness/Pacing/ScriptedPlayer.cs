using Gorun.Native;

namespace Gorun.Harness.Pacing;

/// <summary>
/// The pacing run's player, every 5 s of play: plays every episode through and confirms every message, spends gold
/// on whatever adds the most damage a second per gold (the seven hero stats, the attack, crit and speed studies and
/// the weapon in hand's upgrade), spends no gems before the first stage boss falls, then half of them on pet and
/// avatar 50-draws and the rest on weapon and accessory 50-draws, merges and equips the strongest, opens the loot
/// stash when it is full, starts a charged form at once, and calls the boss when the damage it lands inside the
/// boss's clock would beat it, waiting 10 s after a failed call.
/// <see cref="Rules"/> is the same in the words the simulation prints.
/// </summary>
public sealed class ScriptedPlayer
{
    private const double RetryAfterFailSec = 10;
    private const int MaxBuysPerDecision = 200;

    /// <summary>The player's rules as the simulation prints them.</summary>
    public static readonly string Rules = string.Join(
        Environment.NewLine,
        "rules: every 5 s of play",
        "  gold: the next level of whichever hero stat, attack, crit or speed study or the weapon in hand adds the most damage a second per gold against the next boss (speed first while the stage boss's 200 hits cannot fit its clock)",
        "  gems: none before the first stage boss falls; then half of every gem gained is set aside for 50-draws of pet and avatar in turn, the rest buys 50-draws of weapon and accessory in turn; after an equipment draw merge-all and equip the strongest",
        "  loot: the stash opened when full; forms started when charged; the boss called when the capped damage inside its clock would beat it, 10 s after a failed call",
        "  pets: merge all; slot the rarest owned collector, gold and loot pet, one slot each",
        "  avatars: merge all; use and wear the rarest; gold thread, then silver thread (below Epic) rerolls the weakest option slot; silver into gold ten to one once allowed");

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
    private readonly GemPlan _gems;

    /// <param name="gems">Where the gems go: the plan carries over from one session to the next.</param>
    public ScriptedPlayer(HeadlessMainScene scene, GemPlan gems)
    {
        _scene = scene;
        _gems = gems;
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

            var weapon = _inventory.GetUsingWeapon();
            if (!weapon.IsMaxLV())
            {
                var price = weapon.GetUpgradePrice();
                var gain = Gain(() => weapon.Debug_SetLv(weapon.LV + 1), () => weapon.Debug_SetLv(weapon.LV - 1), baseline);
                Consider(gain / price, price, () => _inventory.TryUpgradeEquip(weapon));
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

    // No draw before the first stage boss falls: the first gems' luck would decide the first stage alone. Then half
    // of every gem gained buys pet and avatar draws in turn and the rest weapon and accessory draws in turn, so the
    // dear collection draws come without holding the equipment back.
    private void SpendGems()
    {
        _gems.Observe(_scene.Player.Gem);
        if (_scene.Record.MaxMonsterLevel <= HuntingStages.LevelsPerStage)
        {
            return;
        }

        while (true)
        {
            var type = _gems.NextEquipment;
            var price = DrawPrice(type);
            if (_scene.Player.Gem - _gems.CollectionGems < price || !_gacha.ProcessGachaResult(type, 50, price, out _))
            {
                break;
            }

            _gems.DrewEquipment();
            _inventory.OnMergeAll(type == EGachaType.weapon ? EEquipType.Weapon : EEquipType.Acce);
            _inventory.EquipStrongest(EEquipType.Weapon);
            _inventory.EquipStrongest(EEquipType.Acce);
        }

        while (true)
        {
            var type = _gems.NextCollection;
            var price = DrawPrice(type);
            if (_gems.CollectionGems < price || _scene.Player.Gem < price || !_gacha.ProcessGachaResult(type, 50, price, out _))
            {
                break;
            }

            _gems.DrewCollection(price);
        }

        _gems.Observe(_scene.Player.Gem);
    }

    private int DrawPrice(EGachaType type) => _scene.Setting.GetGachaPrice(type, 50);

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
