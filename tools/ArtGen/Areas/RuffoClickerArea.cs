/*
 * Registers the tap game's backdrop, glows, body textures, style icons, medals and sounds with an
 * ArtCatalog. Describe is the entry point: it hands over a name, a pixel size and a drawing
 * callback for each picture, and Sounds does the same with sound builders. The texture painters
 * serve twice, once at full size and once through Icon, which scales and clips them onto a small
 * round face before DrawOrnament adds the headpiece. The painters share constants but keep no
 * state between calls; Backdrop and Camouflage each create their own fixed-seed Random, so their
 * scattered shapes repeat from run to run.
 */
using ArtGen.Drawing;
using ArtGen.Sound;
using Platform.Engine.UI;
using SkiaSharp;

namespace ArtGen.Areas;

/// <summary>
/// The tap game: the stage backdrop, the textures wrapped around the model's styles (u around the body, v from
/// top to bottom, the face at u 0.75), one icon per style for the style grid, and its three sounds.
/// </summary>
public sealed class RuffoClickerArea : IArtArea
{
    private const string Folder = "RuffoClicker/";
    private const string Textures = "RuffoClicker/Texture/";
    private const string Icons = "RuffoIcon/";
    /// <summary>
    /// The texture painters and Icon's scale both read these two sizes. BlueCheck's 32-pixel cell
    /// divides them evenly, 16 across and 8 down, so keep them multiples of 32 or the checks break
    /// where the u edges meet.
    /// </summary>
    private const int TextureWidth = 512;
    private const int TextureHeight = 256;
    /// <summary>
    /// Icon places its face by fixed coordinates (centre 80, 88 and radius 56) that suit 160
    /// pixels, so changing this alone resizes the canvas and the skin but not the face.
    /// </summary>
    private const int IconSize = 160;

    public string Name => "tap game";

    public void Describe(ArtCatalog catalog)
    {
        catalog.Sprite(Folder + "Background", 720, 1280, Backdrop);
        catalog.Sprite(Folder + "FeverGlow", 512, 512, FeverGlow);
        catalog.Sprite(Folder + "Beams", 512, 512, Beams);
        catalog.Sprite(Textures + "BlueCheck", TextureWidth, TextureHeight, BlueCheck);
        catalog.Sprite(Textures + "Strawberry", TextureWidth, TextureHeight, Strawberry);
        catalog.Sprite(Textures + "Camouflage", TextureWidth, TextureHeight, Camouflage);
        catalog.Sprite(Textures + "RacingStripes", TextureWidth, TextureHeight, RacingStripes);
        // An icon's name is not always its painter's: Military wears Camouflage and BlackRace
        // wears RacingStripes. Pink and Violet get an icon here but no texture entry.
        catalog.Sprite(Icons + "Pink", IconSize, IconSize, c => Icon(c, Plain(0xFFA3C8FF), 0xF06A9EFF, Ornament.Tuft));
        catalog.Sprite(Icons + "BlueCheck", IconSize, IconSize, c => Icon(c, BlueCheck, 0x2F5FCFFF, Ornament.Bow));
        catalog.Sprite(Icons + "Violet", IconSize, IconSize, c => Icon(c, Plain(0xA57CF0FF), 0xFFC83DFF, Ornament.Antenna));
        catalog.Sprite(Icons + "Strawberry", IconSize, IconSize, c => Icon(c, Strawberry, 0x46C46EFF, Ornament.Leaves));
        catalog.Sprite(Icons + "Military", IconSize, IconSize, c => Icon(c, Camouflage, 0x5E6B3AFF, Ornament.Helmet));
        catalog.Sprite(Icons + "BlackRace", IconSize, IconSize, c => Icon(c, RacingStripes, 0xF0475AFF, Ornament.Fin));
        Medal(catalog, "Ruffo", "루포", 0xFFC83DFF);
        Medal(catalog, "Touch", "터치", 0x4A8CFFFF);
        Medal(catalog, "PlayTime", "시간", 0x46C46EFF);
        Medal(catalog, "Upgrade", "강화", 0xFF9F2EFF);
        Medal(catalog, "LoginDays", "출석", 0xA57CF0FF);
        Sounds(catalog);
    }

