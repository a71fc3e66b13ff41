using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Platform.Engine.Hosting;
using Platform.Engine.UI;

namespace Platform.Engine.Rendering;

/// <summary>
/// What renderers draw with. Everything is given in 720 x 1280 canvas pixels (origin top-left, y down); world
/// helpers go through <see cref="Camera"/>. The canvas is drawn straight into the window's letterbox, so drawing
/// that sets up its own projection carries its vertices through <see cref="CanvasToTarget"/>. Colours are
/// premultiplied: fade with <c>Color.White * 0.5f</c>. Exists only where a GPU does.
/// </summary>
public sealed class DrawContext : IDisposable
{
    private static readonly RasterizerState ClippedRasterizer = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly Stack<Rectangle> _clips = new();
    private readonly SpriteBatch _batch;
    private Letterbox _letterbox = Letterbox.For(CanvasSize.Width, CanvasSize.Height);
    private Matrix _canvasToTarget = Matrix.Identity;
    private Point _targetSize = new(CanvasSize.Width, CanvasSize.Height);
    private UiPainter? _ui;
    private bool _inBatch;
    private bool _uiOpen;
    private bool _uiPausedBatch;

    internal DrawContext(GraphicsDevice device, TextureAtlas atlas)
    {
        Device = device;
        _batch = new SpriteBatch(device);
        Atlas = atlas;
        WhitePixel = atlas.WhiteTexture;
        WhiteSource = atlas.WhiteSource;
    }

    public GraphicsDevice Device { get; }

    /// <summary>The running sprite batch, for drawing that needs it directly (rich text layouts); asking for it first draws what the UI painter holds.</summary>
    public SpriteBatch Batch
    {
        get
        {
            EndUi();
            return _batch;
        }
    }

    /// <summary>The texture of the white fill pixel (a page of <see cref="Atlas"/>, so fills batch with sprites and text); draw it with <see cref="WhiteSource"/>.</summary>
    public Texture2D WhitePixel { get; }

    /// <summary>The one white pixel's rectangle in <see cref="WhitePixel"/>.</summary>
    public Rectangle WhiteSource { get; }

    /// <summary>The pages that sprites, glyphs and the fill pixel share.</summary>
    public TextureAtlas Atlas { get; }

    /// <summary>The camera being drawn, or null while screen layers draw.</summary>
    public Camera2D? Camera { get; private set; }

    /// <summary>Canvas pixels to pixels of the render target being drawn (the window's letterbox scale and offset).</summary>
    public Matrix CanvasToTarget => _canvasToTarget;

    /// <summary>Width and height of the render target in pixels (the window, or the screenshot target of the same size).</summary>
    public Point TargetSize => _targetSize;

    /// <summary>True when the canvas fills the whole target (no letterbox bars).</summary>
    internal bool CanvasCoversTarget { get; private set; } = true;

