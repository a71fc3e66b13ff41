/*
 * Fills an art catalog with named recipes: delegates that synthesise a SoundBuffer, and delegates
 * that paint a sprite on an SKCanvas. Describe is the entry point and passes the same catalog to
 * five private static helpers, which keep no state and do not depend on one another's entries.
 * Effects and Rarity build short sounds by layering Synth buffers, while Loops hands chord and
 * melody tables to Loop, which sequences them on a beat grid. HudSprites paints its shapes in
 * place, and MenuIcons wraps the icon painters at the end of the class, which work in 100-unit
 * coordinates, to fit 128-pixel sprites.
 */
using ArtGen.Drawing;
using ArtGen.Sound;
using Platform.Engine.UI;
using SkiaSharp;

namespace ArtGen.Areas;

/// <summary>
/// The main scene of the shipped game: every sound effect of its sound names (Sound/Gorun/*), its music
/// loops (Sound/Gorun/Music/*), and the HUD's own sprites (Sprite/Gorun/Hud/*): the counter plates, the
/// stage banner, the bottom menu bar and the sub-menu icons the shared set does not have.
/// </summary>
public sealed class MainSceneArea : IArtArea
{
    /// <summary>
    /// The prefixes are joined straight onto an entry's name, so each must keep its final slash.
    /// They carry no Sound or Sprite root, even though the folders listed above do.
    /// </summary>
    private const string Sounds = "Gorun/";
    private const string Music = "Gorun/Music/";
    private const string Hud = "Gorun/Hud/";

    public string Name => "main scene";

    /// <summary>
    /// Adds entries only; a helper reads nothing that another one registered, so a new group needs
    /// just one more call here.
    /// </summary>
    public void Describe(ArtCatalog catalog)
    {
        Effects(catalog);
        Rarity(catalog);
        Loops(catalog);
        HudSprites(catalog);
        MenuIcons(catalog);
    }