    // An achievement's icon ("Image/" + the table's sprite name): a medal with a ribbon and its word.
    private static void Medal(ArtCatalog catalog, string name, string word, uint colour) => catalog.Sprite("Image/" + name, 128, 128, c =>
    {
        // The tails start at y 70 to 78, inside the disc that reaches down to y 102, so they must
        // come first for the disc to hide their upper ends.
        using (var ribbon = Shapes.Fill(Ink.Shade(colour, -0.25f)))
        {
            using var left = Shapes.Polygon(new SKPoint(40, 70), new SKPoint(30, 122), new SKPoint(46, 112), new SKPoint(58, 124), new SKPoint(62, 78));
            using var right = Shapes.Polygon(new SKPoint(88, 70), new SKPoint(98, 122), new SKPoint(82, 112), new SKPoint(70, 124), new SKPoint(66, 78));
            c.DrawPath(left, ribbon);
            c.DrawPath(right, ribbon);
        }

        using var disc = new SKPath();
        disc.AddCircle(64, 56, 46);
        Shapes.Glossy(c, disc, Ink.Of(colour), Ink.Shade(colour, -0.3f));
        using (var inner = Shapes.Stroke(Ink.White(0.6f), 3f))
        {
            c.DrawCircle(64, 56, 36, inner);
        }

        using var font = new SKFont(Fonts.GothicBold, 26);
        using var text = Shapes.Fill(Ink.White(1f));
        using var shadow = Shapes.Fill(Ink.InkAlpha(0.45f));
        // DrawText takes y as the baseline, so 65 lies below the disc's centre at 56 to bring the
        // word to the middle. The shadow goes first, or it would darken the word.
        c.DrawText(word, 65, 67, SKTextAlign.Center, font, shadow);
        c.DrawText(word, 64, 65, SKTextAlign.Center, font, text);
    });

    private static void Sounds(ArtCatalog a)
    {
        // The low-pass is inside Mix's argument, so it softens the noise and leaves the tone
        // alone. Normalize comes last because it has to act on the finished mix.
        a.Sound(Folder + "Click", () => Synth.Tone(900, 1500, 0.06f, Wave.Sine, Envelope.Blip)
            .Mix(Synth.Noise(0.03f, Envelope.Blip, 211, 0.25f).LowPass(6000)).Normalize(0.55f));
        // Mix's second argument is a start time, so the noise enters 0.12 into the rising notes
        // instead of together with them.
        a.Sound(Folder + "BuySuccess", () => Synth.Arpeggio([76, 79, 84, 88], 0.055f, 0.2f, Wave.Triangle, Envelope.Pluck)
            .Mix(Synth.Noise(0.25f, new Envelope(0.01f, 0.1f, 0.1f, 0.1f), 223, 0.08f).LowPass(9000), 0.12f).Normalize(0.6f));
        // Here the low-pass is chained after the arpeggio, so it dulls the whole falling pair of
        // notes.
        a.Sound(Folder + "CannotBuy", () => Synth.Arpeggio([58, 53], 0.09f, 0.16f, Wave.Square, Envelope.Pluck).LowPass(1300).Normalize(0.5f));
    }

