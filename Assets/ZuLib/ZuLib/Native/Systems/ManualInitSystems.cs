namespace ZuLib.Native;

/// <summary>A system the runner initialises once, in the order systems were added.</summary>
public interface ManualInitSystems : ISystem
{
    void Initialize();
}
