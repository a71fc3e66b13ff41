/*
 * Paints one sprite, or a plain colour, into the rectangle that layout has computed, and reports
 * the sprite's natural size to layout. Paint picks the path by Mode: one quad, up to nine quads
 * cut at the border, or a partial quad or triangle fan for fills. The fill paths cut the rectangle
 * and the texture coordinates by the same share, so the picture is uncovered rather than squeezed.
 * A sprite can be named before the image belongs to a scene; the name is kept and looked up on
 * creation.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Platform.Engine.Rendering;

namespace Platform.Engine.UI;

/// <summary>
/// A sprite in its object's rectangle: simple, nine-sliced (by the sprite's border) or partly filled
/// (horizontal, vertical, radial). Without a sprite it is a flat colour rectangle.
/// </summary>
public sealed class Image : UiGraphic, ILayoutSource
{
    /// <summary>
    /// Scratch space for PaintRadial, shared by all images and rewritten on each use, which avoids
    /// an allocation per draw. It relies on one radial fill being painted at a time.
    /// </summary>
    private static readonly float[] Breaks = new float[6];
    private string? _spriteName;
    private Sprite? _sprite;

    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            _sprite = value;
            // This only ever switches slicing on: a later sprite without a border leaves Mode
            // alone. SliceWhenBordered has to be set before the sprite, since it is read only
            // here.
            if (SliceWhenBordered && value is not null && !value.Border.IsEmpty)
            {
                Mode = ImageMode.Sliced;
            }
        }
    }

    /// <summary>Switches to nine-slice whenever the sprite given has a border (panels and buttons).</summary>
    public bool SliceWhenBordered { get; set; }

    /// <summary>Loads the named sprite ("UI/Panel"); a missing one draws the placeholder (and is logged once).</summary>
    public string? SpriteName
    {
        get => _spriteName ?? Sprite?.Name;
        set
        {
            _spriteName = value;
            // Without a scene there is no sprite store to ask, so the present sprite stays and
            // OnCreated does the lookup. Null clears the sprite at once.
            Sprite = value is null ? null : Owner?.Scene is { } scene ? scene.Runtime.Sprites.GetSprite(value) : Sprite;
        }
    }

    public ImageMode Mode { get; set; } = ImageMode.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>Share shown when filled, 0..1.</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>Horizontal and vertical fills grow from the right or the top instead.</summary>
    public bool FillFromEnd { get; set; }

    public bool FillClockwise { get; set; } = true;

    /// <summary>A simple image keeps the sprite's shape, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Canvas pixels per sprite pixel of a nine-slice border (0.5 draws the corners at half size).</summary>
    public float BorderScale { get; set; } = 1f;

    public LayoutSizes MeasureContent(RectLayout self)
    {
        if (Sprite is null)
        {
            return LayoutSizes.None;
        }

        var size = new Vector2(Sprite.Width, Sprite.Height);
        if (Mode == ImageMode.Sliced)
        {
            var b = Sprite.Border;
            // The minimum is what the corners need: borders of 20 left and 20 right at a
            // BorderScale of 0.5 give a minimum width of 20. Preferred is the sprite's size, but
            // never less than that.
            var min = new Vector2(b.Left + b.Right, b.Top + b.Bottom) * BorderScale;
            return new LayoutSizes(min, Vector2.Max(min, size), Vector2.Zero);
        }

        return new LayoutSizes(Vector2.Zero, size, Vector2.Zero);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // A sprite that is already set wins over the remembered name.
        if (_spriteName is not null && Sprite is null)
        {
            Sprite = Runtime.Sprites.GetSprite(_spriteName);
        }
    }

    internal override void Paint(UiPainter painter, float groupAlpha)
    {
        var color = FinalColor(groupAlpha);
        var rect = Rect.Rect;
        if (Sprite is null)
        {
            painter.Fill(rect, color);
            return;
        }

        // With no GPU texture nothing is drawn, not even the flat colour.
        if (Sprite.Texture.Gpu is not { } texture)
        {
            return;
        }

        switch (Mode)
        {
            // A sliced image whose sprite has no border falls to the default case and is drawn as
            // a simple one. PreserveAspect is read only there, so sliced and filled images ignore
            // it.
            case ImageMode.Sliced when !Sprite.Border.IsEmpty:
                PaintSliced(painter, texture, rect, color);
                break;
            case ImageMode.Filled:
                PaintFilled(painter, texture, rect, color);
                break;
            default:
                painter.Quad(texture, PreserveAspect ? Fit(rect) : rect, Sprite.Source, color);
                break;
        }
    }

    private UiRect Fit(UiRect rect)
    {
        // The smaller ratio makes both sides fit. A 200 x 100 sprite in a 300 x 300 rectangle gets
        // scale 1.5, becomes 300 x 150 and sits 75 below the top.
        float scale = MathF.Min(rect.Width / Sprite!.Width, rect.Height / Sprite.Height);
        float w = Sprite.Width * scale, h = Sprite.Height * scale;
        return new UiRect(rect.X + (rect.Width - w) / 2f, rect.Y + (rect.Height - h) / 2f, w, h);
    }

    private void PaintSliced(UiPainter painter, Texture2D texture, UiRect rect, Color color)
    {
        var s = Sprite!.Source;
        var b = Sprite.Border;
        float l = b.Left * BorderScale, r = b.Right * BorderScale, t = b.Top * BorderScale, bo = b.Bottom * BorderScale;
        // A rectangle smaller than its corners shrinks them evenly instead of overlapping them.
        float kx = l + r > rect.Width && l + r > 0f ? rect.Width / (l + r) : 1f;
        float ky = t + bo > rect.Height && t + bo > 0f ? rect.Height / (t + bo) : 1f;
        // With left and right corners of 30 in a width of 40, kx is 2/3, so each becomes 20 and
        // the middle column has no width left; Piece then skips it.
        l *= kx;
        r *= kx;
        t *= ky;
        bo *= ky;
        float x0 = rect.X, x1 = rect.X + l, x2 = rect.Right - r, x3 = rect.Right;
        float y0 = rect.Y, y1 = rect.Y + t, y2 = rect.Bottom - bo, y3 = rect.Bottom;
        // The source cuts use the unscaled border, because BorderScale and the shrinking change
        // only the size on the canvas, not which sprite pixels form a corner.
        int sx0 = s.Left, sx1 = s.Left + b.Left, sx2 = s.Right - b.Right, sx3 = s.Right;
        int sy0 = s.Top, sy1 = s.Top + b.Top, sy2 = s.Bottom - b.Bottom, sy3 = s.Bottom;
        Piece(painter, texture, x0, y0, x1, y1, sx0, sy0, sx1, sy1, color);
        Piece(painter, texture, x1, y0, x2, y1, sx1, sy0, sx2, sy1, color);
        Piece(painter, texture, x2, y0, x3, y1, sx2, sy0, sx3, sy1, color);
        Piece(painter, texture, x0, y1, x1, y2, sx0, sy1, sx1, sy2, color);
        Piece(painter, texture, x1, y1, x2, y2, sx1, sy1, sx2, sy2, color);
        Piece(painter, texture, x2, y1, x3, y2, sx2, sy1, sx3, sy2, color);
        Piece(painter, texture, x0, y2, x1, y3, sx0, sy2, sx1, sy3, color);
        Piece(painter, texture, x1, y2, x2, y3, sx1, sy2, sx2, sy3, color);
        Piece(painter, texture, x2, y2, x3, y3, sx2, sy2, sx3, sy3, color);
    }

    private static void Piece(UiPainter painter, Texture2D texture, float x0, float y0, float x1, float y1, int sx0, int sy0, int sx1, int sy1, Color color)
    {
        // Drops pieces that are empty on the canvas or in the sprite, such as the left column of a
        // sprite with no left border.
        if (x1 - x0 <= 0f || y1 - y0 <= 0f || sx1 <= sx0 || sy1 <= sy0)
        {
            return;
        }

        painter.Quad(texture, new UiRect(x0, y0, x1 - x0, y1 - y0), new Rectangle(sx0, sy0, sx1 - sx0, sy1 - sy0), color);
    }

    private void PaintFilled(UiPainter painter, Texture2D texture, UiRect rect, Color color)
    {
        float amount = Math.Clamp(FillAmount, 0f, 1f);
        if (amount <= 0f)
        {
            return;
        }

        var s = Sprite!.Source;
        // Fills work in texture fractions, as a partial amount can end between two pixels, which
        // an integer source rectangle cannot express.
        float u0 = s.Left / (float)texture.Width, v0 = s.Top / (float)texture.Height;
        float u1 = s.Right / (float)texture.Width, v1 = s.Bottom / (float)texture.Height;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
            {
                // For a width of 200 and an amount of 0.25 from the end, w is 50, x is 50 left of
                // the right edge, and the texture starts three quarters of the way across.
                float w = rect.Width * amount;
                float x = FillFromEnd ? rect.Right - w : rect.X;
                float ua = FillFromEnd ? u1 - (u1 - u0) * amount : u0;
                float ub = FillFromEnd ? u1 : u0 + (u1 - u0) * amount;
                painter.Quad(texture, new UiRect(x, rect.Y, w, rect.Height), ua, v0, ub, v1, color);
                break;
            }

            case FillMethod.Vertical:
            {
                float h = rect.Height * amount;
                // Canvas y grows downwards, so the normal fill is anchored at the bottom and
                // FillFromEnd at the top.
                float y = FillFromEnd ? rect.Y : rect.Bottom - h;
                float va = FillFromEnd ? v0 : v1 - (v1 - v0) * amount;
                float vb = FillFromEnd ? v0 + (v1 - v0) * amount : v1;
                painter.Quad(texture, new UiRect(rect.X, y, rect.Width, h), u0, va, u1, vb, color);
                break;
            }

            default:
                PaintRadial(painter, texture, rect, amount, new Vector4(u0, v0, u1, v1), color);
                break;
        }
    }

    /// <summary>A fan of triangles from the centre, sweeping from twelve o'clock.</summary>
    private void PaintRadial(UiPainter painter, Texture2D texture, UiRect rect, float amount, Vector4 uv, Color color)
    {
        // A full sweep is the whole rectangle, so one quad does.
        if (amount >= 1f)
        {
            painter.Quad(texture, rect, uv.X, uv.Y, uv.Z, uv.W, color);
            return;
        }

        float hw = rect.Width / 2f, hh = rect.Height / 2f;
        // The angle from twelve o'clock to the top right corner. In a square it is 45 degrees,
        // which puts the breaks at 0, 45, 135, 225, 315 and 360. The fan must break at each
        // corner, because a triangle's straight outer edge would otherwise cut the corner off.
        float corner = MathF.Atan2(hw, hh);
        Breaks[0] = 0f;
        Breaks[1] = corner;
        Breaks[2] = MathF.PI - corner;
        Breaks[3] = MathF.PI + corner;
        Breaks[4] = MathF.Tau - corner;
        Breaks[5] = MathF.Tau;
        float end = amount * MathF.Tau;
        var center = rect.Center;
        var uvCenter = new Vector2((uv.X + uv.Z) / 2f, (uv.Y + uv.W) / 2f);
        // Draws one triangle per stretch between breaks and shortens the last to the end angle.
        // Half of a square ends at 180 degrees and takes three: 0 to 45, 45 to 135 and 135 to 180.
        for (int i = 0; i < 5 && Breaks[i] < end; i++)
        {
            float a0 = Breaks[i], a1 = MathF.Min(Breaks[i + 1], end);
            var p0 = Edge(center, hw, hh, a0);
            var p1 = Edge(center, hw, hh, a1);
            painter.Triangle(texture, center, uvCenter, p0, Uv(rect, p0, uv), p1, Uv(rect, p1, uv), color);
        }
    }

    private Vector2 Edge(Vector2 center, float hw, float hh, float angle)
    {
        // Angle 0 points up, since y grows downwards. Counter-clockwise only mirrors x, and the
        // breaks are symmetrical, so they serve both directions.
        float dx = MathF.Sin(angle) * (FillClockwise ? 1f : -1f), dy = -MathF.Cos(angle);
        // The distance along the ray to the nearer of the side and the top or bottom edge. A
        // direction almost parallel to an edge never reaches it, so that edge is left out instead
        // of dividing by nearly zero.
        float t = MathF.Min(MathF.Abs(dx) > 1e-6f ? hw / MathF.Abs(dx) : float.MaxValue, MathF.Abs(dy) > 1e-6f ? hh / MathF.Abs(dy) : float.MaxValue);
        return center + new Vector2(dx, dy) * t;
    }

    /// <summary>
    /// Maps a point's relative place in the rectangle to the same place in the sprite's texture
    /// area, which keeps the picture undistorted across the fan.
    /// </summary>
    private static Vector2 Uv(UiRect rect, Vector2 p, Vector4 uv) =>
        new(uv.X + (uv.Z - uv.X) * ((p.X - rect.X) / rect.Width), uv.Y + (uv.W - uv.Y) * ((p.Y - rect.Y) / rect.Height));
}
