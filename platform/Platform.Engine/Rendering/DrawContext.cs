using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Platform.Engine.Rendering;

/// <summary>
/// What renderers draw with. Everything lands on the 720 x 1280 canvas (pixels, origin top-left, y down); world
/// helpers go through <see cref="Camera"/>. Colours are premultiplied: fade with <c>Color.White * 0.5f</c>.
/// Exists only where a GPU does.
/// </summary>
public sealed class DrawContext
{
    private static readonly RasterizerState ClippedRasterizer = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly Stack<Rectangle> _clips = new();
    private bool _inBatch;

    internal DrawContext(GraphicsDevice device)
    {
        Device = device;
        Batch = new SpriteBatch(device);
        WhitePixel = new Texture2D(device, 1, 1);
        WhitePixel.SetData([Color.White]);
    }

    public GraphicsDevice Device { get; }

    /// <summary>The running batch, for drawing that needs it directly (rich text layouts).</summary>
    public SpriteBatch Batch { get; }

    /// <summary>A 1 x 1 white texture for fills and lines.</summary>
    public Texture2D WhitePixel { get; }

    /// <summary>The camera being drawn, or null while screen layers draw.</summary>
    public Camera2D? Camera { get; private set; }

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
        Batch.Draw(WhitePixel, topLeft, null, color, 0f, Vector2.Zero, size, SpriteEffects.None, 0f);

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
        Batch.Draw(WhitePixel, from, null, color, angle, new Vector2(0f, 0.5f), new Vector2(length, thickness), SpriteEffects.None, 0f);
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

    internal void Begin(Camera2D? camera)
    {
        Camera = camera;
        _clips.Clear();
        StartBatch();
    }

    internal void End()
    {
        if (_inBatch)
        {
            Batch.End();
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

        Batch.End();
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
            Device.ScissorRectangle = _clips.Peek();
        }

        Batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, clipped ? ClippedRasterizer : RasterizerState.CullNone);
        _inBatch = true;
    }
}