    /// <summary>
    /// Paints from back to front. The layers over the sky are translucent, so a new order changes
    /// how they blend as well as what covers what.
    /// </summary>
    private static void Backdrop(SKCanvas c)
    {
        var all = new SKRect(0, 0, 720, 1280);
        using (var sky = Shapes.Vertical(all, Ink.Of(0x3B2A6EFF), Ink.Of(0xE77FB0FF)))
        {
            c.DrawRect(all, sky);
        }

        // Soft rays from behind the model, then a glow where it stands.
        using (var ray = Shapes.Fill(Ink.White(0.05f)))
        {
            for (int i = 0; i < 12; i++)
            {
                // Each ray fills 13 degrees of its 30-degree step; ray 1 runs from 26 to 39
                // degrees. The outer points lie 1400 pixels out, while a canvas corner is about
                // 734 from the centre, so the rays' ends stay out of the picture.
                var a0 = (i * 30f - 4f) * MathF.PI / 180f;
                var a1 = (i * 30f + 9f) * MathF.PI / 180f;
                using var path = Shapes.Polygon(new SKPoint(360, 640), new SKPoint(360 + 1400 * MathF.Cos(a0), 640 + 1400 * MathF.Sin(a0)),
                    new SKPoint(360 + 1400 * MathF.Cos(a1), 640 + 1400 * MathF.Sin(a1)));
                c.DrawPath(path, ray);
            }
        }

        using (var glow = Shapes.Radial(new SKPoint(360, 640), 420, Ink.White(0.32f), Ink.White(0f)))
        {
            c.DrawCircle(360, 640, 420, glow);
        }

        // Bubbles and stars draw from this one sequence. Each bubble takes three numbers, so
        // changing the bubble count or the order of the draws also moves the stars.
        var random = new Random(7);
        for (int i = 0; i < 46; i++)
        {
            float x = random.NextSingle() * 720, y = random.NextSingle() * 1280, r = 6 + random.NextSingle() * 22;
            using var bubble = Shapes.Radial(new SKPoint(x, y), r, Ink.White(0.22f), Ink.White(0.02f));
            c.DrawCircle(x, y, r, bubble);
        }

        for (int i = 0; i < 26; i++)
        {
            float x = random.NextSingle() * 720, y = random.NextSingle() * 1280;
            using var star = Shapes.Star(new SKPoint(x, y), 5 + random.NextSingle() * 7, 0.4f, 4, 0);
            using var paint = Shapes.Fill(Ink.White(0.55f));
            c.DrawPath(star, paint);
        }

        // A floor of soft clouds behind the amount panel.
        using var cloud = Shapes.Fill(Ink.Alpha(0xFFE3F0FF, 0.55f));
        for (int i = 0; i < 9; i++)
        {
            // Centres run from x -30 to 730 in steps of 95, well under the 240-pixel diameter, so
            // neighbours overlap and look denser there. Odd circles sit 30 lower, which makes the
            // top edge wavy.
            c.DrawCircle(-30 + i * 95, 1150 + (i % 2) * 30, 120, cloud);
        }
    }

    // A soft white disc; the fever tints it through the hues.
    private static void FeverGlow(SKCanvas c)
    {
        // The gradient reaches zero alpha at radius 256, just where the disc touches the sprite's
        // sides, so no hard edge shows.
        using var glow = Shapes.Radial(new SKPoint(256, 256), 256, Ink.White(0.9f), Ink.White(0f));
        c.DrawCircle(256, 256, 256, glow);
    }

    // Light beams from the centre, fading outwards; two copies turning apart make them shimmer.
    private static void Beams(SKCanvas c)
    {
        using var beam = Shapes.Radial(new SKPoint(256, 256), 256, Ink.White(0.55f), Ink.White(0f));
        for (int i = 0; i < 9; i++)
        {
            var a0 = (i * 40f - 5f) * MathF.PI / 180f;
            var a1 = (i * 40f + 5f) * MathF.PI / 180f;
            // The wedge's outer points are 300 pixels out, past the radius of 256 where the
            // gradient has faded to nothing, so its straight end is invisible.
            using var path = Shapes.Polygon(new SKPoint(256, 256), new SKPoint(256 + 300 * MathF.Cos(a0), 256 + 300 * MathF.Sin(a0)),
                new SKPoint(256 + 300 * MathF.Cos(a1), 256 + 300 * MathF.Sin(a1)));
            c.DrawPath(path, beam);
        }
    }

    /// <summary>
    /// Returns a painter, so that a flat colour fits the same parameter as a texture. Clear obeys
    /// the clip, so inside Icon it fills the body and spares the shadow already drawn around it.
    /// </summary>
    private static Action<SKCanvas> Plain(uint rgba) => c => c.Clear(Ink.Of(rgba));

    private static void BlueCheck(SKCanvas c)
    {
        c.Clear(Ink.Of(0xF4F6FFFF));
        // At 0.85 alpha the second set of bands still deepens the first where they cross, which
        // gives the weave its third tone; opaque paint would lose it.
        using var blue = Shapes.Fill(Ink.Alpha(0x4A8CFFFF, 0.85f));
        const int cell = 32;
        for (int x = 0; x < TextureWidth; x += cell)
        {
            c.DrawRect(x, 0, cell / 2, TextureHeight, blue);
        }

        for (int y = 0; y < TextureHeight; y += cell)
        {
            c.DrawRect(0, y, TextureWidth, cell / 2, blue);
        }
    }

