namespace Platform.Core.Injection;

/// <summary>
/// Per-frame work of a bound service: the scene calls <see cref="Tick"/> once a frame, in binding order, from the
/// first frame after its start-up hooks ran and its components started. A bound service that implements it is made
/// at Build and ticked; like the start-up hooks it needs no contract of its own.
/// </summary>
public interface ITickable
{
    void Tick();
}
