/*
 * Pays the daily and tutorial gem bonuses through RegularRewardFlow on a world with a settable
 * Korean clock. Each NewScene call builds a fresh flow over the same hub, game and setting, as a
 * restart would, so a repeated claim has to be recognised without the earlier flow's fields. Gems,
 * modals and saves show what was paid, and the backend rows show what was recorded.
 */
using Gorun.Native.Tests.SaveRoad.Support;

namespace Gorun.Native.Tests.Online;

[Collection(SaveRoadCollection.Name)]
public sealed class DailyBonusTests : IDisposable
{
    private readonly OnlineWorld _world = new();

    public void Dispose() => _world.Dispose();

    private RegularRewardFlow NewScene() => new(_world.Scene.Hub, _world.Scene.Game, _world.Scene.Setting);

    [Fact]
    public void Bonus_IsPaidOnceAKoreanDay_AndAgainAfterKoreanMidnight()
    {
        var resets = 0;
        _world.Scene.Game.ResetSilverThreadAdCount += () => resets++;

        _world.At(2026, 3, 10, 23, 59);
        NewScene().CheckDailyBonus();
        _world.At(2026, 3, 10, 23, 59);
        NewScene().CheckDailyBonus();
        Assert.Equal((500, 1, 1), (_world.Gem, resets, _world.Saves));
        Assert.Equal("일일 로그인 보상으로 500 보석을  받았습니다", Assert.Single(_world.Modals));

        // Only two minutes later, but a new Korean date: the calendar day counts, not 24 hours.
        _world.At(2026, 3, 11, 0, 1);
        NewScene().CheckDailyBonus();

        Assert.Equal((1000, 2, 2), (_world.Gem, resets, _world.Saves));
        // The second claim reuses the account's row, while the log gains one row per payment.
        Assert.Single(_world.Backend.ReadMine(RegularRewardFlow.RegularRewardTableName));
        _world.Backend.Drain();
        Assert.Equal(2, _world.Backend.GameLogs("RegularReward").Count);
    }

    [Fact]
    public void RefusedClaimWrite_ShowsTheError_AndGrantsNothing()
    {
        // Makes the insert of the claim row fail. No gems, reset or save may follow, so the claim
        // has to be stored before the bonus is paid.
        _world.Backend.Sql("CREATE TRIGGER refuse_bonus BEFORE INSERT ON rows WHEN NEW.table_name = 'RegularReward' BEGIN SELECT RAISE(ABORT, 'disk full'); END;");
        var resets = 0;
        _world.Scene.Game.ResetSilverThreadAdCount += () => resets++;

        NewScene().CheckDailyBonus();

        Assert.Equal((0, 0, 0), (_world.Gem, resets, _world.Saves));
        Assert.StartsWith("bro failed. ", Assert.Single(_world.Modals), StringComparison.Ordinal);

        // Once the store takes writes again, the next start pays the day's bonus once.
        _world.Backend.Sql("DROP TRIGGER refuse_bonus;");
        NewScene().CheckDailyBonus();
        NewScene().CheckDailyBonus();
        Assert.Equal(500, _world.Gem);
    }

    [Fact]
    public void TutorialBonus_IsPaidOncePerAccount_BesideTheDailyOne()
    {
        var flow = NewScene();
        flow.CheckDailyBonus();

        flow.OnTutorialReward();
        NewScene().OnTutorialReward();

        // 500 from the daily bonus and 500 from the tutorial; the second flow's tutorial call adds
        // nothing.
        Assert.Equal(1000, _world.Gem);
        Assert.Contains("튜토리얼 선생님에게 500 보석을 받았습니다.", _world.Modals);
        var row = Assert.Single(_world.Backend.ReadMine(RegularRewardFlow.RegularRewardTableName));
        Assert.NotNull(row[RegularRewardFlow.LogInBonusKey]);
        Assert.NotNull(row[RegularRewardFlow.TutorialBonusKey]);
    }
}
