namespace Platform.Engine.UI;

/// <summary>A component that knows how big its object's content wants to be (text, a sprite, a group's children).</summary>
public interface ILayoutSource
{
    /// <summary>Called bottom-up each layout, after the children were measured.</summary>
    LayoutSizes MeasureContent(RectLayout self);
}
