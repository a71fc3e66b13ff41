/*
 * Sets its object's position on each update from the engine clock and the start position, so no
 * rounding error builds up between frames.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;

namespace ZuLib.EngineSide;

/// <summary>A background that scrolls left forever, wrapping every <see cref="tileWidth"/> units.</summary>
public sealed class Done_BGScroller : Component
{
    private Vector2 _startPosition;

    public float scrollSpeed { get; set; } = 1f;

    public float tileWidth { get; set; } = 10f;

    protected override void OnStarted() => _startPosition = Owner.LocalPosition;

    protected override void OnUpdate(float deltaSeconds)
    {
        if (tileWidth <= 0f)
        {
            return;
        }

        var travelled = (float)(Runtime.Clock.Time * scrollSpeed % tileWidth);
        // The remainder takes the sign of scrollSpeed: at time 12, speed -1 and width 10 it is -2,
        // which becomes 8.
        if (travelled < 0f)
        {
            travelled += tileWidth;
        }

        Owner.LocalPosition = _startPosition - new Vector2(travelled, 0f);
    }
}
