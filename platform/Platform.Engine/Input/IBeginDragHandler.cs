namespace Platform.Engine.Input;

/// <summary>A component that wants to know when the pointer that went down here moved past the drag threshold. The nearest such component from the hit object up its parents gets it.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData data);
}
