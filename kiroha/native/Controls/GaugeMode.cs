namespace Kiroha.Native;

/// <summary>The one-button launch: the angle sweeps until the press, the power fills until the release.</summary>
public enum GaugeMode
{
    Stop = 0,
    Angling = 1,
    Powering = 2,
}
