using Platform.Core.Injection;
using ZuLib.Native;

namespace Kiroha.Native;

/// <summary>One ground character as data: its running number, kind and place on the ground line.</summary>
public class LandObject
{
    [Inject]
    public KHEventManager _KHEventManager = null!;

    public int ID { get; private set; }

    public LandObjectType LandObjectType { get; private set; }

    public TVector3 SpawnPosition { get; private set; }

    /// <summary>
    /// Whether the hero can still touch it: a character reacts once, so the first contact switches it off.
    /// </summary>
    public bool IsColliderEnabled { get; set; } = true;

    public CollideType CollideType => GetCollideType();

    public void Init(TVector3 spawnPosition, int id, LandObjectType landObjectType)
    {
        SpawnPosition = spawnPosition;
        ID = id;
        LandObjectType = landObjectType;
        IsColliderEnabled = true;
    }

    public CollideType GetCollideType() => LandObjectTable.GetCollideType(LandObjectType);

    public CollideBoostType GetCollideBoostType() => LandObjectTable.GetCollideBoostType(LandObjectType);

    public float GetDegree() => LandObjectTable.GetDegree(GetCollideType());

    public TColor GetColor() => LandObjectTable.GetColor(LandObjectType);

    public override string ToString() => $"LandObject {ID} {LandObjectType} at {SpawnPosition.X}";

    /// <summary>The container's factory; each record comes from a plain constructor call with its hub filled in.</summary>
    public sealed class Factory : Factory<LandObject>
    {
    }
}
