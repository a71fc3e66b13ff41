using System.Diagnostics.CodeAnalysis;

namespace Gorun.Native;

[SuppressMessage("Naming", "CA1720:Identifier contains type name", Justification = "Lengths are named by their size.")]
public enum EStepLength
{
    Short = 0,
    Mid = 1,
    Long = 2,
}

[SuppressMessage("Naming", "CA1720:Identifier contains type name", Justification = "Lengths are named by their size.")]
public enum EWaveLength
{
    Short = 0,
    Mid = 1,
    Long = 2,
}

/// <summary>One wave of the runner track: its step, its length and the monster level its monsters show.</summary>
public sealed class DGWave(EStepLength stepLength, int monsterId, EWaveLength waveLength)
{
    public EStepLength StepLength { get; } = stepLength;

    public int MonsterId { get; } = monsterId;

    public EWaveLength WaveLength { get; } = waveLength;
}

public enum ERunnerState
{
    Running = 0,
    Punching = 1,
    Kicking = 2,
    FlyKicking = 3,
}