    /// <summary>
    /// The position of LowPass in a chain decides what it filters: before Mix it dulls one layer,
    /// after Mix it dulls the layers joined so far. Normalize ends each recipe, so it sets the
    /// level of the finished blend, and the volumes given to single layers matter only relative to
    /// each other.
    /// </summary>
    private static void Effects(ArtCatalog a)
    {
        // Only the noise is filtered at 1400; the 160 to 45 sine thump is mixed in afterwards and
        // keeps its full tone.
        a.Sound(Sounds + "Kick", () => Synth.Noise(0.14f, new Envelope(0.001f, 0.09f, 0f, 0.04f), 101).LowPass(1400)
            .Mix(Synth.Tone(160, 45, 0.16f, Wave.Sine, Envelope.Pluck)).Normalize(0.9f));
        a.Sound(Sounds + "Negative", () => Synth.Arpeggio([62, 56], 0.1f, 0.18f, Wave.Square, Envelope.Pluck).LowPass(1500).Normalize(0.6f));
        a.Sound(Sounds + "Positive", () => Synth.Arpeggio([74, 78, 81, 86], 0.06f, 0.16f, Wave.Square, Envelope.Pluck).LowPass(4000).Normalize(0.6f));
        a.Sound(Sounds + "RootBoxGet", () => Synth.Arpeggio([88, 93], 0.05f, 0.2f, Wave.Triangle, Envelope.Pluck)
            .Mix(Synth.Noise(0.08f, Envelope.Blip, 103, 0.2f)).LowPass(6000).Normalize(0.55f));
        // The second layer enters at 0.2 seconds, together with the fifth note of the run (four
        // steps of 0.05), so the top note lands on the low chord.
        a.Sound(Sounds + "RootBoxMax", () => Synth.Arpeggio([76, 81, 85, 88, 93], 0.05f, 0.45f, Wave.Triangle, Envelope.Pluck)
            .Mix(Synth.Arpeggio([64, 69, 73], 0.0f, 0.6f, Wave.Sine, Envelope.Pad, 0.3f), 0.2f).Normalize(0.6f));
        a.Sound(Sounds + "Upgrade", () => Synth.Tone(300, 1200, 0.18f, Wave.Triangle, new Envelope(0.01f, 0.1f, 0.4f, 0.05f))
            .Mix(Synth.Note(91, 0.3f, Wave.Sine, Envelope.Pluck, 0.8f), 0.16f).LowPass(5000).Normalize(0.6f));
        a.Sound(Sounds + "Weapon", () => Synth.Noise(0.22f, new Envelope(0.005f, 0.12f, 0.1f, 0.06f), 107).LowPass(5000)
            .Mix(Synth.Tone(2400, 700, 0.2f, Wave.Saw, Envelope.Pluck, 0.35f)).Normalize(0.7f));
        a.Sound(Sounds + "Zap", () => Synth.Tone(1800, 120, 0.22f, Wave.Saw, new Envelope(0.001f, 0.15f, 0.2f, 0.05f))
            .Mix(Synth.Noise(0.1f, Envelope.Blip, 109, 0.25f)).LowPass(3500).Normalize(0.65f));
        // The two falling tones start 13 apart (220 and 233) and cross on the way down to 110 and
        // 104. The changing gap between them gives the scream its roughness, so equal pitches
        // would smooth it out.
        a.Sound(Sounds + "BerserkScream", () => Synth.Tone(220, 110, 0.7f, Wave.Saw, new Envelope(0.03f, 0.2f, 0.7f, 0.2f))
            .Mix(Synth.Tone(233, 104, 0.7f, Wave.Square, new Envelope(0.03f, 0.2f, 0.6f, 0.2f), 0.6f))
            .Mix(Synth.Noise(0.7f, new Envelope(0.05f, 0.2f, 0.5f, 0.2f), 113, 0.4f)).LowPass(1800).Normalize(0.8f));
        a.Sound(Sounds + "FormFullCharged", () => Synth.Arpeggio([72, 79, 84, 88, 91, 96], 0.045f, 0.35f, Wave.Sine, Envelope.Pluck)
            .Mix(Synth.Noise(0.4f, new Envelope(0.1f, 0.2f, 0.1f, 0.1f), 127, 0.12f).LowPass(7000)).Normalize(0.6f));
        a.Sound(Sounds + "StageBossDeathVoice", () => Synth.Tone(180, 50, 1.1f, Wave.Saw, new Envelope(0.02f, 0.3f, 0.6f, 0.4f))
            .Mix(Synth.Tone(120, 38, 1.1f, Wave.Square, new Envelope(0.02f, 0.3f, 0.5f, 0.4f), 0.5f)).LowPass(900).Normalize(0.85f));
        // The closing chord is delayed by 0.48 seconds, which is four steps of 0.12, so it enters
        // one step after the last of the four notes. Changing the step or the number of notes
        // means changing this delay too.
        a.Sound(Sounds + "BossBattleFinish", () => Synth.Arpeggio([67, 72, 76, 79], 0.12f, 0.3f, Wave.Square, Envelope.Pluck)
            .Mix(Synth.Arpeggio([60, 64, 67, 72], 0f, 0.9f, Wave.Triangle, Envelope.Pad, 0.5f), 0.48f).LowPass(4500).Normalize(0.65f));
        a.Sound(Sounds + "BossBattleStart", () => Synth.Arpeggio([45, 45, 48, 44], 0.18f, 0.22f, Wave.Saw, Envelope.Pluck)
            .Mix(Synth.Noise(0.8f, new Envelope(0.3f, 0.2f, 0.3f, 0.2f), 131, 0.2f).LowPass(600)).LowPass(1600).Normalize(0.8f));
        // Three gulps of 0.09 seconds start at 0, 0.14 and 0.28, leaving 0.05 seconds of quiet
        // between them. Their slightly different pitch ranges keep them from sounding like one
        // sample repeated.
        a.Sound(Sounds + "PotionGulp", () => Synth.Tone(300, 520, 0.09f, Wave.Sine, Envelope.Pluck)
            .Mix(Synth.Tone(280, 480, 0.09f, Wave.Sine, Envelope.Pluck), 0.14f)
            .Mix(Synth.Tone(320, 560, 0.09f, Wave.Sine, Envelope.Pluck), 0.28f).Normalize(0.7f));
        a.Sound(Sounds + "Stamp", () => Synth.Noise(0.1f, new Envelope(0.001f, 0.05f, 0f, 0.03f), 137).LowPass(1200)
            .Mix(Synth.Tone(140, 70, 0.12f, Wave.Sine, Envelope.Pluck)).Mix(Synth.Note(84, 0.12f, Wave.Triangle, Envelope.Pluck, 0.4f), 0.08f).Normalize(0.85f));
        a.Sound(Sounds + "Heroism", () => Synth.Arpeggio([60, 67, 72, 76, 79, 84], 0.08f, 0.5f, Wave.Square, Envelope.Pluck)
            .Mix(Synth.Arpeggio([48, 55, 60], 0f, 1.1f, Wave.Triangle, Envelope.Pad, 0.6f)).LowPass(4000).Normalize(0.65f));
    }

