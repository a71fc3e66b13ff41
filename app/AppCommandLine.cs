using System.CommandLine;
using System.Globalization;
using Platform.Engine.Hosting;
using ZuLib.Network;

namespace Gorun.Desktop;

/// <summary>The command line: parses the options (see README.md) and starts the game with them.</summary>
internal static class AppCommandLine
{
    public static int Run(string[] args)
    {
        var scene = new Option<string?>("--scene") { Description = "Start in the named scene." };
        var game = new Option<string?>("--game") { Description = "Start one of the small games." };
        game.AcceptOnlyFromAmong([.. SceneCatalog.GameScenes.Keys]);
        var dev = new Option<bool>("--dev") { Description = "Developer mode (the game behaves as inside the editor)." };
        var frames = new Option<int?>("--frames") { Description = "Run N frames, then exit." };
        frames.Validators.Add(r =>
        {
            if (r.GetValue(frames) is < 1)
            {
                r.AddError("--frames must be 1 or more.");
            }
        });
        var fixedDt = new Option<float?>("--fixed-dt") { Description = "Advance the clock by S seconds every frame." };
        fixedDt.Validators.Add(r =>
        {
            if (r.GetValue(fixedDt) is { } s && (s <= 0f || s > 1f || float.IsNaN(s)))
            {
                r.AddError("--fixed-dt must be above 0 and at most 1 second.");
            }
        });
        var seed = new Option<int?>("--seed") { Description = "Seed the shared random source." };
        var input = new Option<FileInfo?>("--input") { Description = "Play a script of timed pointer, key and text events." };
        var screenshot = new Option<string?>("--screenshot") { Description = "Write a PNG of the window at frame FRAME (default: the last one): PATH[@FRAME]." };
        var dataDir = new Option<DirectoryInfo?>("--data-dir") { Description = "Keep saves, settings and logs in DIR." };
        var backendDb = new Option<FileInfo?>("--backend-db") { Description = "Keep the embedded backend's store in FILE." };
        var serviceTime = new Option<string?>("--service-time") { Description = "Start the embedded backend's clock at TIME (e.g. 2026-12-28T04:30:00+09:00; no zone means Korea time)." };
        serviceTime.Validators.Add(r =>
        {
            if (r.GetValue(serviceTime) is { } text && !ServiceTimeText.TryParse(text, out _))
            {
                r.AddError("--service-time must be a date and time such as 2026-12-28T04:30:00+09:00.");
            }
        });
        var adResult = new Option<string?>("--ad-result") { Description = "Rewarded videos: play, finish, skip, fail or nofill." };
        adResult.Validators.Add(r =>
        {
            if (r.GetValue(adResult) is { } text && !StandInAdOptions.TryParseMode(text, out _))
            {
                r.AddError("--ad-result must be play, finish, skip, fail or nofill.");
            }
        });
        var adSeconds = new Option<float?>("--ad-seconds") { Description = "Length of a rewarded video in seconds." };
        adSeconds.Validators.Add(r =>
        {
            if (r.GetValue(adSeconds) is { } s && !(s >= 0f && s <= 600f))
            {
                r.AddError("--ad-seconds must be between 0 and 600.");
            }
        });

        var root = new RootCommand("Gorun: an idle clicker RPG and four small games.")
        {
            scene, game, dev, frames, fixedDt, seed, input, screenshot, dataDir, backendDb, serviceTime, adResult, adSeconds,
        };
        root.Validators.Add(r =>
        {
            if (r.GetValue(scene) is not null && r.GetValue(game) is not null)
            {
                r.AddError("Use --scene or --game, not both.");
            }

            if (r.GetValue(screenshot) is { } shot)
            {
                try
                {
                    ScreenshotRequest.Parse(shot);
                }
                catch (FormatException e)
                {
                    r.AddError(e.Message);
                }
            }
        });
        root.SetAction(result => GameLauncher.Run(new AppOptions
        {
            Scene = result.GetValue(scene),
            Game = result.GetValue(game),
            Dev = result.GetValue(dev),
            Frames = result.GetValue(frames),
            FixedDeltaTime = result.GetValue(fixedDt),
            Seed = result.GetValue(seed),
            InputScriptPath = result.GetValue(input)?.FullName,
            Screenshot = result.GetValue(screenshot) is { } shot ? ScreenshotRequest.Parse(shot) : null,
            DataDirectory = result.GetValue(dataDir)?.FullName,
            BackendDatabasePath = result.GetValue(backendDb)?.FullName,
            ServiceTime = ServiceTimeText.TryParse(result.GetValue(serviceTime), out var at) ? at : null,
            AdResult = StandInAdOptions.TryParseMode(result.GetValue(adResult), out var mode) ? mode : null,
            AdSeconds = result.GetValue(adSeconds),
        }));

        return root.Parse(args).Invoke();
    }

    internal static string Describe(AppOptions o) => string.Join(
        ' ',
        new[]
        {
            o.Scene is null ? null : "scene=" + o.Scene,
            o.Game is null ? null : "game=" + o.Game,
            o.Dev ? "dev" : null,
            o.Frames is { } f ? "frames=" + f.ToString(CultureInfo.InvariantCulture) : null,
            o.FixedDeltaTime is { } dt ? "fixed-dt=" + dt.ToString(CultureInfo.InvariantCulture) : null,
            o.Seed is { } s ? "seed=" + s.ToString(CultureInfo.InvariantCulture) : null,
            o.InputScriptPath is null ? null : "input=" + o.InputScriptPath,
            o.ServiceTime is { } t ? "service-time=" + t.ToString("O", CultureInfo.InvariantCulture) : null,
            o.Screenshot is null ? null : "screenshot=" + o.Screenshot.Path + (o.Screenshot.Frame is { } at ? "@" + at.ToString(CultureInfo.InvariantCulture) : string.Empty),
        }.Where(p => p is not null));
}
