/*
 * Registers the pictures of the hero growth screens in an ArtCatalog, each as a name, a size and a
 * drawing callback. Describe is the entry point and works largely from tables, handing entries to
 * shared painters: Accessory for the accessories, Badge for forms, stats and studies, Box for the
 * loot boxes, the stash and the opening frames. A rarity band from 0 to 5 selects colours through
 * Palette. Chests are drawn on a 100-unit square and brought to size by IconPainter.Sized, while
 * Accessory, Badge, Flame and DrawBanner work in the sprite's own pixels.
 */
using ArtGen.Drawing;
using Platform.Engine.UI;
using SkiaSharp;

namespace ArtGen.Areas;

/// <summary>
/// The hero growth screens: accessory icons by item level (the weapons' are the battle area's), the unfound and
/// locked pictures, form and upgrade icons, the six loot boxes and their rewards, the box opening, flames, glow,
/// the draw banner and the stash. Rarity bands follow the item levels 1-6, 7-12, 13-20, 21-30, 31-40 and 41 up.
/// </summary>
public sealed class GrowthArea : IArtArea
{
    public const int AcceCount = 50;
    private const string Growth = "Gorun/Growth/";
    /// <summary>
    /// The position is the rarity passed to Box, so the order sets each chest's colour; the names
    /// become sprite names, such as RootBoxRare for rarity 3.
    /// </summary>
    private static readonly string[] BoxNames = ["Normal", "Superior", "Great", "Rare", "Epic", "Legendary"];

    public string Name => "growth";

    public void Describe(ArtCatalog catalog)
    {
        for (int id = 1; id <= AcceCount; id++)
        {
            // A for loop has one id shared by its callbacks; without this copy, a callback run
            // after the loop would see 51. The next loop copies r for the same reason.
            int n = id;
            catalog.Sprite("Acce" + n, 160, 160, c => Accessory(c, n, BandOf(n)));
        }

        for (int r = 0; r < BoxNames.Length; r++)
        {
            int rarity = r;
            catalog.Sprite("RootBox" + BoxNames[r], 96, 96, IconPainter.Sized(96, c => Box(c, rarity, 0)));
        }

        catalog.Sprite("LootGem", 128, 128, IconPainter.Sized(128, IconPainter.Gem));
        catalog.Sprite("LootPotion", 128, 128, IconPainter.Sized(128, c => IconPainter.Potion(c, Palette.Danger, Palette.DangerDeep)));
        catalog.Sprite("LootGThread", 128, 128, IconPainter.Sized(128, c => IconPainter.Spool(c, Palette.Gold, Palette.GoldDeep)));
        catalog.Sprite("LootSThread", 128, 128, IconPainter.Sized(128, c => IconPainter.Spool(c, 0xDDE3EEFF, 0x8A95AEFF)));

        catalog.Sprite(Growth + "Unfound", 160, 160, Unfound);
        catalog.Sprite(Growth + "BetterItem", 48, 48, BetterItem);
        // Null text is allowed only with locked set, because Badge then returns before it reads
        // the text.
        catalog.Sprite(Growth + "FormLocked", 120, 120, c => Badge(c, 0x3A4264FF, 0x2C3350FF, null, locked: true));
        catalog.Sprite(Growth + "FormBerserk", 120, 120, c => Badge(c, Palette.Danger, Palette.DangerDeep, "폭주"));
        catalog.Sprite(Growth + "FormHeroism", 120, 120, c => Badge(c, Palette.Primary, Palette.PrimaryDeep, "영웅"));
        catalog.Sprite(Growth + "FormKiwami", 120, 120, c => Badge(c, Palette.Rarity(3), Palette.RarityDeep(3), "극의"));
        (string Name, string Text, uint Face, uint Deep)[] stats =
        [
            ("BaseAttack", "잽", Palette.Accent, Palette.AccentDeep), ("Hook", "훅", Palette.Danger, Palette.DangerDeep),
            ("HookChance", "훅%", Palette.Danger, Palette.DangerDeep), ("Kick", "킥", Palette.Primary, Palette.PrimaryDeep),
            ("KickChance", "킥%", Palette.Primary, Palette.PrimaryDeep), ("Slash", "베기", Palette.Rarity(3), Palette.RarityDeep(3)),
            ("SlashChance", "베기%", Palette.Rarity(3), Palette.RarityDeep(3)),
        ];
        // The variables of a foreach are new in each pass, so the callbacks can capture them
        // without a copy. The names come out as StatHook here and StudyGoldUpLv in the loop below.
        foreach (var (name, text, face, deep) in stats)
        {
            catalog.Sprite(Growth + "Stat" + name, 100, 100, c => Badge(c, face, deep, text));
        }

        (string Name, string Text, uint Face, uint Deep)[] studies =
        [
            ("PhysicalUpLv", "근육", Palette.Danger, Palette.DangerDeep), ("GoldUpLv", "경제", Palette.Gold, Palette.GoldDeep),
            ("GemUpLv", "보물", Palette.Gem, Palette.GemDeep), ("CritUpLv", "비공", Palette.Rarity(3), Palette.RarityDeep(3)),
            ("SpeedUpLv", "속도", Palette.Positive, Palette.PositiveDeep), ("MonsterHealthDownLv", "의술", Palette.Primary, Palette.PrimaryDeep),
        ];
        foreach (var (name, text, face, deep) in studies)
        {
            catalog.Sprite(Growth + "Study" + name, 100, 100, c => Badge(c, face, deep, text));
        }

        catalog.Sprite(Growth + "Stash", 128, 128, IconPainter.Sized(128, c => Box(c, 4, 0)));
        catalog.Sprite(Growth + "StashFill", 48, 24, c => Bar(c, 48, 24, Palette.Gold, Palette.GoldDeep), new SliceBorder(10, 10, 10, 10));
        catalog.Sprite(Growth + "Glow", 128, 128, Glow);
        catalog.Sprite(Growth + "FlameEpic", 160, 180, c => Flame(c, Palette.Rarity(4), 0xFFE9A0FF));
        catalog.Sprite(Growth + "FlameLegendary", 160, 180, c => Flame(c, Palette.Rarity(5), 0xFFD36BFF));
        // Frame number and Box step go together, 0 to 3, all in rarity 4. Frame 0 is the same
        // drawing as the Stash icon, so a change to either rarity makes them differ.
        catalog.Sheet(Growth + "BoxOpen",
        [
            new SheetCell("BoxOpen_0", 128, 128, IconPainter.Sized(128, c => Box(c, 4, 0))),
            new SheetCell("BoxOpen_1", 128, 128, IconPainter.Sized(128, c => Box(c, 4, 1))),
            new SheetCell("BoxOpen_2", 128, 128, IconPainter.Sized(128, c => Box(c, 4, 2))),
            new SheetCell("BoxOpen_3", 128, 128, IconPainter.Sized(128, c => Box(c, 4, 3))),
        ]);
        catalog.Sprite(Growth + "DrawBanner", 512, 512, DrawBanner);
    }

