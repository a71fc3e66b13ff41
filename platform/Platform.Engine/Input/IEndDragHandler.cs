namespace Platform.Engine.Input;

/// <summary>A component that wants to know when the pointer dragging this object came up. The nearest such component from the hit object up its parents gets it.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData data);
}
