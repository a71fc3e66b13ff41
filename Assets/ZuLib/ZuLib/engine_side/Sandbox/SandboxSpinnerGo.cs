namespace ZuLib.EngineSide.Sandbox;

/// <summary>A ticked object: it turns only while the hub's GoTick runs.</summary>
public sealed class SandboxSpinnerGo : BaseGo
{
    public float DegreesPerSecond { get; set; } = 90f;

    public int Ticks { get; private set; }

    public override void GoTick(float deltaTimeSec)
    {
        Ticks++;
        Owner.LocalRotation += DegreesPerSecond * deltaTimeSec;
    }

    public sealed class Factory : BaseGoFactory<SandboxSpinnerGo>
    {
    }
}
