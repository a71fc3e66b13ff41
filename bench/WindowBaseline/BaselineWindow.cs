/*
 * Runs a bare game window unthrottled and counts its frames and draw calls. The constructor turns
 * off both frame limiters, LoadContent prepares the textures and, in label mode, the font, and
 * Update advances a counter that the label texts show. Draw clears, optionally draws the labels,
 * records the metrics and exits at the frame limit. The totals stay readable after the run ends.
 */
using System.Diagnostics;
using System.Globalization;
using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace WindowBaseline;

/// <summary>A 540 x 960 window that runs as fast as it can for a number of frames, without vertical sync, then closes.</summary>
internal sealed class BaselineWindow : Game
{
    private const int Width = 540;
    private const int Height = 960;
    private const int LabelCount = 200;
    private readonly int _frames;
    private readonly bool _labels;
    private SpriteBatch? _batch;
    private Texture2D? _white;
    private FontSystem? _fonts;
    private long _drawCalls;
    private int _updates;

    public BaselineWindow(int frames, bool labels)
    {
        _frames = frames;
        _labels = labels;
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Width,
            PreferredBackBufferHeight = Height,
            SynchronizeWithVerticalRetrace = false,
        };
        // Turning off vertical sync is not enough: a fixed time step would still hold the loop to
        // its target rate.
        IsFixedTimeStep = false;
        Window.Title = labels ? "Baseline: 200 labels" : "Baseline: clear and present";
    }

    public int FramesDrawn { get; private set; }

    /// <summary>
    /// The zero check avoids 0/0, which would give NaN when no frame was drawn.
    /// </summary>
    public double MeanDrawCalls => FramesDrawn == 0 ? 0d : _drawCalls / (double)FramesDrawn;

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        _white = new Texture2D(GraphicsDevice, 1, 1);
        // A single white pixel can be stretched to any rectangle and takes on the tint colour
        // passed to Draw.
        _white.SetData([Color.White]);
        if (_labels)
        {
            _fonts = new FontSystem();
            _fonts.AddFont(File.ReadAllBytes(KoreanFont()));
        }
    }

    protected override void Update(GameTime gameTime)
    {
        _updates++;
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(new Color(12, 14, 20));
        if (_labels)
        {
            DrawLabels();
        }

        // Must follow the label batch's End, because a deferred batch submits its draw calls only
        // there.
        _drawCalls += GraphicsDevice.Metrics.DrawCount;
        FramesDrawn++;
        base.Draw(gameTime);
        // Checked after counting, so a limit of zero or less still draws one frame.
        if (FramesDrawn >= _frames)
        {
            Exit();
        }
    }

    private void DrawLabels()
    {
        var batch = _batch!;
        var font = _fonts!.GetFont(22f);
        // Deferred mode keeps call order, so each text lands on top of its own rectangle.
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
        for (var i = 0; i < LabelCount; i++)
        {
            var column = i % 4;
            var row = i / 4;
            // The grid fits the window: label 199 is column 3, row 49, at (407, 937), and its
            // rectangle ends at (533, 954).
            var position = new Vector2(8 + (column * 133), 6 + (row * 19));
            batch.Draw(_white, new Rectangle((int)position.X, (int)position.Y, 126, 17), new Color(40, 46, 70));
            var text = string.Create(CultureInfo.InvariantCulture, $"보상 {i} · {_updates % 1000}");
            font.DrawText(batch, text, position, Color.White, scale: new Vector2(0.75f));
        }

        batch.End();
    }

    private static string KoreanFont()
    {
        using var process = Process.Start(new ProcessStartInfo("fc-match", ["-f", "%{file}", ":lang=ko"]) { RedirectStandardOutput = true })
            ?? throw new InvalidOperationException("fc-match could not be started");
        // Output is read to the end before waiting, as a full pipe could otherwise block the child
        // process.
        var path = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        return File.Exists(path) ? path : throw new FileNotFoundException("no Korean font found by fc-match", path);
    }
}
