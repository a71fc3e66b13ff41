namespace Platform.Engine.Hosting;

/// <summary>Measured cost of recent frames (milliseconds of real time), smoothed, for on-screen display.</summary>
public sealed class FrameStats
{
    private const float Smoothing = 0.1f;

    /// <summary>CPU time of the last <see cref="EngineRuntime.Step"/>, smoothed.</summary>
    public float UpdateMilliseconds { get; private set; }

    /// <summary>CPU time of the last draw, smoothed (0 without a GPU).</summary>
    public float DrawMilliseconds { get; private set; }

    /// <summary>Draw calls of the last drawn frame (0 without a GPU).</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Frames per second of real time, smoothed (0 until the host measured it).</summary>
    public float FramesPerSecond { get; private set; }

    internal void AddUpdate(float milliseconds) => UpdateMilliseconds = Blend(UpdateMilliseconds, milliseconds);

    internal void AddDraw(float milliseconds, int drawCalls)
    {
        DrawMilliseconds = Blend(DrawMilliseconds, milliseconds);
        DrawCalls = drawCalls;
    }

    internal void AddFrameInterval(float seconds)
    {
        if (seconds > 0f)
        {
            FramesPerSecond = FramesPerSecond <= 0f ? 1f / seconds : Blend(FramesPerSecond, 1f / seconds);
        }
    }

    private static float Blend(float old, float sample) => old <= 0f ? sample : old + ((sample - old) * Smoothing);
}
