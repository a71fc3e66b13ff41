using Platform.Engine.Hosting;
using ZuLib.Network;

namespace Gorun.Desktop;

/// <summary>What the command line asked for. <see cref="Seed"/> is handed on to the random sources of the game.</summary>
public sealed record AppOptions
{
    /// <summary>Scene to start in (--scene), or null for the default.</summary>
    public string? Scene { get; init; }

    /// <summary>Small game to start (--game tap|dice|launch|flags), or null.</summary>
    public string? Game { get; init; }

    /// <summary>Developer build behaviour (--dev): ProcessSettings.IsEditor.</summary>
    public bool Dev { get; init; }

    /// <summary>Frames to run before exiting (--frames), or null to run until closed.</summary>
    public int? Frames { get; init; }

    /// <summary>Seconds of game time per frame (--fixed-dt), or null for real time.</summary>
    public float? FixedDeltaTime { get; init; }

    /// <summary>Seed of the random sources (--seed), or null for one taken from the clock.</summary>
    public int? Seed { get; init; }

    /// <summary>Input script file (--input), or null.</summary>
    public string? InputScriptPath { get; init; }

    /// <summary>Screenshot to write (--screenshot PATH[@FRAME]), or null.</summary>
    public ScreenshotRequest? Screenshot { get; init; }

    /// <summary>Folder for saves, settings and logs (--data-dir), or null for the user's data folder.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Store file of the embedded backend (--backend-db), or null for the setting or the data folder.</summary>
    public string? BackendDatabasePath { get; init; }

    /// <summary>Where the embedded backend's clock starts (--service-time), running on from there; null for the real time.</summary>
    public DateTimeOffset? ServiceTime { get; init; }

    /// <summary>Forced outcome of the rewarded-video stand-in (--ad-result), or null for the stored setting.</summary>
    public StandInAdMode? AdResult { get; init; }

    /// <summary>Length of a stand-in rewarded video in seconds (--ad-seconds), or null for the stored setting.</summary>
    public float? AdSeconds { get; init; }
}
