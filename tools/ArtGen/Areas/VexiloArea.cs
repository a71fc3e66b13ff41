/*
 * Registers the flag game's pictures and sounds as callbacks that run only when the catalogue is
 * rendered. Flags go through the shared flag painter, one sprite for each design, while the cover,
 * table, target mark and icons are drawn by the methods here. The table's grid, dots, vignette and
 * stitched border all rest on the same board constants, so they must move together. The cover uses
 * the flags' own cloth rectangle so that one can stand in the other's place.
 */
using ArtGen.Drawing;
using ArtGen.Sound;
using FlagDesign;
using Platform.Engine.UI;
using SkiaSharp;

namespace ArtGen.Areas;

/// <summary>
/// The flag game (Sprite/Vexilo/*, Sound/Vexilo/*): every flag of the design list, the table with the board's
/// grid, the list cards, the top bar plate, the undiscovered cover, the merge-target mark, the flag shadow and
/// name plate, two icons, and the spawn, merge and cannot-merge sounds.
/// </summary>
public sealed class VexiloArea : IArtArea
{
    /// <summary>
    /// The catalogue puts Sprite/ or Sound/ in front, so a picture and a sound may share a name but
    /// two pictures may not.
    /// </summary>
    private const string Root = "Vexilo/";
    private const int FlagWidth = 192;
    private const int FlagHeight = 128;

    // The board: the world origin sits at the canvas centre and one world unit is 100 pixels, so the grid lines
    // fall where restored flags snap to.
    private const float GridStep = 100f;
    /// <summary>
    /// The right end of the board in pixels. Grid lines, dots and stitching stop before it, which
    /// leaves 210 pixels of plain felt.
    /// </summary>
    private const float ListEdge = 510f;
    private const float TopBar = 150f;

    // The table's felt.
    private const uint Felt = 0x2E5A4CFF;
    private const uint FeltDeep = 0x1F4037FF;

    public string Name => "vexilo";

    public void Describe(ArtCatalog catalog)
    {
        foreach (var design in FlagDesigns.All)
        {
            var look = design.Look;
            // SpritePath goes in without Root, so it must be a full resource name, and a repeated
            // one makes the catalogue throw. The cloth is 184 x 118 pixels; the margin leaves room
            // for the outer half of the rim.
            catalog.Sprite(design.SpritePath, FlagWidth, FlagHeight, c => FlagPainter.Paint(c, look, new SKRect(4, 4, FlagWidth - 4, FlagHeight - 6)));
        }

        catalog.Sprite(Root + "Background", 720, 1280, Background);
        // Opposite insets must add up to less than the picture, or no middle is left to stretch:
        // here 72 - 44 = 28 pixels remain. The name pill keeps only 30 - 28 = 2 in height.
        catalog.Sprite(Root + "Card", 72, 72, c => Card(c, 72, 72), SliceBorder.All(22));
        catalog.Sprite(Root + "Plaque", 96, 96, c => Frames.Panel(c, 96, 96, 20, 0x4A3426FF, 0x35251BFF, 0x8C6A45FF), SliceBorder.All(28));
        catalog.Sprite(Root + "NamePill", 64, 30, c => Frames.Well(c, 64, 30, 14, Palette.Ink, Palette.PanelRim), new SliceBorder(16, 14, 16, 14));
        catalog.Sprite(Root + "Cover", FlagWidth, FlagHeight, Cover);
        catalog.Sprite(Root + "Target", 164, 124, Target);
        catalog.Sprite(Root + "FlagShadow", 150, 104, c => Frames.SoftShadow(c, 150, 104, 12, 6));
        // The icon painters use coordinates up to 92, past the 64 pixel canvas, so they depend on
        // the Sized wrapper to fit.
        catalog.Sprite(Root + "IconFlag", 64, 64, IconPainter.Sized(64, IconFlag));
        catalog.Sprite(Root + "IconClear", 64, 64, IconPainter.Sized(64, IconClear));

        catalog.Sound(Root + "Spawn", () => Synth.Tone(520, 880, 0.09f, Wave.Triangle, Envelope.Blip).LowPass(5000).Normalize(0.55f));
        // Normalize closes each chain because filtering and mixing change the level it sets.
        catalog.Sound(Root + "Merge", () => Synth.Arpeggio([72, 76, 79, 84], 0.055f, 0.3f, Wave.Triangle, Envelope.Pluck)
            .Mix(Synth.Noise(0.18f, new Envelope(0.002f, 0.1f, 0f, 0.06f), 211).LowPass(3000), 0f, 0.25f).Normalize(0.7f));
        catalog.Sound(Root + "CannotMerge", () => Synth.Arpeggio([55, 50], 0.08f, 0.14f, Wave.Square, Envelope.Pluck).LowPass(1200).Normalize(0.5f));
    }

