using Microsoft.Xna.Framework;
using ZuLib.Native;

namespace ZuLib.EngineSide;

/// <summary>
/// A colour gradient as four curves over 0..1, with a preview strip whose see-through parts show a
/// checkerboard. The preview is a pixel array; the drawing side turns it into a texture when it shows it.
/// </summary>
public sealed class ColorBand
{
    public string Name { get; set; } = "New Color Band";

    public Curve RCurve { get; set; } = Linear();

    public Curve GCurve { get; set; } = Linear();

    public Curve BCurve { get; set; } = Linear();

    /// <summary>Used by the preview only; <see cref="Evaluate"/> is always opaque.</summary>
    public Curve ACurve { get; set; } = Constant(1f);

    public bool biggerPreview { get; set; }

    public int Wt { get; set; } = 128;

    public int Wt_big { get; set; } = 256;

    public int Ht { get; set; } = 8;

    public int Ht_big { get; set; } = 8;

    /// <summary>The preview pixels, row by row (row j starts at j × width); null until built.</summary>
    public TColor[]? previewTexture { get; private set; }

    public int PreviewWidth { get; private set; }

    public int PreviewHeight { get; private set; }

    /// <summary>The colour at <paramref name="time01"/>: red, green and blue of their curves, alpha 1.</summary>
    public TColor Evaluate(float time01) => new(RCurve.Evaluate(time01), GCurve.Evaluate(time01), BCurve.Evaluate(time01), 1f);

    /// <summary>What enabling the asset does: a new preview of the small size, built.</summary>
    public void OnEnable()
    {
        MakePreview(Wt, Ht);
        buildPreviewTexture();
    }

    public void buildPreviewTexture()
    {
        if (previewTexture is null)
        {
            if (biggerPreview)
            {
                MakePreview(Wt_big, Ht_big);
            }
            else
            {
                MakePreview(Wt, Ht);
            }
        }

        var w = PreviewWidth;
        var h = PreviewHeight;
        var pixels = previewTexture!;
        var black = new TColor(0f, 0f, 0f, 1f);
        var grey = new TColor(0.5f, 0.5f, 0.5f, 1f);
        for (var i = 0; i < w; i++)
        {
            var t = Math.Clamp((float)i / w, 0f, 1f);
            var c = new TColor(RCurve.Evaluate(t), GCurve.Evaluate(t), BCurve.Evaluate(t), ACurve.Evaluate(t));
            for (var j = 0; j < h; j++)
            {
                if (c.A >= 0.99f)
                {
                    pixels[(j * w) + i] = c;
                    continue;
                }

                // A checkerboard of 4-pixel squares shows through what is not opaque.
                var k = ((i ^ j) & 4) != 0 ? black : grey;
                pixels[(j * w) + i] = c.Multiply(c.A) + k.Multiply(1f - c.A);
            }
        }
    }

    public void rebuildPreviewTexture() => buildPreviewTexture();

    private void MakePreview(int width, int height)
    {
        PreviewWidth = Math.Max(1, width);
        PreviewHeight = Math.Max(1, height);
        previewTexture = new TColor[PreviewWidth * PreviewHeight];
    }

    private static Curve Linear()
    {
        var curve = new Curve();
        curve.Keys.Add(new CurveKey(0f, 0f, 1f, 1f));
        curve.Keys.Add(new CurveKey(1f, 1f, 1f, 1f));
        return curve;
    }

    private static Curve Constant(float value)
    {
        var curve = new Curve();
        curve.Keys.Add(new CurveKey(0f, value));
        curve.Keys.Add(new CurveKey(1f, value));
        return curve;
    }
}
