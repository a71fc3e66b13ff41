using Microsoft.Xna.Framework;

namespace Platform.Engine.Hosting;

/// <summary>How the window host runs: title, first scene and the automation switches.</summary>
public sealed class HostOptions
{
    public string Title { get; init; } = "Gorun";

    /// <summary>The scene loaded once the graphics device exists.</summary>
    public required string StartScene { get; init; }

    /// <summary>Seconds per frame instead of real time; the loop then runs as fast as it can (automation).</summary>
    public float? FixedDeltaTime { get; init; }

    /// <summary>Run this many frames, then exit.</summary>
    public int? MaxFrames { get; init; }

    public ScreenshotRequest? Screenshot { get; init; }

    /// <summary>Scripted input, asked for its events before every frame.</summary>
    public InputScriptPlayer? Script { get; init; }

    /// <summary>Colour of the bars around the canvas and behind cameras that do not clear.</summary>
    public Color Background { get; init; } = new(12, 14, 20);

    /// <summary>Called after every frame's update (settings flush and the like).</summary>
    public Action<EngineRuntime>? AfterFrame { get; init; }
}
