using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;

namespace Platform.Engine.Input;

/// <summary>
/// A component that takes pointer presses before the world (a UI canvas). Live layers are asked in descending
/// <see cref="SortOrder"/>; the first that returns an object gets the press, and the world behind it does not.
/// Registered automatically while the component is active and enabled.
/// </summary>
public interface IPointerLayer
{
    /// <summary>Higher is nearer the player (asked first).</summary>
    int SortOrder { get; }

    /// <summary>The deepest object under <paramref name="canvasPoint"/> that blocks the pointer, or null to let it through.</summary>
    SceneObject? HitTest(Vector2 canvasPoint);
}
