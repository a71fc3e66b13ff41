using ZuLib.Native;

namespace RuffoClicker.script;

/// <summary>A colour as hue, saturation and value (each 0 to 1), for the fever's cycling background.</summary>
public sealed class HSVColor
{
    public HSVColor(TColor color)
    {
        var max = MathF.Max(color.R, MathF.Max(color.G, color.B));
        var min = MathF.Min(color.R, MathF.Min(color.G, color.B));
        var delta = max - min;
        HSV_value = max;
        HSV_saturation = max <= 0f ? 0f : delta / max;
        if (delta <= 0f)
        {
            HSV_hue = 0f;
            return;
        }

        float hue;
        if (max == color.R)
        {
            hue = ((color.G - color.B) / delta) % 6f;
        }
        else if (max == color.G)
        {
            hue = ((color.B - color.R) / delta) + 2f;
        }
        else
        {
            hue = ((color.R - color.G) / delta) + 4f;
        }

        hue /= 6f;
        HSV_hue = hue < 0f ? hue + 1f : hue;
    }

    public float HSV_hue { get; set; }

    public float HSV_saturation { get; set; }

    public float HSV_value { get; set; }

    /// <summary>The colour back in red, green and blue, fully opaque.</summary>
    public TColor GetRGBColor()
    {
        var h = (HSV_hue % 1f) * 6f;
        var c = HSV_value * HSV_saturation;
        var x = c * (1f - MathF.Abs((h % 2f) - 1f));
        var m = HSV_value - c;
        var (r, g, b) = (int)h switch
        {
            0 => (c, x, 0f),
            1 => (x, c, 0f),
            2 => (0f, c, x),
            3 => (0f, x, c),
            4 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        return new TColor(r + m, g + m, b + m, 1f);
    }

    /// <summary>One step of the fever's cycle: the hue moves on by 0.01 and starts again at 0.01 after a full turn.</summary>
    public void StepHue()
    {
        HSV_hue += 0.01f;
        if (HSV_hue >= 1f)
        {
            HSV_hue = 0.01f;
        }
    }
}
