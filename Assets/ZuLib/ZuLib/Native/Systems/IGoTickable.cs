namespace ZuLib.Native;

/// <summary>Receives the hub's per-frame object tick.</summary>
public interface IGoTickable
{
    void OnGoTick(float deltaTimeSec);
}
