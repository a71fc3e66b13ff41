namespace Platform.Engine.Input;

/// <summary>A component that wants to know when the pointer went down and came up on this object (or a child) without dragging it. The nearest such component from the hit object up its parents gets it.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData data);
}
