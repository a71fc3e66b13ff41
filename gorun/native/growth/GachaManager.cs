using System.Globalization;
using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// Gem draws of weapons, accessories, pets and avatars, and the one draw level they share. A draw is paid, drawn,
/// counted and saved at once; the level rows are read once at start-up.
/// </summary>
public sealed partial class GachaManager : IInitializable
{
    /// <summary>Weights of the level offsets 0 to 10 inside a rarity's band: low levels far likelier.</summary>
    public static readonly Frequency<int> EquipGachaAdditionalLevelFrequency = new(
        (30f, 0), (20f, 1), (15f, 2), (10f, 3), (7f, 4), (5f, 5), (4f, 6), (2f, 7), (1.5f, 8), (1f, 9), (0.2f, 10));

    private const string SaveFailedMessage = "저장 실패. 인터넷을 연결 후 게임을 재시작 해 주세요.";

    private readonly EventManager _eventManager;
    private readonly GameSetting _gameSetting;
    private readonly GrEventManager _grEventManager;
    private readonly InventoryManager _inventoryManager;
    private readonly IPetDrawPool _petManager;
    private readonly IAvatarDrawPool _avatarManager;
    private readonly PlayerData _playerData;
    private readonly Dictionary<int, IGachaLevelInfo> _equipGachaLevelInfos = new();
    private readonly Dictionary<int, IGachaLevelInfo> _petGachaLvInfos = new();
    private readonly Dictionary<int, IGachaLevelInfo> _avatarGachaLvInfos = new();

    public GachaManager(
        EventManager eventManager, GameSetting gameSetting, GrEventManager grEventManager, InventoryManager inventoryManager,
        IPetDrawPool petManager, IAvatarDrawPool avatarManager, PlayerData playerData)
    {
        _eventManager = eventManager;
        _gameSetting = gameSetting;
        _grEventManager = grEventManager;
        _inventoryManager = inventoryManager;
        _petManager = petManager;
        _avatarManager = avatarManager;
        _playerData = playerData;
    }

    /// <summary>Invoked with the kind of the draw that raised the level.</summary>
    public event Action<EGachaType>? EventLevelUp;

    /// <summary>Invoked after every draw with its draw count (not the experience it gave).</summary>
    public event Action<int>? EventGachaExpApplied;

    /// <summary>False after a draw whose save failed: it was made in the live state and reaches the server with a later save.</summary>
    public bool LastDrawSaved { get; private set; } = true;

    public int TotalGachaExp => _playerData.GetPlayerDataDto().TotalGachaExp;

    public int CurrentGachaLevel => GetGachaLevel(TotalGachaExp);

    /// <summary>The experience gathered inside the current level.</summary>
    public int CurrentLvExp => TotalGachaExp - (int)_equipGachaLevelInfos[CurrentGachaLevel].RequireExp;

    public bool IsMaxGachaLv => CurrentGachaLevel == _gameSetting.MaxGachaLv;

    public void Initialize()
    {
        GrowthTableRules.CheckGachaLevelTables();
        Fill(_equipGachaLevelInfos, TemplateDic.GachaLevelTemplateDic.GetTemplates());
        Fill(_petGachaLvInfos, TemplateDic.PetGachaLevelTemplateDic.GetTemplates());
        Fill(_avatarGachaLvInfos, TemplateDic.AvatartGachaLevelTemplateDic.GetTemplates());
    }

    /// <summary>The last level, in table order, whose experience is reached; 1 when none is.</summary>
    public int GetGachaLevel(float gachaExp)
    {
        var level = 1;
        foreach (var row in _equipGachaLevelInfos.Values)
        {
            if (gachaExp < row.RequireExp)
            {
                break;
            }

            level = row.ID;
        }

        return level;
    }

    /// <summary>The width of the current level; <see cref="int.MaxValue"/> at the top level.</summary>
    public int GetRequireExpNextLevel()
    {
        if (IsMaxGachaLv)
        {
            return int.MaxValue;
        }

        var level = CurrentGachaLevel;
        return (int)_equipGachaLevelInfos[level + 1].RequireExp - (int)_equipGachaLevelInfos[level].RequireExp;
    }