    // The rarity band of an item level, as the inventory's rule gives it.
    private static int BandOf(int id) => id switch
    {
        <= 6 => 0,
        <= 12 => 1,
        <= 20 => 2,
        <= 30 => 3,
        <= 40 => 4,
        _ => 5,
    };

    /// <summary>
    /// The id picks the shape by its remainder after division by 3, and the band picks the colours.
    /// Id 21 leaves 0, so earrings, in band 3 where the metal turns gold; id 31 leaves 1, a ring,
    /// in band 4 where the spark appears.
    /// </summary>
    private static void Accessory(SKCanvas c, int id, int band)
    {
        uint stone = Palette.Rarity(band);
        uint deep = Palette.RarityDeep(band);
        uint metal = band >= 3 ? Palette.Gold : 0xC9CFDAFF;
        uint metalDeep = band >= 3 ? Palette.GoldDeep : 0x7E889CFF;
        using (var glow = Shapes.Radial(new SKPoint(80, 80), 78, Ink.Alpha(stone, 0.35f), Ink.Alpha(stone, 0f)))
        {
            c.DrawCircle(80, 80, 78, glow);
        }

        switch (id % 3)
        {
            case 1:
                // A ring: the band and a cut stone that grows with the level.
                using (var ring = new SKPath())
                {
                    ring.AddCircle(80, 96, 40);
                    ring.AddCircle(80, 96, 28);
                    // Both circles run the same way, so the default winding rule would fill the
                    // hole; even-odd paints only the ring between radius 28 and 40.
                    ring.FillType = SKPathFillType.EvenOdd;
                    Shapes.Glossy(c, ring, Ink.Shade(metal, 0.3f), Ink.Of(metalDeep), outline: 4f, gloss: 0.35f);
                }

                // Half the width of the stone's base, cycling from 16 to 22: id 1 gives 17, id 4
                // gives 20 and id 7 is back at 16. The base at y 58 overlaps the ring's top at 56,
                // so the two look joined.
                float s = 16 + (id % 7);
                using (var cut = Shapes.Polygon(new(80 - s, 58), new(80 + s, 58), new(80 + s + 8, 44), new(80, 20), new(80 - s - 8, 44)))
                {
                    Shapes.Glossy(c, cut, Ink.Shade(stone, 0.4f), Ink.Of(deep), outline: 4f, gloss: 0.3f);
                }

                break;
            case 2:
                // An amulet on a chain.
                using (var chain = Shapes.Stroke(Ink.Of(metalDeep), 5f))
                {
                    c.DrawArc(new SKRect(36, 14, 124, 100), 200, 140, false, chain);
                }

                using (var drop = new SKPath())
                {
                    drop.MoveTo(80, 62);
                    drop.CubicTo(118, 90, 106, 140, 80, 142);
                    drop.CubicTo(54, 140, 42, 90, 80, 62);
                    Shapes.Glossy(c, drop, Ink.Shade(metal, 0.3f), Ink.Of(metalDeep), outline: 4f, gloss: 0.3f);
                }

                // An ink disc 3 units larger than the gem painted over it, which leaves a dark rim
                // between stone and metal.
                c.DrawCircle(80, 110, 20, Outline());
                using (var gem = new SKPath())
                {
                    gem.AddCircle(80, 110, 17);
                    Shapes.Glossy(c, gem, Ink.Shade(stone, 0.45f), Ink.Of(deep), outline: 2f, gloss: 0.45f);
                }

                break;
            default:
                // A pair of earrings.
                foreach (float x in new[] { 52f, 108f })
                {
                    using var hook = Shapes.Stroke(Ink.Of(metalDeep), 5f);
                    c.DrawArc(new SKRect(x - 14, 20, x + 14, 52), 180, 200, false, hook);
                    using var stoneShape = Shapes.Polygon(new(x, 54), new(x + 20, 92), new(x, 136), new(x - 20, 92));
                    Shapes.Glossy(c, stoneShape, Ink.Shade(stone, 0.4f), Ink.Of(deep), outline: 4f, gloss: 0.35f);
                }

                break;
        }

        if (band >= 4)
        {
            using var spark = Shapes.Star(new SKPoint(128, 32), 14, 0.3f, 4, 0);
            using var white = Shapes.Fill(Ink.White(0.95f));
            c.DrawPath(spark, white);
        }
    }

