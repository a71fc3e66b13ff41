using Microsoft.Xna.Framework;
using ZuLib.Native;

namespace ZuLib.EngineSide;

/// <summary>Conversions between the model's value types and the engine's.</summary>
public static class EngineValueExtensions
{
    /// <summary>
    /// The engine colour of the same look. The engine blends premultiplied colours, so the colour channels are
    /// multiplied by alpha here; an opaque colour is copied unchanged.
    /// </summary>
    public static Color ToEngineColor(this TColor color)
    {
        var a = Math.Clamp(color.A, 0f, 1f);
        return new Color(Math.Clamp(color.R, 0f, 1f) * a, Math.Clamp(color.G, 0f, 1f) * a, Math.Clamp(color.B, 0f, 1f) * a, a);
    }

    /// <summary>The model colour of an engine colour (premultiplied channels divided back by alpha).</summary>
    public static TColor FromEngineColor(Color color)
    {
        var v = color.ToVector4();
        return v.W <= 0f ? new TColor(0f, 0f, 0f, 0f) : new TColor(v.X / v.W, v.Y / v.W, v.Z / v.W, v.W);
    }

    /// <summary>The X and Y of a model vector as an engine position (the 2D engine has no depth).</summary>
    public static Vector2 ToEngineVector2(this TVector3 v) => new(v.X, v.Y);

    public static Vector2 ToEngineVector2(this System.Numerics.Vector3 v) => new(v.X, v.Y);
}
