/*
 * Turns the arguments into an AppOptions record and hands it to GameLauncher. Run declares the
 * options, and bad input is caught in two ways: custom parsers built on Parsed or Refuse check a
 * value while converting it, and validators check the converted value or a pair of options. Both
 * only record errors on the parse result, so several faults can be reported together. Run prints
 * them and returns 2 before the launch action can start. Describe goes the other way and renders
 * chosen options as a single line of text.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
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
        // The validator is attached after construction because its lambda reads the option itself,
        // which a variable cannot do inside its own initialiser.
        game.Validators.Add(r =>
        {
            // An absent option gives null and passes; a name must be a key of
            // SceneCatalog.GameScenes, and the message lists those keys, so a newly added game is
            // accepted and listed without a change here.
            if (r.GetValue(game) is { } name && !SceneCatalog.GameScenes.ContainsKey(name))
            {
                r.AddError($"--game must be one of {string.Join(", ", SceneCatalog.GameScenes.Keys)} (got \"{name}\").");
            }
        });
        var dev = new Option<bool>("--dev") { Description = "Developer mode (the game behaves as inside the editor)." };
        var frames = WholeNumber("--frames", "Run N frames, then exit.", 1, int.MaxValue, "--frames must be a whole number from 1 up.");
        // The range test also refuses NaN, since comparisons with it are false. The invariant
        // culture makes "0.5" valid on every machine and "0,5" an error.
        var fixedDt = new Option<float?>("--fixed-dt")
        {
            Description = "Advance the clock by S seconds every frame.",
            CustomParser = r => Parsed<float>(r, "--fixed-dt must be a number of seconds above 0 and at most 1.", text =>
                float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s > 0f && s <= 1f ? s : (float?)null),
        };
        var seed = WholeNumber("--seed", "Seed the shared random source.", int.MinValue, int.MaxValue, "--seed must be a whole number.");
        var input = new Option<FileInfo?>("--input") { Description = "Play a script of timed pointer, key and text events." };
        var screenshot = new Option<ScreenshotRequest?>("--screenshot")
        {
            Description = "Write a PNG of the window at frame FRAME (default: the last one): PATH[@FRAME].",
            CustomParser = r =>
            {
                // ScreenshotRequest.Parse reports bad text with a FormatException; catching it
                // here turns its message into an ordinary usage error instead of letting it escape
                // from the parse.
                try
                {
                    return r.Tokens.Count == 1 ? ScreenshotRequest.Parse(r.Tokens[0].Value) : Refuse<ScreenshotRequest>(r, "--screenshot can be given once.");
                }
                catch (FormatException e)
                {
                    return Refuse<ScreenshotRequest>(r, e.Message);
                }
            },
        };
        var dataDir = new Option<DirectoryInfo?>("--data-dir") { Description = "Keep saves, settings and logs in DIR." };
        var backendDb = new Option<FileInfo?>("--backend-db") { Description = "Keep the embedded backend's store in FILE." };
        var serviceTime = new Option<string?>("--service-time") { Description = "Start the embedded backend's clock at TIME (e.g. 2026-12-28T04:30:00+09:00; no zone means Korea time)." };
        serviceTime.Validators.Add(r =>
        {
            // The text is parsed only to check it; the option keeps the string, and the action
            // below parses it again for the value.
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
        // Unlike --fixed-dt, zero is accepted here, and both ends of 0 to 600 are included.
        var adSeconds = new Option<float?>("--ad-seconds")
        {
            Description = "Length of a rewarded video in seconds.",
            CustomParser = r => Parsed<float>(r, "--ad-seconds must be a number of seconds from 0 to 600.", text =>
                float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s >= 0f && s <= 600f ? s : (float?)null),
        };
        // Only an existing file at this path is refused. A folder that does not exist yet passes.
        dataDir.Validators.Add(r =>
        {
            if (r.GetValue(dataDir) is { } dir && File.Exists(dir.FullName))
            {
                r.AddError($"--data-dir {dir.FullName} is a file, not a folder.");
            }
        });
        // A folder is refused here, but a missing script file passes this check.
        input.Validators.Add(r =>
        {
            if (r.GetValue(input) is { } file && Directory.Exists(file.FullName))
            {
                r.AddError($"--input {file.FullName} is a folder, not a script file.");
            }
        });
        backendDb.Validators.Add(r =>
        {
            if (r.GetValue(backendDb) is { } file && Directory.Exists(file.FullName))
            {
                r.AddError($"--backend-db {file.FullName} is a folder, not a store file.");
            }
        });

        // An option is recognised only if it is in this list. A new one also needs a property in
        // AppOptions and a line in the action below.
        var root = new RootCommand("Gorun: an idle clicker RPG and four small games.")
        {
            scene, game, dev, frames, fixedDt, seed, input, screenshot, dataDir, backendDb, serviceTime, adResult, adSeconds,
        };
        // This rule sits on the root command because it compares two options; each is valid alone.
        root.Validators.Add(r =>
        {
            if (r.GetValue(scene) is not null && r.GetValue(game) is not null)
            {
                r.AddError("Use --scene or --game, not both.");
            }

        });
        // The lambda runs only from Invoke, after the error check, so the values read here have
        // passed their parsers and validators. For ServiceTime and AdResult a failed TryParse
        // therefore means the option was not given, and it becomes null. Paths are passed on as
        // full paths, independent of later changes of the working folder.
        root.SetAction(result => GameLauncher.Run(new AppOptions
        {
            Scene = result.GetValue(scene),
            Game = result.GetValue(game),
            Dev = result.GetValue(dev),
            Frames = result.GetValue(frames),
            FixedDeltaTime = result.GetValue(fixedDt),
            Seed = result.GetValue(seed),
            InputScriptPath = result.GetValue(input)?.FullName,
            Screenshot = result.GetValue(screenshot),
            DataDirectory = result.GetValue(dataDir)?.FullName,
            BackendDatabasePath = result.GetValue(backendDb)?.FullName,
            ServiceTime = ServiceTimeText.TryParse(result.GetValue(serviceTime), out var at) ? at : null,
            AdResult = StandInAdOptions.TryParseMode(result.GetValue(adResult), out var mode) ? mode : null,
            AdSeconds = result.GetValue(adSeconds),
        }));

        var parsed = root.Parse(args);
        // Errors are handled before Invoke so that the library's own error output does not replace
        // these lines.
        if (parsed.Errors.Count > 0)
        {
            // A usage error is one line per fault and exit code 2, never a help dump or a stack trace.
            foreach (var error in parsed.Errors)
            {
                Console.Error.WriteLine(error.Message);
            }

            Console.Error.WriteLine("See --help for the options.");
            return 2;
        }

        return parsed.Invoke();
    }

    /// <summary>
    /// Builds an int option whose bounds are both inclusive. AllowLeadingSign permits "-5" but no
    /// spaces or thousands separators, and a number too big for int fails TryParse, so it gets the
    /// same message as one out of range.
    /// </summary>
    private static Option<int?> WholeNumber(string name, string description, int min, int max, string message) => new(name)
    {
        Description = description,
        CustomParser = r => Parsed(r, message, text =>
            int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) && n >= min && n <= max ? n : (int?)null),
    };

    // One value per option: a repeated option or a value outside its range is a usage error naming the option.
    private static T? Parsed<T>(ArgumentResult r, string message, Func<string, T?> parse)
        where T : struct
    {
        // This must come before Tokens[0] is read: a repeated option can bring two tokens, and the
        // count has to be exactly one.
        if (r.Tokens.Count != 1)
        {
            r.AddError($"{ArgumentName(r)} can be given once.");
            return null;
        }

        var value = parse(r.Tokens[0].Value);
        // Null from the parse function means refused, whether the text was malformed or out of
        // range. For "--frames 0" the message ends with (got "0").
        if (value is null)
        {
            r.AddError(message + $" (got \"{r.Tokens[0].Value}\")");
        }

        return value;
    }

    /// <summary>
    /// Records the error and returns null, so a parser can refuse a value inside a single
    /// expression. It serves class results, where Parsed serves structs.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult r, string message)
        where T : class
    {
        r.AddError(message);
        return null;
    }

    /// <summary>
    /// The argument's parent is the option it belongs to, whose name includes the dashes; without
    /// such a parent the argument's own name is used.
    /// </summary>
    private static string ArgumentName(ArgumentResult r) => (r.Parent as OptionResult)?.Option.Name ?? r.Argument.Name;

    /// <summary>
    /// Unset options become null and are filtered out, so Dev with Frames 60 gives "dev frames=60".
    /// Numbers use the invariant culture, keeping the text the same on every machine. The data
    /// folder, backend store and ad options are not part of the line.
    /// </summary>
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
