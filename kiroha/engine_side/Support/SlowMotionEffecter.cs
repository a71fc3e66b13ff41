using Platform.Engine.Scenes;

namespace Kiroha.EngineSide;

/// <summary>The engine's time-scale switch, for sequences or controls to call.</summary>
public sealed class SlowMotionEffecter : Component
{
    public const float SlowScale = 0.2f;

    public void SlowSpeed() => Runtime.Clock.TimeScale = SlowScale;

    public void NormalSpeed() => Runtime.Clock.TimeScale = 1f;
}
