/*
 * Registers the pet pictures and the panel icons in the catalog as names, sizes and paint
 * callbacks. Describe loops over the Pets table, where the position gives the id and the id gives
 * the rarity, and leaves the figures to PetPainter. The other pictures come from the private
 * painters below, which mostly work on a 100 x 100 grid that IconPainter.Sized is given a pixel
 * size for. Burst and Word are shared building blocks: one frames a reward icon, the other draws
 * outlined lettering.
 */
using ArtGen.Areas.Collections;
using ArtGen.Drawing;
using Platform.Engine.UI;
using SkiaSharp;

namespace ArtGen.Areas;

/// <summary>
/// The pets (an icon and a four-frame body each), the unknown pet, the field pet's bubble, and the pictures of the
/// stamp panel, the daily board and the automatic-attack shortcut.
/// </summary>
public sealed class CollectionsArea : IArtArea
{
    private const string Folder = "Gorun/Collections/";

    // By pet ID 1..24: six per type (collect, gold, loot, form), Normal to Legendary.
    private static readonly PetLook[] Pets =
    [
        new(0xB87A4AFF, PetEars.Round, Tail: true),
        new(0xD0913EFF, PetEars.Round, Tail: true),
        new(0xF4F0F4FF, PetEars.Tall, Belly: 0xFFD6E0FF),
        new(0xC8D0DCFF, PetEars.Pointy, Tail: true),
        new(0x7F77B0FF, PetEars.Tufts, Wings: true),
        new(0xE8B93AFF, PetEars.None, Belly: 0xFFF0B0FF),
        new(0xA8A8B8FF, PetEars.Round),
        new(0xE8B27AFF, PetEars.Round),
        new(0x3A4266FF, PetEars.None, Wings: true, Belly: 0xF4F6FFFF),
        new(0x8A8078FF, PetEars.Round, Tail: true, Mask: true),
        new(0x4FAE6AFF, PetEars.None, Wings: true, Horns: true, Belly: 0xE8F0A0FF),
        new(0xF0C24AFF, PetEars.Round, Horns: true),
        new(0x6B5346FF, PetEars.Round, Belly: 0xD8B8A0FF),
        new(0xD9A066FF, PetEars.Round, Tail: true),
        new(0xF09A4AFF, PetEars.Pointy, Tail: true),
        new(0x9A6A3AFF, PetEars.None, Wings: true),
        new(0x8090A8FF, PetEars.Pointy, Tail: true),
        new(0x8A5A3AFF, PetEars.Round),
        new(0xFFD84AFF, PetEars.None, Wings: true, Belly: 0xFFF4C0FF),
        new(0xE0603AFF, PetEars.None, Tail: true),
        new(0xF2603AFF, PetEars.Pointy, Tail: true),
        new(0x5A6A9AFF, PetEars.None, Wings: true),
        new(0xF0A030FF, PetEars.Round, Stripes: true),
        new(0xF04A3AFF, PetEars.None, Wings: true, Crest: true, Tail: true, Belly: 0xFFD27AFF),
    ];

    public string Name => "collections";

    /// <summary>The rarity of pet <paramref name="id"/>: the six of a type run Normal to Legendary.</summary>
    public static int RarityOf(int id) => (id - 1) % 6;

