/*
 * Simulates day after day of play and returns the measurements as a PacingReport. One
 * HarnessProcess, one GemPlan and the report last the whole run, while the scene and both scripted
 * players are rebuilt each day from the saved row. Within a day, Play steps fixed frames and lets
 * the players act at intervals, after which Observe copies progress into the report. The loops
 * read their stop level back from that report, so Observe also decides when the run ends.
 */
using Gorun.Native;

namespace Gorun.Harness.Pacing;

/// <summary>
/// Plays a new player through the real models for days of sessions: each day one session of the stated hours on
/// the headless main scene, saved at its end, then the rest of the day away (the next session's time-away reward
/// pays it). Records when each stage boss falls.
/// </summary>
public static class PacingRun
{
    /// <summary>
    /// Equal to the scene's fixed step, so each frame runs exactly one fixed step of the hero.
    /// </summary>
    private const float FrameSec = HeadlessMainScene.FixedStepSec;
    private const double DecideEverySec = 5;

    public static PacingReport Play(PacingOptions options, Action<string>? progress = null)
    {
        ArgumentNullException.ThrowIfNull(options);
        // The seed is static state, so it is set before the process and the first scene exist.
        ZuLib.Native.TRandom.Seed = options.Seed;
        var report = new PacingReport();
        var start = new DateTime(2026, 3, 2, 1, 0, 0, DateTimeKind.Utc);
        using var process = new HarnessProcess(start);
        process.SignUp("pacer" + options.Seed.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var totalPlaySec = 0d;
        var gems = new GemPlan();
        for (var day = 1; day <= options.Days && report.FinalLevel < options.StopAtLevel; day++)
        {
            if (day > 1)
            {
                // The clock moves before the restart, so the reopened service logs in and loads
                // the save on the new day: day 3 starts 48 hours after the start.
                process.Clock.UtcNow = start.AddDays(day - 1);
                process.Restart();
            }

            process.StartFromTitle();
            using (var scene = new HeadlessMainScene(process))
            {
                scene.TapsPerSecond = options.TapsPerSecond;
                var player = new ScriptedPlayer(scene, gems);
                var collector = new CollectionPlayer(scene, report);
                // The time-away reward raises its gold right after it replays the time into the forms.
                var awaitingOfflineGold = false;
                scene.Game.OfflineTimeSecPassed += _ => awaitingOfflineGold = true;
                scene.Game.RewardGold += gold =>
                {
                    // Only the first gold after the time-away event counts; clearing the flag
                    // keeps later gold of the session out of the total.
                    if (awaitingOfflineGold)
                    {
                        awaitingOfflineGold = false;
                        report.OfflineGold += gold;
                        report.OfflineGoldByDay[day] = gold;
                    }
                };

                var sessionSec = options.HoursPerDay * 3600;
                // Played time starts at 0 in each scene, so the first frame already decides, then
                // the marks are 5 s, 10 s and so on.
                var nextDecision = 0d;
                // FinalLevel changes only in Observe, so reaching the stop level ends the session
                // at the next decision, not on the exact frame.
                while (scene.PlayedSec < sessionSec && report.FinalLevel < options.StopAtLevel)
                {
                    scene.Frame(FrameSec);
                    if (scene.PlayedSec >= nextDecision)
                    {
                        nextDecision += DecideEverySec;
                        player.Decide();
                        collector.Decide((totalPlaySec + scene.PlayedSec) / 3600);
                        Observe(scene, report, day, totalPlaySec + scene.PlayedSec);
                    }
                }

                totalPlaySec += scene.PlayedSec;
                scene.Save();
                var p = scene.Player;
                var r = scene.Record;
                var pets = scene.Resolve<PetManager>();
                var avatars = scene.Resolve<AvatarManager>();
                progress?.Invoke(string.Format(
                    System.Globalization.CultureInfo.InvariantCulture,
                    "day {0}: level {1}, attack {2}/{3}/{4}/{5}, chances {6}/{7}/{8}, weapon {9}, accessory {10}, study attack {11} speed {12}, average hit {13:0.##e+0}, gems {14}, pets {15}, avatar {16} (level {17}), gold/silver thread {18}/{19}",
                    day, r.MaxMonsterLevel, p.BaseAttackLevel, p.AttackLevelHook, p.AttackLevelKick, p.AttackLevelSlash, p.ChanceLevelHook, p.ChanceLevelKick,
                    p.ChanceLevelSlash, r.InventoryDto.UsingWeaponID, r.InventoryDto.UsingAcceID, r.Study_PhysicalUpLv, r.Study_SpeedUpLv, scene.Damage.CalcAverageDamage(),
                    p.Gem, string.Join("/", pets.GetPetsInSlot().Select(x => x.ID)), avatars.UsingAvatar.ID, avatars.GetAvatarLv(), p.GoldThread, p.SilverThread));
            }

            // Set after each finished day, so a run that stops early reports the days played, not
            // the days asked for.
            report.Days = day;
        }

        report.PlayHours = totalPlaySec / 3600;
        return report;
    }

    private static void Observe(HeadlessMainScene scene, PacingReport report, int day, double playSec)
    {
        var level = scene.Record.MaxMonsterLevel;
        // Walks every level opened since the last look, so a jump from 9 to 12 still records 10,
        // 11 and 12.
        for (var l = report.FinalLevel + 1; l <= level; l++)
        {
            report.LevelDays.TryAdd(l, day);
            // Opening a stage's first level means the boss one level below fell; with 10 levels a
            // stage, level 11 records boss 10.
            if (l > 1 && (l - 1) % HuntingStages.LevelsPerStage == 0)
            {
                report.StageBosses.TryAdd(l - 1, (playSec / 3600, day));
            }
        }

        report.FinalLevel = Math.Max(report.FinalLevel, level);
        report.PeakGold = Math.Max(report.PeakGold, scene.Player.Gold);
        // Holds until the last stage's first level opens, after which this peak stays frozen while
        // PeakGold goes on rising.
        if (level <= (HuntingStages.StageCount - 1) * HuntingStages.LevelsPerStage)
        {
            report.PeakGoldBeforeLastStage = Math.Max(report.PeakGoldBeforeLastStage, scene.Player.Gold);
        }
    }
}
