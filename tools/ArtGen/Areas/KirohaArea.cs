/*
 * Paints the artwork and synthesizes the sounds of one game area. Describe is the entry point: it
 * hands the catalog a name, a pixel size and a callback per picture, and a name and a callback per
 * sound. The callbacks are the private static methods below, which draw with fixed pixel
 * coordinates, so a registered size and the numbers in its method must change together. Character
 * picks the figure painter for a sheet cell, and Ridge and Wave1 shape the repeating layers. The
 * methods share only constants and the Kinds table, so pictures do not depend on each other's
 * drawing order.
 */
using ArtGen.Drawing;
using ArtGen.Sound;
using SkiaSharp;

namespace ArtGen.Areas;

/// <summary>
/// The launch-for-distance game (Sprite/Kiroha/*, Sound/Kiroha/*): the hero standing and flying, the six ground
/// characters (idle, attack and special frames in their table colours), the launch car and the two booster trucks,
/// the word effects and the launch burst, the sky with three repeating layers and the ground strip (each repeats
/// with its width), the nine HUD icons, the gauges and the button; the bounce, hit and roar clips, six voices and
/// a music loop.
/// </summary>
public sealed class KirohaArea : IArtArea
{
    private const string K = "Kiroha/";
    /// <summary>
    /// Width of one repeat of the scrolling layers. Wave1 divides by it, so a wave with a whole
    /// number of cycles has the same height at x = 0 and x = 1024. The loops below also count on
    /// 1024 being 16 x 64 and 8 x 128.
    /// </summary>
    private const int LayerWidth = 1024;
    /// <summary>
    /// Size of one character cell. The figure painters use absolute positions inside 160 x 200,
    /// such as the shadow at y 184 to 196, and do not scale when these values change.
    /// </summary>
    private const int CellW = 160;
    private const int CellH = 200;

    /// <summary>
    /// The kind text does double duty: it forms the sheet and cell names and selects the drawing in
    /// Character and Girl. A name without its own case there falls through to the girl with the
    /// staff, which is how Priest gets drawn.
    /// </summary>
    private static readonly (string Kind, uint Color)[] Kinds =
    [
        ("Dragon", 0xE2473BFF), ("Dog", 0xA3A9B3FF), ("Goblin", 0x5DBB4AFF),
        ("Singer", 0xFF9FB8FF), ("Hammer", 0xF5CF3AFF), ("Priest", 0x4FD6E0FF),
    ];

    public string Name => "kiroha";

    /// <summary>
    /// Registers the whole area. Names get the K prefix here, while cell names inside a sheet carry
    /// their own prefix, for example sheet "Kiroha/CharaDog" with cells "CharaDog_0" to
    /// "CharaDog_5".
    /// </summary>
    public void Describe(ArtCatalog catalog)
    {
        // The sky is a single 720 x 1280 picture, whereas the four layers after it use LayerWidth.
        // Their heights are written again inside the painters, for example 512 in Mountains, so
        // keep both in step.
        catalog.Sprite(K + "Sky", 720, 1280, Sky);
        catalog.Sprite(K + "Mountains", LayerWidth, 512, Mountains);
        catalog.Sprite(K + "Hills", LayerWidth, 384, Hills);
        catalog.Sprite(K + "Bushes", LayerWidth, 256, Bushes);
        catalog.Sprite(K + "Ground", LayerWidth, 320, Ground);
        catalog.Sprite(K + "HeroStand", 128, 128, c => Hero(c, false));
        catalog.Sprite(K + "HeroFly", 128, 128, c => Hero(c, true));
        foreach (var (kind, color) in Kinds)
        {
            var cells = new List<SheetCell>();
            for (int pose = 0; pose < 6; pose++)
            {
                // A for loop has one variable for all its rounds, so a callback that captured pose
                // and ran after the loop would see 6. The copy gives each cell its own number;
                // kind and color need none, because foreach makes them new for each round.
                int p = pose;
                cells.Add(new SheetCell("Chara" + kind + "_" + p, CellW, CellH, c => Character(c, kind, color, p)));
            }

            catalog.Sheet(K + "Chara" + kind, cells);
        }

        catalog.Sprite(K + "Car", 256, 160, Car);
        catalog.Sprite(K + "TruckUp", 200, 120, c => Truck(c, true));
        catalog.Sprite(K + "TruckDown", 200, 120, c => Truck(c, false));
        catalog.Sheet(K + "Words",
        [
            new SheetCell("Words_Crash", 320, 120, c => Word(c, "CRASH!", 0xFF6A3DFF, 0xFFD23AFF)),
            new SheetCell("Words_SpeedUp", 320, 120, c => Word(c, "SPEED UP!", 0x3DDC84FF, 0xC8FF6AFF)),
            new SheetCell("Words_SpeedDown", 320, 120, c => Word(c, "SLOW...", 0x5B8CFFFF, 0xA8D4FFFF)),
            new SheetCell("Words_Stop", 320, 120, c => Word(c, "STOP!!", 0xE2473BFF, 0xFF9A7AFF)),
        ]);
        catalog.Sprite(K + "LaunchEffect", 256, 256, Burst);
        // The disc colours repeat Kinds by value: Up45 is Singer's, Up30 Hammer's, Up60 Priest's,
        // Down30 Dog's, Down60 Goblin's, and StopIcon uses Dragon's. The Plus cells follow the
        // same three girls. Recolouring a character therefore means editing these calls and
        // StopIcon as well.
        catalog.Sheet(K + "Icons",
        [
            Icon("Up45", 45f, true, 0xFF9FB8FF), Icon("Up30", 30f, true, 0xF5CF3AFF), Icon("Up60", 60f, true, 0x4FD6E0FF),
            Icon("Down30", -30f, false, 0xA3A9B3FF), Icon("Down60", -60f, false, 0x5DBB4AFF),
            new SheetCell("Icons_Stop", 96, 96, StopIcon),
            Plus("Plus45", "45", 0xFF9FB8FF), Plus("Plus30", "30", 0xF5CF3AFF), Plus("Plus60", "60", 0x4FD6E0FF),
        ]);
        catalog.Sprite(K + "IconFrame", 112, 112, IconFrame);
        catalog.Sprite(K + "GaugeBack", 206, 26, GaugeBack);
        catalog.Sprite(K + "GaugeFill", 16, 18, GaugeFill);
        catalog.Sprite(K + "PowerRing", 170, 170, PowerRing);
        catalog.Sprite(K + "PowerFill", 142, 142, PowerFill);
        catalog.Sprite(K + "AngleDial", 190, 190, AngleDial);
        catalog.Sprite(K + "AngleNeedle", 160, 24, AngleNeedle);
        catalog.Sprite(K + "MainButton", 300, 150, MainButton, SliceBorder.All(40));
        // The music loop below is registered under this same name, but through Sound rather than
        // Sprite.
        catalog.Sprite(K + "Music", 76, 76, MusicIcon);
        catalog.Sprite(K + "Tap_0", 84, 84, c => Tap(c, false));
        catalog.Sprite(K + "Tap_1", 84, 84, c => Tap(c, true));
        catalog.Sprite(K + "LandPointer", 64, 48, LandPointer);
        catalog.Sprite(K + "SkyPointer", 64, 64, SkyPointer);

        catalog.Sound(K + "Bounce", () => Synth.Tone(180, 70, 0.18f, Wave.Sine, new Envelope(0.002f, 0.1f, 0.2f, 0.06f)).Normalize(0.7f));
        // Two layers make the hit: filtered noise for the smack and a quieter square tone for the
        // body. Normalize comes last so that it sets the level of the sum, not of one layer.
        catalog.Sound(K + "Hit", () => Synth.Noise(0.16f, new Envelope(0.001f, 0.08f, 0.1f, 0.05f), 907).LowPass(2200)
            .Mix(Synth.Tone(240, 90, 0.14f, Wave.Square, Envelope.Blip, 0.4f)).Normalize(0.75f));
        // The saw tone and the noise have the same length, 0.9, so neither layer runs on alone.
        // Each is low-passed separately, the noise at the lower cutoff.
        catalog.Sound(K + "Roar", () => Synth.Tone(140, 60, 0.9f, Wave.Saw, new Envelope(0.05f, 0.3f, 0.6f, 0.3f)).LowPass(900)
            .Mix(Synth.Noise(0.9f, new Envelope(0.05f, 0.3f, 0.5f, 0.3f), 311, 0.5f).LowPass(700)).Normalize(0.8f));
        // Notes are semitone numbers, so adding 12 goes up an octave. The SP phrases of Singer and
        // Priest play the attack chord and then its first two notes an octave higher: 79, 83, 86,
        // then 91 and 95. Hammer's attack falls, 67 to 60, and its SP rises from 60 to 76.
        Voice(catalog, "SingerAttack", [79, 83, 86], Wave.Triangle);
        Voice(catalog, "SingerSP", [79, 83, 86, 91, 95], Wave.Triangle);
        Voice(catalog, "PriestAttack", [72, 76, 79], Wave.Sine);
        Voice(catalog, "PriestSP", [72, 76, 79, 84, 88], Wave.Sine);
        Voice(catalog, "HammerAttack", [67, 64, 60], Wave.Square);
        Voice(catalog, "HammerSP", [60, 64, 67, 72, 76], Wave.Square);
        catalog.Sound(K + "Music", Music);
    }