    public void Describe(ArtCatalog catalog)
    {
        for (var id = 1; id <= Pets.Length; id++)
        {
            var look = Pets[id - 1];
            var rarity = RarityOf(id);
            catalog.Sprite("Pet/Pet" + id, 128, 128, IconPainter.Sized(128, c => Icon(c, look, rarity)));
            // Four cells hold exactly one round of PetPainter's bounce and flap tables, so the
            // sheet can loop without a repeated or missing step.
            var cells = new SheetCell[4];
            for (var frame = 0; frame < cells.Length; frame++)
            {
                // The for variable is shared by the callbacks, so each needs its own copy of the
                // frame. The look and rarity are declared inside the outer loop and are already
                // separate for each pet.
                var f = frame;
                cells[frame] = new SheetCell("Pet" + id + "Body_" + frame, 112, 112, IconPainter.Sized(112, c => PetPainter.Draw(c, look, rarity, f)));
            }

            catalog.Sheet("Pet/Pet" + id + "Body", cells);
        }

        catalog.Sprite("Pet/Question", 128, 128, IconPainter.Sized(128, Question));
        catalog.Sprite("Pet/Bubble", 64, 64, IconPainter.Sized(64, HeartBubble));
        catalog.Sprite(Folder + "DdakjiCard", 96, 96, IconPainter.Sized(96, CardFace));
        catalog.Sprite(Folder + "DdakjiTag", 96, 96, IconPainter.Sized(96, Tag));
        catalog.Sprite(Folder + "IconStamp", 96, 96, IconPainter.Sized(96, Calendar));
        catalog.Sprite(Folder + "IconBoard", 96, 96, IconPainter.Sized(96, Tag));
        catalog.Sprite(Folder + "StampMark", 96, 96, IconPainter.Sized(96, StampMark));
        catalog.Sprite(Folder + "AutoAttack", 96, 96, IconPainter.Sized(96, AutoFist));
        (string Name, Action<SKCanvas> Draw)[] rewards =
        [
            ("RewardGem", IconPainter.Gem),
            ("RewardBPotion", c => IconPainter.Potion(c, Palette.Danger, Palette.DangerDeep)),
            ("RewardHPotion", c => IconPainter.Potion(c, Palette.Gem, Palette.GemDeep)),
            ("RewardSThread", c => IconPainter.Spool(c, 0xDDE3EEFF, 0x8A95AEFF)),
        ];
        foreach (var (name, draw) in rewards)
        {
            // The foreach variables are new in each round, so the callback can capture draw
            // without a copy.
            catalog.Sprite(Folder + name, 160, 160, IconPainter.Sized(160, c => Burst(c, draw)));
        }

        catalog.Sprite("RandomRewardIcon", 128, 160, c =>
        {
            // The picture is not square, so it sets its own scale: 128 pixels become 100 units
            // across and 160 become 125 units down. That leaves room for the word below the gift.
            c.Scale(1.28f);
            RandomGift(c);
        });
    }

    private static void Icon(SKCanvas c, PetLook look, int rarity)
    {
        using (var disc = Shapes.Radial(new SKPoint(50, 50), 48, Ink.Alpha(Palette.Rarity(rarity), 0.55f), Ink.Alpha(Palette.Rarity(rarity), 0f)))
        {
            c.DrawCircle(50, 50, 48, disc);
        }

        // Frame 0 has no bounce, so the still icon shows the pet at rest, with the crown or
        // sparkles of its rarity.
        PetPainter.Draw(c, look, rarity, 0);
    }

    private static void Question(SKCanvas c)
    {
        // The belly has the body's colour so that it does not stand out, and rarity 0 below adds
        // no crown or sparkles, which would give something away about the hidden pet.
        var grey = new PetLook(0x5A6070FF, PetEars.Round, Belly: 0x5A6070FF);
        using (var disc = Shapes.Fill(Ink.Alpha(Palette.Ink, 0.35f)))
        {
            c.DrawCircle(50, 52, 44, disc);
        }

        PetPainter.Draw(c, grey, 0, 0);
        Word(c, "?", 50, 66, 46f, 0xFFFFFFFF, 0xB8C0D8FF);
    }

