namespace Platform.Engine.Rendering;

/// <summary>
/// A component drawn in canvas pixels after all cameras (a UI canvas), in ascending <see cref="SortOrder"/>.
/// Registered automatically while the component is active and enabled.
/// </summary>
public interface IScreenLayer
{
    int SortOrder { get; }

    /// <summary>Draws in canvas pixels (<see cref="DrawContext.Camera"/> is null); called only when a GPU is present.</summary>
    void DrawScreen(DrawContext context);
}
