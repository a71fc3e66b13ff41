using Platform.Engine.Scenes;

namespace Platform.Engine.UI;

/// <summary>Clips the drawing of its object's children to its rectangle (scissor), and their pointer hits alike.</summary>
public sealed class Mask : Component
{
}