    /// <summary>
    /// Gives the voices one shared timing, filter and level, so they differ only in notes and
    /// waveform. The name ends up under "Kiroha/Voice/".
    /// </summary>
    private static void Voice(ArtCatalog catalog, string name, int[] notes, Wave wave) =>
        catalog.Sound(K + "Voice/" + name, () => Synth.Arpeggio(notes, 0.07f, 0.2f, wave, Envelope.Pluck).LowPass(4200).Normalize(0.6f));

    /// <summary>
    /// Builds the loop by mixing short notes into one silent buffer at computed start times: bass,
    /// off-beat chord notes and noise ticks per bar, then the melody across the whole length.
    /// </summary>
    private static SoundBuffer Music()
    {
        const float beat = 0.25f;
        // Four triads, lowest note first, one per bar. The 16 melody notes last 16 beats, the same
        // four bars, so on the second pass each note meets the same chord again.
        int[][] chords = [[60, 64, 67], [57, 60, 64], [65, 69, 72], [67, 71, 74]];
        int[] melody = [72, 74, 76, 79, 76, 74, 72, 69, 72, 76, 79, 81, 79, 76, 74, 71];
        // 32 beats of 0.25 make a length of 8. The last notes start at 7.75 and 7.875 and last at
        // most 0.225, so by their durations all of them end by 7.975, before the loop point. The
        // results of Mix are dropped below, so the loop relies on Mix changing this buffer in
        // place.
        var loop = SoundBuffer.Silence(beat * 32);
        for (int bar = 0; bar < 8; bar++)
        {
            int[] chord = chords[bar % 4];
            float start = bar * beat * 4;
            for (int k = 0; k < 4; k++)
            {
                // Bass on the beat: the chord's lowest note, taken down an octave. It lasts 0.8 of
                // a beat, which leaves a small gap before the next one.
                loop.Mix(Synth.Note(chord[0] - 12, beat * 0.8f, Wave.Triangle, Envelope.Pluck, 0.5f), start + k * beat);
                // Half a beat later comes one of the two upper chord notes, alternating with k: in
                // the first bar 64, 67, 64, 67.
                loop.Mix(Synth.Note(chord[1 + (k % 2)], beat * 0.4f, Wave.Square, Envelope.Blip, 0.08f), start + k * beat + beat / 2);
            }

            // Noise ticks on the second and fourth beats. The number passed differs for all 16
            // ticks, since bar + 3 covers 3 to 10 and bar + 17 covers 17 to 24.
            loop.Mix(Synth.Noise(0.05f, Envelope.Blip, (uint)(bar + 3), 0.15f).LowPass(5000), start + beat);
            loop.Mix(Synth.Noise(0.05f, Envelope.Blip, (uint)(bar + 17), 0.15f).LowPass(5000), start + beat * 3);
        }

        for (int i = 0; i < 32; i++)
        {
            // The remainder restarts the 16-note melody at beat 16, so it is heard twice in the 32
            // beats.
            int note = melody[i % melody.Length];
            loop.Mix(Synth.Note(note, beat * 0.9f, Wave.Square, Envelope.Pluck, 0.16f), i * beat);
        }

        // Filter and level are applied once to the finished mix. Doing this per note would let the
        // overlapping parts add up to an unplanned level.
        return loop.LowPass(5200).Normalize(0.55f);
    }

    // ---- background: every layer repeats with its width, so its right edge continues its left edge ----

    private static float Wave1(float x, int cycles, float phase) => MathF.Sin(x / LayerWidth * MathF.PI * 2f * cycles + phase);

    /// <summary>
    /// Paints back to front: gradient, sun glow, sun disc, clouds. The glow reaches x = 800 and is
    /// cut by the 720 wide picture, which is fine here because the sky is not one of the repeating
    /// layers.
    /// </summary>
    private static void Sky(SKCanvas c)
    {
        var all = new SKRect(0, 0, 720, 1280);
        using (var sky = Shapes.Vertical(all, Ink.Of(0x3E8EE8FF), Ink.Of(0xBFE6FFFF)))
        {
            c.DrawRect(all, sky);
        }

        // White fading to fully transparent at the circle's own radius, so the glow has no visible
        // rim.
        using (var sun = Shapes.Radial(new SKPoint(580, 260), 220, Ink.White(0.6f), Ink.White(0f)))
        {
            c.DrawCircle(580, 260, 220, sun);
        }

        using (var disc = Shapes.Fill(Ink.Of(0xFFF6D8FF)))
        {
            c.DrawCircle(580, 260, 58, disc);
        }

        TitleArea.Cloud(c, 140, 200, 1.1f);
        TitleArea.Cloud(c, 430, 420, 0.8f);
        TitleArea.Cloud(c, 620, 620, 0.9f);
        TitleArea.Cloud(c, 120, 760, 0.7f);
        TitleArea.Cloud(c, 330, 110, 0.6f);
    }

    /// <summary>
    /// Draws one filled silhouette from the wave down to the bottom of the picture. c1 and c2 are
    /// whole cycle counts, which makes the right edge meet the left. The weights 0.65 and 0.35 add
    /// up to 1, so the wave stays within -1 to 1 and the outline within baseY - amp to baseY + amp.
    /// </summary>
    private static void Ridge(SKCanvas c, int height, float baseY, float amp, int c1, int c2, float p, uint top, uint bottom, float sharp = 0f)
    {
        using var path = new SKPath();
        path.MoveTo(0, height);
        // The end is included and 4 divides 1024, so the last point lies exactly on the right
        // edge, at the height of the first. A step that missed 1024 would leave a slanted last
        // piece and a visible seam.
        for (int x = 0; x <= LayerWidth; x += 4)
        {
            float w = Wave1(x, c1, p) * 0.65f + Wave1(x, c2, p * 2.3f) * 0.35f;
            if (sharp > 0f)
            {
                // An exponent below 1 pushes values outwards: with sharp 0.35, a wave value of
                // 0.25 becomes about 0.41. That widens crests and steepens the slopes between
                // them. Abs and Sign are needed because a negative base with a fractional exponent
                // gives NaN. Keep sharp below 1, since at 1 the outline would turn into flat
                // steps.
                w = MathF.Sign(w) * MathF.Pow(MathF.Abs(w), 1f - sharp);
            }

            // Canvas y grows downwards, so the wave is subtracted to make positive values hills.
            path.LineTo(x, baseY - amp * w);
        }

        path.LineTo(LayerWidth, height);
        path.Close();
        // The gradient starts at the highest point the wave could reach, not at the actual crest,
        // so the top colour may not appear in full.
        using var paint = Shapes.Vertical(new SKRect(0, baseY - amp, LayerWidth, height), Ink.Of(top), Ink.Of(bottom));
        c.DrawPath(path, paint);
    }