    private static void Strawberry(SKCanvas c)
    {
        using (var red = Shapes.Vertical(new SKRect(0, 0, TextureWidth, TextureHeight), Ink.Of(0xFF5A6EFF), Ink.Of(0xD8263FFF)))
        {
            c.DrawRect(0, 0, TextureWidth, TextureHeight, red);
        }

        using var seed = Shapes.Fill(Ink.Of(0xFFE27AFF));
        for (int row = 0; row < 9; row++)
        {
            for (int col = 0; col < 22; col++)
            {
                // The 22 columns are about 23.3 pixels apart, so the 11-pixel shift moves odd rows
                // by nearly half a step and staggers the seeds.
                float x = col * (TextureWidth / 22f) + (row % 2) * 11f, y = 18 + row * 27f;
                using var path = Shapes.Polygon(new SKPoint(x, y - 5), new SKPoint(x + 3, y + 4), new SKPoint(x - 3, y + 4));
                c.DrawPath(path, seed);
            }
        }
    }

    private static void Camouflage(SKCanvas c)
    {
        c.Clear(Ink.Of(0x8C9A5BFF));
        // Seeded anew on each call, so the texture and the Military icon get the same blotches.
        var random = new Random(11);
        uint[] tones = [0x5E6B3AFF, 0x6E5536FF, 0xB9B17AFF, 0x3F4A2AFF];
        // Later tones cover earlier ones, so the array's order decides which dominates. Each tone
        // gets 16 blotches of four jittered ovals.
        foreach (var tone in tones)
        {
            using var paint = Shapes.Fill(Ink.Of(tone));
            for (int i = 0; i < 16; i++)
            {
                float x = random.NextSingle() * TextureWidth, y = random.NextSingle() * TextureHeight;
                for (int k = 0; k < 4; k++)
                {
                    c.DrawOval(x + random.NextSingle() * 40 - 20, y + random.NextSingle() * 24 - 12, 16 + random.NextSingle() * 26, 10 + random.NextSingle() * 16, paint);
                }
            }
        }
    }

    private static void RacingStripes(SKCanvas c)
    {
        c.Clear(Ink.Of(0x23252EFF));
        using var white = Shapes.Fill(Ink.Of(0xF4F1EAFF));
        using var red = Shapes.Fill(Ink.Of(0xF0475AFF));

        // Two stripes over the crown, meeting the face at u 0.75, and a thin red one between.
        float centre = TextureWidth * 0.75f;
        // The centre is x 384, so the white stripes cover 326 to 356 and 412 to 442, with the red
        // one between them at 372 to 396.
        c.DrawRect(centre - 58, 0, 30, TextureHeight, white);
        c.DrawRect(centre + 28, 0, 30, TextureHeight, white);
        c.DrawRect(centre - 12, 0, 24, TextureHeight, red);
        // Half a turn from the face. It is also the stripe the icon shows: x 108 to 148 lands at
        // about 74 to 102 there, while the face's stripes fall past the right edge.
        c.DrawRect(TextureWidth * 0.25f - 20, 0, 40, TextureHeight, white);
    }

    /// <summary>
    /// Fin is drawn by the default arm in DrawOrnament, so a new member without an arm of its own
    /// would come out as a fin.
    /// </summary>
    private enum Ornament
    {
        Tuft,
        Bow,
        Antenna,
        Leaves,
        Helmet,
        Fin,
    }

