namespace Platform.Engine.Rendering;

/// <summary>
/// A component drawn in world space by every camera that sees its object, in ascending
/// (<see cref="SortingLayer"/>, <see cref="SortingOrder"/>), ties in the order they were enabled.
/// Registered automatically while the component is active and enabled.
/// </summary>
public interface IWorldRenderable
{
    int SortingLayer { get; }

    int SortingOrder { get; }

    /// <summary>Draws through <see cref="DrawContext.Camera"/>; called only when a GPU is present.</summary>
    void Draw(DrawContext context);
}