    /// <summary>
    /// The far ridge comes first and the nearer, lower one overlaps it. The two use different cycle
    /// counts and phases so that their crests do not line up.
    /// </summary>
    private static void Mountains(SKCanvas c)
    {
        Ridge(c, 512, 250, 120, 3, 7, 0.4f, 0x8FB0E0FF, 0xC4D8F2FF, 0.35f);
        Ridge(c, 512, 330, 90, 4, 9, 1.9f, 0x7296CFFF, 0xA9C3E8FF, 0.3f);

        // Snow caps on the far ridge's highest points.
        using var snow = Shapes.Fill(Ink.White(0.75f));
        // One cap for each of the three cycles of the far ridge's stronger wave.
        for (int i = 0; i < 3; i++)
        {
            // Solves for the crest of that wave: its angle, three turns across the width plus 0.4,
            // must equal a quarter turn plus i full turns. This gives x of about 64, 405 and 746,
            // so with a half-width of 34 no cap crosses the seam. The fainter 7-cycle wave is
            // ignored here.
            float x = (i + 0.25f) * LayerWidth / 3f - 0.4f / (MathF.PI * 2f * 3) * LayerWidth;
            // Height of the unsharpened blend at x. The figures copy the first Ridge call, and
            // 0.92 is its phase 0.4 times the 2.3 used inside Ridge, so changing that call means
            // changing this line and the one for x.
            float top = 250 - 120 * (Wave1(x, 3, 0.4f) * 0.65f + Wave1(x, 7, 0.92f) * 0.35f);
            using var cap = Shapes.Polygon(new SKPoint(x - 34, top + 40), new SKPoint(x, top + 2), new SKPoint(x + 34, top + 40), new SKPoint(x + 12, top + 30), new SKPoint(x - 6, top + 44));
            c.DrawPath(cap, snow);
        }
    }

    /// <summary>
    /// One ridge without sharpening, then 16 darker dots as texture, one per 64 pixels.
    /// </summary>
    private static void Hills(SKCanvas c)
    {
        Ridge(c, 384, 190, 60, 2, 5, 1.1f, 0x79C66AFF, 0x4F9A4EFF);
        using var dots = Shapes.Fill(Ink.Alpha(0x3E7F3FFF, 0.55f));
        for (int i = 0; i < 16; i++)
        {
            float x = i * 64 + 20;
            // Recomputes the ridge height with the numbers of the Ridge call above (2.53 is 1.1 x
            // 2.3), then goes 30 to 89 pixels further down so the dots follow the slope. The
            // remainder scatters them without random numbers: i = 1, 2, 3 adds 29, 58, 27.
            float y = 190 - 60 * (Wave1(x, 2, 1.1f) * 0.65f + Wave1(x, 5, 2.53f) * 0.35f) + 30 + (i * 29 % 60);
            // Radii cycle through 10, 13, 16 and 19. The last dot, at x = 980 with radius 19, ends
            // at 999, so no dot is cut at the right edge.
            c.DrawCircle(x, y, 10 + i % 4 * 3, dots);
        }
    }

    /// <summary>
    /// Fills eight slots of 128 pixels with either a tree or a low bush, chosen and sized by
    /// arithmetic on the slot number so each run gives the same picture.
    /// </summary>
    private static void Bushes(SKCanvas c)
    {
        using var bush = Shapes.Vertical(new SKRect(0, 150, LayerWidth, 256), Ink.Of(0x4CAF50FF), Ink.Of(0x2E7D32FF));
        using var trunk = Shapes.Fill(Ink.Of(0x6D4C35FF));
        for (int i = 0; i < 8; i++)
        {
            float x = i * 128 + 40;
            // Scale from 0.7 to 1.1 in mixed order: the remainders for i = 0 to 4 are 0, 2, 4, 1,
            // 3, then they repeat.
            float s = 0.7f + (i * 37 % 5) * 0.1f;
            // Slots 1, 4 and 7 become trees. The trunk is drawn first so that the three crown
            // circles cover its top.
            if (i % 3 == 1)
            {
                c.DrawRect(new SKRect(x - 7 * s, 150 - 40 * s, x + 7 * s, 256), trunk);
                c.DrawCircle(x, 130 - 40 * s, 46 * s, bush);
                c.DrawCircle(x - 30 * s, 160 - 40 * s, 32 * s, bush);
                c.DrawCircle(x + 30 * s, 160 - 40 * s, 32 * s, bush);
            }
            else
            {
                c.DrawCircle(x, 215, 40 * s, bush);
                c.DrawCircle(x + 40 * s, 225, 30 * s, bush);
                c.DrawCircle(x - 36 * s, 228, 26 * s, bush);
            }
        }

        // A full-width strip drawn last joins the plants and hides the trunk bottoms, leaving the
        // lower edge unbroken across the seam.
        c.DrawRect(new SKRect(0, 230, LayerWidth, 256), bush);
    }

    /// <summary>
    /// Paints dirt, grass, stripes and stones in that order. The dirt starts at y = 14 and the
    /// grass hangs lower than that, so the overlap leaves no gap between them.
    /// </summary>
    private static void Ground(SKCanvas c)
    {
        var dirtRect = new SKRect(0, 14, LayerWidth, 320);
        using (var dirt = Shapes.Vertical(dirtRect, Ink.Of(0xC98F55FF), Ink.Of(0x8E5B32FF)))
        {
            c.DrawRect(dirtRect, dirt);
        }

        using (var grass = Shapes.Vertical(new SKRect(0, 0, LayerWidth, 44), Ink.Of(0x8BD65CFF), Ink.Of(0x4E9E3CFF)))
        {
            using var edge = new SKPath();
            edge.MoveTo(0, 0);
            edge.LineTo(LayerWidth, 0);
            // Runs from right to left because the top edge was drawn left to right. Going the same
            // way again would make the outline cross itself.
            for (int x = LayerWidth; x >= 0; x -= 8)
            {
                edge.LineTo(x, 34 + 6 * Wave1(x, 64, 0f));
            }

            edge.Close();
            c.DrawPath(edge, grass);
        }

        // Distance stripes every eighth of the strip, then stones: the ground visibly rushes by.
        using var stripe = Shapes.Fill(Ink.Alpha(0x7A4C28FF, 0.35f));
        for (int i = 0; i < 8; i++)
        {
            // The spacing of 128 divides the strip's width, so the gap from the last stripe to the
            // first one of the next repeat equals the others.
            c.DrawRect(new SKRect(i * 128 + 60, 60, i * 128 + 68, 320), stripe);
        }

        using var stone = Shapes.Fill(Ink.Alpha(0x6B4426FF, 0.7f));
        using var light = Shapes.Fill(Ink.White(0.22f));
        for (int i = 0; i < 20; i++)
        {
            // Centres run from 24 to 24 + 19 x 51 = 993, far enough from both ends that no stone
            // is cut at the seam. The heights step by 53 and wrap at 190, so neighbours land at
            // different depths.
            float x = 24 + i * 51;
            float y = 90 + (i * 53 % 190);
            float r = 6 + (i * 7 % 7);
            c.DrawOval(new SKRect(x - r * 1.5f, y - r, x + r * 1.5f, y + r), stone);
            // A smaller, pale oval in the stone's upper left suggests light from that side.
            c.DrawOval(new SKRect(x - r, y - r, x + r * 0.3f, y - r * 0.2f), light);
        }
    }

