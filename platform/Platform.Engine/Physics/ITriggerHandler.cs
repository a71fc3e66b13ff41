namespace Platform.Engine.Physics;

/// <summary>
/// Implemented by a component that wants to know when a trigger collider on its object and another
/// collider start and stop overlapping. Both objects of the pair are told, after the physics step.
/// </summary>
public interface ITriggerHandler
{
    /// <summary><paramref name="other"/> began to overlap a trigger of this pair.</summary>
    void OnTriggerEnter(Collider own, Collider other);

    /// <summary>The overlap ended: the colliders parted, or one was switched off or destroyed.</summary>
    void OnTriggerExit(Collider own, Collider other);
}
