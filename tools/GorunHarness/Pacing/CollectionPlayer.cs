using Gorun.Native;

namespace Gorun.Harness.Pacing;

/// <summary>
/// The scripted player's pets and avatars, through the real managers: merges whatever can merge, keeps the rarest
/// owned collector, gold and loot pet slotted, uses and wears the rarest owned avatar, spends gold thread and then
/// silver thread on rerolls of that avatar's weakest option slot (lowest rarity, then lowest level), and once the hunt
/// allows it turns silver thread into gold thread ten to one. Records the first pet and avatar of each rarity.
/// </summary>
public sealed class CollectionPlayer
{
    /// <summary>The pet types worth a slot, one slot each.</summary>
    private static readonly EPetType[] ValuedPetTypes = [EPetType.Collect, EPetType.Gold, EPetType.Root];

    private static readonly EPetType[] AllPetTypes = [EPetType.Collect, EPetType.Gold, EPetType.Root, EPetType.FormHelp];

    // Rerolls a decision round at most; the rest of the thread waits for the next round.
    private const int MaxRerollsPerDecision = 50;

    private readonly HeadlessMainScene _scene;
    private readonly PetManager _pets;
    private readonly AvatarManager _avatars;
    private readonly PacingReport _report;

    public CollectionPlayer(HeadlessMainScene scene, PacingReport report)
    {
        _scene = scene;
        _report = report;
        _pets = scene.Resolve<PetManager>();
        _avatars = scene.Resolve<AvatarManager>();
    }

    public void Decide(double playHours)
    {
        MergeAndSlotPets();
        MergeAndUseAvatars();
        MergeSilverThread();
        Reroll();
        Record(playHours);
    }

    private void MergeAndSlotPets()
    {
        foreach (var type in AllPetTypes)
        {
            foreach (var pet in _pets.GetPetListByType(type))
            {
                while (pet.CanMerge() && _pets.TryMerge(pet))
                {
                }
            }
        }

        foreach (var type in ValuedPetTypes)
        {
            var best = _pets.GetPetListByType(type).LastOrDefault(p => p.IsGot && p.Amount > 0);
            if (best is null || best.IsUsing)
            {
                continue;
            }

            var slot = SlotHolding(type) ?? FreeSlot();
            if (slot is not { } number)
            {
                continue;
            }

            if (!_pets.IsSlotEmpty(number))
            {
                _pets.TryDismissPet(number, out _);
            }

            _pets.TryAssignPet(number, best, out _);
        }
    }

    private int? SlotHolding(EPetType type) => FirstSlot(slot => _pets.TryGetUsingPet(slot, out var pet) && pet!.PetType == type);

    private int? FreeSlot() => FirstSlot(_pets.IsSlotEmpty);

    private static int? FirstSlot(Func<int, bool> matches)
    {
        for (var slot = 1; slot <= PetManager.SlotCount; slot++)
        {
            if (matches(slot))
            {
                return slot;
            }
        }

        return null;
    }

    private void MergeAndUseAvatars()
    {
        foreach (var avatar in _avatars.GetAvatars().OrderBy(a => a.ID))
        {
            while (avatar.CanMerge() && _avatars.TryMerge(avatar))
            {
            }
        }

        var strongest = _avatars.GetAvatars().Where(a => a.IsGot).MaxBy(a => (a.Rarelity, a.SlotCount, a.ID));
        if (strongest is null)
        {
            return;
        }

        if (_avatars.UsingAvatar.ID != strongest.ID)
        {
            _avatars.TryEquip(strongest.ID);
        }

        if (_avatars.OverCoatAvatarId != strongest.ID)
        {
            _avatars.TryOvercoat(strongest.ID);
        }
    }

    private void MergeSilverThread()
    {
        var runs = _scene.Player.SilverThread / 10;
        if (runs > 0 && _avatars.IsUserHasRightMergeSThread())
        {
            _avatars.TryMergeSilverThread(runs);
        }
    }

    private void Reroll()
    {
        var avatar = _avatars.UsingAvatar;
        if (!avatar.IsGot || avatar.SlotCount < 1)
        {
            return;
        }

        for (var i = 0; i < MaxRerollsPerDecision; i++)
        {
            var slot = WeakestSlot(avatar);
            if (_scene.Player.GoldThread >= 1)
            {
                _avatars.TryRerollAvatarOptionWithGoldThread(avatar, slot, out _);
            }
            else if (_scene.Player.SilverThread >= 1 && !IsSilverBest(avatar, slot))
            {
                _avatars.TryRerollAvatarOptionWithSilverThread(avatar, slot, out _);
            }
            else
            {
                return;
            }
        }
    }

    // Silver thread rolls up to Epic: a slot holding an Epic or better gains nothing from it.
    private static bool IsSilverBest(Avatar avatar, int slot) => avatar.TryGetOption(slot, out var option) && option!.GetRarity() >= ERarelity.Epic;

    // The slot whose option is of the lowest rarity, then the lowest level; an empty slot first of all.
    private static int WeakestSlot(Avatar avatar)
    {
        var weakest = 0;
        var weakestKey = (Rarity: int.MaxValue, Level: int.MaxValue);
        for (var slot = 0; slot < avatar.SlotCount; slot++)
        {
            var key = avatar.TryGetOption(slot, out var option) ? ((int)option!.GetRarity(), option.LV) : (-1, -1);
            if (key.CompareTo(weakestKey) < 0)
            {
                weakest = slot;
                weakestKey = key;
            }
        }

        return weakest;
    }

    private void Record(double playHours)
    {
        foreach (var pet in AllPetTypes.SelectMany(_pets.GetPetListByType))
        {
            if (pet.IsGot)
            {
                _report.FirstPets.TryAdd(pet.Rarelity, (pet.Name, playHours));
            }
        }

        foreach (var avatar in _avatars.GetAvatars())
        {
            if (avatar.IsGot)
            {
                _report.FirstAvatars.TryAdd(avatar.Rarelity, (avatar.Name, playHours));
            }
        }
    }
}