    // ---- the hero: a round little fighter in a red cape ----

    private static void Hero(SKCanvas c, bool flying)
    {
        // Moves the origin to the middle of the 128 x 128 picture, so the coordinates below run
        // from -64 to 64. The Restore at the end undoes it.
        c.Save();
        c.Translate(64, 64);
        // Used for most shapes in this class: stroke the outline first, then fill the same shape
        // over it. The fill hides the inner half of the 5 pixel stroke and leaves about 2.5 pixels
        // outside.
        using var outline = Shapes.Stroke(Ink.InkAlpha(0.95f), 5f);
        using var skin = Shapes.Fill(Ink.Of(0xFFD7B0FF));
        using var suit = Shapes.Fill(Ink.Of(0x3B5BDBFF));
        using var cape = Shapes.Fill(Ink.Of(0xE8453CFF));
        using var glove = Shapes.Fill(Ink.Of(0xFFC83AFF));
        // Only the cape and the fists depend on flying; body and head are drawn the same in both
        // pictures. The cape goes first so that it hangs behind the body.
        if (flying)
        {
            using var capePath = Shapes.Polygon(new SKPoint(-10, -18), new SKPoint(-58, -34), new SKPoint(-50, 4), new SKPoint(-60, 26), new SKPoint(-6, 14));
            c.DrawPath(capePath, outline);
            c.DrawPath(capePath, cape);
        }
        else
        {
            using var capePath = Shapes.Polygon(new SKPoint(-20, -14), new SKPoint(20, -14), new SKPoint(30, 40), new SKPoint(-30, 40));
            c.DrawPath(capePath, outline);
            c.DrawPath(capePath, cape);
        }

        var body = new SKRect(-24, -12, 24, 40);
        c.DrawRoundRect(body, 16, 16, outline);
        c.DrawRoundRect(body, 16, 16, suit);
        using (var star = Shapes.Star(new SKPoint(0, 14), 11))
        using (var gold = Shapes.Fill(Ink.Of(0xFFD23AFF)))
        {
            c.DrawPath(star, gold);
        }

        // Fists: forward in flight, on the hips when standing.
        float fx = flying ? 38 : 30, fy = flying ? -22 : 16;
        // Standing puts the fists at (30, 16) and (-30, 16). In flight the front one is at (38,
        // -22) and the rear one at (-38 + 8, -22 + 30) = (-30, 8).
        c.DrawCircle(fx, fy, 11, outline);
        c.DrawCircle(fx, fy, 11, glove);
        c.DrawCircle(-fx + (flying ? 8 : 0), fy + (flying ? 30 : 0), 10, outline);
        c.DrawCircle(-fx + (flying ? 8 : 0), fy + (flying ? 30 : 0), 10, glove);

        c.DrawCircle(0, -30, 26, outline);
        c.DrawCircle(0, -30, 26, skin);
        using (var hair = Shapes.Fill(Ink.Of(0x3A2A20FF)))
        {
            // Skia measures angles clockwise from the right, so 180 plus a sweep of 180 is the
            // upper half, filled as a cap of hair. The band is drawn afterwards to lie over it.
            c.DrawArc(new SKRect(-27, -57, 27, -8), 180, 180, true, hair);
        }

        using (var band = Shapes.Fill(Ink.Of(0xE8453CFF)))
        {
            c.DrawRect(new SKRect(-27, -38, 27, -31), band);
        }

        using var eye = Shapes.Fill(Ink.Of(0x1E243AFF));
        c.DrawOval(new SKRect(-12, -28, -5, -18), eye);
        c.DrawOval(new SKRect(5, -28, 12, -18), eye);
        using var mouth = Shapes.Stroke(Ink.Of(0x1E243AFF), 3f);
        c.DrawArc(new SKRect(-8, -20, 8, -10), 20, 140, false, mouth);
        c.Restore();
    }

    // ---- the six ground characters; pose 0-1 idle, 2-3 attack, 4-5 special (a knock-down for the slowing two) ----

    private static void Character(SKCanvas c, string kind, uint color, int pose)
    {
        // The odd pose of each pair is the second animation frame.
        bool bob = pose % 2 == 1;
        bool attack = pose is 2 or 3;
        bool special = pose is 4 or 5;
        using (var shadow = Shapes.Fill(Ink.InkAlpha(0.25f)))
        {
            // Drawn before Save and the moves below, so the shadow stays on the ground while the
            // figure bobs or falls.
            c.DrawOval(new SKRect(30, 184, 130, 196), shadow);
        }

        c.Save();
        // Inside an is test, or joins the two names into one pattern, so this is true just for
        // poses 4 and 5 of Dog and Goblin.
        bool knocked = special && kind is "Dog" or "Goblin" && special;
        if (knocked)
        {
            // Tips the figure counterclockwise about a point near its feet, so the head ends up on
            // the left. The shift that follows works along the turned axes: (10, 20) moves it
            // about 22 pixels right and 6 up.
            c.RotateDegrees(-78, 80, 180);
            c.Translate(10, 20);
        }
        else if (bob)
        {
            c.Translate(0, -4);
        }

        // The dragon gets attack and special as one flag, so its poses 4 and 5 look like 2 and 3.
        // Dog and Goblin are not told about special at all: their knocked-down frames are the idle
        // drawing, turned by the rotation above.
        switch (kind)
        {
            case "Dragon":
                Dragon(c, color, attack || special, bob);
                break;
            case "Dog":
                Dog(c, color, attack);
                break;
            case "Goblin":
                Goblin(c, color, attack);
                break;
            default:
                Girl(c, kind, color, attack, special, bob);
                break;
        }

        c.Restore();
        // After Restore, so the stars stay upright above the fallen figure. The figure itself does
        // not bob when knocked; the two frames differ in the stars, which sit 6 pixels higher in
        // pose 5.
        if (knocked)
        {
            using var starPaint = Shapes.Fill(Ink.Of(0xFFD23AFF));
            for (int i = 0; i < 3; i++)
            {
                using var s = Shapes.Star(new SKPoint(50 + i * 30, 110 - (i % 2) * 14 - (bob ? 6 : 0)), 10);
                c.DrawPath(s, starPaint);
            }
        }
    }

    /// <summary>
    /// Creates a new paint on each call; the caller owns it and must dispose it, as the figure
    /// painters do with using.
    /// </summary>
    private static SKPaint Body(uint color) => Shapes.Fill(Ink.Of(color));

