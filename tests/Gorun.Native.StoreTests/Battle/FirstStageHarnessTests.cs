using Gorun.Harness;
using Gorun.Native.Tests.SaveRoad.Support;

namespace Gorun.Native.Tests.Battle;

/// <summary>A new player, headless, from the opening past the first stage boss into a second session's time-away message.</summary>
[Collection(SaveRoadCollection.Name)]
public sealed class FirstStageHarnessTests : IDisposable
{
    private static readonly DateTime Start = new(2026, 3, 2, 3, 0, 0, DateTimeKind.Utc);
    private readonly HarnessProcess _process = new(Start);

    public FirstStageHarnessTests()
    {
        ZuLib.Native.TRandom.Seed = 16;
        PlayerData.IsDevelopMode = false;
        _process.SignUp("hunter1");
        _process.StartFromTitle();
    }

    [Fact]
    public void NewPlayer_ClearsTheFirstStage_AndTheNextSessionTellsOfTheTimeAway()
    {
        using (var scene = new HeadlessMainScene(_process))
        {
            // The opening plays first and holds the hunt.
            Assert.Equal(["Opening"], scene.EpisodesPlayed);
            scene.Run(1);
            Assert.Null(scene.Monsters.CurrentMonsterRef);
            scene.Story.PlayToEnd();

            // Chapter title, tutorial, then the teacher's gift: gems only once its button is pressed.
            Assert.True(scene.RunUntil(() => scene.Alerts.Count > 0, 3));
            Assert.Equal(["1화 중독"], scene.ChapterTitles);
            Assert.Equal(0, scene.Player.Gem);
            Assert.True(scene.Confirm("3000보석"));
            Assert.Equal(3000, scene.Player.Gem);

            // Plain kills of level 1 with the starting hero pay gold.
            Assert.True(scene.RunUntil(() => scene.Player.GetKillCounts(Row(1)) >= 3, 30));
            Assert.True(scene.Player.Gold > 0);

            // The player buys damage with gold and calls the bosses up to the stage boss.
            scene.Game.Notify_RewardGold(1e150);
            scene.Resolve<HeroUpgradeManager>().TryHeroUpgradeAsPossible(EHeroUpgrade.BaseAttack);
            while (scene.Record.MaxMonsterLevel < 40)
            {
                var level = scene.Record.MaxMonsterLevel;
                Assert.True(scene.Game.Notify_RequestCallBoss());
                Assert.True(scene.RunUntil(() => scene.Record.MaxMonsterLevel > level, 7), "boss " + level + " was not beaten in time");
            }

            // The stage boss: its episode first, then 200 capped hits inside 60 s under the attack-speed video.
            scene.Game.Notify_RewardShowAd(EAdRewardType.AttackSpeed, 600);
            Assert.True(scene.Game.Notify_RequestCallBoss());
            var boss = scene.Monsters.CurrentMonsterRef!;
            Assert.True(boss.IsStageBoss);
            Assert.Equal("AddictPre", scene.EpisodesPlayed[^1]);
            scene.Story.PlayToEnd();
            var boxesBefore = scene.BoxesRequested;
            Assert.True(scene.RunUntil(() => boss.HP <= 0, 60), "the stage boss stood after its clock");
            Assert.True(scene.Monsters.BossAttackRemainSec > 0);

            // Finishing phase: 300 boxes, the next level and stage written at its start, the death 5.1 s after.
            Assert.True(scene.RunUntil(() => scene.EpisodesPlayed[^1] == "AddictAfter", 30));
            Assert.Equal(300 + 10, scene.BoxesRequested - boxesBefore);
            scene.Story.PlayToEnd();
            Assert.Equal(41, scene.Record.MaxMonsterLevel);
            Assert.Equal(2, scene.Record.MaxStage);
            Assert.Equal(1, scene.Record.HeroFormDto.BerserkLV);
            Assert.True(scene.RunUntil(() => scene.ChapterTitles[^1] == "2화 정의" && scene.Monsters.CurrentMonsterRef?.LV == 41, 3));
            Assert.True(scene.Save());
        }

        // Eight hours later: the next session hands out the time away after 2 s.
        _process.Clock.Advance(TimeSpan.FromHours(8));
        _process.Restart();
        _process.StartFromTitle();
        using var second = new HeadlessMainScene(_process);
        Assert.Equal(["2화 정의"], second.ChapterTitles);
        second.IsPressing = false;
        Assert.True(second.RunUntil(() => second.Offline.IsGiven, 3));
        var message = Assert.Single(second.Alerts).Message;
        Assert.StartsWith("28800 초 동안 자리를 비운 사이에 '", message, StringComparison.Ordinal);
        Assert.Contains("48000마리 사냥했습니다.", message, StringComparison.Ordinal);
        // Pet 1, slotted by every new save, collects a fifth of the hunt while away.
        Assert.Contains("(총 수집효율 : 20.00%)", message, StringComparison.Ordinal);
        Assert.True(second.Forms.IsBerserkFullCharged);
    }

    public void Dispose() => _process.Dispose();

    private static MonsterTemplate Row(int level) => TemplateDic.MonsterTemplateDic.GetTemplate(level)!;
}
