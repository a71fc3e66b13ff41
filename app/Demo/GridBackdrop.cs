/*
 * Subscribes a draw callback to the camera found on enabling and removes it on disabling, so the
 * grid is drawn only while the component is enabled. Without a camera it does nothing.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;

namespace Gorun.Desktop.Demo;

/// <summary>Draws a faint world grid through its camera's post-render hook, over everything the camera drew.</summary>
internal sealed class GridBackdrop : Component
{
    private static readonly Color Line = Color.White * 0.035f;
    private Camera2D? _camera;

    protected override void OnEnabled()
    {
        _camera = GetComponent<Camera2D>();
        if (_camera is not null)
        {
            _camera.PostRender += Draw;
        }
    }

    protected override void OnDisabled()
    {
        if (_camera is not null)
        {
            // Uses the stored camera, so the handler leaves the same object it was added to.
            _camera.PostRender -= Draw;
        }
    }

    private static void Draw(Camera2D camera, DrawContext context)
    {
        // Seven vertical lines, one unit apart, each running from -7 to 7.
        for (var x = -3; x <= 3; x++)
        {
            context.DrawWorldLine(new Vector2(x, -7f), new Vector2(x, 7f), Line, 1f);
        }

        for (var y = -6; y <= 6; y++)
        {
            context.DrawWorldLine(new Vector2(-4f, y), new Vector2(4f, y), Line, 1f);
        }
    }
}