    // One rising figure per rarity: longer, higher and brighter the rarer the find.
    private static void Rarity(ArtCatalog a)
    {
        // The index in this array is the rarity rank used in the arithmetic below, so the names
        // must stay ordered from common to rare.
        string[] names = ["RareNormal", "RareSuperior", "RareGreat", "RareRare", "RareEpic", "RareLegendary"];
        for (int r = 0; r < names.Length; r++)
        {
            // A for loop has one shared r, and a delegate run after the loop would see its final
            // value, 6. The copy gives each recipe its own rank.
            int rarity = r;
            a.Sound(Sounds + names[r], () =>
            {
                // The root climbs two semitones per rank, from 67 for rank 0 to 77 for rank 5.
                int root = 67 + rarity * 2;
                int[] steps = [0, 4, 7, 12, 16, 19, 24];
                // Rank 0 plays two notes, 67 and 71; rank 5 plays seven: 77, 81, 84, 89, 93, 96
                // and 101. Seven is also the length of steps, so the modulo starts to wrap only if
                // a further rank is added.
                int count = 2 + rarity;
                var notes = new int[count];
                for (int i = 0; i < count; i++)
                {
                    notes[i] = root + steps[i % steps.Length];
                }

                // Notes lengthen from 0.25 to 0.5 seconds across the ranks, and the top three
                // switch from triangle to the harsher square wave.
                var figure = Synth.Arpeggio(notes, 0.07f, 0.25f + rarity * 0.05f, rarity >= 3 ? Wave.Square : Wave.Triangle, Envelope.Pluck);
                if (rarity >= 4)
                {
                    // The result of Mix is dropped, so this relies on Mix changing figure in
                    // place. The shimmer belongs to the top two ranks and starts 0.1 seconds in.
                    figure.Mix(Synth.Noise(0.6f, new Envelope(0.2f, 0.2f, 0.2f, 0.2f), (uint)(139 + rarity), 0.1f).LowPass(8000), 0.1f);
                }

                // The cutoff rises with rank, from 3000 to 6500, which is what makes rarer finds
                // sound brighter.
                return figure.LowPass(3000 + rarity * 700).Normalize(0.6f);
            });
        }
    }

