/*
 * Checks three screen helpers without the game's own scene: the list toggle, the grid height and
 * the scene loader. Bare starts an engine runtime with an empty scene, the test adds just the
 * objects it needs, and shuts the runtime down at the end. The loader test also registers a
 * SlowScene, whose preload reports fixed progress values.
 */
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Hosting;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace RuffoClicker.EngineSide.Tests;

public sealed class ScreenHelperTests
{
    [Fact]
    public void ToggleListView_ShowsAHiddenTargetAlone_AndHidesAllForAShownOne()
    {
        var runtime = Bare(out var scene);
        var view = scene.CreateObject("List").AddComponent<ToggleListView>();
        var a = scene.CreateObject("A");
        var b = scene.CreateObject("B");
        view.TargetObjects.AddRange([a, b]);
        // Starts with A shown and B hidden, so the first toggle has to change both.
        b.SetActive(false);

        view.ToggleObjectInList(b);
        Assert.Equal((false, true), (a.ActiveSelf, b.ActiveSelf));
        view.ToggleObjectInList(b);
        Assert.Equal((false, false), (a.ActiveSelf, b.ActiveSelf));
        // An object outside the list is refused with an exception and not quietly ignored.
        var error = Assert.Throws<ArgumentException>(() => view.ToggleObjectInList(scene.CreateObject("Stranger")));
        Assert.StartsWith("에러 : 리스트에 없는 게임오브젝트 입니다", error.Message, StringComparison.Ordinal);
        runtime.Shutdown();
    }

    /// <summary>
    /// Rows are rounded up and each one, the last included, adds cell plus spacing; the gap is
    /// added once. 7 cells in 3 columns make 3 rows: 3 x (100 + 10) + 20 = 350. No cells leave just
    /// the gap of 5.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 100f, 10f, 20f, 350f)]
    [InlineData(6, 3, 150f, 14f, 0f, 328f)]
    [InlineData(0, 2, 100f, 0f, 5f, 5f)]
    public void ResizeGridlayout_GivesEveryRowItsCellAndSpacing(int cells, int columns, float cell, float spacing, float gap, float height)
    {
        var runtime = Bare(out var scene);
        var grid = scene.CreateObject("Grid");
        grid.AddComponent<RectLayout>();
        var layout = grid.AddComponent(new GridLayout { Columns = columns, CellSize = new Vector2(cell), CellSpacing = new Vector2(spacing) });

        RuffoLib.ResizeGridlayout(cells, layout, gap);

        Assert.Equal(new Vector2(0f, height), grid.GetComponent<RectLayout>()!.Size);
        runtime.Shutdown();
    }

    // The engine reports a preload of 0.5 as 0.45 of the whole load and holds a finished preload at 0.9.
    [Fact]
    public void SceneLoader_ShowsTheProgress_AndLetsTheSceneIn_AtNinetyPercent()
    {
        var runtime = Bare(out var scene);
        // At 0.9 of each value these would show as 18, 45 and 72 percent before the preload is
        // finished.
        var steps = new List<float> { 0.2f, 0.5f, 0.8f, 1f };
        runtime.Scenes.Registry.Register("Next", () => new SlowScene(steps));
        var canvas = scene.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var label = canvas.Text("Percent", string.Empty);
        var bar = canvas.Image("Bar", null);
        var loader = scene.CreateObject("Loader").AddComponent(new SceneLoader { TargetScene = "Next", t_LoadedPercent = label, slider = bar });
        var seen = new List<string>();

        loader.StartLoadManualy();
        // The limit of 12 frames turns a load that never finishes into a failed assert instead of
        // an endless loop.
        for (var frame = 0; frame < 12 && runtime.ActiveScene?.Name != "Next"; frame++)
        {
            runtime.Step(1f / 60f);
            // The label belongs to the old scene, so it is read only until the next one is active.
            if (runtime.ActiveScene?.Name != "Next" && !seen.Contains(label.Text))
            {
                seen.Add(label.Text);
            }
        }

        Assert.Equal("Next", runtime.ActiveScene?.Name);
        Assert.Contains("Loading... 45%", seen);
        // At 90 percent the next scene is let in, so no text starting with that 9 may have been
        // seen.
        Assert.DoesNotContain(seen, s => s.StartsWith("Loading... 9", StringComparison.Ordinal));
        runtime.Shutdown();
    }

    private static EngineRuntime Bare(out Scene scene)
    {
        var runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = AppContext.BaseDirectory });
        runtime.Scenes.Registry.Register("Bare", null, _ => { });
        runtime.Scenes.Load("Bare");
        // Load has made the scene active by the time it returns, so no frame is needed first.
        scene = runtime.ActiveScene!;
        return runtime;
    }

    /// <summary>
    /// Only the preload matters here; the scene itself binds and builds nothing.
    /// </summary>
    private sealed class SlowScene(List<float> steps) : SceneSetup
    {
        public override IEnumerable<float> Preload(EngineRuntime runtime) => steps;

        public override void InstallBindings(ContainerBuilder builder)
        {
        }

        public override void Build(Scene scene)
        {
        }
    }
}