    private static void Background(SKCanvas c)
    {
        var all = new SKRect(0, 0, 720, 1280);
        using (var felt = Shapes.Radial(new SKPoint(300, 700), 900, Ink.Of(Felt), Ink.Of(FeltDeep)))
        {
            c.DrawRect(all, felt);
        }

        // Fine weave of the felt.
        using (var weave = Shapes.Stroke(Ink.White(0.025f), 1f))
        {
            for (int y = 0; y < 1280; y += 6)
            {
                c.DrawLine(0, y, 720, y + 3, weave);
            }
        }

        // The grid of whole world units over the board.
        using (var line = Shapes.Stroke(Ink.White(0.07f), 1.5f))
        {
            // Starts a whole number of steps from the canvas centre, 360, so a line passes through
            // the world origin. The values are -40, 60, 160, 260, 360 and 460; the first lies off
            // the canvas.
            for (float x = 360 - GridStep * 4; x < ListEdge; x += GridStep)
            {
                c.DrawLine(x, TopBar, x, 1280, line);
            }

            for (float y = 640 - GridStep * 5; y < 1280; y += GridStep)
            {
                // The first value is 640 - 500 = 140, inside the top bar, and is skipped; drawing
                // begins at 240.
                if (y > TopBar)
                {
                    c.DrawLine(0, y, ListEdge, y, line);
                }
            }
        }

        using (var dot = Shapes.Fill(Ink.White(0.12f)))
        {
            for (float x = 360 - GridStep * 4; x < ListEdge; x += GridStep)
            {
                // Starts four steps up, at 240, which already clears the top bar, so the dots need
                // no test and fall on the line crossings.
                for (float y = 640 - GridStep * 4; y < 1280; y += GridStep)
                {
                    c.DrawCircle(x, y, 3f, dot);
                }
            }
        }

        // Light from above, darker edges.
        using (var vignette = Shapes.Radial(new SKPoint(255, 700), 760, Ink.InkAlpha(0f), Ink.InkAlpha(0.45f)))
        {
            c.DrawRect(all, vignette);
        }

        // A stitched border round the board.
        using var stitch = Shapes.Stroke(Ink.Alpha(0xE8D9B0FF, 0.35f), 3f);
        stitch.PathEffect = SKPathEffect.CreateDash([14f, 10f], 0f);
        c.DrawRoundRect(new SKRect(14, TopBar + 12, ListEdge - 12, 1266), 26, 26, stitch);
    }

    /// <summary>
    /// The size must match the one registered with the sprite, since the panel is drawn to these
    /// numbers and not to the canvas.
    /// </summary>
    private static void Card(SKCanvas c, int w, int h)
    {
        Frames.Panel(c, w, h, 16, Palette.Paper, Palette.PaperShade, Palette.PaperRim);
    }

    private static void Cover(SKCanvas c)
    {
        var cloth = new SKRect(4, 4, FlagWidth - 4, FlagHeight - 6);
        using (var fill = Shapes.Vertical(cloth, Ink.Of(0x5A6180FF), Ink.Of(0x3C4260FF)))
        {
            c.DrawRoundRect(cloth, 8, 8, fill);
        }

        using (var folds = Shapes.Stroke(Ink.InkAlpha(0.25f), 3f))
        {
            c.DrawLine(cloth.Left + 40, cloth.Top, cloth.Left + 56, cloth.Bottom, folds);
            c.DrawLine(cloth.Right - 50, cloth.Top, cloth.Right - 36, cloth.Bottom, folds);
        }

        using (var rim = Shapes.Stroke(Ink.InkAlpha(0.85f), 4f))
        {
            c.DrawRoundRect(cloth, 8, 8, rim);
        }

        using var font = new SKFont(Fonts.GothicBold, 78f);
        // Text is placed by its left end and baseline, so half the measured width centres the mark
        // and the baseline sits 28 pixels below the middle to centre it by height.
        using var mark = font.GetTextPath("?", new SKPoint(FlagWidth / 2f - font.MeasureText("?") / 2f, FlagHeight / 2f + 28f));
        Shapes.Glossy(c, mark, Ink.Of(Palette.Paper), Ink.Of(Palette.PaperShade), outline: 3f, gloss: 0.3f);
    }

