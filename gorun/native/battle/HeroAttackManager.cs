/*
 * Works out damage, attack speed and attack type on demand from values the injected providers give
 * at that moment, so a changed level or buff counts from the next call. GetAttackType draws a type
 * from the skill chances, and CalcDamage turns a type into damage by multiplying the base damage
 * with one factor per source. CalcAverageDamage weighs the damage of the four types with the same
 * chances. The skill chances are the only result kept between calls.
 */
using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// The hero's damage model: rolls the type of each attack and computes its damage from the hero levels and the
/// chain of multipliers valid when the blow lands; also the attack speed and the numbers of the upgrade cards.
/// </summary>
public sealed class HeroAttackManager : IHeroDamageProvider, IInitializable
{
    private readonly IHeroUpgradeProvider _heroUpgradeProvider;
    private readonly IPlayerDataDTOProvider _playerDataDtoProvider;
    private readonly IWeaponDamageProvider _weaponDamageProvider;
    private readonly IInventoryManager _inventoryManager;
    private readonly IPetEffectProvider _petEffectProvider;
    private readonly IAvatarEffectProvider _avatarEffectProvider;
    private readonly IFriendDamageProvider? _friendDamageProvider;
    private readonly IBuffInfoProvider _buffInfoProvider;
    private readonly IFormEffectProvider _formEffectProvider;
    private readonly GameSetting _gameSetting;
    /// <summary>
    /// Null until the chances are first asked for. Read it only through GetSkillChanceOrCached,
    /// which compares the inputs; a direct read could give chances of an earlier state.
    /// </summary>
    private SkillChances? _skillChancesCached;

    /// <param name="friendDamageProvider">The friendship buff; none until the online services bind one, which counts as no buff.</param>
    public HeroAttackManager(
        IHeroUpgradeProvider heroUpgradeProvider, IPlayerDataDTOProvider playerDataDtoProvider, IWeaponDamageProvider weaponDamageProvider,
        IInventoryManager inventoryManager, IPetEffectProvider petEffectProvider, IAvatarEffectProvider avatarEffectProvider,
        IFriendDamageProvider? friendDamageProvider, IBuffInfoProvider buffInfoProvider, IFormEffectProvider formEffectProvider, GameSetting gameSetting)
    {
        _heroUpgradeProvider = heroUpgradeProvider;
        _playerDataDtoProvider = playerDataDtoProvider;
        _weaponDamageProvider = weaponDamageProvider;
        _inventoryManager = inventoryManager;
        _petEffectProvider = petEffectProvider;
        _avatarEffectProvider = avatarEffectProvider;
        _friendDamageProvider = friendDamageProvider;
        _buffInfoProvider = buffInfoProvider;
        _formEffectProvider = formEffectProvider;
        _gameSetting = gameSetting;
    }

    public int BaseAttackLevel => _heroUpgradeProvider.BaseAttackLevel;

    public int AttackLevelHook => _heroUpgradeProvider.AttackLevelHook;

    public int AttackLevelKick => _heroUpgradeProvider.AttackLevelKick;

    public int AttackLevelSlash => _heroUpgradeProvider.AttackLevelSlash;

    public int ChanceLevelHook => _heroUpgradeProvider.ChanceLevelHook;

    public int ChanceLevelKick => _heroUpgradeProvider.ChanceLevelKick;

    public int ChanceLevelSlash => _heroUpgradeProvider.ChanceLevelSlash;

    public float AttackSpeed => GetAttackSpeed();

    /// <summary>
    /// Required by IInitializable; there is nothing to prepare because values are read when needed.
    /// </summary>
    public void Initialize()
    {
    }

    /// <summary>
    /// Level 0 gives 1, level 1 gives 2, level 2 gives 1025. From level 9 the result no longer fits
    /// an int, so damage stays a double throughout.
    /// </summary>
    public static double GetBaseAttackDamage(int baseAttackLv) => Math.Pow(baseAttackLv, 10) + 1;

    public double GetBaseAttackDamage() => GetBaseAttackDamage(BaseAttackLevel);