    private static SKPaint Outline() => Shapes.Fill(Ink.Of(Palette.Ink));

    private static void Unfound(SKCanvas c)
    {
        using (var disc = Shapes.Radial(new SKPoint(80, 80), 70, Ink.Of(0x3A4264FF), Ink.Of(0x21263BFF)))
        {
            c.DrawCircle(80, 80, 66, disc);
        }

        using (var rim = Shapes.Stroke(Ink.Of(Palette.PanelRim), 4f))
        {
            c.DrawCircle(80, 80, 66, rim);
        }

        using var font = new SKFont(Fonts.GothicBold, 96f);
        // The text becomes a path because Glossy paints paths. Half the measured width is taken
        // off 80 to centre it, and 114 is the baseline, set below the middle so that the glyph
        // itself sits around it.
        using var path = font.GetTextPath("?", new SKPoint(80 - (font.MeasureText("?") / 2f), 114));
        Shapes.Glossy(c, path, Ink.Of(Palette.TextMuted), Ink.Of(Palette.NeutralDeep), outline: 5f, gloss: 0.3f);
    }

    private static void BetterItem(SKCanvas c)
    {
        using var disc = new SKPath();
        disc.AddCircle(24, 24, 21);
        Shapes.Glossy(c, disc, Ink.Shade(Palette.Positive, 0.3f), Ink.Of(Palette.PositiveDeep), outline: 3f, gloss: 0.35f);
        using var arrow = Shapes.Polygon(new(24, 8), new(38, 24), new(29, 24), new(29, 38), new(19, 38), new(19, 24), new(10, 24));
        using var white = Shapes.Fill(Ink.White(1f));
        c.DrawPath(arrow, white);
    }