    /// <summary>A canvas rectangle in target pixels, edges rounded to the nearest pixel (scissor rectangles).</summary>
    public Rectangle CanvasToTargetRect(Rectangle canvasRect)
    {
        var left = (int)MathF.Round(_letterbox.Offset.X + (canvasRect.Left * _letterbox.Scale));
        var top = (int)MathF.Round(_letterbox.Offset.Y + (canvasRect.Top * _letterbox.Scale));
        var right = (int)MathF.Round(_letterbox.Offset.X + (canvasRect.Right * _letterbox.Scale));
        var bottom = (int)MathF.Round(_letterbox.Offset.Y + (canvasRect.Bottom * _letterbox.Scale));
        return new Rectangle(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    /// <summary>Restricts drawing to <paramref name="canvasRect"/> (intersected with the current clip) until <see cref="PopClip"/>.</summary>
    public void PushClip(Rectangle canvasRect)
    {
        var clip = _clips.Count > 0 ? Rectangle.Intersect(_clips.Peek(), canvasRect) : canvasRect;
        var wasInBatch = Pause();
        _clips.Push(clip);
        Resume(wasInBatch);
    }

    public void PopClip()
    {
        if (_clips.Count > 0)
        {
            var wasInBatch = Pause();
            _clips.Pop();
            Resume(wasInBatch);
        }
    }

    /// <summary>Draws a sprite with its pivot at <paramref name="position"/> (canvas), turned clockwise by <paramref name="rotationRadians"/>, <paramref name="scale"/> canvas pixels per texture pixel.</summary>
    public void DrawSprite(Sprite sprite, Vector2 position, float rotationRadians, Vector2 scale, Color tint, SpriteEffects effects = SpriteEffects.None)
    {
        if (sprite.Texture.Gpu is not { } texture)
        {
            return;
        }

        if (scale.X < 0f)
        {
            scale.X = -scale.X;
            effects ^= SpriteEffects.FlipHorizontally;
        }

        if (scale.Y < 0f)
        {
            scale.Y = -scale.Y;
            effects ^= SpriteEffects.FlipVertically;
        }

        Batch.Draw(texture, position, sprite.Source, tint, rotationRadians, sprite.Origin, scale, effects, 0f);
    }

    /// <summary>Draws a sprite stretched over a canvas rectangle (its pivot ignored).</summary>
    public void DrawSprite(Sprite sprite, Vector2 topLeft, Vector2 size, Color tint)
    {
        if (sprite.Texture.Gpu is not { } texture || sprite.Source.Width == 0 || sprite.Source.Height == 0)
        {
            return;
        }

        var scale = new Vector2(size.X / sprite.Source.Width, size.Y / sprite.Source.Height);
        Batch.Draw(texture, topLeft, sprite.Source, tint, 0f, Vector2.Zero, scale, SpriteEffects.None, 0f);
    }

    /// <summary>Draws part of a texture into a canvas rectangle (nine-slice pieces, fills).</summary>
    public void DrawTexture(Texture2D texture, Vector2 topLeft, Vector2 size, Rectangle source, Color tint)
    {
        if (source.Width == 0 || source.Height == 0)
        {
            return;
        }

        var scale = new Vector2(size.X / source.Width, size.Y / source.Height);
        Batch.Draw(texture, topLeft, source, tint, 0f, Vector2.Zero, scale, SpriteEffects.None, 0f);
    }

    /// <summary>Draws a sprite at a world position through <see cref="Camera"/> (rotation in degrees counter-clockwise, scale in world).</summary>
    public void DrawWorldSprite(Sprite sprite, Vector2 worldPosition, float rotationDegrees, Vector2 worldScale, Color tint, SpriteEffects effects = SpriteEffects.None)
    {
        if (Camera is not { } camera)
        {
            return;
        }

        var factor = camera.PixelsPerUnit / sprite.PixelsPerUnit;
        DrawSprite(sprite, camera.WorldToCanvas(worldPosition), -MathHelper.ToRadians(rotationDegrees), worldScale * factor, tint, effects);
    }

    public void FillRectangle(Vector2 topLeft, Vector2 size, Color color) =>
        Batch.Draw(WhitePixel, topLeft, WhiteSource, color, 0f, Vector2.Zero, size, SpriteEffects.None, 0f);

    /// <summary>A line between two canvas points, <paramref name="thickness"/> pixels wide.</summary>
    public void DrawLine(Vector2 from, Vector2 to, Color color, float thickness = 2f)
    {
        var delta = to - from;
        var length = delta.Length();
        if (length <= 0f)
        {
            return;
        }

        var angle = MathF.Atan2(delta.Y, delta.X);
        Batch.Draw(WhitePixel, from, WhiteSource, color, angle, new Vector2(0f, 0.5f), new Vector2(length, thickness), SpriteEffects.None, 0f);
    }

    /// <summary>A line between two world points through <see cref="Camera"/>, <paramref name="thicknessPixels"/> canvas pixels wide.</summary>
    public void DrawWorldLine(Vector2 from, Vector2 to, Color color, float thicknessPixels = 2f)
    {
        if (Camera is { } camera)
        {
            DrawLine(camera.WorldToCanvas(from), camera.WorldToCanvas(to), color, thicknessPixels);
        }
    }

    /// <summary>Plain text with its top-left (shifted by <paramref name="origin"/>) at a canvas point.</summary>
    public void DrawText(SpriteFontBase font, string text, Vector2 position, Color color, float rotationRadians = 0f, Vector2 origin = default, float scale = 1f)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        font.DrawText(Batch, text, position, color, rotationRadians, origin, new Vector2(scale, scale));
    }

    /// <summary>Points drawing at a target of <paramref name="width"/> x <paramref name="height"/> pixels holding the canvas at <paramref name="letterbox"/>.</summary>
    internal void BeginFrame(Letterbox letterbox, int width, int height)
    {
        _letterbox = letterbox;
        _targetSize = new Point(width, height);
        _canvasToTarget = Matrix.CreateScale(letterbox.Scale, letterbox.Scale, 1f) * Matrix.CreateTranslation(letterbox.Offset.X, letterbox.Offset.Y, 0f);
        CanvasCoversTarget = CanvasToTargetRect(new Rectangle(0, 0, CanvasSize.Width, CanvasSize.Height)) == new Rectangle(0, 0, width, height);
    }

    /// <summary>Fills the whole canvas with an opaque colour: one clear when the canvas covers the target, else a filled rectangle (the bars keep theirs).</summary>
    internal void ClearCanvas(Color color)
    {
        EndUi();
        if (CanvasCoversTarget)
        {
            Device.Clear(color);
            return;
        }

        var wasInBatch = Pause();
        _batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone, null, _canvasToTarget);
        _batch.Draw(WhitePixel, Vector2.Zero, WhiteSource, color, 0f, Vector2.Zero, new Vector2(CanvasSize.Width, CanvasSize.Height), SpriteEffects.None, 0f);
        _batch.End();
        Resume(wasInBatch);
    }

