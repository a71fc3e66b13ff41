/*
 * Checks the damage, skill-chance and attack-speed figures that HeroAttackManager works out from
 * the rest of the game state. The tests set levels, studies or multipliers on the BattleRig's
 * parts and then read the result through Damage, which is resolved from that same rig. Factor
 * tests divide by a baseline, so the baseline has to be read before Apply changes anything. The
 * factors are named by plain strings, which Apply turns into rig settings for both the per-hit and
 * the average-damage tests.
 */
using Gorun.Native.Tests.MainScene;

namespace Gorun.Native.Tests.Battle;

/// <summary>
/// xUnit runs the tests of one collection one after another, which matters here because
/// TRandom.Seed is static and shared by the whole process.
/// </summary>
[Collection(ProcessStateCollection.Name)]
public sealed class HeroDamageTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so settings made on this rig do
    /// not carry over to the next case.
    /// </summary>
    private readonly BattleRig _rig = new();

    private HeroAttackManager Damage => _rig.Resolve<HeroAttackManager>();

    /// <summary>
    /// Each type builds on the one before: at level 1 the figures are 2, then 2 * 3 = 6, 6 * 5 = 30
    /// and 30 * 9 = 270. In the last row hook level 3 contributes 5, kick level 2 contributes 6 and
    /// slash level 5 contributes 13.
    /// </summary>
    [Theory]
    [InlineData(EAttackType.Jap, 1, 1, 1, 1, 2)]
    [InlineData(EAttackType.Hook, 1, 1, 1, 1, 6)]
    [InlineData(EAttackType.Kick, 1, 1, 1, 1, 30)]
    [InlineData(EAttackType.Slash, 1, 1, 1, 1, 270)]
    [InlineData(EAttackType.Jap, 2, 1, 1, 1, 1025)]
    [InlineData(EAttackType.Slash, 1, 3, 2, 5, 2 * 5 * 6 * 13)]
    public void TypeChain_MultipliesTheBaseDamage(EAttackType type, int baseLv, int hookLv, int kickLv, int slashLv, double expected)
    {
        _rig.Player.BaseAttackLevel = baseLv;
        _rig.Player.AttackLevelHook = hookLv;
        _rig.Player.AttackLevelKick = kickLv;
        _rig.Player.AttackLevelSlash = slashLv;

        Assert.Equal(expected, Damage.CalcDamage(type));
    }

    /// <summary>
    /// Expected values are ratios to the untouched damage, so 1 means no effect. The two "not in
    /// use" rows set a level or multiplier but leave the flag off, which shows that the flag gates
    /// the boost.
    /// </summary>
    public static TheoryData<string, double> Factors => new()
    {
        { "weapon", 1.45 },
        { "physical study 3", 5 },
        { "pets", 2 },
        { "avatar option", 3 },
        { "avatar level", 1.5 },
        { "friendship", 1.5 },
        { "attack video", 50 },
        { "berserk 3 in use", 300 },
        { "heroism in use", 12.5 },
        { "kiwami 1 in use", 10000 },
        { "berserk 5 not in use", 1 },
        { "heroism not in use", 1 },
    };

    [Theory]
    [MemberData(nameof(Factors))]
    public void EachFactor_MultipliesEveryHit(string factor, double expected)
    {
        var plain = Damage.CalcDamage(EAttackType.Kick);
        Apply(factor);

        Assert.Equal(expected, Damage.CalcDamage(EAttackType.Kick) / plain, 12);
    }

    [Fact]
    public void ActiveForms_MultiplyTogether()
    {
        Apply("berserk 3 in use");
        Apply("heroism in use");
        Apply("kiwami 1 in use");

        Assert.Equal(2 * 300 * 12.5 * 10000, Damage.CalcDamage(EAttackType.Jap));
    }

    /// <summary>
    /// A ratio of 1 means the average ignores that factor. The ad reward and heroism still count in
    /// full, so their rows repeat the per-hit ratios of 50 and 12.5.
    /// </summary>
    [Theory]
    [InlineData("berserk 3 in use", 1)]
    [InlineData("berserk 5 not in use", 1)]
    [InlineData("friendship", 1)]
    [InlineData("attack video", 50)]
    [InlineData("heroism in use", 12.5)]
    public void AverageDamage_LeavesOutTheBerserkAndFriendshipBoosts_Only(string factor, double expected)
    {
        var plain = Damage.CalcAverageDamage();
        Apply(factor);

        Assert.Equal(expected, Damage.CalcAverageDamage() / plain, 12);
    }

    [Fact]
    public void AverageDamage_WeighsEachTypeByItsChance()
    {
        // 85 % jabs of 2, 5 % each of hooks 6, kicks 30 and slashes 270.
        Assert.Equal((2 * 0.85) + ((6 + 30 + 270) * 0.05), Damage.CalcAverageDamage(), 12);
    }

    /// <summary>
    /// The jab figure fits 100 less the other three, held to at least 1: 100 - 15 = 85, whereas 100
    /// - 114 is negative and gives 1. The last row adds up to 115, so these are relative weights
    /// and not percentages.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1, false, 1, 85, 5, 5, 5)]
    [InlineData(1, 1, 1, 1, true, 1, 85, 5, 5, 5)]
    [InlineData(1 << 20, 1 << 20, 1 << 20, 10000, true, 2, 1, 24, 30, 60)]
    public void SkillChances_FollowTheChanceLevels_AndStopAtTheirCaps(
        int hookLv, int kickLv, int slashLv, int critStudy, bool critVideo, double avatarConversion, double jap, double hook, double kick, double slash)
    {
        _rig.Player.ChanceLevelHook = hookLv;
        _rig.Player.ChanceLevelKick = kickLv;
        _rig.Player.ChanceLevelSlash = slashLv;
        _rig.Record.Study_CritUpLv = critStudy;
        _rig.Collection.AvatarOptions[EAvatarOption.SkillConvUp] = avatarConversion;
        if (critVideo)
        {
            _rig.Game.Notify_RewardShowAd(EAdRewardType.CritChance, 60);
        }

        Assert.Equal([jap, hook, kick, slash], new[] { EAttackType.Jap, EAttackType.Hook, EAttackType.Kick, EAttackType.Slash }.Select(Damage.GetSkillChance).Select(c => Math.Round(c, 9)));
    }

    [Fact]
    public void HookConversion_IsDampedByTheSinglePrecisionConstant()
    {
        _rig.Player.ChanceLevelHook = 4;

        // Compared exactly, without a tolerance: 0.85f widened to double is slightly more than
        // 0.85, so a double constant in the formula would fail here.
        Assert.Equal(2 * (double)0.85f, Damage.GetSkillConversionPercent(EAttackType.Hook));
        Assert.Throws<ArgumentOutOfRangeException>(() => Damage.GetSkillConversionPercent(EAttackType.Jap));
        Assert.Throws<ArgumentOutOfRangeException>(() => Damage.CalcDamage((EAttackType)4));
    }

    [Fact]
    public void SkillChances_AreReusedWhileTheirInputsHold_AndRebuiltWhenOneChanges()
    {
        var first = Damage.GetSkillChanceOrCached();
        // Same and NotSame compare references, so the test sees whether the result object was
        // rebuilt even when its numbers would be equal.
        Assert.Same(first, Damage.GetSkillChanceOrCached());

        _rig.Player.ChanceLevelKick = 2;
        var afterLevel = Damage.GetSkillChanceOrCached();
        Assert.NotSame(first, afterLevel);

        _rig.Game.Notify_RewardShowAd(EAdRewardType.CritChance, 60);
        Assert.NotSame(afterLevel, Damage.GetSkillChanceOrCached());
    }

    [Fact]
    public void AttackTypeRoll_DrawsByTheWeights()
    {
        ZuLib.Native.TRandom.Seed = 7;
        var jabs = Enumerable.Range(0, 4000).Count(_ => Damage.GetAttackType() == EAttackType.Jap);

        // At 85 % the expected count is 3400 of 4000; the band of 100 either way is more than four
        // standard deviations wide, and the fixed seed keeps the run repeatable.
        Assert.InRange(jabs, 3300, 3500);
    }

    [Fact]
    public void AttackSpeed_AddsTheAccessoryTimesTheSpeedStudy()
    {
        _rig.Record.Study_SpeedUpLv = 1;

        // The record's 1 plus the starting accessory's 1.
        Assert.Equal(1f + (float)_rig.Inventory.GetUsingAcce().GetSpeedMultiplier(), Damage.AttackSpeed);
    }

    public void Dispose() => _rig.Dispose();

    private void Apply(string factor)
    {
        switch (factor)
        {
            case "weapon": _rig.Weapon.Multiplier = 1.45; break;
            case "physical study 3": _rig.Record.Study_PhysicalUpLv = 3; break;
            case "pets": _rig.Collection.PetDamage = 2; break;
            case "avatar option": _rig.Collection.AvatarOptions[EAvatarOption.DamageUp] = 3; break;
            case "avatar level": _rig.Collection.AvatarLevelMultiplier = 1.5; break;
            case "friendship": _rig.Friend.Multiplier = 1.5; break;
            case "attack video": _rig.Game.Notify_RewardShowAd(EAdRewardType.AttackPower, 60); break;
            case "berserk 3 in use": _rig.Forms.BerserkLV = 3; _rig.Forms.IsUsingBerserk = true; break;
            case "berserk 5 not in use": _rig.Forms.BerserkLV = 5; break;
            case "heroism in use": _rig.Forms.HeroismMultiplier = 12.5; _rig.Forms.IsUsingHeroism = true; break;
            case "heroism not in use": _rig.Forms.HeroismMultiplier = 12.5; break;
            case "kiwami 1 in use": _rig.Forms.KiwamiLV = 1; _rig.Forms.IsUsingKiwami = true; break;
            // A misspelt factor name must fail loudly, because doing nothing would look like a
            // valid ratio of 1.
            default: throw new ArgumentOutOfRangeException(nameof(factor), factor, null);
        }
    }
}