    /// <summary>
    /// x and y mark the point between the eyes, and gap is the distance from there to each eye's
    /// centre. The pupils sit 2 pixels right and 1 down, so all figures look to the right. The
    /// brows slope down towards the middle.
    /// </summary>
    private static void Eyes(SKCanvas c, float x, float y, float gap, bool angry)
    {
        using var white = Shapes.Fill(Ink.White(1f));
        using var pupil = Shapes.Fill(Ink.Of(0x1E243AFF));
        c.DrawCircle(x - gap, y, 8, white);
        c.DrawCircle(x + gap, y, 8, white);
        c.DrawCircle(x - gap + 2, y + 1, 4, pupil);
        c.DrawCircle(x + gap + 2, y + 1, 4, pupil);
        if (angry)
        {
            using var brow = Shapes.Stroke(Ink.Of(0x1E243AFF), 4f);
            c.DrawLine(x - gap - 8, y - 12, x - gap + 6, y - 7, brow);
            c.DrawLine(x + gap + 8, y - 12, x + gap - 6, y - 7, brow);
        }
    }

    /// <summary>
    /// Layers from back to front: wing, tail, torso, belly, head, horns, face. On bob frames the
    /// wing tip rises from y 50 to 40, in addition to the 4 pixels by which Character lifts the
    /// whole figure.
    /// </summary>
    private static void Dragon(SKCanvas c, uint color, bool roaring, bool bob)
    {
        using var outline = Shapes.Stroke(Ink.InkAlpha(0.95f), 5f);
        using var body = Body(color);
        using var belly = Shapes.Fill(Ink.Of(0xFFD9A0FF));
        using var wing = Shapes.Fill(Ink.Shade(color, -0.25f));
        using var wingPath = Shapes.Polygon(new SKPoint(60, 90), new SKPoint(14, bob ? 40 : 50), new SKPoint(30, 96), new SKPoint(10, 110), new SKPoint(60, 120));
        c.DrawPath(wingPath, outline);
        c.DrawPath(wingPath, wing);
        using var tail = Shapes.Polygon(new SKPoint(50, 160), new SKPoint(6, 176), new SKPoint(20, 150));
        c.DrawPath(tail, outline);
        c.DrawPath(tail, body);
        var torso = new SKRect(40, 96, 124, 190);
        c.DrawOval(torso, outline);
        c.DrawOval(torso, body);
        c.DrawOval(new SKRect(62, 120, 112, 186), belly);
        var head = new SKRect(62, 40, 146, 110);
        c.DrawRoundRect(head, 30, 30, outline);
        c.DrawRoundRect(head, 30, 30, body);
        using var horn = Shapes.Fill(Ink.Of(0xFFF1D0FF));
        using var horn1 = Shapes.Polygon(new SKPoint(76, 48), new SKPoint(70, 18), new SKPoint(90, 44));
        using var horn2 = Shapes.Polygon(new SKPoint(112, 44), new SKPoint(124, 16), new SKPoint(128, 48));
        c.DrawPath(horn1, horn);
        c.DrawPath(horn2, horn);
        Eyes(c, 104, 66, 16, true);
        if (roaring)
        {
            using var mouth = Shapes.Fill(Ink.Of(0x7A1E1EFF));
            c.DrawOval(new SKRect(96, 84, 144, 108), mouth);
            // The glow fades to zero alpha at its radius, so the fire has no hard edge against the
            // head.
            using var fire = Shapes.Radial(new SKPoint(150, 96), 30, Ink.Of(0xFFE45AFF), Ink.Alpha(0xFF6A3DFF, 0f));
            c.DrawCircle(150, 96, 30, fire);
        }
        else
        {
            using var mouth = Shapes.Stroke(Ink.Of(0x1E243AFF), 4f);
            c.DrawLine(104, 94, 136, 94, mouth);
        }
    }

    /// <summary>
    /// The ears are drawn after the head and overlap its sides. Barking changes just the face:
    /// angry brows and an open mouth.
    /// </summary>
    private static void Dog(SKCanvas c, uint color, bool barking)
    {
        using var outline = Shapes.Stroke(Ink.InkAlpha(0.95f), 5f);
        using var body = Body(color);
        using var dark = Shapes.Fill(Ink.Shade(color, -0.3f));
        var torso = new SKRect(34, 110, 130, 186);
        c.DrawRoundRect(torso, 30, 30, outline);
        c.DrawRoundRect(torso, 30, 30, body);
        c.DrawRoundRect(new SKRect(40, 170, 62, 192), 8, 8, dark);
        c.DrawRoundRect(new SKRect(102, 170, 124, 192), 8, 8, dark);
        var head = new SKRect(50, 52, 130, 122);
        c.DrawOval(head, outline);
        c.DrawOval(head, body);
        c.DrawOval(new SKRect(40, 56, 64, 104), dark);
        c.DrawOval(new SKRect(116, 56, 140, 104), dark);
        Eyes(c, 90, 82, 14, barking);
        using var nose = Shapes.Fill(Ink.Of(0x1E243AFF));
        c.DrawOval(new SKRect(82, 94, 98, 104), nose);
        if (barking)
        {
            using var mouth = Shapes.Fill(Ink.Of(0x7A1E1EFF));
            c.DrawOval(new SKRect(80, 104, 100, 118), mouth);
        }
    }

    private static void Goblin(SKCanvas c, uint color, bool swing)
    {
        using var outline = Shapes.Stroke(Ink.InkAlpha(0.95f), 5f);
        using var body = Body(color);
        using var cloth = Shapes.Fill(Ink.Of(0x8A5A35FF));
        using var club = Shapes.Fill(Ink.Of(0x6D4C35FF));
        c.Save();
        // Turns the club about (124, 130), near its lower end: 20 degrees towards the body at
        // rest, 40 degrees away from it in the swing. Restore follows before the torso is drawn,
        // so only the club turns, and the body covers whatever overlaps.
        c.RotateDegrees(swing ? 40 : -20, 124, 130);
        c.DrawRoundRect(new SKRect(118, 70, 134, 140), 8, 8, outline);
        c.DrawRoundRect(new SKRect(118, 70, 134, 140), 8, 8, club);
        c.DrawOval(new SKRect(110, 54, 142, 90), club);
        c.Restore();
        var torso = new SKRect(46, 112, 116, 190);
        c.DrawRoundRect(torso, 22, 22, outline);
        c.DrawRoundRect(torso, 22, 22, cloth);
        var head = new SKRect(42, 48, 120, 122);
        c.DrawOval(head, outline);
        c.DrawOval(head, body);
        using var ear1 = Shapes.Polygon(new SKPoint(46, 80), new SKPoint(14, 62), new SKPoint(50, 96));
        using var ear2 = Shapes.Polygon(new SKPoint(116, 80), new SKPoint(148, 62), new SKPoint(112, 96));
        c.DrawPath(ear1, body);
        c.DrawPath(ear2, body);
        Eyes(c, 81, 82, 15, true);
        using var teeth = Shapes.Fill(Ink.White(1f));
        c.DrawRect(new SKRect(70, 104, 78, 112), teeth);
        c.DrawRect(new SKRect(86, 104, 94, 112), teeth);
    }

