/*
 * Measures and places children in a line, written once for rows and columns by naming the axes
 * main and cross instead of x and y. The base class gathers the children before it calls Measure
 * or Place, so both work on the current list. Measure adds sizes along the main axis and takes the
 * largest across it; Place reads the same child sizes, shares out spare room and writes each
 * child's rectangle. A subclass supplies only the axis, which must be 0 or 1 because the cross
 * axis is computed as 1 minus it.
 */
using Microsoft.Xna.Framework;

namespace Platform.Engine.UI;

/// <summary>The shared arithmetic of the vertical and horizontal layouts: one main axis, one cross axis.</summary>
public abstract class LinearLayout : LayoutGroup
{
    /// <summary>0 for a row (x), 1 for a column (y).</summary>
    protected abstract int Axis { get; }

    protected override LayoutSizes Measure()
    {
        int main = Axis, cross = 1 - Axis;
        float minMain = 0f, prefMain = 0f, flexMain = 0f, minCross = 0f, prefCross = 0f, flexCross = 0f;
        var children = Children;
        for (int i = 0; i < children.Count; i++)
        {
            var s = SizesOf(children[i]);
            minMain += s.MinOf(main);
            prefMain += s.PreferredOf(main);
            flexMain += s.FlexibleOf(main);
            minCross = MathF.Max(minCross, s.MinOf(cross));
            prefCross = MathF.Max(prefCross, s.PreferredOf(cross));
            flexCross = MathF.Max(flexCross, s.FlexibleOf(cross));
        }

        // There is one gap fewer than children; Max keeps an empty group at 0 rather than a
        // negative gap. Minimums of 10 and 20 with spacing 5 and padding 4 on both ends give 43.
        float gaps = Spacing * Math.Max(0, children.Count - 1);
        float padMain = main == 0 ? PaddingLeft + PaddingRight : PaddingTop + PaddingBottom;
        float padCross = main == 0 ? PaddingTop + PaddingBottom : PaddingLeft + PaddingRight;
        var min = Pair(minMain + gaps + padMain, minCross + padCross);
        var preferred = Pair(prefMain + gaps + padMain, prefCross + padCross);
        // Preferred is raised to the minimum on each axis, so a group never asks for less than it
        // needs.
        return new LayoutSizes(min, Vector2.Max(min, preferred), Pair(flexMain, flexCross));
    }

    protected override void Place(RectLayout self)
    {
        int main = Axis;
        var rect = self.Rect;
        float innerMain = main == 0 ? rect.Width - PaddingLeft - PaddingRight : rect.Height - PaddingTop - PaddingBottom;
        float innerCross = main == 0 ? rect.Height - PaddingTop - PaddingBottom : rect.Width - PaddingLeft - PaddingRight;
        bool controlMain = main == 0 ? ControlChildWidth : ControlChildHeight;
        bool controlCross = main == 0 ? ControlChildHeight : ControlChildWidth;
        bool expandMain = main == 0 ? ExpandChildWidth : ExpandChildHeight;
        bool expandCross = main == 0 ? ExpandChildHeight : ExpandChildWidth;
        var children = Children;

        // Room left after every child's preferred size goes to the flexible ones (or to all when expanding).
        float used = Spacing * Math.Max(0, children.Count - 1), flexible = 0f;
        for (int i = 0; i < children.Count; i++)
        {
            var s = SizesOf(children[i]);
            used += controlMain ? s.PreferredOf(main) : Current(children[i], main);
            flexible += expandMain ? Math.Max(1f, s.FlexibleOf(main)) : s.FlexibleOf(main);
        }

        // Stops at 0, so children are not shrunk when room is short: they keep their sizes and run
        // past the inner edge.
        float spare = Math.Max(0f, innerMain - used);
        float alignMain = main == 0 ? ChildAlignment.Horizontal() : ChildAlignment.Vertical();
        float alignCross = main == 0 ? ChildAlignment.Vertical() : ChildAlignment.Horizontal();
        // Flexible children use up the spare room, so the line starts at 0. Otherwise the whole
        // line is shifted by alignment: spare 40 at 0.5 starts it at 20.
        float position = (flexible > 0f && controlMain) ? 0f : spare * alignMain;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var s = SizesOf(child);
            float size = controlMain ? s.PreferredOf(main) : Current(child, main);
            if (controlMain && flexible > 0f)
            {
                float weight = expandMain ? Math.Max(1f, s.FlexibleOf(main)) : s.FlexibleOf(main);
                // With 300 inside, preferred sizes 50 and 100 and spacing 10, the spare is 140.
                // Weights 1 and 3 add 35 and 105, giving 85 and 205, which fill the 300 with the
                // gap.
                size += spare * weight / flexible;
            }

            // An expanding or flexible child fills the cross axis; another controlled child gets
            // its preferred size, capped at the inner size. An uncontrolled one keeps its size
            // even if that is larger.
            float crossSize = controlCross
                ? (expandCross || s.FlexibleOf(1 - main) > 0f ? innerCross : Math.Min(innerCross, s.PreferredOf(1 - main)))
                : Current(child, 1 - main);
            float crossPosition = (innerCross - crossSize) * alignCross;
            if (main == 0)
            {
                SetChildRect(child, PaddingLeft + position, PaddingTop + crossPosition, size, crossSize);
            }
            else
            {
                SetChildRect(child, PaddingLeft + crossPosition, PaddingTop + position, crossSize, size);
            }

            position += size + Spacing;
        }
    }

    private static float Current(RectLayout child, int axis) => axis == 0 ? child.Size.X : child.Size.Y;

    /// <summary>
    /// Turns main and cross values back into x and y: for a column, Pair(43, 20) is (20, 43).
    /// </summary>
    private Vector2 Pair(float mainValue, float crossValue) => Axis == 0 ? new Vector2(mainValue, crossValue) : new Vector2(crossValue, mainValue);
}
