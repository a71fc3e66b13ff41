using System.CommandLine;
using Gorun.Harness.Pacing;
using Platform.Core.Logging;

// ./play sim [--days D] [--hours-per-day H] [--seed S]: a scripted new player on the real models, headless.
var days = new Option<int>("--days") { Description = "days of play", DefaultValueFactory = _ => 30 };
var hours = new Option<double>("--hours-per-day") { Description = "hours of play a day", DefaultValueFactory = _ => 2 };
var seed = new Option<int>("--seed") { Description = "seed of the shared random source", DefaultValueFactory = _ => 1 };
var root = new RootCommand("How long the game takes a scripted player: stage bosses, stage ratios and peak gold.") { days, hours, seed };
root.SetAction(parse =>
{
    // The game's own log lines would bury the milestones.
    EngineLog.Sink = new SilentLogSink();
    var options = new PacingOptions { Days = parse.GetValue(days), HoursPerDay = parse.GetValue(hours), Seed = parse.GetValue(seed) };
    Console.WriteLine($"a player tapping {options.TapsPerSecond} times a second, {options.HoursPerDay} h a day for {options.Days} days, seed {options.Seed}");
    Console.WriteLine(ScriptedPlayer.Rules);
    var report = PacingRun.Play(options, Console.WriteLine);
    Console.Write(report.Describe());
    return 0;
});
return root.Parse(args).Invoke();