    /// <summary>
    /// Shared body for Singer, Hammer and Priest. Dress, hair and aura derive from the one table
    /// colour, and kind only decides the tool at the end.
    /// </summary>
    private static void Girl(SKCanvas c, string kind, uint color, bool attack, bool special, bool bob)
    {
        using var outline = Shapes.Stroke(Ink.InkAlpha(0.95f), 5f);
        using var dress = Body(color);
        using var skin = Shapes.Fill(Ink.Of(0xFFDDBEFF));
        using var hair = Shapes.Fill(Ink.Shade(color, -0.45f));
        if (special)
        {
            using var aura = Shapes.Radial(new SKPoint(80, 110), 80, Ink.Alpha(color, 0.85f), Ink.Alpha(color, 0f));
            // Drawn first so it glows behind her. The circle alternates between 70 and 80 pixels
            // while the gradient stays at 80, which makes the aura pulse between the two special
            // frames.
            c.DrawCircle(80, 110, bob ? 80 : 70, aura);
        }

        using var skirt = Shapes.Polygon(new SKPoint(80, 104), new SKPoint(124, 186), new SKPoint(36, 186));
        c.DrawPath(skirt, outline);
        c.DrawPath(skirt, dress);
        c.DrawRect(new SKRect(60, 184, 72, 196), skin);
        c.DrawRect(new SKRect(88, 184, 100, 196), skin);
        c.DrawCircle(80, 74, 36, outline);
        c.DrawCircle(80, 74, 36, skin);
        c.DrawArc(new SKRect(42, 36, 118, 100), 180, 180, true, hair);
        c.DrawOval(new SKRect(34, 60, 54, 120), hair);
        c.DrawOval(new SKRect(106, 60, 126, 120), hair);
        Eyes(c, 80, 80, 13, false);
        using var blush = Shapes.Fill(Ink.Alpha(0xFF7A9AFF, 0.5f));
        c.DrawOval(new SKRect(56, 92, 68, 98), blush);
        c.DrawOval(new SKRect(92, 92, 104, 98), blush);

        // Each one's tool: a microphone, a big hammer, a staff; raised in the attack and special frames.
        float lift = attack || special ? -40f : 0f;
        // The microphone and the top of the staff use lift; the hammer turns instead. Any kind
        // other than Singer and Hammer takes the default branch.
        switch (kind)
        {
            case "Singer":
                using (var mic = Shapes.Fill(Ink.Of(0x4A4F63FF)))
                {
                    c.DrawRect(new SKRect(118, 120 + lift, 126, 156 + lift), mic);
                    c.DrawCircle(122, 114 + lift, 11, mic);
                }

                if (attack || special)
                {
                    Note(c, 140, 60, color);
                    Note(c, 30, 44, color);
                }

                break;
            case "Hammer":
                c.Save();
                // Turns about the grip at (124, 160). In the raised frames this carries the hammer
                // head from about (125, 86) to about (60, 122), across the body.
                c.RotateDegrees(attack || special ? -60 : 0, 124, 160);
                using (var handle = Shapes.Fill(Ink.Of(0x6D4C35FF)))
                using (var head = Shapes.Fill(Ink.Of(0x9AA3B5FF)))
                {
                    c.DrawRect(new SKRect(120, 90, 130, 170), handle);
                    c.DrawRoundRect(new SKRect(98, 70, 152, 102), 8, 8, outline);
                    c.DrawRoundRect(new SKRect(98, 70, 152, 102), 8, 8, head);
                }

                c.Restore();
                break;
            default:
                using (var staff = Shapes.Fill(Ink.Of(0xC89B5AFF)))
                using (var orb = Shapes.Radial(new SKPoint(128, 62 + lift), 16, Ink.White(1f), Ink.Of(color)))
                {
                    // Only the upper end moves with lift, while the foot stays at y 186, so the
                    // staff grows from 116 to 156 pixels when the orb goes up.
                    c.DrawRect(new SKRect(124, 70 + lift, 132, 186), staff);
                    c.DrawCircle(128, 62 + lift, 15, orb);
                }

                if (special)
                {
                    using var halo = Shapes.Stroke(Ink.Of(0xFFE45AFF), 5f);
                    c.DrawOval(new SKRect(52, 26, 108, 40), halo);
                }

                break;
        }
    }

    /// <summary>
    /// Draws a music note from an oval head, a stem and a flag. x and y refer to a point near the
    /// top of the stem, not to the centre of the note.
    /// </summary>
    private static void Note(SKCanvas c, float x, float y, uint color)
    {
        using var ink = Shapes.Fill(Ink.Shade(color, -0.5f));
        c.DrawOval(new SKRect(x - 10, y + 14, x + 4, y + 24), ink);
        c.DrawRect(new SKRect(x + 1, y - 10, x + 4, y + 20), ink);
        c.DrawRect(new SKRect(x + 1, y - 10, x + 14, y - 5), ink);
    }

    // ---- vehicles and effects ----

    private static void Car(SKCanvas c)
    {
        using var outline = Shapes.Stroke(Ink.InkAlpha(0.95f), 5f);
        using var body = Shapes.Vertical(new SKRect(0, 40, 256, 130), Ink.Of(0xFF5A4AFF), Ink.Of(0xB8322AFF));
        // Hull and cabin share one path, so a single gradient runs through both. Filling after
        // stroking also hides the outline where the two overlap.
        using var path = new SKPath();
        path.AddRoundRect(new SKRect(14, 70, 244, 128), 18, 18);
        path.AddRoundRect(new SKRect(60, 28, 190, 90), 22, 22);
        c.DrawPath(path, outline);
        c.DrawPath(path, body);
        using var glass = Shapes.Fill(Ink.Of(0xBFE6FFFF));
        c.DrawRoundRect(new SKRect(76, 40, 120, 74), 8, 8, glass);
        c.DrawRoundRect(new SKRect(130, 40, 176, 74), 8, 8, glass);
        using var bumper = Shapes.Fill(Ink.Of(0xD7DBE5FF));
        c.DrawRoundRect(new SKRect(226, 90, 252, 120), 6, 6, bumper);
        using var stripe = Shapes.Fill(Ink.White(0.85f));
        c.DrawRect(new SKRect(20, 92, 226, 100), stripe);
        // The wheels come last so that they cover the lower edge of the hull.
        Wheel(c, 64, 128, 24);
        Wheel(c, 196, 128, 24);
    }

    private static void Wheel(SKCanvas c, float x, float y, float r)
    {
        using var tyre = Shapes.Fill(Ink.Of(0x23262FFF));
        using var hub = Shapes.Fill(Ink.Of(0xC9CED9FF));
        c.DrawCircle(x, y, r, tyre);
        c.DrawCircle(x, y, r * 0.45f, hub);
    }

    /// <summary>
    /// The two trucks share one shape and differ in colour and in the arrow's direction. The front
    /// is on the right, with the window there and the flame on the left.
    /// </summary>
    private static void Truck(SKCanvas c, bool up)
    {
        uint color = up ? 0xFFB02EFFu : 0x7B61FFFFu;
        using var outline = Shapes.Stroke(Ink.InkAlpha(0.95f), 4f);
        using var body = Shapes.Vertical(new SKRect(0, 20, 200, 100), Ink.Shade(color, 0.15f), Ink.Shade(color, -0.2f));
        using var path = new SKPath();
        path.AddRoundRect(new SKRect(10, 36, 130, 92), 10, 10);
        path.AddRoundRect(new SKRect(126, 50, 190, 92), 12, 12);
        c.DrawPath(path, outline);
        c.DrawPath(path, body);
        using var glass = Shapes.Fill(Ink.Of(0xBFE6FFFF));
        c.DrawRoundRect(new SKRect(150, 58, 180, 74), 5, 5, glass);

        // Jet flames behind it, pointing away from the push.
        using var flame = Shapes.Radial(new SKPoint(10, 64), 30, Ink.Of(0xFFF1A0FF), Ink.Alpha(0xFF6A3DFF, 0f));
        c.DrawCircle(6, 64, 30, flame);
        using var arrow = Shapes.Fill(Ink.White(0.95f));
        // Both arrows share the base line at y 64; the tip is at 44 for up and at 84 for down.
        using var tri = up
            ? Shapes.Polygon(new SKPoint(70, 44), new SKPoint(90, 64), new SKPoint(50, 64))
            : Shapes.Polygon(new SKPoint(70, 84), new SKPoint(90, 64), new SKPoint(50, 64));
        c.DrawPath(tri, arrow);
        Wheel(c, 44, 94, 14);
        Wheel(c, 160, 94, 14);
    }

