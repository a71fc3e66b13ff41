namespace Platform.Engine.Input;

/// <summary>A component that wants to know when the pointer that went down on this object (or a child) came up, wherever it is now. The nearest such component from the hit object up its parents gets it.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData data);
}
