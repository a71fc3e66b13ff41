/*
 * Registers the tap game's bonus creature, pointing finger, currency icons, shop item icons, bonus
 * sound and two music loops with an ArtCatalog. Describe pairs each name with a callback: the
 * pictures are drawn with fixed coordinates that suit the sizes given there, and the item icons
 * share one plate with a different word and colour. Both loops come from Loop, which builds a tune
 * from chords, a melody and a drive switch. No state is kept between calls.
 */
using ArtGen.Drawing;
using ArtGen.Sound;
using SkiaSharp;

namespace ArtGen.Areas;

/// <summary>
/// The tap game's side mechanics: the bonus object (drawn light, so each kind's tint colours it), the automatic
/// finger, the pearl, coin and cash icons, the shop's item icons, the bonus sound and the normal and fever loops.
/// </summary>
public sealed class RuffoSideArea : IArtArea
{
    /// <summary>
    /// RuffoClickerArea registers under this prefix and under "Image/" too, so a new name has to
    /// differ from the ones there as well.
    /// </summary>
    private const string Folder = "RuffoClicker/";

    public string Name => "tap game side mechanics";

    public void Describe(ArtCatalog catalog)
    {
        catalog.Sprite(Folder + "SuperRuffo", 180, 180, Bonus);
        catalog.Sprite(Folder + "Finger", 90, 200, Finger);
        catalog.Sprite("Image/PearlIcon", 96, 96, Pearl);
        catalog.Sprite("Image/CoinIcon", 96, 96, Coin);
        catalog.Sprite("Image/CashIcon", 96, 96, Cash);
        ItemIcon(catalog, "ItemTouchUp", "터치", 0x4A8CFFFF);
        ItemIcon(catalog, "ItemAutoGen", "자동", 0x46C46EFF);
        ItemIcon(catalog, "ItemFinger", "손가락", 0xFF9F2EFF);
        ItemIcon(catalog, "ItemFingerPack", "x20", 0xF06A9EFF);
        ItemIcon(catalog, "ItemGoldTouch", "황금", 0xFFC83DFF);
        ItemIcon(catalog, "ItemFactory", "공장", 0x2FB8A8FF);
        ItemIcon(catalog, "ItemNoAds", "AD", 0xA57CF0FF);
        // The low-pass follows Mix here, so it filters the arpeggio and the sweeping tone
        // together.
        catalog.Sound(Folder + "Bonus", () => Synth.Arpeggio([79, 84, 88, 91, 96], 0.045f, 0.22f, Wave.Triangle, Envelope.Pluck)
            .Mix(Synth.Tone(1200, 2400, 0.25f, Wave.Sine, Envelope.Pluck, 0.25f)).LowPass(8000).Normalize(0.6f));
        catalog.Sound(Folder + "NormalMusic", () => Loop(0.3f, [[60, 64, 67], [65, 69, 72], [57, 60, 64], [67, 71, 74]],
            [72, 76, 79, 76, 77, 76, 74, 72, 69, 72, 76, 72, 74, 71, 67, 71], Wave.Triangle, drive: false));
        catalog.Sound(Folder + "FeverMusic", () => Loop(0.18f, [[62, 66, 69], [59, 62, 66], [55, 59, 62], [57, 61, 64]],
            [74, 78, 81, 78, 74, 78, 81, 86, 83, 81, 78, 76, 74, 76, 78, 81], Wave.Square, drive: true));
    }

