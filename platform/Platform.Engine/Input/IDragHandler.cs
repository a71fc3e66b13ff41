namespace Platform.Engine.Input;

/// <summary>A component that wants to know when the pointer dragging this object moved. The nearest such component from the hit object up its parents gets it.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData data);
}