    // Gold corner brackets and a soft glow: the flag a drop would merge with.
    private static void Target(SKCanvas c)
    {
        // The 10 pixel margin holds the outer half of the strokes, at most 5, and most of the
        // blur.
        var box = new SKRect(10, 10, 154, 114);
        using (var glow = Shapes.Fill(Ink.Alpha(Palette.Gold, 0.35f)))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7f);
            c.DrawRoundRect(box, 14, 14, glow);
        }

        using var outline = Shapes.Stroke(Ink.InkAlpha(0.8f), 10f);
        using var bracket = Shapes.Stroke(Ink.Of(Palette.Gold), 6f);
        // The dark pass finishes before the gold one starts, so no dark stroke crosses a gold one
        // at a corner. Widths 10 and 6 leave 2 pixels of dark on each side.
        foreach (var paint in new[] { outline, bracket })
        {
            const float arm = 30f;
            c.DrawLine(box.Left, box.Top + arm, box.Left, box.Top, paint);
            c.DrawLine(box.Left, box.Top, box.Left + arm, box.Top, paint);
            c.DrawLine(box.Right - arm, box.Top, box.Right, box.Top, paint);
            c.DrawLine(box.Right, box.Top, box.Right, box.Top + arm, paint);
            c.DrawLine(box.Left, box.Bottom - arm, box.Left, box.Bottom, paint);
            c.DrawLine(box.Left, box.Bottom, box.Left + arm, box.Bottom, paint);
            c.DrawLine(box.Right - arm, box.Bottom, box.Right, box.Bottom, paint);
            c.DrawLine(box.Right, box.Bottom, box.Right, box.Bottom - arm, paint);
        }
    }

    private static void IconFlag(SKCanvas c)
    {
        using (var pole = Shapes.Fill(Ink.Of(0xC9B28AFF)))
        using (var poleRim = Shapes.Stroke(Ink.InkAlpha(0.9f), 6f))
        {
            // The rim goes under the pole, which hides the stroke's inner half.
            c.DrawRoundRect(new SKRect(18, 10, 27, 92), 4, 4, poleRim);
            c.DrawRoundRect(new SKRect(18, 10, 27, 92), 4, 4, pole);
        }

        using var cloth = new SKPath();
        cloth.MoveTo(27, 14);
        cloth.CubicTo(48, 6, 62, 26, 86, 16);
        cloth.LineTo(86, 56);
        // The lower edge is the upper curve moved down by 40 and walked backwards, point for
        // point, so the cloth keeps one height as it waves. Move both curves together.
        cloth.CubicTo(62, 66, 48, 46, 27, 54);
        cloth.Close();
        Shapes.Glossy(c, cloth, Ink.Of(Palette.Danger), Ink.Of(Palette.DangerDeep), outline: 3f, gloss: 0.35f);
    }

    private static void IconClear(SKCanvas c)
    {
        // A broom sweeping the board clean.
        using (var handle = Shapes.Stroke(Ink.InkAlpha(0.9f), 12f))
        {
            // The dark line is twice as wide as the wood drawn over it, which leaves a 3 pixel
            // outline.
            c.DrawLine(74, 10, 44, 60, handle);
        }

        using (var wood = Shapes.Stroke(Ink.Of(0xC9925AFF), 6f))
        {
            c.DrawLine(74, 10, 44, 60, wood);
        }

        // Drawn after the handle to cover its lower end at (44, 60), which lies just inside this
        // shape.
        using var head = Shapes.Polygon(new SKPoint(34, 54), new SKPoint(58, 66), new SKPoint(48, 92), new SKPoint(12, 78));
        Shapes.Glossy(c, head, Ink.Of(Palette.Gold), Ink.Of(Palette.GoldDeep), outline: 3f, gloss: 0.3f);
        using var bristle = Shapes.Stroke(Ink.Alpha(Palette.GoldDeep, 0.9f), 2f);
        c.DrawLine(30, 66, 24, 84, bristle);
        c.DrawLine(40, 70, 34, 88, bristle);
        c.DrawLine(50, 72, 44, 90, bristle);
    }
}