    // A round, winged little body with a sparkle: white and silver, tinted by its kind in the game.
    private static void Bonus(SKCanvas c)
    {
        using (var halo = Shapes.Radial(new SKPoint(90, 92), 88, Ink.White(0.75f), Ink.White(0f)))
        {
            c.DrawCircle(90, 92, 88, halo);
        }

        using (var wing = Shapes.Fill(Ink.White(0.92f)))
        using (var wingLine = Shapes.Stroke(Ink.Of(0xB8B4D8FF), 3f))
        {
            foreach (var side in new[] { -1f, 1f })
            {
                // Multiplying the x offsets by side mirrors one outline about x 90: the root is at
                // 60 on the left and 120 on the right. The body is painted later and hides both
                // roots.
                using var path = new SKPath();
                path.MoveTo(90 + side * 30, 80);
                path.CubicTo(90 + side * 70, 30, 90 + side * 88, 60, 90 + side * 80, 92);
                path.CubicTo(90 + side * 74, 110, 90 + side * 50, 104, 90 + side * 34, 98);
                path.Close();
                c.DrawPath(path, wing);
                c.DrawPath(path, wingLine);
            }
        }

        using var body = new SKPath();
        body.AddCircle(90, 98, 46);
        Shapes.Glossy(c, body, Ink.Of(0xFFFFFFFF), Ink.Of(0xD6D2EEFF), outline: 4f, gloss: 0.45f);
        using (var eye = Shapes.Fill(Ink.Of(0x2A1A3AFF)))
        {
            c.DrawOval(76, 96, 5, 7, eye);
            c.DrawOval(104, 96, 5, 7, eye);
        }

        using (var cheek = Shapes.Fill(Ink.Alpha(0xFF8FB8FF, 0.6f)))
        {
            c.DrawOval(66, 110, 8, 5, cheek);
            c.DrawOval(114, 110, 8, 5, cheek);
        }

        using (var smile = Shapes.Stroke(Ink.Of(0x2A1A3AFF), 3f))
        {
            using var path = new SKPath();
            path.MoveTo(82, 112);
            // A quadratic curve goes only halfway to its control point, so the mouth dips to y
            // 116, not 120.
            path.QuadTo(90, 120, 98, 112);
            c.DrawPath(path, smile);
        }

        using var star = Shapes.Star(new SKPoint(90, 40), 18, 0.45f, 5);
        using var starPaint = Shapes.Fill(Ink.Of(0xFFF6C8FF));
        using var starLine = Shapes.Stroke(Ink.Of(0xC8A040FF), 2.5f);
        c.DrawPath(star, starPaint);
        c.DrawPath(star, starLine);
    }

    // A pointing finger, the tip at the top (towards the model), a cuff at the bottom.
    private static void Finger(SKCanvas c)
    {
        // Declared outside the blocks because the finger, the fist and, at the end, the cuff are
        // all stroked with it.
        using var outline = Shapes.Stroke(Ink.Of(0x8A4E3AFF), 4f);
        using (var skin = Shapes.Fill(Ink.Of(0xFFD2B0FF)))
        {
            var finger = new SKRect(28, 6, 62, 120);
            // The corner radius is half the 34-pixel width, which makes the fingertip a full half
            // circle. The fist is painted afterwards to cover the finger's lower end, from y 92 to
            // 120.
            c.DrawRoundRect(finger, 17, 17, skin);
            c.DrawRoundRect(finger, 17, 17, outline);
            var fist = new SKRect(12, 92, 78, 160);
            c.DrawRoundRect(fist, 22, 22, skin);
            c.DrawRoundRect(fist, 22, 22, outline);
        }

        using (var nail = Shapes.Fill(Ink.Of(0xFFF0E6FF)))
        {
            c.DrawRoundRect(new SKRect(35, 12, 55, 34), 8, 8, nail);
        }

        using (var crease = Shapes.Stroke(Ink.Alpha(0x8A4E3AFF, 0.6f), 3f))
        {
            c.DrawLine(34, 70, 56, 70, crease);
            c.DrawLine(22, 122, 44, 122, crease);
            c.DrawLine(22, 138, 44, 138, crease);
        }

        using (var cuff = Shapes.Fill(Ink.Of(0x4A8CFFFF)))
        {
            c.DrawRoundRect(new SKRect(14, 158, 76, 196), 8, 8, cuff);
        }

        // Stroked after the cuff's fill, which would otherwise cover the inner half of the line.
        c.DrawRoundRect(new SKRect(14, 158, 76, 196), 8, 8, outline);
    }

    private static void Pearl(SKCanvas c)
    {
        using var shadow = Shapes.Fill(Ink.InkAlpha(0.25f));
        c.DrawOval(48, 86, 30, 7, shadow);
        // The gradient starts up and to the left of the pearl's centre. The far edge is about 53.6
        // pixels away, just past the radius of 52, so the lower right reaches the full mauve while
        // the upper left stays pale.
        using var pearl = Shapes.Radial(new SKPoint(38, 36), 52, Ink.Of(0xFFFFFFFF), Ink.Of(0xE2B8E8FF));
        c.DrawCircle(48, 48, 38, pearl);
        using var rim = Shapes.Stroke(Ink.Of(0xA07CB8FF), 3f);
        c.DrawCircle(48, 48, 38, rim);
        using var shine = Shapes.Fill(Ink.White(0.9f));
        c.DrawOval(34, 32, 11, 7, shine);
    }

    private static void Coin(SKCanvas c)
    {
        using var body = new SKPath();
        body.AddCircle(48, 48, 40);
        Shapes.Glossy(c, body, Ink.Of(0xFFD84AFF), Ink.Of(0xE09A1EFF));
        using var inner = Shapes.Stroke(Ink.Of(0xFFF2A8FF), 3f);
        c.DrawCircle(48, 48, 30, inner);
        // The 60 is a baseline, set below the coin's centre at 48 so that the letter looks
        // centred.
        Word(c, "R", 48, 60, 36, 0x8A5A10FF);
    }

