namespace Kiroha.Native;

/// <summary>An open special-move chance: the next hit by this kind within the time left opens the prompt.</summary>
public class SpRemainSec
{
    public SpRemainSec(LandObjectType landObjectType, float defaultSPRemainSec)
    {
        LandObjectType = landObjectType;
        RemainSec = defaultSPRemainSec;
    }

    public LandObjectType LandObjectType { get; }

    public float RemainSec { get; private set; }

    public void DecreaseSec(float delta) => RemainSec -= delta;
}
