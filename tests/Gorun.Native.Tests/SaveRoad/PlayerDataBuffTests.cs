/*
 * Exercises the live player state: ad buffs, the newbie pack, sessions, the damage record and the
 * accessors over the saved record. Each test builds a PlayerScene, acts on its Game, Hub or
 * Player, and then reads the Player, the Record or the Log. Some values, such as Gem, live in the
 * Player and reach the Record only when ToJson runs, while others, such as TotalSession, show in
 * the Record at once, so it matters which of the two a test reads.
 */
using Gorun.Native.Tests.SaveRoad.Support;
using ZuLib.Native;

namespace Gorun.Native.Tests.SaveRoad;

/// <summary>
/// xUnit does not run the tests of one collection in parallel with each other, which matters
/// because the start-up test reads static state on SaveLoadManager.
/// </summary>
[Collection(SaveRoadCollection.Name)]
public class PlayerDataBuffTests : OfflineStart
{
    [Fact]
    public void VideoBuff_StartsAtItsSeconds_RunsDownWithTicks_AndEndsAtZero()
    {
        var scene = new PlayerScene();

        scene.Game.Notify_RewardShowAd(EAdRewardType.AttackPower, 10f);
        scene.Hub.Raise_Tick(4f);
        Assert.True(scene.Player.HasBuff(EAdRewardType.AttackPower));
        Assert.Equal(6f, scene.Player.GetBuffRemainSec(EAdRewardType.AttackPower));
        // The ad's own remaining time still reads 10 after a tick of 4: it is kept apart from the
        // buff, and this tick does not run it down.
        Assert.Equal(10f, scene.Player.AdRemainData.GetAdRemainSec(EAdRewardType.AttackPower));

        scene.Hub.Raise_Tick(7f);
        Assert.False(scene.Player.HasBuff(EAdRewardType.AttackPower));
        Assert.Equal(0f, scene.Player.GetBuffRemainSec(EAdRewardType.AttackPower));
        // Ticks of 4 and 7 seconds overshoot the 10 and leave a raw -1, which GetBuffRemainSec
        // reports as 0. The expired buff stays in the list, so an entry in Buffs does not mean an
        // active buff; ask HasBuff.
        Assert.Equal(-1f, scene.Player.GetBuffOrNull(EAdRewardType.AttackPower)!.RemainSec);
        Assert.Single(scene.Player.Buffs);
    }

    [Fact]
    public void SecondGemVideo_SetsTheBuffToTheFullTerm_AndGrantsAgain()
    {
        var scene = new PlayerScene();

        scene.Game.Notify_RewardShowAd(EAdRewardType.Gem, 120f);
        scene.Hub.Raise_Tick(100f);
        scene.Game.Notify_RewardShowAd(EAdRewardType.Gem, 120f);

        // The result is 900, neither the 120 passed in nor a sum with the time left, and the list
        // still holds one entry.
        Assert.Equal(900f, scene.Player.GetBuffRemainSec(EAdRewardType.Gem));
        Assert.Single(scene.Player.Buffs);
        Assert.Equal(2000, scene.Player.Gem);
        // A GotGem line ends with the amount and then the new balance, so the two grants read 1000
        // 1000 and 1000 2000.
        Assert.Equal(2, scene.Log.Lines.Count(l => l == "GotGem AdShow 1000 1000" || l == "GotGem AdShow 1000 2000"));
    }

    [Fact]
    public void SilverThreadVideo_GrantsItsThreadForTheAd()
    {
        var scene = new PlayerScene();

        scene.Game.Notify_RewardShowAd(EAdRewardType.SilverThread, 900f);

        Assert.Equal(10, scene.Player.SilverThread);
        Assert.Contains("GotSilverThread Ad 10 10", scene.Log.Lines);
        Assert.Equal(900f, scene.Player.AdRemainData.GetAdRemainSec(EAdRewardType.SilverThread));
    }

    [Fact]
    public void NewbiePack_GrantsItsGems_ThenTellsTheBanner_AndHoldsEveryBuffWithoutTime()
    {
        var scene = new PlayerScene();
        scene.Log.Clear();

        scene.Game.Notify_ForceNewbiePackOn();

        Assert.True(scene.Player.HasNewbiePack());
        Assert.Equal(10_000, scene.Player.Gem);
        // The banner event has to come last, so that its listeners find the pack's gems already in
        // the balance.
        Assert.Equal("NewbiePackActivated", scene.Log.Lines[^1]);
        Assert.Contains("GotGem NewbiePack 10000 10000", scene.Log.Lines);
        foreach (var type in Enum.GetValues<EAdRewardType>())
        {
            Assert.True(scene.Player.HasBuff(type));
            // With the pack, 0 seconds left does not mean the buff is off, so the remaining time
            // cannot replace HasBuff.
            Assert.Equal(0f, scene.Player.GetBuffRemainSec(type));
        }
    }

    [Fact]
    public void FirstTick_StartsTheSession_OnceAndReportsIt()
    {
        var scene = new PlayerScene();
        // Setting the count after the scene is built works because the session is counted on the
        // first tick, not during start-up. Both ticks add to the play time: 0.25 + 0.5 = 0.75.
        scene.Record.TotalSession = 4;
        scene.Log.Clear();

        scene.Hub.Raise_Tick(0.25f);
        scene.Hub.Raise_Tick(0.5f);

        Assert.Equal(5, scene.Record.TotalSession);
        Assert.Equal([ "analytics Session TotalCount 5" ], scene.Log.Analytics);
        Assert.Equal(0.75, scene.Record.TotalPlayTimeSec, 6);
    }

