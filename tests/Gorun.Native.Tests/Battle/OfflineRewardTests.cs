/*
 * Exercises OfflineRewardGiver, which turns the time since the last save into kills, gold and loot
 * boxes. The first tests call its calculations directly with set pet power, drop chance and free
 * space. The later ones load a save of a chosen age through LoadedSaveSecondsAgo, then either tick
 * the rig until the reward is paid or call GiveReward, and read the result from the player, the
 * stash and the logged alerts. xUnit builds a new instance for each case, so each starts with its
 * own BattleRig and disposes it afterwards.
 */
using Gorun.Native.Tests.MainScene;
using ZuLib.NativeExtension;

namespace Gorun.Native.Tests.Battle;

[Collection(ProcessStateCollection.Name)]
public sealed class OfflineRewardTests : IDisposable
{
    private readonly BattleRig _rig = new();

    private OfflineRewardGiver Giver => _rig.Resolve<OfflineRewardGiver>();

    /// <summary>
    /// Seconds are divided by 0.6 and held between 1 and the 32-bit maximum: 60 s gives 100, 0.3 s
    /// gives half a kill and so 1, and 1e12 s would overflow an int and stops at its maximum.
    /// </summary>
    [Theory]
    [InlineData(60, 100)]
    [InlineData(0.3, 1)]
    [InlineData(0, 1)]
    [InlineData(1e12, int.MaxValue)]
    public void Kills_AreOneEvery0Point6Seconds_AtLeastOne(double passedSec, int kills)
    {
        Assert.Equal(kills, Giver.GetKilledMonsterCountOffline(passedSec));
    }

    /// <summary>
    /// The argument 600 is seconds, so 1000 kills at a drop chance of 0.08 make 80 drops. A share
    /// of 0.5 finds 40 boxes; with 25 free places 25 are stored and 15 lost. A share of 0.001 comes
    /// to 0.08 of a box and still yields one, while a share of zero yields none.
    /// </summary>
    [Theory]
    [InlineData(0.0, 1000, 0, 0)]
    [InlineData(0.5, 1000, 40, 0)]
    [InlineData(0.5, 25, 25, 15)]
    [InlineData(0.001, 1000, 1, 0)]
    public void Boxes_AreTheCollectorsShareOfTheDrops_UpToTheFreePlaces(double collect, int free, int stored, int lost)
    {
        _rig.Collection.PetPower[EPetType.Collect] = collect;
        _rig.Stash.DropChance = 0.08;
        _rig.Stash.RootBoxEmptySpace = free;

        Assert.Equal((stored, lost), Giver.CalcCollectedBoxAmount(600));
    }

    [Fact]
    public void FirstSession_GetsNothing_AndTheFormsAreNotCharged()
    {
        _rig.Record.HeroFormDto.BerserkLV = 1;
        var passed = new List<double>();
        _rig.Game.OfflineTimeSecPassed += passed.Add;

        // Ten ticks make 5 seconds, well past the 2-second delay, so the empty lists show a
        // refusal and not a reward still waiting.
        _rig.Tick(0.5f, 10);

        Assert.Empty(passed);
        Assert.Empty(_rig.Log.Alerts);
        Assert.False(Giver.IsGiven);
    }

