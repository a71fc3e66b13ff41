/*
 * Guards the UI against garbage per frame. It builds a canvas of ten rows with ten cells, lets it
 * settle, and then requires further frames, and a pointer hit test, to allocate no bytes at all.
 */
using Platform.Engine.Scenes;
using Platform.Engine.Tests.Runtime;
using Platform.Engine.UI;

namespace Platform.Engine.Tests.UI;

public sealed class CanvasAllocationTests
{
    [Fact]
    public void SteadyFrames_OfACanvasOfLabelsButtonsAndLayouts_AllocateNothing()
    {
        // Setting one of these to false leaves that kind of component out, which helps to narrow
        // down where an allocation comes from.
        const bool labels = true, buttons = true, layouts = true;
        var t = new TestScene(resourceRoot: RepoResources.Root);
        var canvas = UiKit.CreateCanvas(t.Scene);
        var column = canvas.Owner.Child("Column");
        column.Stretch(10f, 10f, 10f, 10f);
        if (layouts)
        {
            column.Owner.AddComponent(new VerticalLayout { Spacing = 4f });
        }

        for (int row = 0; row < 10; row++)
        {
            var line = column.Owner.Child("Row" + row);
            line.Owner.AddComponent(new LayoutElement { PreferredHeight = 58f });
            if (layouts)
            {
                line.Owner.AddComponent(new HorizontalLayout { Spacing = 4f });
            }

            for (int i = 0; i < 10; i++)
            {
                var cell = line.Owner.Panel("Cell" + i, "UI/Panel");
                cell.Owner.AddComponent(new LayoutElement { FlexibleWidth = 1f });
                if (buttons)
                {
                    cell.Owner.AddComponent<Button>();
                }

                if (labels)
                {
                    cell.Owner.Text("Label", $"골드 {row * 10 + i}만", TextStyle.Small, align: UiAlign.Center).Rect.Stretch();
                }
            }
        }

        // Warm-up: costs paid only while the canvas is first built and laid out must not count in
        // the measurement below.
        t.Frames(30);

        Assert.Equal(0, Allocations.FewestBytes(() => t.Frames(100)));
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Measured by the thread's own counter around a single call, so nothing else may be put
        // between the two readings.
        var hit = canvas.HitTest(new Microsoft.Xna.Framework.Vector2(100f, 60f));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Also proves that the call found an object, so the zero was not measured on an empty
        // miss.
        Assert.IsType<SceneObject>(hit);
    }
}