    /// <summary>
    /// The hit is divided by the friend multiplier before it is compared and stored: 2000 / 2 =
    /// 1000. Reaching the threshold exactly is enough. The last row fits a float factor: 1.05f
    /// widens to 1.0499999523162842, so a record of 1000 is beaten at 1049.9999523162842, just
    /// under 1050.
    /// </summary>
    [Theory]
    [InlineData(1.0, 1.04, 1.0, 1.0)]
    [InlineData(1.0, 1.05, 1.0, 1.05)]
    [InlineData(1.0, 2000, 2.0, 1000)]
    [InlineData(1000, 1049.99, 1.0, 1000)]
    [InlineData(1000, 1049.9999523162842, 1.0, 1049.9999523162842)]
    public void MaxDamageRecord_MovesOnlyWhenAHitWithoutTheFriendBuffBeatsItByFivePercent(double record, double damage, double friendMul, double expected)
    {
        var scene = new PlayerScene();
        scene.Record.MaxDamageRecord = record;

        scene.Game.Notify_HeroDealtDamage(EAttackType.Kick, damage, friendMul);

        Assert.Equal(expected, scene.Player.GetMaxDamageRecord());
    }

    [Theory]
    [InlineData(-1.0, 1.0, "assert error! 0 또는 음수 데미지가 들어왔음. dmg = -1")]
    [InlineData(5.0, 0.5, "assert error! friendBuffMul >= 1, friendBuffMul = 0.5")]
    public void MaxDamageRecord_RefusesANegativeHitOrAShrinkingBuff(double damage, double friendMul, string message)
    {
        var scene = new PlayerScene();

        var e = Assert.Throws<TAssertException>(() => scene.Game.Notify_HeroDealtDamage(EAttackType.Jap, damage, friendMul));

        Assert.Equal(message, e.Message);
        // The asserts fire before the record is touched, so it keeps its starting value of 1.
        Assert.Equal(1, scene.Player.GetMaxDamageRecord());
    }

    [Fact]
    public void StartUp_OutsideTheTitleRoad_PlaysANewPlayersRecord_AndAnnouncesTheMainMode()
    {
        var scene = new PlayerScene();

        Assert.Equal(new PlayerDataDTO().ToJson(), scene.Player.ToJson());
        Assert.Equal(PlayerData.Default().ToJson(), SaveLoadManager.PlayerDataJson);
        Assert.Contains("ModeChange Main", scene.Log.Lines);
        Assert.Equal(1, scene.Player.BaseAttackLevel);
        Assert.Equal(-1, scene.Player.RankingTemp);
        Assert.False(SaveLoadManager.IsPlayingServerRecord);
    }

    [Fact]
    public void ToJson_CopiesTheLiveValuesIntoTheRecordFirst()
    {
        var scene = new PlayerScene();
        scene.Player.Gem = 77;
        scene.Player.AttackLevelSlash = 9;
        // The record still says 0 because assigning Player.Gem changes only the live value. ToJson
        // copies it over before writing, so code that reads such values from the record needs a
        // ToJson call first.
        Assert.Equal(0, scene.Record.Gem);

        var loaded = PlayerDataDTO.FromJson(scene.Player.ToJson());

        Assert.Equal(77, loaded.Gem);
        Assert.Equal(9, loaded.AttackLevel_Slash);
        Assert.Equal(77, scene.Record.Gem);
    }

    [Fact]
    public void RecordAccessors_ReadAndWriteTheRecord()
    {
        var scene = new PlayerScene();
        scene.Player.ChangeMonsterLevel(45);
        scene.Player.ChangeHuntingMonster(50);
        // 50 lies above the level of 45 just set, so the hunting level does not follow it; 41 lies
        // below and is taken.
        Assert.Equal(45, scene.Player.HuntingMonsterLevel);
        scene.Player.ChangeHuntingMonster(41);
        scene.Player.AddKilledMonsterInfo(41, 0);
        scene.Player.AddKilledMonsterInfo(41, 1);
        scene.Player.AddKilledMonsterInfo(41, 1);
        scene.Record.HuntingStage = 2;
        scene.Study.GoldMultiplier = 1.6;
        scene.Inventory.AcceGoldMultiplier = 2.5;

        Assert.Equal(41, scene.Player.HuntingMonsterLevel);
        Assert.Equal(2, scene.Player.GetKillCounts(new MonsterTemplate { ID = 41 }));
        Assert.True(scene.Player.IsUnlockedMonster(41));
        // Level 42 stays locked although 45 was reached, so the highest level alone does not
        // unlock a monster.
        Assert.False(scene.Player.IsUnlockedMonster(42));
        // Level 41 is the first of stage 2, with 40 levels to a stage: 41 - 40 = 1.
        Assert.Equal("2 스테이지 1/40", scene.Player.GetStageString());
        Assert.Equal(4.0, scene.Player.GetStudyAcceGoldMultiplier(), 10);
        Assert.Equal(7, scene.Player.GetTotalUpgradeLv());
        Assert.True(scene.Player.IsUserNeedCouponGuide());
    }

    [Fact]
    public void ActivateRootBox_WritesTheLevel_AndTellsTheStash()
    {
        var scene = new PlayerScene();
        scene.Log.Clear();

        scene.Player.ActivateRootBox(3);

        Assert.Equal(3, scene.Player.RootBoxDto.RootBoxExtendLv);
        Assert.Equal([ "RootboxSizeChanged", "RootStashInfoChanged" ], scene.Log.Lines);
    }
}