    /// <summary>
    /// Each loop supplies four chords of three notes and 32 melody entries, one per beat, with -1
    /// for a rest. The first argument is the length of a beat in seconds, so MainMusic at 0.25
    /// lasts 8 seconds and TitleMusic at 0.36 lasts 11.52.
    /// </summary>
    private static void Loops(ArtCatalog a)
    {
        a.Sound(Music + "MainMusic", () => Loop(0.25f, [[60, 64, 67], [55, 59, 62], [57, 60, 64], [53, 57, 60]],
            [72, 76, 79, 76, 74, 71, 67, 71, 72, 69, 76, 72, 77, 76, 74, 72, 72, 76, 79, 84, 83, 79, 74, 79, 81, 79, 77, 76, 74, 71, 72, -1],
            Wave.Square, drums: true));
        a.Sound(Music + "DungeonMusic", () => Loop(0.22f, [[57, 60, 64], [53, 57, 60], [55, 59, 62], [52, 56, 59]],
            [69, 72, 76, 72, 69, 72, 74, 76, 77, 76, 74, 72, 71, 72, 74, 71, 69, 72, 76, 81, 79, 77, 76, 74, 76, 74, 72, 71, 68, 71, 69, -1],
            Wave.Saw, drums: true));
        a.Sound(Music + "BossBattle", () => Loop(0.17f, [[50, 53, 57], [48, 51, 55], [46, 50, 53], [45, 49, 52]],
            [74, 74, 77, 74, 72, 74, 69, 72, 74, 74, 77, 79, 77, 76, 74, 73, 74, 74, 77, 74, 72, 74, 69, 72, 70, 72, 74, 76, 77, 76, 74, 73],
            Wave.Saw, drums: true));
        a.Sound(Music + "TitleMusic", () => Loop(0.36f, [[60, 64, 67], [57, 60, 64], [53, 57, 60], [55, 59, 62]],
            [76, -1, 79, 77, 76, -1, 74, 72, 72, -1, 74, 76, 77, -1, 74, -1, 76, -1, 79, 84, 83, -1, 79, 77, 76, 74, 72, 74, 72, -1, -1, -1],
            Wave.Triangle, drums: false));
    }

    /// <summary>Eight bars of four beats over four chords; the end meets the start, so the loop has no seam.</summary>
    private static SoundBuffer Loop(float beat, int[][] chords, int[] melody, Wave lead, bool drums)
    {
        // Eight bars of four beats fix the length up front. The note lengths below are fractions
        // of a beat or bar that stop before the next one starts, so nothing pitched is asked to
        // sound past the end.
        var loop = SoundBuffer.Silence(beat * 32);
        for (int bar = 0; bar < 8; bar++)
        {
            // The four chords are played through twice; fewer than four would fail here with an
            // index error.
            int[] chord = chords[bar % 4];
            float start = bar * beat * 4;
            for (int k = 0; k < 4; k++)
            {
                // The bass repeats the chord's first note an octave (12 semitones) lower on each
                // beat.
                loop.Mix(Synth.Note(chord[0] - 12, beat * 0.9f, Wave.Triangle, Envelope.Pluck, 0.55f), start + k * beat);
                // Off the beat, the chord's second and third notes take turns: k of 0 and 2 picks
                // index 1, k of 1 and 3 picks index 2. Chords therefore need at least three notes.
                loop.Mix(Synth.Note(chord[1 + (k % 2)], beat * 0.45f, Wave.Sine, Envelope.Pluck, 0.12f), start + k * beat + beat / 2);
            }

            foreach (int note in chord)
            {
                loop.Mix(Synth.Note(note, beat * 3.9f, Wave.Sine, Envelope.Pad, 0.07f), start);
            }

            if (drums)
            {
                for (int k = 0; k < 8; k++)
                {
                    // The bar is cut into eight half-beats. k * beat is a float product, so
                    // halving it loses nothing: with a beat of 0.25, k = 3 falls 0.375 seconds
                    // into the bar.
                    float at = start + k * beat / 2;
                    // The number bar * 8 + k + 211 runs from 211 to 274 without repeating, so each
                    // tick gets its own.
                    loop.Mix(Synth.Noise(0.035f, Envelope.Blip, (uint)(bar * 8 + k + 211), 0.05f), at);
                    // Half-beats 0 and 4 are the first and third beats and get the low thump; 2
                    // and 6 are the second and fourth and get the filtered noise hit.
                    if (k % 4 == 0)
                    {
                        loop.Mix(Synth.Tone(120, 45, 0.12f, Wave.Sine, Envelope.Pluck, 0.5f), at);
                    }
                    else if (k % 4 == 2)
                    {
                        loop.Mix(Synth.Noise(0.09f, new Envelope(0.001f, 0.06f, 0f, 0.03f), (uint)(bar + 307), 0.18f).LowPass(3000), at);
                    }
                }
            }
        }

        for (int i = 0; i < melody.Length; i++)
        {
            // A rest adds nothing but still uses up its beat, because the start time comes from
            // the index and not from the previous note.
            if (melody[i] > 0)
            {
                loop.Mix(Synth.Note(melody[i], beat * 0.92f, lead, Envelope.Pluck, 0.15f), i * beat);
            }
        }

        return loop.LowPass(5000).Normalize(0.55f);
    }

