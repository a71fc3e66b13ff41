namespace ZuLib.Native;

/// <summary>A system the runner cleans up once a frame, after every Execute, in the order systems were added.</summary>
public interface ICleanupSystem : ISystem
{
    void Cleanup();
}
