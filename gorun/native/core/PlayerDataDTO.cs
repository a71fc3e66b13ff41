namespace Gorun.Native;

/// <summary>
/// The whole save record of the shipped game, written to the server as one JSON object. The fields
/// are serialised in declaration order under their own names, so their order and names are the
/// stored format: add new fields at the end, never rename one. Every text field holds null or
/// digits only (dates as "yyyyMMddHHmmss"), because the transport strips the quotes.
/// </summary>
public class PlayerDataDTO
{
    public AchievementDTO AchievementDTO = new();
    public int BaseAttackLevel = 1;
    public int CritLevel = 1;
    public int CritPercentLevel = 1;
    public int MaxMonsterLevel = 1;
    public int HuntingMonsterLevel = 1;
    public int Gem;
    public double Gold;
    public int ChallangeTicket;
    public int FriendBuffTicket;
    public int GoldBonusLevel = 1;
    public bool HasNewbiePack;
    public int AttackLevel_Hook = 1;
    public int ChanceLevel_Hook = 1;
    public InventoryDTO InventoryDto = new();
    public RootBoxDto RootBoxDto = new();
    public HeroFormDTO HeroFormDto = new();
    public int AttackLevel_Kick = 1;
    public int ChanceLevel_Kick = 1;
    public int AttackLevel_Slash = 1;
    public int ChanceLevel_Slash = 1;
    public int MaxStage = 1;
    public int HuntingStage = 1;
    public int Study_CritUpLv = 1;
    public int Study_MonsterHealthDownLv = 1;
    public int Study_GemUpLv = 1;
    public int Study_GoldUpLv = 1;
    public int Study_PhysicalUpLv = 1;
    public int Study_SpeedUpLv = 1;
    public float AttackSpeed = 1f;
    public int TotalGotGem;
    public int TotalUsedGem;
    public int CouponUseCount;
    public int ChatTypeCount;
    public int CafeOpenCount;
    public int ShopOpenCount;

    /// <summary>Monster level to kill count; a level present with 0 was met but not killed.</summary>
    public Dictionary<int, int> KilledMonsterDic = new();

    public int TotalGachaCountWeapon;
    public int TotalGachaCountAcce;
    public int TotalGachaCountPet;
    public int TotalGachaCountAvatar;
    public int TotalGachaCount;
    public int TotalGachaExp;
    public double TotalPlayTimeSec;
    public List<int> SeenScenario = new();
    public int TotalSession;
    public int SeenSThreadAdToday;
    public int SeenGemAdToday;

    /// <summary>Server time of the last rewarded video, "yyyyMMddHHmmss", or null.</summary>
    public string? LastAdShowDateTime;

    /// <summary>Highest damage of one hit, without the friendship buff.</summary>
    public double MaxDamageRecord = 1;

    /// <summary>Server time of the last save, in seconds since the zero date-time.</summary>
    public double LastSavedTimeSec;

    public int PotionBerserk;
    public int PotionHeroism;
    public DdakjiDTO ddakjiDto = new();
    public AvatarInvenDTO AvatarInvenDto = new();
    public PetCageDTO PetCageDto = new();
    public int GoldThread;
    public int SilverThread;
    public int TotalAOptRollCount;
    public int TotalUsedGoldThread;

    /// <summary>Silver thread ever spent; what the thread merge spends is not counted.</summary>
    public int TotalUsedSilverThread;

    public DailyStampDTO DailyStampDTO = new();
    public DailyGainDTO DailyGainDTO = new();

    /// <summary>
    /// Reads a record text, quoted or as the transport delivers it (no quotes). Properties the record
    /// lacks keep their constructor values; unknown ones are ignored; an unreadable text throws.
    /// </summary>
    public static PlayerDataDTO FromJson(string json)
    {
        IDebug.Assert(!string.IsNullOrEmpty(json), "json != ''");
        var record = SaveRecordJson.Deserialize<PlayerDataDTO>(json);

        // A stored inventory or stash that breaks its rules fails here, so nothing built on it is ever saved back.
        record.InventoryDto.CheckRules();
        record.RootBoxDto.CheckRules();
        return record;
    }

    /// <summary>The record as one compact JSON object.</summary>
    public string ToJson() => SaveRecordJson.Serialize(this);
}