    private static void HeartBubble(SKCanvas c)
    {
        using var bubble = new SKPath();
        bubble.AddRoundRect(new SKRect(8, 10, 92, 70), 22, 22);
        bubble.MoveTo(26, 66);
        bubble.LineTo(18, 90);
        bubble.LineTo(44, 68);
        bubble.Close();
        // The tail overlaps the rounded body. Simplify joins the two into one outline, so the
        // stroke does not cut across the bubble at the joint; if it gives null, the unjoined path
        // is used.
        using var merged = bubble.Simplify() ?? bubble;
        Shapes.Glossy(c, merged, Ink.Of(0xFFFFFFFF), Ink.Of(0xDCE2F0FF), outline: 3.5f, gloss: 0f);
        using var heart = new SKPath();
        heart.MoveTo(50, 58);
        // The two curves mirror each other about x 50, from the point at the bottom up to the
        // notch at y 30 and back.
        heart.CubicTo(20, 38, 34, 14, 50, 30);
        heart.CubicTo(66, 14, 80, 38, 50, 58);
        heart.Close();
        Shapes.Glossy(c, heart, Ink.Of(0xFF7A8AFF), Ink.Of(Palette.Danger), outline: 2f, gloss: 0.4f);
    }

    private static void CardFace(SKCanvas c)
    {
        using var face = new SKPath();
        face.AddRoundRect(new SKRect(8, 8, 92, 92), 10, 10);
        Shapes.Glossy(c, face, Ink.Of(0xFFF6E2FF), Ink.Of(0xE8D6B0FF), outline: 3f, gloss: 0.2f);
        using var fold = Shapes.Stroke(Ink.Alpha(0xC9A86AFF, 0.6f), 2f);
        c.DrawLine(14, 14, 86, 86, fold);
        c.DrawLine(86, 14, 14, 86, fold);
    }

    // A folded paper square of two colours: the cover of a card, and the board's menu icon.
    private static void Tag(SKCanvas c)
    {
        using var square = new SKPath();
        square.AddRoundRect(new SKRect(8, 8, 92, 92), 8, 8);
        Shapes.Glossy(c, square, Ink.Of(0x5B8CFFFF), Ink.Of(0x3256C8FF), outline: 3f, gloss: 0.3f);
        c.Save();
        // The triangles reach into the square's corners, and the clip keeps them inside its
        // rounded edge. The Restore below must come before the folds and rim, or these would be
        // clipped too.
        c.ClipPath(square, antialias: true);
        using (var red = Shapes.Fill(Ink.Of(0xF05A5AFF)))
        using (var half = Shapes.Polygon(new(8, 8), new(92, 8), new(50, 50)))
        {
            // Red covers the top quarter and yellow the bottom one; the blue of the square stays
            // visible at the left and right.
            c.DrawPath(half, red);
        }

        using (var yellow = Shapes.Fill(Ink.Of(0xFFD84AFF)))
        using (var low = Shapes.Polygon(new(8, 92), new(92, 92), new(50, 50)))
        {
            c.DrawPath(low, yellow);
        }

        c.Restore();
        using var fold = Shapes.Stroke(Ink.InkAlpha(0.55f), 2.5f);
        c.DrawLine(8, 8, 92, 92, fold);
        c.DrawLine(92, 8, 8, 92, fold);
        using var rim = Shapes.Stroke(Ink.InkAlpha(0.9f), 3f);
        // Drawn again at the end because the coloured quarters have covered the inner half of the
        // first outline.
        c.DrawPath(square, rim);
    }

    private static void Calendar(SKCanvas c)
    {
        using var page = new SKPath();
        page.AddRoundRect(new SKRect(12, 18, 88, 90), 10, 10);
        Shapes.Glossy(c, page, Ink.Of(0xFFFFFFFF), Ink.Of(0xDCE2F0FF), outline: 3f, gloss: 0f);
        using var top = new SKPath();
        top.AddRoundRect(new SKRect(12, 18, 88, 40), 10, 10);
        Shapes.Glossy(c, top, Ink.Of(0xFF7A7AFF), Ink.Of(Palette.Danger), outline: 3f, gloss: 0.3f);
        using var ring = Shapes.Fill(Ink.Of(Palette.Ink));
        // The rings run from y 10 to 26 across the page's top edge at 18, so they seem to hold the
        // sheet.
        c.DrawRoundRect(new SKRect(28, 10, 34, 26), 3, 3, ring);
        c.DrawRoundRect(new SKRect(66, 10, 72, 26), 3, 3, ring);
    }

