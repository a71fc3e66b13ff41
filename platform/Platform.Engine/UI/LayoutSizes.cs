using Microsoft.Xna.Framework;

namespace Platform.Engine.UI;

/// <summary>What a UI object asks of a layout: minimum, preferred and flexible size per axis.</summary>
public readonly record struct LayoutSizes(Vector2 Min, Vector2 Preferred, Vector2 Flexible)
{
    public static LayoutSizes None => new(Vector2.Zero, Vector2.Zero, Vector2.Zero);

    public float MinOf(int axis) => axis == 0 ? Min.X : Min.Y;

    public float PreferredOf(int axis) => axis == 0 ? Preferred.X : Preferred.Y;

    public float FlexibleOf(int axis) => axis == 0 ? Flexible.X : Flexible.Y;
}