    /// <summary>
    /// One paid draw of <paramref name="amount"/> items. False when refused (gems short, or a pet or avatar rarity the
    /// collection cannot give); true when drawn. A draw whose save failed still answers true, so the screen shows what
    /// was paid for, with the save-failure toast and <see cref="LastDrawSaved"/> false.
    /// </summary>
    public bool ProcessGachaResult(EGachaType gachaType, int amount, int price, out List<int> res)
    {
        if (gachaType is < EGachaType.weapon or > EGachaType.avatar)
        {
            throw new ArgumentOutOfRangeException(nameof(gachaType), gachaType, null);
        }

        BackendHelper.Log("Gacha", string.Format(CultureInfo.InvariantCulture, "{0} start", gachaType),
            string.Format(CultureInfo.InvariantCulture, "{0}gem has. {1} count item got ", _playerData.Gem, GetTotalItemCountByGachaType(gachaType)));
        res = [];
        if (!CanDrawEveryRarity(gachaType))
        {
            TDebug.Log(GetGachaTypeString(gachaType) + " 뽑기에 나올 수 있는 항목이 없어 뽑기를 하지 않음");
            return false;
        }

        if (price > 0 && !_playerData.TryUseGem(price, EGemUseReason.Gacha))
        {
            TDebug.Log("가챠를 하기에 돈이 모자랍니다");
            return false;
        }

        switch (gachaType)
        {
            case EGachaType.weapon:
                res = GetEquipGachaLvList(amount);
                _inventoryManager.AddItemsForDebug(res, EEquipType.Weapon);
                break;
            case EGachaType.acce:
                res = GetEquipGachaLvList(amount);
                _inventoryManager.AddItemsForDebug(res, EEquipType.Acce);
                break;
            case EGachaType.pet:
                res = GetPetGachaList(amount);
                _petManager.AddPetsForDebug(res);
                break;
            default:
                res = GetAvatarGachaList(amount);
                _avatarManager.AddAvatarsForDebug(res);
                break;
        }

        _grEventManager.Notify_IncreaseGachaCount(gachaType, amount);
        GachaExpAdd(gachaType, amount);

        LastDrawSaved = _eventManager.Notify_SaveGame();
        if (!LastDrawSaved)
        {
            _grEventManager.Notify_ShowAutoFadeAlertPopup(SaveFailedMessage, EFadeDelay.Short);
            return true;
        }

        BackendHelper.Log("Gacha", string.Format(CultureInfo.InvariantCulture, "{0} finished", gachaType),
            string.Format(CultureInfo.InvariantCulture, "{0}gem used, {1}amount, remain gem {2}, {3} count item got",
                price, amount, _playerData.Gem, GetTotalItemCountByGachaType(gachaType)));
        return true;
    }

    public List<WeaponTemplate> GetWeaponGachaList(int amount) =>
        GetEquipGachaLvList(amount).ConvertAll(lv => TemplateDic.WeaponTemplateDic.GetTemplate(lv)!);

    public List<AcceTemplate> GetAcceGachaList(int amount) =>
        GetEquipGachaLvList(amount).ConvertAll(lv => TemplateDic.AcceTemplateDic.GetTemplate(lv)!);

    /// <summary><paramref name="amount"/> item levels: each a rarity rolled at the current level, then a level inside its band.</summary>
    public List<int> GetEquipGachaLvList(int amount)
    {
        var rarities = MakeRarityPicker(_equipGachaLevelInfos[CurrentGachaLevel]);
        var levels = new List<int>(amount);
        for (var i = 0; i < amount; i++)
        {
            levels.Add(PickEquipLvByRarity(rarities.GetNextItem()));
        }

        return levels;
    }

    public List<int> GetPetGachaList(int amount) => DrawCollectionIds(_petGachaLvInfos, amount, PickRandomPetIdByRarity);

    public List<int> GetAvatarGachaList(int amount) => DrawCollectionIds(_avatarGachaLvInfos, amount, PickRandomAvatarIdByRarity);

    /// <summary>
    /// A level inside the rarity's drawn band: min + (max − min) x (k / 10) in single precision, truncated, with k the
    /// weighted offset. Levels 11 and 12 are never drawn.
    /// </summary>
    public static int PickEquipLvByRarity(ERarelity rarity)
    {
        var min = InventoryDTO.GetMinLevelOfRarerity(rarity);
        var max = InventoryDTO.GetMaxLevelOfRarerity(rarity);
        var k = EquipGachaAdditionalLevelFrequency.GetNextItem();
        var level = (int)(min + ((max - min) * (k / 10f)));
        TDebug.Assert(InventoryDTO.GetRarelity(level) == rarity, "GetRarelity(level) == rarity");
        return level;
    }

    public int PickRandomPetIdByRarity(ERarelity rarity)
    {
        var pets = _petManager.GetPetsByRarity(rarity);
        return pets[TRandom.Range(0, pets.Count)].PetTemplate.ID;
    }

