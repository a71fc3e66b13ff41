using WindowBaseline;

// The yardstick of the window frame figures: a bare MonoGame window of the game's size.
//   WindowBaseline --frames N [--labels]
// Without --labels each frame clears and presents; with it, it also draws 200 labels whose texts are built again
// every frame and 200 rectangles, the way a first attempt without a UI layer would.
var frames = 600;
var labels = false;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--frames" when i + 1 < args.Length:
            frames = int.Parse(args[++i], System.Globalization.CultureInfo.InvariantCulture);
            break;
        case "--labels":
            labels = true;
            break;
        default:
            Console.Error.WriteLine($"unknown argument {args[i]}; use --frames N [--labels]");
            return 2;
    }
}

using var window = new BaselineWindow(frames, labels);
window.Run();
Console.WriteLine($"Frames: {window.FramesDrawn} drawn, {window.MeanDrawCalls:0.0} draw calls per drawn frame.");
return 0;