    public double GetNextBaseAttackDamage() => GetBaseAttackDamage(BaseAttackLevel + 1);

    /// <summary>
    /// Linear in the level: level 0 gives the AtLv1 setting alone and each level adds one ByLV.
    /// Kick and slash follow the same form.
    /// </summary>
    public double GetHookDamageMultiple() => _gameSetting.HookDMGMultiplierAtLv1 + (_gameSetting.HookDMGMultiplierByLV * AttackLevelHook);

    public double GetKickDamageMultiple() => _gameSetting.KickDMGMultiplierAtLv1 + (_gameSetting.KickDMGMultiplierByLV * AttackLevelKick);

    public double GetSlashDamageMultiple() => _gameSetting.SlashDMGMultiplierAtLv1 + (_gameSetting.SlashDMGMultiplierByLV * AttackLevelSlash);

    /// <summary>
    /// Levels 1, 2 and 3 give 1, 3 and 5. The level must be at least 1, since 0 would give -1 and
    /// turn the damage negative.
    /// </summary>
    public double GetStudyAttackMultiplier() => (2 * _playerDataDtoProvider.GetPlayerDataDto().Study_PhysicalUpLv) - 1;

    /// <summary>
    /// Level 1 gives exactly 1 because its logarithm is 0; level 2 gives about 1.118 and level 10
    /// about 1.39, so each further level adds less. Level 0 has no finite logarithm, so levels
    /// start at 1.
    /// </summary>
    public double GetStudySkillChanceMultiplier() => ((Math.Log(_playerDataDtoProvider.GetPlayerDataDto().Study_CritUpLv, 1.8) * 10) + 100) / 100;

    public double GetStudyAttackSpeedMultiplier() => ((Math.Log(_playerDataDtoProvider.GetPlayerDataDto().Study_SpeedUpLv, 1.8) * 10) + 100) / 100;

    public double GetAvatarSkillConvertMultiplier() => _avatarEffectProvider.GetAvatarEffectForCalc(EAvatarOption.SkillConvUp);

    public string GetAttackString() => GetBaseAttackDamage().ToCallString() + " 공격력";

    /// <summary>
    /// Sums the four attack levels; the chance levels do not count.
    /// </summary>
    public int GetPointOfAttackRank() => BaseAttackLevel + AttackLevelHook + AttackLevelKick + AttackLevelSlash;

    /// <summary>The damage of one attack of the type in the current state; no random spread.</summary>
    public double CalcDamage(EAttackType attackType)
    {
        // Every source below is a plain factor, so their order does not matter and a source
        // without effect must give 1, not 0.
        var damage = GetBaseAttackDamage() * TypeChain(attackType);
        damage *= _weaponDamageProvider.GetWeaponDamageMultiplier();
        damage *= GetStudyAttackMultiplier();
        damage *= _petEffectProvider.GetTotalPetDamageMultiplier(out _, out _, out _);
        damage *= _avatarEffectProvider.GetAvatarEffectForCalc(EAvatarOption.DamageUp);
        damage *= _avatarEffectProvider.GetAvatarAttackMultiplierFromAvatarLv();
        damage *= GetFriendBuffDamageMultiplier();
        if (_buffInfoProvider.HasBuff(EAdRewardType.AttackPower))
        {
            damage *= _gameSetting.AttackPowerBuffByADMultiplier;
        }

        // The forms are tested one by one rather than as alternatives, so forms in use together
        // multiply each other.
        if (_formEffectProvider.IsUsingBerserk)
        {
            damage *= _formEffectProvider.GetBerserkAttackMultiplier();
        }

        if (_formEffectProvider.IsUsingHeroism)
        {
            damage *= _formEffectProvider.GetHeroismAttackMultiplier();
        }

        if (_formEffectProvider.IsUsingKiwami)
        {
            damage *= _formEffectProvider.GetKiwamiAttackMultiplier();
        }

        return damage;
    }