    private static void Cash(SKCanvas c)
    {
        using var gem = Shapes.Polygon(new SKPoint(48, 8), new SKPoint(86, 38), new SKPoint(48, 90), new SKPoint(10, 38));
        Shapes.Glossy(c, gem, Ink.Of(0x7CF0B8FF), Ink.Of(0x1E9A6AFF));
    }

    private static void ItemIcon(ArtCatalog catalog, string name, string word, uint colour) => catalog.Sprite("Image/" + name, 128, 128, c =>
    {
        using var plate = new SKPath();
        plate.AddRoundRect(new SKRect(8, 8, 120, 120), 26, 26);
        Shapes.Glossy(c, plate, Ink.Of(colour), Ink.Shade(colour, -0.3f));
        using (var ring = Shapes.Stroke(Ink.White(0.55f), 3f))
        {
            c.DrawRoundRect(new SKRect(18, 18, 110, 110), 18, 18, ring);
        }

        // Longer words get smaller type to stay inside the ring, which is 92 pixels wide. Three
        // Korean syllables take roughly 84 pixels at size 28 but about 108 at 36. "AD" and
        // two-syllable words keep 36.
        Word(c, word, 64, 76, word.Length > 2 ? 28 : 36, 0xFFFFFFFF);
    });

    /// <summary>
    /// Here x is the middle of the word and y its baseline. The shadow is drawn first so that the
    /// word lies on top of it.
    /// </summary>
    private static void Word(SKCanvas c, string word, float x, float y, float size, uint colour)
    {
        using var font = new SKFont(Fonts.GothicBold, size);
        using var shadow = Shapes.Fill(Ink.InkAlpha(0.45f));
        using var text = Shapes.Fill(Ink.Of(colour));
        c.DrawText(word, x + 1, y + 2, SKTextAlign.Center, font, shadow);
        c.DrawText(word, x, y, SKTextAlign.Center, font, text);
    }

    // Eight bars over four chords with a melody of sixteen notes twice; the end meets the start.
    private static SoundBuffer Loop(float beat, int[][] chords, int[] melody, Wave lead, bool drive)
    {
        // Eight bars of four beats make 32 beats, so a beat of 0.3 gives 9.6 seconds and 0.18
        // gives 5.76. Mix adds into this buffer in place, which is why its result is ignored
        // below.
        var loop = SoundBuffer.Silence(beat * 32);
        for (int bar = 0; bar < 8; bar++)
        {
            // The four chords play twice. At least four are needed, and a fifth would never be
            // reached.
            int[] chord = chords[bar % 4];
            float start = bar * beat * 4;
            for (int k = 0; k < 4; k++)
            {
                // The bass is the chord's first note an octave down, so the order of notes within
                // a chord matters.
                loop.Mix(Synth.Note(chord[0] - 12, beat * 0.85f, Wave.Triangle, Envelope.Pluck, 0.5f), start + k * beat);
                if (drive)
                {
                    // Drive adds a short note on each half beat between the main bass notes.
                    loop.Mix(Synth.Note(chord[0] - 12, beat * 0.4f, Wave.Saw, Envelope.Blip, 0.12f), start + k * beat + beat / 2);
                }
            }

            foreach (int note in chord)
            {
                // The chord is held for 3.9 beats, just short of the bar. In the last bar it
                // starts at beat 28 and is due to end at 31.9, before the loop starts over.
                loop.Mix(Synth.Note(note, beat * 3.9f, Wave.Sine, Envelope.Pad, 0.06f), start);
            }

            for (int k = 0; k < (drive ? 8 : 4); k++)
            {
                float at = start + k * beat * (drive ? 0.5f : 1f);
                // The number is different for each tick: bars are 8 apart and k stays below 8, so
                // it runs from 307 to at most 370.
                loop.Mix(Synth.Noise(0.03f, Envelope.Blip, (uint)(bar * 8 + k + 307), drive ? 0.09f : 0.05f), at);
            }
        }

        for (int i = 0; i < 32; i++)
        {
            // Sixteen notes at one per beat span four bars, so the repeat falls together with the
            // chords' repeat. The melody must not be empty, because the remainder would divide by
            // zero.
            loop.Mix(Synth.Note(melody[i % melody.Length], beat * 0.8f, lead, Envelope.Pluck, 0.14f), i * beat);
        }

        // Filtering comes before Normalize, so the level is set on what the filter leaves. The
        // fever loop keeps more treble.
        return loop.LowPass(drive ? 6000 : 4200).Normalize(0.5f);
    }
}
