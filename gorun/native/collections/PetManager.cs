using System.Globalization;
using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// The pet collection: three slots whose pets lend a damage factor each and one skill effect by type, grants from the
/// draws, and merges of copies into the next pet. Its saved state is the record's pet cage.
/// </summary>
public sealed partial class PetManager : IInitializable, IPetEffectProvider, IPetDrawPool
{
    public const int SlotCount = 3;
    private static readonly EPetType[] TypeOrder = [EPetType.Collect, EPetType.Gold, EPetType.Root, EPetType.FormHelp];

    private readonly EventManager _eventManager;
    private readonly GrEventManager _grEventManager;
    private readonly IPlayerDataDTOProvider _playerDataDtoProvider;
    private readonly Dictionary<EPetType, List<Pet>> _petLDictionary = [];
    private readonly Pet?[] _petsById = new Pet?[Gorun.EngineSide.GenericTemplateDic<PetTemplate>.CacheSize];
    private PetCageDTO? _joinedCage;

    public PetManager(EventManager eventManager, GrEventManager grEventManager, IPlayerDataDTOProvider playerDataDtoProvider)
    {
        _eventManager = eventManager;
        _grEventManager = grEventManager;
        _playerDataDtoProvider = playerDataDtoProvider;
    }

    private PetCageDTO Cage => _playerDataDtoProvider.GetPlayerDataDto().PetCageDto;

    public void Initialize()
    {
        CollectionTableRules.CheckShipped();
        _petLDictionary.Clear();
        Array.Clear(_petsById);
        foreach (var type in TypeOrder)
        {
            _petLDictionary[type] = [];
        }

        foreach (var row in TemplateDic.PetTemplateDic.GetTemplates())
        {
            var pet = new Pet(row);
            _petLDictionary[row.PetType].Add(pet);
            _petsById[row.ID] ??= pet;
        }

        JoinSavedEntries();
        _grEventManager.Notify_UsingPetAnalytics(GetPetsInSlot());
    }

    /// <summary>The pet of that ID, or null when no row has it.</summary>
    public Pet? GetPet(int id)
    {
        EnsureJoined();
        return (uint)id < (uint)_petsById.Length ? _petsById[id] : null;
    }

    public IReadOnlyList<Pet> GetPetListByType(EPetType type)
    {
        EnsureJoined();
        return _petLDictionary.TryGetValue(type, out var list) ? list : throw new ArgumentOutOfRangeException(nameof(type), type, null);
    }

    public List<Pet> GetPetsByRarity(ERarelity rarelity)
    {
        EnsureJoined();
        var pets = new List<Pet>();
        foreach (var type in TypeOrder)
        {
            foreach (var pet in _petLDictionary[type])
            {
                if (pet.Rarelity == rarelity)
                {
                    pets.Add(pet);
                }
            }
        }

        return pets;
    }

    /// <summary>The pets of slots 1, 2 and 3 in that order, empty slots skipped.</summary>
    public List<Pet> GetPetsInSlot()
    {
        var pets = new List<Pet>(SlotCount);
        for (var slot = 1; slot <= SlotCount; slot++)
        {
            if (TryGetUsingPet(slot, out var pet))
            {
                pets.Add(pet!);
            }
        }

        return pets;
    }

    public bool TryGetUsingPet(int slotNumber, out Pet? pet)
    {
        AssertSlot(slotNumber);
        var id = SlotPetId(slotNumber);
        pet = id == 0 ? null : GetPet(id);
        return pet != null;
    }

    public bool IsSlotEmpty(int slotNumber)
    {
        AssertSlot(slotNumber);
        return SlotPetId(slotNumber) == 0;
    }

    public int GetTotalPetCount()
    {
        var total = 0;
        foreach (var entry in Cage.Pets.Values)
        {
            total += entry.A;
        }

        return total;
    }

    /// <summary>A grant of one copy per listed ID; the caller saves.</summary>
    public void AddPets(List<int> petIds)
    {
        ArgumentNullException.ThrowIfNull(petIds);
        EnsureJoined();
        var cage = Cage;
        cage.AddPets(petIds);
        foreach (var id in petIds)
        {
            var pet = GetPet(id);
            if (pet is { PetDTO: null })
            {
                var entry = cage.GetPetDtoOrNull(id);
                IDebug.AssertNotNull(entry, "petDto", nameof(AddPets), string.Format(CultureInfo.InvariantCulture, "petDto is null, id = {0}", id));
                pet.SetPetDTO(entry);
            }
        }

        foreach (var id in petIds)
        {
            if (GetPet(id) is { Rarelity: ERarelity.Legendary } legendary)
            {
                _grEventManager.Notify_SocialProudEventHappen(new SocialProudEvent(
                    "☆" + SaveLoadManager.PlayerNick + "님이 전설 펫 '" + legendary.Name + "' 을(를) 획득했습니다!☆", false));
            }
        }

        _grEventManager.Notify_PetStatesChanged();
    }

    /// <summary>The draws' entry: the same grant.</summary>
    public void AddPetsForDebug(List<int> petIds) => AddPets(petIds);

    /// <summary>Merges a pet's copies into one of the next ID; no save is asked, the next one carries it.</summary>
    public bool TryMerge(Pet pet)
    {
        ArgumentNullException.ThrowIfNull(pet);
        if (!pet.CanMerge())
        {
            return false;
        }

        pet.DecreaseAmountByMerge();
        AddPets([pet.ID + 1]);
        _eventManager.Notify_PlaySoundOneShot(SoundIDs.Positive, 1f);
        _grEventManager.Notify_PetStatesChanged();
        return true;
    }

    /// <summary>Always "펫의 효과"; kept for the pet views.</summary>
    public static string GetPetSkillEffectString(int id) => "펫의 효과";

    private int SlotPetId(int slotNumber) => Cage.UsingPets.TryGetValue(slotNumber, out var id) ? id : 0;

    private static void AssertSlot(int slotNumber)
    {
        // Formatted only on failure: the hit path asks the slots every hit.
        if (slotNumber < 1)
        {
            IDebug.Assert(false, string.Format(CultureInfo.InvariantCulture, "slotNumber>=1 {0}", slotNumber));
        }

        if (slotNumber > SlotCount)
        {
            IDebug.Assert(false, string.Format(CultureInfo.InvariantCulture, "slotNumber<=3 {0}", slotNumber));
        }
    }

    // A record reloaded after a login brings new entries: the pets follow it before anything reads them.
    private void EnsureJoined()
    {
        if (!ReferenceEquals(_joinedCage, Cage))
        {
            JoinSavedEntries();
        }
    }

    private void JoinSavedEntries()
    {
        var cage = Cage;
        foreach (var pet in _petsById)
        {
            if (pet != null)
            {
                pet.SetPetDTO(cage.GetPetDtoOrNull(pet.ID));
                pet.IsUsing = false;
            }
        }

        _joinedCage = cage;
        foreach (var id in cage.UsingPets.Values)
        {
            if (id != 0 && (uint)id < (uint)_petsById.Length && _petsById[id] is { } slotted)
            {
                slotted.IsUsing = true;
            }
        }
    }
}