    // A round badge with a short Korean word, or a padlock when locked.
    private static void Badge(SKCanvas c, uint face, uint deep, string? text, bool locked = false)
    {
        // The size comes from the clip in device pixels, which ignores the canvas's scale, so the
        // badge needs an unscaled square canvas with its full clip; on a scaled one the size would
        // be scaled a second time. At 120 the centre is 60 and the radius 55.
        float size = c.DeviceClipBounds.Width;
        float mid = size / 2f;
        using var disc = new SKPath();
        disc.AddCircle(mid, mid, mid - 5);
        Shapes.Glossy(c, disc, Ink.Shade(face, 0.25f), Ink.Of(deep), outline: 4f, gloss: 0.35f);
        if (locked)
        {
            c.Save();
            // Shift and scale give a 100-unit square 0.6 of the badge: at 120 that is 72 pixels,
            // from 24 to 96, so it is centred. Save and Restore keep this transform off later
            // drawing.
            c.Translate(mid - (size * 0.3f), mid - (size * 0.3f));
            c.Scale(size * 0.6f / 100f);
            IconPainter.Padlock(c);
            c.Restore();
            return;
        }

        // The text must not be null from here on. Longer words get smaller type: at size 100, 잽 is
        // set at 50, 근육 and 훅% at 36, and 베기% at 28, since the percent sign counts as a character.
        float fontSize = text!.Length switch { 1 => size * 0.5f, 2 => size * 0.36f, _ => size * 0.28f };
        using var font = new SKFont(Fonts.GothicBold, fontSize);
        float width = font.MeasureText(text);
        // The point given is the start of the baseline, so it lies 0.36 of the font size below the
        // middle to bring the glyphs to the centre; type of 36 drops by about 13.
        using var path = font.GetTextPath(text, new SKPoint(mid - (width / 2f), mid + (fontSize * 0.36f)));
        Shapes.Glossy(c, path, Ink.White(1f), Ink.Of(0xE6E0D2FF), outline: 4f, gloss: 0f);
    }

    // A chest in a rarity's colour; the opening steps shake it, lift the lid and burst it with light.
    private static void Box(SKCanvas c, int rarity, int step)
    {
        uint face = Palette.Rarity(rarity);
        uint deep = Palette.RarityDeep(rarity);
        // The light goes down before the chest, so at step 2 it shines from behind and through the
        // gap under the lid.
        if (step >= 2)
        {
            using var rays = Shapes.Radial(new SKPoint(50, 40), step == 3 ? 50 : 34, Ink.White(0.95f), Ink.Alpha(Palette.Gold, 0f));
            c.DrawCircle(50, 40, step == 3 ? 50 : 34, rays);
        }

        if (step == 3)
        {
            using var spark = Shapes.Star(new SKPoint(50, 40), 40, 0.25f, 8, 0);
            using var gold = Shapes.Fill(Ink.Alpha(Palette.Gold, 0.9f));
            c.DrawPath(spark, gold);
            // The last frame is the burst alone, with no chest. Leaving before Save keeps the
            // canvas stack balanced.
            return;
        }

        c.Save();
        if (step == 1)
        {
            // Tips the chest 8 degrees anticlockwise about a point near the middle of its base, so
            // it rocks where it stands.
            c.RotateDegrees(-8, 50, 86);
        }

        using var body = new SKPath();
        body.AddRoundRect(new SKRect(14, 46, 86, 88), 6, 6);
        Shapes.Glossy(c, body, Ink.Shade(face, 0.1f), Ink.Of(deep), outline: 3.5f, gloss: 0.15f);
        using var lid = new SKPath();
        // Closed, the lid ends at 52 and laps 6 over the body. At step 2 it is 14 higher and ends
        // at 38, leaving a gap of 8 above the body's top at 46.
        var lidRect = step == 2 ? new SKRect(14, 12, 86, 38) : new SKRect(14, 26, 86, 52);
        lid.AddRoundRect(lidRect, 12, 12);
        Shapes.Glossy(c, lid, Ink.Shade(face, 0.35f), Ink.Of(deep), outline: 3.5f, gloss: 0.3f);
        using var band = Shapes.Fill(Ink.Of(Palette.Gold));
        using var bandEdge = Shapes.Stroke(Ink.InkAlpha(0.8f), 2f);
        foreach (float x in new[] { 26f, 66f })
        {
            var strip = new SKRect(x, 46, x + 8, 88);
            c.DrawRect(strip, band);
            c.DrawRect(strip, bandEdge);
        }

        using var lockPlate = new SKPath();
        lockPlate.AddRoundRect(new SKRect(42, 44, 58, 62), 4, 4);
        Shapes.Glossy(c, lockPlate, Ink.Shade(Palette.Gold, 0.4f), Ink.Of(Palette.GoldDeep), outline: 2.5f, gloss: 0.4f);
        c.Restore();
    }

