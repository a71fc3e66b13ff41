using System.Globalization;

namespace Gorun.Native;

/// <summary>What one pet card shows: texts, which buttons show, whether merge can be pressed, and the star count.</summary>
public readonly record struct PetCardLook(
    bool Owned,
    string Name,
    string? Amount,
    string? Level,
    string Skill,
    string Attack,
    bool ShowAssign,
    bool ShowDismiss,
    bool ShowMerge,
    bool CanMerge,
    string MergeLabel,
    bool ShowUpgrade,
    int Stars);

/// <summary>How a slot's rarity frame looks: the frame letter, whether a material glows on it, and which back fire burns.</summary>
public readonly record struct PetSlotFrameLook(char Frame, bool HasMaterial, bool EpicFire, bool LegendaryFire);

/// <summary>The texts and states of the pet page's cards and slots.</summary>
public static class PetCardPresenter
{
    public const string UpgradeToast = "펫 강화는 업데이트를 기다려 주세요.";
    public const string DismissFailedWarning = "펫이 없는데 펫을 꺼내려 하였음.";

    public static PetCardLook Of(Pet pet)
    {
        ArgumentNullException.ThrowIfNull(pet);
        var stars = StarCount(pet.Rarelity);
        if (!pet.IsGot)
        {
            return new PetCardLook(false, "????????", null, null, "?????????", "공격력 x?????? 배", false, false, false, false, string.Empty, false, stars);
        }

        return new PetCardLook(
            true,
            pet.Name,
            string.Format(CultureInfo.InvariantCulture, "x{0}", pet.Amount),
            LevelText(pet.LV),
            pet.GetSkillEffectText(),
            "공격력 x" + pet.GetDamageMultiplier().ToCallString() + " 배",
            ShowAssign: !pet.IsUsing,
            ShowDismiss: pet.IsUsing,
            ShowMerge: true,
            CanMerge: pet.CanMerge(),
            MergeLabel: string.Format(CultureInfo.InvariantCulture, "조합(x{0})", pet.MergeNeedAmount),
            ShowUpgrade: true,
            stars);
    }

    public static string LevelText(int level) => string.Format(CultureInfo.InvariantCulture, "LV{0}", level);

    /// <summary>Stars 0 (Normal) to 5 (Legendary).</summary>
    public static int StarCount(ERarelity rarlity) => CardRarity.Stars(rarlity);

    /// <summary>Rare and above glow with a material; Epic and Legendary each burn their own fire.</summary>
    public static PetSlotFrameLook SlotFrame(ERarelity rarity) =>
        new(CardRarity.Letter(rarity), rarity >= ERarelity.Rare, rarity == ERarelity.Epic, rarity == ERarelity.Legendary);

    /// <summary>How many cards of a tab show a pet; the rest are hidden so none acts on a pet of another tab.</summary>
    public static bool CardShowsPet(int cardIndex, int petsOfTab) => cardIndex < petsOfTab;
}
