using Platform.Engine.Input;
using Platform.Engine.Rendering;

namespace Platform.Engine.Scenes;

/// <summary>The scene's drawables, cameras and pointer targets in the order drawing and hit-testing need them.</summary>
public sealed partial class Scene
{
    /// <summary>Live cameras in ascending depth (ties: enable order) into <paramref name="results"/> (cleared first).</summary>
    public void GetCameras(List<Camera2D> results)
    {
        results.Clear();
        for (var i = 0; i < _cameras.Count; i++)
        {
            if (_cameras[i] is Camera2D camera)
            {
                var at = results.Count;
                while (at > 0 && results[at - 1].Depth > camera.Depth)
                {
                    at--;
                }

                results.Insert(at, camera);
            }
        }
    }

    /// <summary>The first live camera by depth, or null: where world input and world text go by default.</summary>
    public Camera2D? MainCamera
    {
        get
        {
            Camera2D? best = null;
            for (var i = 0; i < _cameras.Count; i++)
            {
                if (_cameras[i] is Camera2D camera && (best is null || camera.Depth < best.Depth))
                {
                    best = camera;
                }
            }

            return best;
        }
    }

    /// <summary>Live screen layers in ascending sort order (ties: enable order) into <paramref name="results"/> (cleared first).</summary>
    public void GetScreenLayers(List<IScreenLayer> results)
    {
        results.Clear();
        for (var i = 0; i < _screenLayers.Count; i++)
        {
            if (_screenLayers[i] is IScreenLayer layer)
            {
                var at = results.Count;
                while (at > 0 && results[at - 1].SortOrder > layer.SortOrder)
                {
                    at--;
                }

                results.Insert(at, layer);
            }
        }
    }

    /// <summary>Live pointer layers nearest first: descending sort order, later-enabled first among equals.</summary>
    internal void GetPointerLayers(List<IPointerLayer> results)
    {
        results.Clear();
        for (var i = _pointerLayers.Count - 1; i >= 0; i--)
        {
            if (_pointerLayers[i] is IPointerLayer layer)
            {
                var at = results.Count;
                while (at > 0 && results[at - 1].SortOrder < layer.SortOrder)
                {
                    at--;
                }

                results.Insert(at, layer);
            }
        }
    }

    /// <summary>The pointer area drawn on top under a world point, as seen by <paramref name="camera"/>.</summary>
    internal PointerArea? HitWorld(Camera2D camera, Microsoft.Xna.Framework.Vector2 worldPoint)
    {
        PointerArea? best = null;
        int bestLayer = 0, bestOrder = 0;
        for (var i = 0; i < _pointerAreas.Count; i++)
        {
            if (_pointerAreas[i] is not PointerArea area || !camera.IsVisible(area.Owner) || !area.Contains(worldPoint))
            {
                continue;
            }

            area.GetSortKey(out var layer, out var order);
            // Later slots were enabled later and draw later among equals, so they win ties.
            if (best is null || layer > bestLayer || (layer == bestLayer && order >= bestOrder))
            {
                best = area;
                bestLayer = layer;
                bestOrder = order;
            }
        }

        return best;
    }

    /// <summary>Fills <paramref name="list"/> with what <paramref name="camera"/> draws, in draw order: by layer, then far to near, then order.</summary>
    public void BuildRenderList(Camera2D camera, RenderList list)
    {
        list.Clear();
        for (var i = 0; i < _renderables.Count; i++)
        {
            if (_renderables[i] is { } component && camera.IsVisible(component.Owner))
            {
                list.Add((IWorldRenderable)component, component.Owner.WorldDepth, i);
            }
        }

        list.Sort();
    }
}
