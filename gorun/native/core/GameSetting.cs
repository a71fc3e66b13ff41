using Newtonsoft.Json;

namespace Gorun.Native;

/// <summary>
/// The balance constants of the shipped game. The defaults are the live values; each scene's installer
/// builds one and hands it out by injection. Nothing changes a constant after construction; only the
/// pause flag moves while the game runs.
/// </summary>
public sealed class GameSetting
{
    // Save timers, in seconds of play.
    public float AutoSaveTermSec = 120f;
    public float BackupSaveTermSec = 300f;

    // Currency caps.
    public double MaxGoldCap = 1e200;
    public int MaxGemCap = 100000000;
    public int GoldThreadCap = 100000;
    public int SilverThreadCap = 10000;
    public int MaxPotionCap = 1000000;
    public int FriendBuffTickecktCap = 1000;

    // Rewarded videos.
    public int GemAmountByAdReward = 1000;
    public int SilverThreadAmountByAdReward = 10;
    public float RewardAdTermSec = 900f;
    public int AttackPowerBuffByADMultiplier = 50;
    public int MaxGemAdShow = 30;
    public int MaxSilverThreadAdShow = 30;

    // Hunting and bosses.
    public int MaxMonsterLevel = 239;
    public double BossHPMultiplier = 6;
    public float BossAttackSec = 7f;
    public float StageBossAttackSec = 60f;
    public float NextMonsterGenDelaySec = 0.5f;
    public int RootAmountBoss = 10;
    public int TodomeBoxAmount = 300;
    public float RootDropPercentNormalMop = 0.08f;

    // Damage factors of the attack types: the factor at level 1 and its step per level.
    public int HookDMGMultiplierAtLv1 = 2;
    public int HookDMGMultiplierByLV = 1;
    public int KickDMGMultiplierAtLv1 = 4;
    public int KickDMGMultiplierByLV = 1;
    public int SlashDMGMultiplierAtLv1 = 8;
    public int SlashDMGMultiplierByLV = 1;

    // Hero motion and the battle field.
    public float DefaultAttackMotionSec = 0.4f;
    public float ScrollDistanceWhenHeroMove = 300f;

    // Hero forms.
    public float BerserkChargeSecDefault = 180f;
    public float HeroismChargeSecDefault = 2700f;
    public float BerserkUsingSecDefault = 30f;
    public float HeroismUsingSecDefault = 900f;
    public int MaxBerserkLV = 500;
    public int MaxHeroismLV = 200;

    // Upgrades and equipment.
    public int MaxHeroUpgradeCap = 350000;
    public int MaxStudyLvCap = 10000;
    public int StudyUpgradePriceGem = 100;
    public int ProudeItemEquipLevel = 48;

    // Draws: the highest draw level and the gem prices of 1, 50 and 200 draws. GachaPriceWeapon50 is also the least gem balance at which a draw may start.
    public int MaxGachaLv = 5;
    public int GachaPriceWeapon1 = 100;
    public int GachaPriceWeapon50 = 3000;
    public int GachaPriceWeapon200 = 12000;
    public int GachaPriceAcce1 = 100;
    public int GachaPriceAcce50 = 3000;
    public int GachaPriceAcce200 = 12000;
    public int GachaPricePet1 = 1000;
    public int GachaPricePet50 = 30000;
    public int GachaPricePet200 = 120000;
    public int GachaPriceAvatar1 = 1000;
    public int GachaPriceAvatar50 = 50000;
    public int GachaPriceAvatar200 = 200000;

    /// <summary>The gem price of a draw of 1, 50 or 200 (any other amount is priced as 200).</summary>
    public int GetGachaPrice(EGachaType type, int amount) => (type, amount) switch
    {
        (EGachaType.weapon, 1) => GachaPriceWeapon1,
        (EGachaType.weapon, 50) => GachaPriceWeapon50,
        (EGachaType.weapon, _) => GachaPriceWeapon200,
        (EGachaType.acce, 1) => GachaPriceAcce1,
        (EGachaType.acce, 50) => GachaPriceAcce50,
        (EGachaType.acce, _) => GachaPriceAcce200,
        (EGachaType.pet, 1) => GachaPricePet1,
        (EGachaType.pet, 50) => GachaPricePet50,
        (EGachaType.pet, _) => GachaPricePet200,
        (EGachaType.avatar, 1) => GachaPriceAvatar1,
        (EGachaType.avatar, 50) => GachaPriceAvatar50,
        (EGachaType.avatar, _) => GachaPriceAvatar200,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    // Collections.
    public int MaxRollAvatarOption = 50;
    public int Tier1AchiveLv = 5000;
    public int Tier2AchiveLv = 10000;

    // Online services.
    public int DailyBonusGemAmount = 500;
    public int TutorialBonusGemAmount = 500;
    public int FriendBuffTicketHour = 6;
    public double FriendBuffTicketPower = 500;
    public float FriendBuffFetchTermSec = 60f;
    public float RankRefreshTermSec = 61f;
    public float RankSaveTermSec = 62f;
    public int CrewMakeNeededLv = 100;
    public int CrewMakeGemPrice = 100000;

    // Engine.
    public int TargetFrameRate = 60;

    /// <summary>True only inside the unit-test set-up, where services skip what needs a live backend.</summary>
    public bool IsUnitTestMode;

    /// <summary>While set, the frame tick raises neither Tick nor GoTick; the paused time is never delivered later.</summary>
    public bool IsGamePaused { get; set; }

    /// <summary>The active scene's balance setting (see <see cref="CurrentGameSetting"/>), or a default between scenes.</summary>
    public static GameSetting Current { get; set; } = new();

    /// <summary>
    /// A setting read from a JSON file: the defaults, with each property of the file's object overwriting
    /// the member of that name. The game itself does not call this.
    /// </summary>
    public static GameSetting LoadGameSettingFromFile(string fileFullPath)
    {
        if (!File.Exists(fileFullPath))
        {
            throw new FileNotFoundException("file not found! " + fileFullPath, fileFullPath);
        }

        var text = File.ReadAllText(fileFullPath);
        try
        {
            var setting = new GameSetting();
            JsonConvert.PopulateObject(text, setting, new JsonSerializerSettings { Culture = System.Globalization.CultureInfo.InvariantCulture });
            return setting;
        }
        catch (JsonException e)
        {
            throw new InvalidDataException("settings file " + fileFullPath + " is not a valid settings object: " + e.Message, e);
        }
    }
}
