using System.Globalization;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>The live view of one pet of the table: its row and, once owned, its saved entry.</summary>
public sealed class Pet
{
    public Pet(PetTemplate petTemplate)
    {
        IDebug.AssertNotNull(petTemplate, "template");
        PetTemplate = petTemplate;
    }

    public PetTemplate PetTemplate { get; }

    /// <summary>The saved entry, or null while the pet is not owned; the same object the save record holds.</summary>
    public PetDTO? PetDTO { get; set; }

    /// <summary>The pet sits in a slot.</summary>
    public bool IsUsing { get; set; }

    public bool IsGot => PetDTO != null;

    public int Amount => PetDTO?.A ?? 0;

    public int LV => PetDTO?.LV ?? 1;

    public int ID => PetTemplate.ID;

    public string Name => PetTemplate.Name;

    public string Desc => PetTemplate.Desc;

    public EPetType PetType => PetTemplate.PetType;

    public ERarelity Rarelity => PetTemplate.Rarelity;

    public int MergeNeedAmount => PetTemplate.MergeRequireAmount;

    public double DefAttackMultiplier => PetTemplate.DefAttackMultiplier;

    public double AttackPerLV => PetTemplate.AttackPerLV;

    public string Icon => PetTemplate.GetIconSpriteName();

    public string BodySprite => PetTemplate.GetBodySpriteName();

    public void SetPetDTO(PetDTO? petDto) => PetDTO = petDto;

    /// <summary>Owned, not Legendary, and holding the copies one merge uses up.</summary>
    public bool CanMerge() => PetDTO != null && Rarelity != ERarelity.Legendary && PetDTO.A >= MergeNeedAmount;

    public void DecreaseAmountByMerge()
    {
        var dto = PetDTO!;
        dto.A -= MergeNeedAmount;
        IDebug.Assert(dto.A >= 0, "_petDto.A >=0. ");
    }

    /// <summary>DefAttackMultiplier + AttackPerLV x (LV - 1).</summary>
    public double GetDamageMultiplier() => DefAttackMultiplier + (AttackPerLV * (LV - 1));

    /// <summary>The pet's type and effect value; false and (Gold, 0) while it is not owned.</summary>
    public bool TryGetEffect(out (EPetType Type, double Value) effect)
    {
        if (PetDTO == null)
        {
            effect = (EPetType.Gold, 0);
            return false;
        }

        effect = (PetType, EffectValue(PetType, PetTemplate.SkillLv));
        return true;
    }

    /// <summary>The effect value a skill level gives a pet type.</summary>
    public static double EffectValue(EPetType type, int skillLv) => type switch
    {
        EPetType.Collect => skillLv * 0.2,
        EPetType.Gold => skillLv * 100,
        EPetType.Root => skillLv * 0.015,
        EPetType.FormHelp => skillLv,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    public string GetSkillEffectText()
    {
        var value = EffectValue(PetType, PetTemplate.SkillLv);
        var culture = Platform.Core.Process.ProcessSettings.GameCulture;
        return PetType switch
        {
            EPetType.Collect => string.Format(culture, "오프라인 재화수집 +{0:p}", value),
            EPetType.Gold => string.Format(culture, "골드 획득 x{0:F1}배", value),
            EPetType.Root => string.Format(culture, "루팅박스 드랍율 보정 +{0:p}", value),
            EPetType.FormHelp => string.Format(culture, "각성 지속시간 +{0:F1}초", value),
            _ => throw new ArgumentOutOfRangeException(nameof(PetType), PetType, null),
        };
    }

    public string GetTypeString() => TypeString(PetType);

    public static string TypeString(EPetType type) => type switch
    {
        EPetType.Collect => "수집형",
        EPetType.Gold => "파밍형",
        EPetType.Root => "루팅형",
        EPetType.FormHelp => "각성형",
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    public override string ToString() => PetTemplate.ToString() + string.Format(CultureInfo.InvariantCulture, ", amount {0}", Amount);
}
