using Platform.Engine.Scenes;

namespace ZuLib.EngineSide;

/// <summary>Sets the engine's target frame rate when its scene places it.</summary>
public sealed class FPSSetter : Component
{
    public int targetFPS { get; set; } = 60;

    protected override void OnCreated() => Runtime.TargetFrameRate = targetFPS;
}