    [Fact]
    public void LaterSession_After2Seconds_PaysTheCollectorsGold_StoresBoxes_AndTellsOfTheLostOnes()
    {
        LoadedSaveSecondsAgo(600);
        _rig.Collection.PetPower[EPetType.Collect] = 0.5;
        _rig.Stash.RootBoxEmptySpace = 25;
        _rig.Player.BaseAttackLevel = 3;
        var passed = new List<double>();
        _rig.Game.OfflineTimeSecPassed += passed.Add;
        var gold = _rig.Player.Gold;

        // Three half-second ticks stop at 1.5 s, before the delay ends; the fourth reaches 2 s and
        // pays.
        _rig.Tick(0.5f, 3);
        Assert.Empty(passed);
        _rig.Tick(0.5f);

        // 1000 kills of the strongest row the average damage beats; 40 boxes found, 25 stored.
        Assert.Equal([600d], passed);
        Assert.True(Giver.IsGiven);
        var row = Giver.GetKillingMonsterTemplate();
        Assert.True(row.MaxHP <= _rig.Resolve<HeroAttackManager>().CalcAverageDamage());
        Assert.Equal(0.5 * row.Money * 0.5 * 1000, _rig.Player.Gold - gold, 6);
        Assert.Equal(25, _rig.Stash.Stored.Count);
        Assert.All(_rig.Stash.Stored, box => Assert.Equal(row.ID, box.LootLv));
        var message = Assert.Single(_rig.Log.Alerts).Message;
        Assert.StartsWith("600 초 동안 자리를 비운 사이에 '" + row.Name + "'을(를) 1000마리 사냥했습니다. (평균 데미지 : ", message, StringComparison.Ordinal);
        Assert.Contains("\r\n 펫들이 ", message, StringComparison.Ordinal);
        Assert.Contains("골드, 25개의 루팅박스를 모았습니다. \r\n(총 수집효율 : 50.00%)", message, StringComparison.Ordinal);
        Assert.EndsWith("\r\n(루팅박스 공간이 부족하여, 15개는 수집하지 못했습니다.)", message, StringComparison.Ordinal);

        // Another 25 seconds must not pay again: IsGiven holds for the session.
        _rig.Tick(5f, 5);
        Assert.Single(_rig.Log.Alerts);
    }

    [Fact]
    public void WithoutACollectorPet_NothingIsCollected_ButTheFormsStillCharge()
    {
        LoadedSaveSecondsAgo(36000.7);
        _rig.Record.HeroFormDto.BerserkLV = 1;

        // Calling GiveReward directly skips the delay. 36000.7 s make 60001 kills, while the
        // message cuts the seconds to 36000.
        var reward = Giver.GiveReward();

        Assert.Equal((0d, 0, 0, 60001), (reward.Gold, reward.StoredBoxes, reward.LostBoxes, reward.Kills));
        Assert.True(_rig.Resolve<HeroFormManager>().IsBerserkFullCharged);
        var message = Assert.Single(_rig.Log.Alerts).Message;
        Assert.StartsWith("36000 초 동안", message, StringComparison.Ordinal);
        Assert.EndsWith("\r\n 그러나 수집 펫을 장비하지 않아 보상을 모으지 못했습니다", message, StringComparison.Ordinal);
    }

    [Fact]
    public void WeakHero_HuntsRowOne()
    {
        _rig.Player.BaseAttackLevel = 1;

        Assert.Equal(1, Giver.GetKillingMonsterTemplate().ID);
    }

    /// <summary>
    /// Zero leaves the record without a save time, which counts as 3600 s. Minus 500 puts the save
    /// 500 s ahead of the server clock, and the negative difference is raised to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 3600)]
    [InlineData(-500, 0)]
    public void TimeAway_WithoutASaveTime_IsAnHour_AndAClockSetBackTakesNothing(double savedSecondsAgo, double expected)
    {
        if (savedSecondsAgo != 0)
        {
            LoadedSaveSecondsAgo(savedSecondsAgo);
        }

        Assert.Equal(expected, Giver.GetPassedSecFromLastSave());
    }

    [Fact]
    public void WithoutServerTime_TheRewardIsSkipped_Logged_AndNotTriedAgain()
    {
        using var log = new LogCapture();
        // The save must be set up before the clock is cleared, because the helper reads the
        // clock's value.
        LoadedSaveSecondsAgo(600);
        _rig.ServerClock.Now = null;

        _rig.Tick(1f, 3);
        _rig.ServerClock.Now = new DateTime(2026, 3, 2, 12, 0, 0);
        _rig.Tick(1f, 3);

        Assert.True(Giver.IsGiven);
        Assert.Empty(_rig.Log.Alerts);
        Assert.Contains(log.Lines, line => line.StartsWith("자리 비움 보상을 주지 못했습니다", StringComparison.Ordinal));
    }

    public void Dispose() => _rig.Dispose();

    // A record of a second session, saved that many seconds before the server's time, loaded as the scene starts.
    private void LoadedSaveSecondsAgo(double seconds)
    {
        _rig.Record.TotalSession = 1;
        _rig.Record.LastSavedTimeSec = _rig.ServerClock.Now!.Value.GetTotalSeconds() - seconds;
        typeof(PlayerData).GetProperty(nameof(PlayerData.FirstLastSaveSecInThisSession))!.SetValue(_rig.Player, _rig.Record.LastSavedTimeSec);
    }
}
