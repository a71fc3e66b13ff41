using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;

namespace Platform.Engine.Hosting;

/// <summary>
/// Draws a scene onto the canvas: each camera in depth order (its clear colour, its renderables in sort order,
/// then its post-render hook), then the screen layers in sort order. The canvas is filled once: with the first
/// camera's clear colour when it has one, else with the background.
/// </summary>
internal sealed class SceneRenderer
{
    private readonly DrawContext _context;
    private readonly List<Camera2D> _cameras = [];
    private readonly List<IScreenLayer> _layers = [];
    private readonly RenderList _renderList = new();

    public SceneRenderer(DrawContext context) => _context = context;

    public void Draw(Scene scene, Color background)
    {
        scene.GetCameras(_cameras);
        _context.ClearCanvas(_cameras.Count > 0 && _cameras[0].ClearColor is { } first ? first : background);
        for (var i = 0; i < _cameras.Count; i++)
        {
            var camera = _cameras[i];
            if (i > 0 && camera.ClearColor is { } clear)
            {
                _context.ClearCanvas(clear);
            }

            // Meshes test depth among themselves within one camera's pass.
            _context.Device.Clear(ClearOptions.DepthBuffer, Color.Transparent, 1f, 0);
            scene.BuildRenderList(camera, _renderList);
            _context.Begin(camera);
            for (var r = 0; r < _renderList.Count; r++)
            {
                _renderList[r].Draw(_context);
            }

            camera.RaisePostRender(_context);
            _context.End();
        }

        scene.GetScreenLayers(_layers);
        if (_layers.Count > 0)
        {
            _context.Begin(null);
            for (var i = 0; i < _layers.Count; i++)
            {
                _layers[i].DrawScreen(_context);
            }

            _context.End();
        }

        _cameras.Clear();
        _layers.Clear();
    }
}
