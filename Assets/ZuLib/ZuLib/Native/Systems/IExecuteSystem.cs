namespace ZuLib.Native;

/// <summary>A system the runner executes once a frame, in the order systems were added.</summary>
public interface IExecuteSystem : ISystem
{
    void Execute();
}