    private static void Word(SKCanvas c, string text, uint top, uint bottom)
    {
        using var font = new SKFont(Fonts.GothicBold, 62);
        float width = font.MeasureText(text);
        // Centres the text in the 320 wide cell. The font size is fixed, so a text wider than 320
        // would get a negative x and be cut on both sides.
        float x = (320 - width) / 2f;
        const float y = 82f;
        // A 12 pixel stroke under the fill leaves a border of about 6 pixels. Round joins keep
        // sharp letter corners from growing spikes at this width.
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 12, Color = Ink.Of(0x1E243AFF), StrokeJoin = SKStrokeJoin.Round };
        c.DrawText(text, x, y, font, stroke);
        using var fill = Shapes.Vertical(new SKRect(0, 30, 320, 90), Ink.Of(bottom), Ink.Of(top));
        c.DrawText(text, x, y, font, fill);
    }

    private static void Burst(SKCanvas c)
    {
        // The glow reaches zero alpha at 128, exactly the edge of the 256 x 256 picture, so the
        // sprite's square border does not show. The star and the white core are laid over it.
        using var glow = Shapes.Radial(new SKPoint(128, 128), 128, Ink.Alpha(0xFFF1A0FF, 0.95f), Ink.Alpha(0xFF6A3DFF, 0f));
        c.DrawCircle(128, 128, 128, glow);
        using var star = Shapes.Star(new SKPoint(128, 128), 110, 0.42f, 12);
        using var fill = Shapes.Fill(Ink.Alpha(0xFFD23AFF, 0.95f));
        c.DrawPath(star, fill);
        using var core = Shapes.Fill(Ink.White(0.95f));
        c.DrawCircle(128, 128, 34, core);
    }

    // ---- HUD ----

    private static SheetCell Icon(string name, float degree, bool up, uint color) => new("Icons_" + name, 96, 96, c =>
    {
        // Draws one launch-angle icon: disc, turned arrow, upright label. The up flag sets only
        // the label's sign while degree turns the arrow, so the two must agree, as in
        // Icon("Down30", -30f, false, ...).
        Disc(c, color);
        c.Save();
        c.Translate(48, 52);
        // Canvas rotation is clockwise for positive values, so the sign is flipped: 45 points the
        // arrow up to the right and -30 points it down to the right.
        c.RotateDegrees(-degree);
        using var arrow = Shapes.Fill(Ink.White(1f));
        using var outline = Shapes.Stroke(Ink.Of(0x1E243AFF), 4f);
        using var path = Shapes.Polygon(new SKPoint(-28, -6), new SKPoint(8, -6), new SKPoint(8, -18), new SKPoint(30, 0), new SKPoint(8, 18), new SKPoint(8, 6), new SKPoint(-28, 6));
        c.DrawPath(path, outline);
        c.DrawPath(path, arrow);
        // Ends the rotation before the label is drawn, so the text stays level.
        c.Restore();
        using var font = new SKFont(Fonts.GothicBold, 17);
        using var ink = Shapes.Fill(Ink.Of(0x1E243AFF));
        // The sign comes from up and the digits from the absolute value, giving "+45°" or "-30°".
        // The invariant culture keeps the result the same on every machine.
        string label = (up ? "+" : "-") + MathF.Abs(degree).ToString("0", System.Globalization.CultureInfo.InvariantCulture) + "°";
        c.DrawText(label, 48 - font.MeasureText(label) / 2f, 84, font, ink);
    });

    private static void StopIcon(SKCanvas c)
    {
        Disc(c, 0xE2473BFF);
        using var hex = new SKPath();
        for (int i = 0; i < 8; i++)
        {
            // Eight corners, 45 degrees apart, make an octagon. The half step starts them at 22.5
            // degrees, which puts flat sides at the top and bottom like a stop sign.
            float a = (i + 0.5f) * MathF.PI / 4f;
            var p = new SKPoint(48 + 28 * MathF.Cos(a), 48 + 28 * MathF.Sin(a));
            if (i == 0)
            {
                hex.MoveTo(p);
            }
            else
            {
                hex.LineTo(p);
            }
        }

        hex.Close();
        using var white = Shapes.Fill(Ink.White(1f));
        c.DrawPath(hex, white);
        using var font = new SKFont(Fonts.GothicBold, 17);
        using var red = Shapes.Fill(Ink.Of(0xC0302AFF));
        c.DrawText("STOP", 48 - font.MeasureText("STOP") / 2f, 54, font, red);
    }

    /// <summary>
    /// Returns a cell with a star over an "SP" label. Here degree is text placed in the label
    /// unchanged; nothing is rotated by it.
    /// </summary>
    private static SheetCell Plus(string name, string degree, uint color) => new("Icons_" + name, 96, 96, c =>
    {
        Disc(c, color);
        using var star = Shapes.Star(new SKPoint(48, 40), 27, 0.5f);
        using var gold = Shapes.Fill(Ink.Of(0xFFE45AFF));
        using var outline = Shapes.Stroke(Ink.Of(0x1E243AFF), 3f);
        c.DrawPath(star, outline);
        c.DrawPath(star, gold);
        using var font = new SKFont(Fonts.GothicBold, 18);
        using var ink = Shapes.Fill(Ink.Of(0x1E243AFF));
        string label = "SP " + degree + "°";
        c.DrawText(label, 48 - font.MeasureText(label) / 2f, 82, font, ink);
    });

    /// <summary>
    /// Shared background of the nine icons, fixed to a 96 x 96 cell. The coloured circle of radius
    /// 42 over a dark one of 46 leaves a 4 pixel rim.
    /// </summary>
    private static void Disc(SKCanvas c, uint color)
    {
        using var outline = Shapes.Fill(Ink.Of(0x1E243AFF));
        c.DrawCircle(48, 48, 46, outline);
        using var body = Shapes.Vertical(new SKRect(0, 0, 96, 96), Ink.Shade(color, 0.2f), Ink.Shade(color, -0.15f));
        c.DrawCircle(48, 48, 42, body);
    }

    /// <summary>
    /// At 112 pixels it is 8 wider than a 96 pixel icon on each side when the two share a centre.
    /// </summary>
    private static void IconFrame(SKCanvas c)
    {
        using var back = Shapes.Vertical(new SKRect(0, 0, 112, 112), Ink.Of(0x2B3350FF), Ink.Of(0x1C2238FF));
        Shapes.RoundRect(c, new SKRect(3, 3, 109, 109), 20, back);
        using var rim = Shapes.Stroke(Ink.Of(0xFFD23AFF), 4f);
        c.DrawRoundRect(new SKRect(4, 4, 108, 108), 19, 19, rim);
    }

    private static void GaugeBack(SKCanvas c)
    {
        using var back = Shapes.Fill(Ink.Of(0x1C2238E6));
        c.DrawRoundRect(new SKRect(0, 0, 206, 26), 13, 13, back);
        using var rim = Shapes.Stroke(Ink.White(0.6f), 2f);
        c.DrawRoundRect(new SKRect(1, 1, 205, 25), 12, 12, rim);
    }

    /// <summary>
    /// Nothing varies from left to right, neither the gradient nor the shine, so the picture can be
    /// stretched sideways without visible change. Its height of 18 leaves 4 pixels above and below
    /// inside the 26 high GaugeBack.
    /// </summary>
    private static void GaugeFill(SKCanvas c)
    {
        using var fill = Shapes.Vertical(new SKRect(0, 0, 16, 18), Ink.Of(0xFFE45AFF), Ink.Of(0xFF8A3DFF));
        c.DrawRect(new SKRect(0, 0, 16, 18), fill);
        using var shine = Shapes.Fill(Ink.White(0.45f));
        c.DrawRect(new SKRect(0, 2, 16, 6), shine);
    }

    private static void PowerRing(SKCanvas c)
    {
        using var back = Shapes.Fill(Ink.Of(0x1C2238E6));
        c.DrawCircle(85, 85, 84, back);
        using var ring = Shapes.Stroke(Ink.Of(0xFFD23AFF), 8f);
        // An 8 pixel stroke at radius 78 covers 74 to 82. PowerFill has a radius of 70, so it fits
        // inside the ring when both are centred on the same point.
        c.DrawCircle(85, 85, 78, ring);
        using var tick = Shapes.Stroke(Ink.White(0.5f), 3f);
        for (int i = 0; i < 12; i++)
        {
            // One tick per 30 degrees, twelve in all, from radius 62 to 70.
            float a = i * MathF.PI / 6f;
            c.DrawLine(85 + 62 * MathF.Cos(a), 85 + 62 * MathF.Sin(a), 85 + 70 * MathF.Cos(a), 85 + 70 * MathF.Sin(a), tick);
        }
    }

    private static void PowerFill(SKCanvas c)
    {
        // The gradient's centre lies up and to the left of the circle's centre at (71, 71), which
        // makes the disc look like a lit ball.
        using var fill = Shapes.Radial(new SKPoint(60, 55), 80, Ink.Of(0xFFF1A0FF), Ink.Of(0xFF5A2EFF));
        c.DrawCircle(71, 71, 70, fill);
    }

    private static void AngleDial(SKCanvas c)
    {
        using var back = Shapes.Fill(Ink.Of(0x1C2238E6));
        // Angle 270 is straight up, and the sweep of 90 runs clockwise to the right, so one
        // quarter of the circle is drawn although its rectangle extends far outside the picture.
        c.DrawArc(new SKRect(-170, 10, 180, 360), 270, 90, true, back);
        using var band = Shapes.Stroke(Ink.Of(0x4FD6E0FF), 10f);
        c.DrawArc(new SKRect(-140, 40, 150, 330), 270, 90, false, band);
        using var tick = Shapes.Stroke(Ink.White(0.8f), 3f);
        using var font = new SKFont(Fonts.GothicBold, 16);
        using var ink = Shapes.Fill(Ink.White(0.9f));
        for (int d = 0; d <= 90; d += 15)
        {
            // Negative because canvas angles grow clockwise, while the dial counts upwards from
            // the horizontal. The tick for 0 lies to the right of (20, 170), and the one for 90
            // runs straight up from y 20 to 6.
            float a = -d * MathF.PI / 180f;
            float cx = 20, cy = 170;
            c.DrawLine(cx + 150 * MathF.Cos(a), cy + 150 * MathF.Sin(a), cx + 164 * MathF.Cos(a), cy + 164 * MathF.Sin(a), tick);
            // Ticks come at 15 degree steps but numbers only at 0, 30, 60 and 90, set further in
            // at radius 128 so they stay clear of the ticks.
            if (d % 30 == 0)
            {
                string t = d.ToString(System.Globalization.CultureInfo.InvariantCulture);
                c.DrawText(t, cx + 128 * MathF.Cos(a) - font.MeasureText(t) / 2f, cy + 128 * MathF.Sin(a) + 6, font, ink);
            }
        }
    }

    /// <summary>
    /// Lies flat, pointing right, which is zero on the dial. The shape is symmetric about y = 12,
    /// half the picture's height, and the hub's centre at (10, 12) is on that axis.
    /// </summary>
    private static void AngleNeedle(SKCanvas c)
    {
        using var needle = Shapes.Polygon(new SKPoint(0, 6), new SKPoint(140, 8), new SKPoint(160, 12), new SKPoint(140, 16), new SKPoint(0, 18));
        using var outline = Shapes.Stroke(Ink.Of(0x1E243AFF), 3f);
        using var fill = Shapes.Fill(Ink.Of(0xFF5A4AFF));
        c.DrawPath(needle, outline);
        c.DrawPath(needle, fill);
        using var hub = Shapes.Fill(Ink.Of(0xFFD23AFF));
        c.DrawCircle(10, 12, 10, hub);
    }

    /// <summary>
    /// The shape leaves 6 pixels free at the top and sides and 12 at the bottom.
    /// </summary>
    private static void MainButton(SKCanvas c)
    {
        using var path = new SKPath();
        path.AddRoundRect(new SKRect(6, 6, 294, 138), 50, 50);
        Shapes.Glossy(c, path, Ink.Of(0xFF7A4AFF), Ink.Of(0xE2402EFF), 4f, 0.4f);
    }

    private static void MusicIcon(SKCanvas c)
    {
        using var back = Shapes.Fill(Ink.Of(0x1C2238E6));
        c.DrawCircle(38, 38, 36, back);
        using var rim = Shapes.Stroke(Ink.Of(0xFFD23AFF), 3f);
        c.DrawCircle(38, 38, 34, rim);
        using var ink = Shapes.Fill(Ink.White(1f));
        c.DrawOval(new SKRect(18, 44, 34, 56), ink);
        c.DrawOval(new SKRect(40, 40, 56, 52), ink);
        c.DrawRect(new SKRect(30, 20, 34, 50), ink);
        c.DrawRect(new SKRect(52, 16, 56, 46), ink);
        // The slanted beam overlaps the tops of both stems, so the parts read as one pair of
        // joined notes.
        using var beam = Shapes.Polygon(new SKPoint(30, 20), new SKPoint(56, 14), new SKPoint(56, 22), new SKPoint(30, 28));
        c.DrawPath(beam, ink);
    }

    /// <summary>
    /// Two frames of a tap hint. Pressing shrinks the button from radius 36 to 30 while the ring
    /// widens from 34 to 40 and fades. The ring is drawn first, so at rest it lies mostly under the
    /// button and shows clearly only in the pressed frame.
    /// </summary>
    private static void Tap(SKCanvas c, bool pressed)
    {
        float r = pressed ? 30 : 36;
        using var ring = Shapes.Stroke(Ink.White(pressed ? 0.5f : 0.9f), 5f);
        c.DrawCircle(42, 42, pressed ? 40 : 34, ring);
        using var path = new SKPath();
        path.AddCircle(42, 42, r);
        Shapes.Glossy(c, path, Ink.Of(0xFF7A4AFF), Ink.Of(0xE2402EFF), 3f, 0.4f);
    }

    /// <summary>
    /// A triangle with its tip at the top centre, so it points upwards.
    /// </summary>
    private static void LandPointer(SKCanvas c)
    {
        using var tri = Shapes.Polygon(new SKPoint(32, 4), new SKPoint(60, 44), new SKPoint(4, 44));
        using var outline = Shapes.Stroke(Ink.Of(0x1E243AFF), 4f);
        using var fill = Shapes.Fill(Ink.Of(0xFFD23AFF));
        c.DrawPath(tri, outline);
        c.DrawPath(tri, fill);
    }

    /// <summary>
    /// The ring covers radii 23.5 to 28.5 and the dot ends at 6, leaving the space between them
    /// transparent so that whatever is marked stays visible.
    /// </summary>
    private static void SkyPointer(SKCanvas c)
    {
        using var ring = Shapes.Stroke(Ink.White(0.9f), 5f);
        c.DrawCircle(32, 32, 26, ring);
        using var dot = Shapes.Fill(Ink.White(0.9f));
        c.DrawCircle(32, 32, 6, dot);
    }
}