    public int PickRandomAvatarIdByRarity(ERarelity rarity)
    {
        var avatars = _avatarManager.GetAvatarsByRarity(rarity);
        return avatars[TRandom.Range(0, avatars.Count)].ID;
    }

    /// <summary>Adds draw experience (ten times the count for pets and avatars) and tells the gauge.</summary>
    public void GachaExpAdd(EGachaType type, int exp)
    {
        var before = CurrentGachaLevel;
        var gained = type is EGachaType.pet or EGachaType.avatar ? exp * 10 : exp;
        var record = _playerData.GetPlayerDataDto();
        record.TotalGachaExp = (int)Math.Min(int.MaxValue, (long)record.TotalGachaExp + gained);
        if (CurrentGachaLevel > before)
        {
            EventLevelUp?.Invoke(type);
        }

        EventGachaExpApplied?.Invoke(exp);
    }

    public int GetTotalItemCountByGachaType(EGachaType gachaType) => gachaType switch
    {
        EGachaType.weapon => _inventoryManager.GetTotalWeaponCount(),
        EGachaType.acce => _inventoryManager.GetTotalAcceCount(),
        EGachaType.pet => _petManager.GetTotalPetCount(),
        EGachaType.avatar => _avatarManager.GetTotalAvatarCount(),
        _ => throw new ArgumentOutOfRangeException(nameof(gachaType), gachaType, null),
    };

    public Dictionary<int, IGachaLevelInfo> GetGachaLevelInfoDic(EGachaType gachaType) => gachaType switch
    {
        EGachaType.weapon or EGachaType.acce => _equipGachaLevelInfos,
        EGachaType.pet => _petGachaLvInfos,
        EGachaType.avatar => _avatarGachaLvInfos,
        _ => throw new ArgumentOutOfRangeException(nameof(gachaType), gachaType, null),
    };

    /// <summary>Enough gems for a 50-draw: the draw badge.</summary>
    public bool HasEnoughGemStartGacha() => _playerData.Gem >= _gameSetting.GachaPriceWeapon50;

    // The pairs go Normal, Rare, Superior, Great, Epic, Legendary: the order decides which rarity a boundary draw gives.
    private static Frequency<ERarelity> MakeRarityPicker(IGachaLevelInfo row) => new(
        (row.Normal, ERarelity.Normal), (row.Rare, ERarelity.Rare), (row.Superior, ERarelity.Superior),
        (row.Great, ERarelity.Great), (row.Epic, ERarelity.Epic), (row.Legendary, ERarelity.Legendary));

    // A pet or avatar draw must be able to give every rarity its current row can roll; otherwise it is refused
    // before the gems are taken, rather than failing halfway with the gems gone.
    private bool CanDrawEveryRarity(EGachaType gachaType)
    {
        if (gachaType is EGachaType.weapon or EGachaType.acce)
        {
            return true;
        }

        var row = GetGachaLevelInfoDic(gachaType)[CurrentGachaLevel];
        for (var rarity = ERarelity.Normal; rarity <= ERarelity.Legendary; rarity++)
        {
            if (GetRate(row, rarity) <= 0)
            {
                continue;
            }

            var count = gachaType == EGachaType.pet ? _petManager.GetPetsByRarity(rarity).Count : _avatarManager.GetAvatarsByRarity(rarity).Count;
            if (count == 0)
            {
                return false;
            }
        }

        return true;
    }

    private static float GetRate(IGachaLevelInfo row, ERarelity rarity) => rarity switch
    {
        ERarelity.Normal => row.Normal,
        ERarelity.Superior => row.Superior,
        ERarelity.Great => row.Great,
        ERarelity.Rare => row.Rare,
        ERarelity.Epic => row.Epic,
        _ => row.Legendary,
    };

    // Pets and avatars: a rarity rolled at the current level of the kind's table, then one of that rarity at random.
    private List<int> DrawCollectionIds(Dictionary<int, IGachaLevelInfo> levels, int amount, Func<ERarelity, int> pickIdByRarity)
    {
        var row = levels[CurrentGachaLevel];
        TDebug.Log("뽑기 확률 : " + row);
        var rarities = MakeRarityPicker(row);
        var ids = new List<int>(amount);
        for (var i = 0; i < amount; i++)
        {
            ids.Add(pickIdByRarity(rarities.GetNextItem()));
        }

        return ids;
    }

    private static void Fill<T>(Dictionary<int, IGachaLevelInfo> infos, IReadOnlyList<T> rows)
        where T : IGachaLevelInfo
    {
        infos.Clear();
        foreach (var row in rows)
        {
            infos[row.ID] = row;
        }
    }
}