    /// <summary>The expected damage of one attack, without the berserk and friendship boosts.</summary>
    public double CalcAverageDamage()
    {
        var sum = 0d;
        // Walks the enum by number, so the types must stay contiguous from Jap to Slash, and each
        // needs a case in TypeChain or the loop throws.
        for (var type = EAttackType.Jap; type <= EAttackType.Slash; type++)
        {
            // Chances are percentages: 100 damage at 60 and 300 damage at 40 add 60 + 120 = 180.
            sum += CalcDamage(type) * GetSkillChance(type) / 100;
        }

        // Berserk is a common factor of all four damages, so one division of the sum removes it:
        // 600 with a multiplier of 3 becomes 200. The test above 1 also rules out dividing by
        // zero. Heroism and Kiwami stay in the average.
        if (_formEffectProvider.IsUsingBerserk)
        {
            var berserk = _formEffectProvider.GetBerserkAttackMultiplier();
            if (berserk > 1)
            {
                sum /= berserk;
            }
        }

        var friend = GetFriendBuffDamageMultiplier();
        if (friend > 1)
        {
            sum /= friend;
        }

        return sum;
    }

    /// <summary>
    /// The study multiplier scales only the accessory's part, which is then added to the player's
    /// own speed: 1 + 1.2 * 1.118 is about 2.34. An accessory must be in use.
    /// </summary>
    public float GetAttackSpeed()
    {
        var acce = _inventoryManager.GetUsingAcce();
        IDebug.AssertNotNull(acce, nameof(acce), nameof(GetAttackSpeed));
        return _playerDataDtoProvider.GetPlayerDataDto().AttackSpeed + ((float)acce.GetSpeedMultiplier() * (float)GetStudyAttackSpeedMultiplier());
    }

    /// <summary>
    /// Each call draws again, so keep the result for the whole blow instead of asking twice.
    /// </summary>
    public EAttackType GetAttackType() => GetSkillChanceOrCached().Picker.GetNextItem();

    public double GetSkillChance(EAttackType attackType) => GetSkillChanceOrCached().GetChance(attackType);

    public double GetSkillConversionPercent(EAttackType attackType) => GetSkillChanceOrCached().GetConversionPercent(attackType);

    /// <summary>The chances of the current state, reusing the last ones while none of their six inputs changed.</summary>
    public SkillChances GetSkillChanceOrCached()
    {
        // The inputs are read on every call because nothing announces a change; comparing them is
        // what renews the cache.
        var study = GetStudySkillChanceMultiplier();
        var avatar = GetAvatarSkillConvertMultiplier();
        var buff = _buffInfoProvider.HasBuff(EAdRewardType.CritChance);
        var cached = _skillChancesCached;
        // These six values must match the constructor call below in meaning and order. A new input
        // has to join both, or stale chances would be returned after it changes.
        if (cached is not null && cached.IsConditionEqual(study, avatar, buff, ChanceLevelHook, ChanceLevelKick, ChanceLevelSlash))
        {
            return cached;
        }

        cached = new SkillChances(study, avatar, buff, ChanceLevelHook, ChanceLevelKick, ChanceLevelSlash);
        _skillChancesCached = cached;
        return cached;
    }

    private double GetFriendBuffDamageMultiplier() => _friendDamageProvider?.GetFriendBuffDamageMultiplier() ?? 1;

    /// <summary>
    /// Each type builds on the ones before it: with hook 2, kick 3 and slash 4 the chain gives 1,
    /// 2, 6 and 24. Raising the hook level therefore also raises kick and slash damage.
    /// </summary>
    private double TypeChain(EAttackType attackType) => attackType switch
    {
        EAttackType.Jap => 1,
        EAttackType.Hook => GetHookDamageMultiple(),
        EAttackType.Kick => GetHookDamageMultiple() * GetKickDamageMultiple(),
        EAttackType.Slash => GetHookDamageMultiple() * GetKickDamageMultiple() * GetSlashDamageMultiple(),
        _ => throw new ArgumentOutOfRangeException(nameof(attackType), attackType, null),
    };
}