    /// <summary>
    /// A nine-slice border has to be at least as deep as the rounded corner or end detail it
    /// protects, otherwise that detail stretches with the sprite. Change a radius or inset and its
    /// border together.
    /// </summary>
    private static void HudSprites(ArtCatalog a)
    {
        // The counter plate: a dark pill with a lighter rim, nine-sliced behind each currency.
        a.Sprite(Hud + "CounterPlate", 96, 56, c => Frames.Well(c, 96, 56, 27, 0x141829E6, Palette.PanelRim), new SliceBorder(28, 27, 28, 27));

        // The stage banner: a ribbon with folded ends.
        a.Sprite(Hud + "StageBanner", 160, 64, c =>
        {
            // The ribbon ends are painted first so that the body, which spans 14 to 146, covers
            // their inner edges. What stays visible is the notched outer part and a strip below
            // the body, from 52 down to 58.
            using var fold = Shapes.Fill(Ink.Of(Palette.AccentDeep));
            using var leftEnd = Shapes.Polygon(new SKPoint(0, 14), new SKPoint(26, 14), new SKPoint(26, 58), new SKPoint(0, 58), new SKPoint(10, 36));
            using var rightEnd = Shapes.Polygon(new SKPoint(160, 14), new SKPoint(134, 14), new SKPoint(134, 58), new SKPoint(160, 58), new SKPoint(150, 36));
            c.DrawPath(leftEnd, fold);
            c.DrawPath(rightEnd, fold);
            using var body = new SKPath();
            body.AddRoundRect(new SKRoundRect(new SKRect(14, 4, 146, 52), 10));
            Shapes.Glossy(c, body, Ink.Of(Palette.Accent), Ink.Of(Palette.AccentDeep), outline: 3f, gloss: 0.3f);
        }, new SliceBorder(40, 20, 40, 20));

        // The bottom menu bar and the slot behind each menu button.
        a.Sprite(Hud + "MenuBar", 96, 96, c =>
        {
            var r = new SKRect(0, 0, 96, 96);
            using var fill = Shapes.Vertical(r, Ink.Of(Palette.PanelTop), Ink.Of(Palette.Ink));
            c.DrawRect(r, fill);
            using var rim = Shapes.Fill(Ink.Of(Palette.PanelRim));
            // The rim (0 to 4) and the shine (4 to 6) both lie inside the 12-unit top border, so
            // they keep their thickness when the bar is stretched.
            c.DrawRect(new SKRect(0, 0, 96, 4), rim);
            using var shine = Shapes.Fill(Ink.White(0.12f));
            c.DrawRect(new SKRect(0, 4, 96, 6), shine);
        }, new SliceBorder(8, 12, 8, 8));
        a.Sprite(Hud + "MenuSlot", 96, 96, c =>
        {
            using var slot = new SKPath();
            // An inset of 4 plus a radius of 20 puts the end of the curve at 24, inside the border
            // of 26.
            slot.AddRoundRect(new SKRoundRect(new SKRect(4, 4, 92, 92), 20));
            Shapes.Glossy(c, slot, Ink.Of(0x46507AFF), Ink.Of(0x2B3252FF), outline: 3f, gloss: 0.25f);
        }, SliceBorder.All(26));

        // The field behind the HUD until the hunting scene draws its own: a dusk sky over a grass line.
        a.Sprite(Hud + "Field", 180, 320, c =>
        {
            var sky = new SKRect(0, 0, 180, 320);
            using var skyPaint = Shapes.Vertical(sky, Ink.Of(0x5A7BD6FF), Ink.Of(0xF2B58AFF));
            c.DrawRect(sky, skyPaint);
            using var hills = Shapes.Fill(Ink.Of(0x6E9C5CFF));
            // Both ovals run past the canvas sides, and the ground painted next covers them from
            // 236 down. Only the crests show, 40 units of the left hill and 32 of the right.
            c.DrawOval(new SKRect(-60, 196, 120, 280), hills);
            c.DrawOval(new SKRect(60, 204, 260, 290), hills);
            var ground = new SKRect(0, 236, 180, 320);
            using var grass = Shapes.Vertical(ground, Ink.Of(0x4F8A45FF), Ink.Of(0x2F5A33FF));
            c.DrawRect(ground, grass);
        });
    }