    private static void Bar(SKCanvas c, int w, int h, uint face, uint deep)
    {
        var rect = new SKRect(0, 0, w, h);
        using var fill = Shapes.Vertical(rect, Ink.Shade(face, 0.25f), Ink.Of(deep));
        c.DrawRoundRect(rect, h / 2f, h / 2f, fill);
        using var shine = Shapes.Fill(Ink.White(0.35f));
        c.DrawRoundRect(new SKRect(4, 3, w - 4, h * 0.42f), h / 4f, h / 4f, shine);
    }

    private static void Glow(SKCanvas c)
    {
        using var glow = Shapes.Radial(new SKPoint(64, 64), 64, Ink.White(0.9f), Ink.White(0f));
        c.DrawCircle(64, 64, 64, glow);
    }

    private static void Flame(SKCanvas c, uint outer, uint inner)
    {
        // The outer flame is painted first and the inner one, at 0.62 of its size, over it. Both
        // stand on y 170, so they share a base while the highest inner tips reach only y 77
        // against 20.
        for (int layer = 0; layer < 2; layer++)
        {
            float scale = layer == 0 ? 1f : 0.62f;
            uint color = layer == 0 ? outer : inner;
            using var flame = new SKPath();
            float baseY = 170;
            float half = 70 * scale;
            flame.MoveTo(80 - half, baseY);
            for (int tongue = 0; tongue < 5; tongue++)
            {
                // Five tongues split the width evenly: at full scale it runs from 10 to 150, so
                // each is 28 wide. Even ones peak at y 20 and odd ones at 55, which makes the
                // uneven crown.
                float x0 = 80 - half + (tongue * half * 2 / 5f);
                float x1 = x0 + (half * 2 / 5f);
                float height = (tongue % 2 == 0 ? 150 : 115) * scale;
                flame.QuadTo(x0, baseY - height * 0.6f, (x0 + x1) / 2f, baseY - height);
                // Falls only to 20 above the base, scaled, so neighbouring tongues stay joined at
                // the bottom; the next tongue's curve starts from this point.
                flame.QuadTo(x1, baseY - height * 0.5f, x1, baseY - 20 * scale);
            }

            flame.LineTo(80 + half, baseY);
            flame.Close();
            // More opaque towards the base, so the tips thin out; the blur set next softens the
            // outline as well.
            using var paint = Shapes.Vertical(new SKRect(0, 0, 160, 180), Ink.Alpha(color, 0.2f), Ink.Alpha(color, 0.95f));
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
            c.DrawPath(flame, paint);
        }
    }

    // The draw's moment: light rays behind a big gem and the word of the draw.
    private static void DrawBanner(SKCanvas c)
    {
        using (var glow = Shapes.Radial(new SKPoint(256, 230), 250, Ink.Alpha(Palette.Gold, 0.8f), Ink.Alpha(Palette.Gold, 0f)))
        {
            c.DrawCircle(256, 230, 250, glow);
        }

        using (var rays = Shapes.Star(new SKPoint(256, 230), 240, 0.18f, 16, 0))
        using (var paint = Shapes.Fill(Ink.White(0.45f)))
        {
            c.DrawPath(rays, paint);
        }

        c.Save();
        // 100 units at 2.4 are 240 pixels, so starting at 136 centres them on 256, in line with
        // the rays. Restore must come before the word, whose coordinates are unscaled.
        c.Translate(136, 100);
        c.Scale(2.4f);
        IconPainter.Gem(c);
        c.Restore();

        const string word = "뽑기!";
        using var font = new SKFont(Fonts.GothicBold, 96f);
        float width = font.MeasureText(word);
        using var path = font.GetTextPath(word, new SKPoint(256 - (width / 2f), 470));
        Shapes.Glossy(c, path, Ink.Of(0xFFE27AFF), Ink.Of(Palette.GoldDeep), outline: 7f, gloss: 0.45f);
    }
}