    // The style's body as a round face: the body clipped from its texture, ears, eyes, blush and its ornament.
    private static void Icon(SKCanvas c, Action<SKCanvas> skin, uint ornament, Ornament kind)
    {
        const float cx = 80, cy = 88, r = 56;
        using (var shadow = Shapes.Fill(Ink.InkAlpha(0.25f)))
        {
            c.DrawOval(cx, cy + 58, 46, 9, shadow);
        }

        using var body = new SKPath();
        body.AddCircle(cx, cy, r);
        body.AddPath(Shapes.Polygon(new SKPoint(cx - 50, cy - 30), new SKPoint(cx - 44, cy - 78), new SKPoint(cx - 18, cy - 50)));
        body.AddPath(Shapes.Polygon(new SKPoint(cx + 50, cy - 30), new SKPoint(cx + 44, cy - 78), new SKPoint(cx + 18, cy - 50)));
        // Two saves are nested: the outer one holds the clip, the inner one the skin's scale.
        // Restoring the inner one first lets the shade use icon pixels while still clipped, and
        // the rim is stroked after both so the clip cannot halve its width.
        c.Save();
        c.ClipPath(body, antialias: true);
        c.Save();
        // Both factors come to 0.6875, so the pattern keeps its proportions. The skin becomes 352
        // by 176 pixels, which covers the icon and shows about the left 45 percent of the texture.
        // The casts matter, as 160 / 512 in integers is 0.
        c.Scale(IconSize / (float)TextureWidth * 2.2f, IconSize / (float)TextureHeight * 1.1f);
        skin(c);
        c.Restore();
        using (var shade = Shapes.Radial(new SKPoint(cx - 18, cy - 24), 90, Ink.White(0.28f), Ink.InkAlpha(0.18f)))
        {
            c.DrawRect(0, 0, IconSize, IconSize, shade);
        }

        c.Restore();
        using (var rim = Shapes.Stroke(Ink.InkAlpha(0.55f), 3f))
        {
            c.DrawPath(body, rim);
        }

        using var eye = Shapes.Fill(Ink.Of(Palette.TextDark));
        using var shine = Shapes.Fill(Ink.White(1f));
        using var blush = Shapes.Fill(Ink.Alpha(0xFF8FB1FF, 0.8f));
        for (int side = -1; side <= 1; side += 2)
        {
            c.DrawOval(cx + side * 20, cy - 2, 7, 9, eye);
            // The shine is shifted left in both eyes, not mirrored, to agree with the shade's
            // light from the upper left.
            c.DrawCircle(cx + side * 20 - 2, cy - 6, 2.5f, shine);
            c.DrawOval(cx + side * 36, cy + 14, 9, 5, blush);
        }

        c.DrawOval(cx, cy + 12, 4, 3, eye);
        DrawOrnament(c, kind, Ink.Of(ornament), cx, cy, r);
    }

    private static void DrawOrnament(SKCanvas c, Ornament kind, SKColor color, float cx, float cy, float r)
    {
        using var paint = Shapes.Fill(color);
        using var outline = Shapes.Stroke(Ink.InkAlpha(0.45f), 2f);
        SKPath path = kind switch
        {
            Ornament.Tuft => Shapes.Polygon(new SKPoint(cx - 10, cy - r + 4), new SKPoint(cx - 4, cy - r - 22), new SKPoint(cx + 2, cy - r + 4), new SKPoint(cx + 12, cy - r - 16), new SKPoint(cx + 10, cy - r + 6)),
            Ornament.Bow => Shapes.Polygon(new SKPoint(cx + 22, cy - r + 8), new SKPoint(cx + 2, cy - r - 8), new SKPoint(cx + 4, cy - r + 20), new SKPoint(cx + 22, cy - r + 8), new SKPoint(cx + 42, cy - r - 8), new SKPoint(cx + 40, cy - r + 20)),
            Ornament.Antenna => Shapes.Star(new SKPoint(cx, cy - r - 18), 13, 0.45f),
            Ornament.Leaves => Shapes.Star(new SKPoint(cx, cy - r + 2), 26, 0.35f, 6),
            Ornament.Helmet => Helmet(cx, cy, r),
            _ => Shapes.Polygon(new SKPoint(cx - 26, cy - r - 10), new SKPoint(cx + 26, cy - r - 10), new SKPoint(cx + 20, cy - r - 2), new SKPoint(cx - 20, cy - r - 2)),
        };
        // The stalk is drawn before the star so that the star covers its upper end.
        if (kind == Ornament.Antenna)
        {
            using var stalk = Shapes.Stroke(Ink.InkAlpha(0.6f), 3f);
            c.DrawLine(cx, cy - r, cx, cy - r - 10, stalk);
        }

        c.DrawPath(path, paint);
        c.DrawPath(path, outline);
        path.Dispose();
    }

    private static SKPath Helmet(float cx, float cy, float r)
    {
        var path = new SKPath();
        // Sweeping 180 degrees from the left point gives the upper half of the oval, and Close
        // adds the flat brim at y 80 for the icon's measures. The oval is 4 pixels wider than the
        // head on each side.
        path.AddArc(new SKRect(cx - r - 4, cy - r - 6, cx + r + 4, cy + r - 10), 180, 180);
        path.Close();
        return path;
    }
}
