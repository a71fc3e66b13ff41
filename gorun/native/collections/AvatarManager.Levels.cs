using System.Globalization;
using ZuLib.Native;

namespace Gorun.Native;

// The avatar level, made of the thread spent on rerolls, and the factors the hunt reads on every hit.
public sealed partial class AvatarManager
{
    private int _cachedLevelExp = -1;
    private AvatarLevelTemplate? _cachedLevelRow;

    /// <summary>One point per silver thread and ten per gold thread spent.</summary>
    public int GetAvatarExpByUsedThread()
    {
        var record = Record;
        var exp = record.TotalUsedSilverThread + (10 * record.TotalUsedGoldThread);
        TDebug.Assert(exp >= 0, "GetAvatarExpByUsedThread() >= 0");
        return exp;
    }

    public int GetAvatarLv() => LevelRow().LV;

    public int CurrentLvStartExp() => FirstRowOfLevel(GetAvatarLv())!.EXP;

    /// <summary>Where the next level begins; at the last level, that level's own start.</summary>
    public int NextLvExp()
    {
        var level = GetAvatarLv();
        return (FirstRowOfLevel(level + 1) ?? FirstRowOfLevel(level)!).EXP;
    }

    /// <summary>The share of the way to the next level; 1 at the last level.</summary>
    public float GetExpFillPercent()
    {
        var start = CurrentLvStartExp();
        var next = NextLvExp();
        if (next == start)
        {
            return 1f;
        }

        var gained = GetAvatarExpByUsedThread() - start;
        IDebug.Assert(next - start > 0, "next - start > 0");
        IDebug.Log(string.Format(CultureInfo.InvariantCulture, "filled/neededExp  : {0}/{1}", gained, next - start));
        return (float)gained / (next - start);
    }

    public double GetAvatarAttackMultiplierFromAvatarLv()
    {
        var multiplier = LevelRow().DMGMultiplier;
        TDebug.Assert(multiplier >= 1, "GetAvatarAttackMultiplierFromAvatarLv() >= 1");
        return multiplier;
    }

    public string GetAvatarLvEffectString() =>
        string.Format(CultureInfo.InvariantCulture, "아바타레벨 : {0}", GetAvatarLv())
        + string.Format(Platform.Core.Process.ProcessSettings.GameCulture, "\r\n최종 공격력 배율 보너스 : {0:P}", GetAvatarAttackMultiplierFromAvatarLv())
        + "\r\n(아바타레벨은 은실 재설정시 1점, 황금실 재설정시 10점의 경험치를 얻을 수 있습니다)";

    /// <summary>The option as the formulas use it, from the summed options of the avatar in use.</summary>
    public double GetAvatarEffectForCalc(EAvatarOption option)
    {
        var has = UsingAvatar.TryGetEffectPower(option, out var sum);
        return option switch
        {
            EAvatarOption.None => sum,
            EAvatarOption.DamageUp or EAvatarOption.GoldUp => has ? sum : 1,
            EAvatarOption.SkillConvUp or EAvatarOption.RootDropUp or EAvatarOption.RootGemUp => has ? 1 + sum : 1,
            EAvatarOption.FormChargeUp => has ? sum : 0,
            _ => throw new ArgumentOutOfRangeException(nameof(option), option, null),
        };
    }

    // The first row of that level in table order; the rows are few and the answer is the same until more thread is spent.
    private static AvatarLevelTemplate? FirstRowOfLevel(int level)
    {
        var rows = TemplateDic.AvatarLevelTemplateDic.GetTemplates();
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].LV == level)
            {
                return rows[i];
            }
        }

        return null;
    }

    // The level of the last row whose start the experience reaches, kept while the experience stays the same: the
    // hunt asks it on every hit.
    private AvatarLevelTemplate LevelRow()
    {
        var exp = GetAvatarExpByUsedThread();
        if (exp == _cachedLevelExp && _cachedLevelRow != null)
        {
            return _cachedLevelRow;
        }

        var rows = TemplateDic.AvatarLevelTemplateDic.GetTemplates();
        AvatarLevelTemplate? reached = null;
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].EXP <= exp)
            {
                reached = rows[i];
            }
        }

        TDebug.Assert(reached is { LV: > 0 }, "GetAvatarLv() > 0");
        _cachedLevelRow = FirstRowOfLevel(reached!.LV);
        _cachedLevelExp = exp;
        return _cachedLevelRow!;
    }
}