    private static void MenuIcons(ArtCatalog a)
    {
        // The pixel size is given twice, to the sprite and to Sized, and the two must agree.
        a.Sprite(Hud + "IconUpgrade", 128, 128, IconPainter.Sized(128, UpArrow));
        a.Sprite(Hud + "IconStudy", 128, 128, IconPainter.Sized(128, Pencil));
        a.Sprite(Hud + "IconGacha", 128, 128, IconPainter.Sized(128, Capsule));
        a.Sprite(Hud + "IconShop", 128, 128, IconPainter.Sized(128, Bag));
        a.Sprite(Hud + "IconMedal", 128, 128, IconPainter.Sized(128, Medal));
        a.Sprite(Hud + "IconDoping", 128, 128, IconPainter.Sized(128, Bolt));
    }

    // The icons below draw on a 100 x 100 canvas, as the shared icon painter's do.
    private static void UpArrow(SKCanvas c)
    {
        // The outline is symmetric about x = 50 (88 and 12, 64 and 36), so move points in pairs.
        using var arrow = Shapes.Polygon(new SKPoint(50, 8), new SKPoint(88, 50), new SKPoint(64, 50), new SKPoint(64, 90),
            new SKPoint(36, 90), new SKPoint(36, 50), new SKPoint(12, 50));
        Shapes.Glossy(c, arrow, Ink.Shade(Palette.Positive, 0.35f), Ink.Of(Palette.PositiveDeep));
    }

    private static void Pencil(SKCanvas c)
    {
        c.Save();
        // The pencil is laid out upright and turned about the centre, which carries its tip from
        // (50, 94) to about (19, 81), at the lower left.
        c.RotateDegrees(45, 50, 50);
        using var body = new SKPath();
        body.AddRect(new SKRect(38, 6, 62, 70));
        Shapes.Glossy(c, body, Ink.Shade(Palette.Gold, 0.3f), Ink.Of(Palette.GoldDeep));
        using var tip = Shapes.Polygon(new SKPoint(38, 70), new SKPoint(62, 70), new SKPoint(50, 94));
        Shapes.Glossy(c, tip, Ink.Of(Palette.Paper), Ink.Of(Palette.PaperRim));
        using var eraser = new SKPath();
        // Overlaps the top of the body by 6 units and is painted last, so the join is covered.
        eraser.AddRect(new SKRect(38, 0, 62, 12));
        Shapes.Glossy(c, eraser, Ink.Shade(Palette.Danger, 0.3f), Ink.Of(Palette.DangerDeep));
        c.Restore();
    }