    private static void StampMark(SKCanvas c)
    {
        using var ring = Shapes.Stroke(Ink.Alpha(Palette.Danger, 0.9f), 6f);
        c.Save();
        // Turns about the centre, so the circles look unchanged and only the word is tilted, like
        // a stamp pressed by hand.
        c.RotateDegrees(-14, 50, 50);
        c.DrawCircle(50, 50, 38, ring);
        using var inner = Shapes.Stroke(Ink.Alpha(Palette.Danger, 0.9f), 2.5f);
        c.DrawCircle(50, 50, 30, inner);
        using var font = new SKFont(Fonts.GothicBold, 26f);
        using var paint = Shapes.Fill(Ink.Alpha(Palette.Danger, 0.95f));
        const string word = "출석";
        c.DrawText(word, 50 - (font.MeasureText(word) / 2f), 59, font, paint);
        c.Restore();
    }

    private static void AutoFist(SKCanvas c)
    {
        using var disc = new SKPath();
        disc.AddCircle(50, 50, 44);
        Shapes.Glossy(c, disc, Ink.Of(0x7AD0FFFF), Ink.Of(Palette.GemDeep), outline: 3f, gloss: 0.4f);
        using var arrow = Shapes.Stroke(Ink.White(0.95f), 7f);
        arrow.StrokeCap = SKStrokeCap.Round;
        using var loop = new SKPath();
        // Starts at 200 degrees and runs 280 clockwise, ending at 120, which leaves the gap at the
        // lower left. The start lies near (26, 37), where the triangle below sits on it as the
        // arrowhead.
        loop.AddArc(new SKRect(24, 20, 76, 72), 200, 280);
        c.DrawPath(loop, arrow);
        using var head = Shapes.Fill(Ink.White(0.95f));
        using var tip = Shapes.Polygon(new(20, 34), new(36, 40), new(22, 52));
        c.DrawPath(tip, head);
        Word(c, "AUTO", 50, 88, 20f, 0xFFFFFFFF, 0xDDE3EEFF);
    }

    private static void Burst(SKCanvas c, Action<SKCanvas> draw)
    {
        using (var glow = Shapes.Radial(new SKPoint(50, 50), 50, Ink.Alpha(Palette.Gold, 0.7f), Ink.Alpha(Palette.Gold, 0f)))
        {
            c.DrawCircle(50, 50, 50, glow);
        }

        using (var rays = Shapes.Star(new SKPoint(50, 50), 48, 0.2f, 12, 0))
        using (var paint = Shapes.Fill(Ink.White(0.35f)))
        {
            c.DrawPath(rays, paint);
        }

        c.Save();
        // Shrinks the icon to 70 percent and moves it by 15, so its 0 to 100 becomes 15 to 85:
        // still centred, with the glow and rays showing around it.
        c.Translate(15, 15);
        c.Scale(0.7f);
        draw(c);
        c.Restore();
    }

    private static void RandomGift(SKCanvas c)
    {
        c.Save();
        // Lowers only the gift; the Restore comes before the words, whose baselines are given in
        // unshifted units. The lower word at 122 needs the 125 units of height set up by the
        // caller.
        c.Translate(0, 14);
        IconPainter.Gift(c);
        c.Restore();
        Word(c, "?", 50, 44, 40f, 0xFFE27AFFu, Palette.GoldDeep);
        Word(c, "랜덤", 50, 122, 24f, 0xFFFFFFFFu, 0xB8C0D8FFu);
    }

    /// <summary>
    /// Centres by the measured advance width, with the baseline at the given height. The text
    /// becomes a path so that it can take the same gradient, outline and gloss as the other shapes.
    /// </summary>
    private static void Word(SKCanvas c, string word, float centreX, float baseline, float size, uint top, uint bottom)
    {
        using var font = new SKFont(Fonts.GothicBold, size);
        var width = font.MeasureText(word);
        using var path = font.GetTextPath(word, new SKPoint(centreX - (width / 2f), baseline));
        Shapes.Glossy(c, path, Ink.Of(top), Ink.Of(bottom), outline: 2.5f, gloss: 0.3f);
    }
}
