namespace Platform.Engine.Input;

/// <summary>A component that wants to know when the pointer went down on this object or a child. The nearest such component from the hit object up its parents gets it.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData data);
}