    // A draw capsule: a tilted pill of two halves with a star peeking out of the seam.
    private static void Capsule(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(-30, 50, 50);
        var top = new SKRect(30, 8, 70, 54);
        using var upper = new SKPath();
        // Each half is a full rounded shape that runs past the middle and is clipped at y = 54,
        // which leaves only its outer end round.
        upper.AddRoundRect(new SKRoundRect(new SKRect(30, 8, 70, 72), 20));
        c.Save();
        c.ClipRect(top);
        Shapes.Glossy(c, upper, Ink.Shade(Palette.Primary, 0.35f), Ink.Of(Palette.PrimaryDeep));
        // Clips can only shrink, so the first must be undone before the second half is clipped, or
        // nothing of that half would show. The outer Save still holds the rotation.
        c.Restore();
        using var lower = new SKPath();
        lower.AddRoundRect(new SKRoundRect(new SKRect(30, 28, 70, 92), 20));
        c.Save();
        c.ClipRect(new SKRect(30, 54, 70, 92));
        Shapes.Glossy(c, lower, Ink.Shade(Palette.Gold, 0.35f), Ink.Of(Palette.GoldDeep));
        c.Restore();
        using var seam = Shapes.Fill(Ink.Of(Palette.Ink));
        // Covers the cut from 52 to 56, including the last 2 units of the upper half, where its
        // lower corners already begin to curve.
        c.DrawRect(new SKRect(30, 52, 70, 56), seam);
        c.Restore();
        using var star = Shapes.Star(new SKPoint(78, 24), 13);
        Shapes.Glossy(c, star, Ink.Of(Palette.White), Ink.Of(Palette.PaperShade), outline: 2.5f);
    }

    private static void Bag(SKCanvas c)
    {
        using var handle = Shapes.Stroke(Ink.Of(Palette.AccentDeep), 7);
        // Starting at 180 degrees and sweeping 180 clockwise draws the upper half of the oval, and
        // false keeps the ends from being joined to its centre.
        c.DrawArc(new SKRect(32, 12, 68, 48), 180, 180, false, handle);
        using var body = new SKPath();
        body.AddRoundRect(new SKRoundRect(new SKRect(16, 32, 84, 92), 12));
        Shapes.Glossy(c, body, Ink.Shade(Palette.Accent, 0.3f), Ink.Of(Palette.AccentDeep));
        using var coin = new SKPath();
        coin.AddCircle(50, 62, 13);
        Shapes.Glossy(c, coin, Ink.Shade(Palette.Gold, 0.4f), Ink.Of(Palette.GoldDeep), outline: 3f);
    }

    private static void Medal(SKCanvas c)
    {
        // The two ribbons mirror each other about x = 50 and cross, the right one on top. Their
        // lower ends lie inside the disc, which is painted afterwards and hides them.
        using var left = Shapes.Polygon(new SKPoint(28, 4), new SKPoint(46, 4), new SKPoint(58, 44), new SKPoint(42, 50));
        Shapes.Glossy(c, left, Ink.Shade(Palette.Primary, 0.3f), Ink.Of(Palette.PrimaryDeep), outline: 3f);
        using var right = Shapes.Polygon(new SKPoint(72, 4), new SKPoint(54, 4), new SKPoint(42, 44), new SKPoint(58, 50));
        Shapes.Glossy(c, right, Ink.Shade(Palette.Danger, 0.3f), Ink.Of(Palette.DangerDeep), outline: 3f);
        using var disc = new SKPath();
        disc.AddCircle(50, 66, 28);
        Shapes.Glossy(c, disc, Ink.Shade(Palette.Gold, 0.35f), Ink.Of(Palette.GoldDeep));
        using var star = Shapes.Star(new SKPoint(50, 66), 15);
        using var starPaint = Shapes.Fill(Ink.White(0.9f));
        c.DrawPath(star, starPaint);
    }

    private static void Bolt(SKCanvas c)
    {
        // The points run down the left side to the tip at (36, 96) and back up the right; the
        // ledges at 56 and 40 form the kink.
        using var bolt = Shapes.Polygon(new SKPoint(60, 4), new SKPoint(18, 56), new SKPoint(46, 56), new SKPoint(36, 96),
            new SKPoint(82, 40), new SKPoint(54, 40), new SKPoint(64, 4));
        Shapes.Glossy(c, bolt, Ink.Shade(Palette.Gold, 0.4f), Ink.Of(Palette.GoldDeep));
    }
}
