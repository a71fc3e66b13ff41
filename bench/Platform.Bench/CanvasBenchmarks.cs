using BenchmarkDotNet.Attributes;
using Microsoft.Xna.Framework;
using Platform.Engine.Hosting;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Platform.Bench;

/// <summary>
/// One frame of a canvas with 200 Korean labels and 200 sliced images (in 20 rows of a vertical layout, each
/// row a horizontal layout with a button), whose texts do not change, on the headless runtime: the frame step
/// (updates, the controls' tint check, the canvas layout with its measuring), and a pointer hit-test over it.
/// The GPU submission needs a window and is not measured here.
/// </summary>
[MemoryDiagnoser]
public class CanvasBenchmarks
{
    private EngineRuntime _runtime = null!;
    private Canvas _canvas = null!;

    [GlobalSetup]
    public void Setup()
    {
        _runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = Resources() });
        _runtime.Scenes.Registry.Register("Canvas", null, scene =>
        {
            _canvas = UiKit.CreateCanvas(scene);
            var column = _canvas.Owner.Child("Column");
            column.Stretch(10f, 10f, 10f, 10f);
            column.Owner.AddComponent(new VerticalLayout { Spacing = 4f });
            for (int row = 0; row < 20; row++)
            {
                var line = column.Owner.Child("Row" + row);
                line.Owner.AddComponent(new LayoutElement { PreferredHeight = 58f });
                line.Owner.AddComponent(new HorizontalLayout { Spacing = 4f });
                for (int i = 0; i < 10; i++)
                {
                    var cell = line.Owner.Panel("Cell" + i, i % 2 == 0 ? "UI/Panel" : "UI/ButtonPrimary");
                    cell.Owner.AddComponent(new LayoutElement { FlexibleWidth = 1f });
                    if (i == 9)
                    {
                        cell.Owner.AddComponent<Button>();
                    }

                    var label = cell.Owner.Text("Label", $"골드 {row * 10 + i}만", TextStyle.Small, align: UiAlign.Center);
                    label.Rect.Stretch();
                }
            }
        });
        _runtime.Scenes.Load("Canvas");
        _runtime.RunFrames(5, 1f / 60f);
    }

    [Benchmark]
    public void Frame() => _runtime.Step(1f / 60f);

    [Benchmark]
    public SceneObject? HitTest() => _canvas.HitTest(new Vector2(700f, 1200f));

    private static string Resources()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Gorun.slnx")))
            {
                return Path.Combine(dir.FullName, "Assets", "Resources");
            }
        }

        return AppContext.BaseDirectory;
    }
}