    /// <summary>The UI painter, started (the sprite batch ends first); it stays open until the sprite batch is wanted or the pass ends.</summary>
    internal UiPainter BeginUi()
    {
        _ui ??= new UiPainter(this);
        if (!_uiOpen)
        {
            _uiPausedBatch = Pause();
            _ui.Begin();
            _uiOpen = true;
        }

        return _ui;
    }

    private void EndUi()
    {
        if (_uiOpen)
        {
            _uiOpen = false;
            _ui!.End();
            Resume(_uiPausedBatch);
        }
    }

    internal void Begin(Camera2D? camera)
    {
        EndUi();
        Camera = camera;
        _clips.Clear();
        StartBatch();
    }

    internal void End()
    {
        EndUi();
        if (_inBatch)
        {
            _batch.End();
            _inBatch = false;
        }

        Camera = null;
    }

    /// <summary>Ends the running batch for drawing of its own (meshes); true when one was running.</summary>
    internal bool SuspendBatch() => Pause();

    /// <summary>Starts the batch again after <see cref="SuspendBatch"/>, with the clip in force.</summary>
    internal void ResumeBatch(bool wasInBatch) => Resume(wasInBatch);

    private bool Pause()
    {
        if (!_inBatch)
        {
            return false;
        }

        _batch.End();
        _inBatch = false;
        return true;
    }

    private void Resume(bool wasInBatch)
    {
        if (wasInBatch)
        {
            StartBatch();
        }
    }

    private void StartBatch()
    {
        var clipped = _clips.Count > 0;
        if (clipped)
        {
            Device.ScissorRectangle = CanvasToTargetRect(_clips.Peek());
        }

        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, clipped ? ClippedRasterizer : RasterizerState.CullNone, null, _canvasToTarget);
        _inBatch = true;
    }

    /// <summary>Frees the sprite batch; the host calls it when the window closes.</summary>
    public void Dispose() => _batch.Dispose();
}
