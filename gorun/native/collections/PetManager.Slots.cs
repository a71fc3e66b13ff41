using System.Globalization;

namespace Gorun.Native;

// The three slots and what the slotted pets lend the hunt.
public sealed partial class PetManager
{
    public bool TryAssignPet(int slotNumber, Pet pet, out string error)
    {
        if (pet is { IsUsing: true })
        {
            error = "이미 사용중인 펫입니다";
            return false;
        }

        IDebug.AssertNotNull(pet, nameof(pet), nameof(TryAssignPet), "pet must not null");
        IDebug.AssertNotNull(pet!.PetTemplate, "PetTemplate", nameof(TryAssignPet));
        if (!IsSlotEmpty(slotNumber))
        {
            error = "이미 해당 자리에 펫이 있습니다.";
            return false;
        }

        Cage.UsingPets[slotNumber] = pet.ID;
        error = string.Empty;
        pet.IsUsing = true;
        _grEventManager.Notify_PetStatesChanged();
        if (pet.PetType == EPetType.Collect)
        {
            // The offline reward reads the collect pets at the next start: keep the slot even if the game is killed.
            _eventManager.Notify_SaveGame();
        }

        return true;
    }

    /// <summary>The card's assign button: the lowest free slot, or a toast when all three are taken.</summary>
    public void TryAssignPetToFreeSlot(Pet pet)
    {
        ArgumentNullException.ThrowIfNull(pet);
        IDebug.Assert(!pet.IsUsing, "pet.IsUsing == false");
        for (var slot = 1; slot <= SlotCount; slot++)
        {
            if (IsSlotEmpty(slot))
            {
                TryAssignPet(slot, pet, out _);
                _eventManager.Notify_PlaySoundOneShot(SoundIDs.Positive, 1f);
                return;
            }
        }

        _grEventManager.Notify_ShowAutoFadeAlertPopup("빈 펫 슬롯이 없습니다.", EFadeDelay.Short);
        _eventManager.Notify_PlaySoundOneShot(SoundIDs.Negative, 1f);
    }

    public bool TryDismissPet(int slotNumber, out string err)
    {
        if (!TryGetUsingPet(slotNumber, out var pet))
        {
            err = "이미 빈 슬롯입니다";
            return false;
        }

        pet!.IsUsing = false;
        Cage.UsingPets[slotNumber] = 0;
        err = string.Empty;
        _grEventManager.Notify_PetStatesChanged();
        return true;
    }

    /// <summary>The card's dismiss button: frees the first slot holding this pet.</summary>
    public void TryDissmissPet(Pet pet)
    {
        for (var slot = 1; slot <= SlotCount; slot++)
        {
            if (TryGetUsingPet(slot, out var held) && ReferenceEquals(held, pet))
            {
                TryDismissPet(slot, out _);
                return;
            }
        }

        IDebug.LogWarning(nameof(TryDissmissPet), "장착하지 않은 것을 해제하려 하지 마세요.");
    }

    /// <summary>The summed effect of the slotted pets of that type, in slot order; 0 when none.</summary>
    public double GetTotalEffectPower(EPetType type)
    {
        if ((uint)type > (uint)EPetType.FormHelp)
        {
            throw new ArgumentOutOfRangeException(nameof(type), type, null);
        }

        var total = 0.0;
        for (var slot = 1; slot <= SlotCount; slot++)
        {
            if (TryGetUsingPet(slot, out var pet) && pet!.TryGetEffect(out var effect) && effect.Type == type)
            {
                total += effect.Value;
            }
        }

        return total;
    }

    public float GetTotalFormHelpSec() => (float)GetTotalEffectPower(EPetType.FormHelp);

    /// <summary>Each slot's damage multiplier, 1 for an empty slot, and their product.</summary>
    public double GetTotalPetDamageMultiplier(out double first, out double second, out double third)
    {
        first = SlotDamageMultiplier(1);
        second = SlotDamageMultiplier(2);
        third = SlotDamageMultiplier(3);
        return first * second * third;
    }

    /// <summary>The kill gold factor: the gold pets' total, never below 1.</summary>
    public double GetTotalGoldDropMultiplier() => Math.Max(1, GetTotalEffectPower(EPetType.Gold));

    public double GetTotalOfflineCollectPower() => GetTotalEffectPower(EPetType.Collect);

    public double GetTotalRootDropMultiplierAdder() => GetTotalEffectPower(EPetType.Root);

    /// <summary>The summary line of the pet page.</summary>
    public string GetTotalUsingPetEffectStrings()
    {
        if (GetPetsInSlot().Count == 0)
        {
            return "사용중인 펫이 없습니다.";
        }

        var culture = Platform.Core.Process.ProcessSettings.GameCulture;
        var text = new System.Text.StringBuilder("발동 효과 :");
        var collect = GetTotalOfflineCollectPower();
        if (collect > 0)
        {
            text.Append(string.Format(culture, ", 오프라인 재화수집 {0:p}", collect));
        }

        var root = GetTotalRootDropMultiplierAdder();
        if (root > 0)
        {
            text.Append(string.Format(culture, ", 루팅박스 드랍율 보정 +{0:p}", root));
        }

        var gold = GetTotalGoldDropMultiplier();
        if (gold > 1)
        {
            text.Append(string.Format(culture, ", 골드 획득 x{0:F1}배", gold));
        }

        var formHelp = GetTotalFormHelpSec();
        if (formHelp > 0)
        {
            text.Append(string.Format(culture, ", 각성사용 시간 +{0:F1}초", formHelp));
        }

        text.Append("\r\n최종 공격력 x").Append(GetTotalPetDamageMultiplier(out _, out _, out _).ToCallString()).Append('배');
        return text.ToString();
    }

    private double SlotDamageMultiplier(int slot) => TryGetUsingPet(slot, out var pet) ? pet!.GetDamageMultiplier() : 1;
}
