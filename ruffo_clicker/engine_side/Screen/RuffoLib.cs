using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.Spatial;
using Platform.Engine.UI;
using RuffoClicker.script;
using ZuLib.Native;
using NativeLib = RuffoClicker.script.RuffoLib;

namespace RuffoClicker.EngineSide;

/// <summary>
/// The tap game's helpers that touch the engine (views on the canvas, grids, meshes), and the number text of the
/// model side passed through, so screen code reaches every helper under one name.
/// </summary>
public static class RuffoLib
{
    public static ELanguage currentLanguage
    {
        get => NativeLib.currentLanguage;
        set => NativeLib.currentLanguage = value;
    }

    public static string CurrencyToString(double value) => NativeLib.CurrencyToString(value);

    public static bool TryWriteCurrency(Span<char> into, double value, out int written) => NativeLib.TryWriteCurrency(into, value, out written);

    /// <summary>The weighted pick of the model's library.</summary>
    public static int GetRandomIndexFromPercentList(IReadOnlyList<float> weights) => NativeLib.GetRandomIndexFromPercentList(weights);

    /// <summary>
    /// Makes <paramref name="obj"/> a child of <paramref name="canvas"/>, keeping its layout, not its world place.
    /// Without a canvas given, a view already on a canvas stays there (the scene's studio widgets bring canvases
    /// of their own, which must not take the game's views); otherwise it goes to the scene's first canvas.
    /// </summary>
    public static void FindAndAttachToCanvas(SceneObject obj, Canvas? canvas)
    {
        ArgumentNullException.ThrowIfNull(obj);
        if (canvas is null && CanvasAbove(obj) is not null)
        {
            return;
        }

        canvas ??= obj.Scene?.FindComponent<Canvas>();
        if (canvas is not null && !IsUnder(obj, canvas.Owner))
        {
            obj.SetParent(canvas.Owner, keepWorldPosition: false);
        }
    }

    /// <summary>Sizes a grid's rectangle to hold <paramref name="cellAmount"/> cells: rows x (cell height + spacing) + the gap.</summary>
    public static void ResizeGridlayout(int cellAmount, GridLayout grid, float bottomGap)
    {
        ArgumentNullException.ThrowIfNull(grid);
        TDebug.Assert(grid.Columns > 0, "the grid needs at least one column");
        var rows = (cellAmount + grid.Columns - 1) / grid.Columns;
        var rect = grid.Owner.GetComponent<RectLayout>()!;
        rect.Size = new Vector2(0f, ((grid.CellSize.Y + grid.CellSpacing.Y) * rows) + bottomGap);
    }

    /// <summary>The target shows the template's very mesh and materials.</summary>
    public static void CopyMeshAndMaterial(MeshRenderer target, MeshRenderer template)
    {
        ArgumentNullException.ThrowIfNull(target);
        target.CopyFrom(template);
    }

    public static bool IsSameMeshAndMaterial(MeshRenderer target, MeshRenderer template)
    {
        ArgumentNullException.ThrowIfNull(target);
        return target.Shows(template);
    }

    /// <summary>True when a canvas element of the scene lies under the canvas point.</summary>
    public static bool IsUserPointerOverUI(Scene scene, float x, float y)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var canvases = new List<Canvas>();
        scene.FindComponents(canvases);
        foreach (var canvas in canvases)
        {
            if (canvas.HitTest(new Vector2(x, y)) is not null)
            {
                return true;
            }
        }

        return false;
    }

    private static Canvas? CanvasAbove(SceneObject obj)
    {
        for (var p = obj.Parent; p is not null; p = p.Parent)
        {
            if (p.GetComponent<Canvas>() is { } canvas)
            {
                return canvas;
            }
        }

        return null;
    }

    private static bool IsUnder(SceneObject obj, SceneObject ancestor)
    {
        for (var p = obj.Parent; p is not null; p = p.Parent)
        {
            if (ReferenceEquals(p, ancestor))
            {
                return true;
            }
        }

        return false;
    }
}
