/*
 * Registers the shared interface art and sounds in a catalog, as names paired with delegates that
 * paint or synthesise them. Describe is the entry point and runs six private static helpers, which
 * share only the catalog and so do not rely on their order. Most sprite recipes hand a fixed size,
 * radius and palette colours to the painters in ArtGen.Drawing, and stretchable ones add a slice
 * border matched to that shape. Glyphs registers whole sheets built from DamageGlyphs, and Sounds
 * layers Synth buffers and registers GalleryLoop as the music entry.
 */
using ArtGen.Drawing;
using ArtGen.Sound;
using Platform.Engine.UI;
using SkiaSharp;

namespace ArtGen.Areas;

/// <summary>
/// The shared look every game stands on: panels, buttons and controls (nine-slice), rarity frames,
/// signs and stars, the common icons, the damage-number glyph sheets and the interface sounds.
/// </summary>
public sealed class PlatformArea : IArtArea
{
    /// <summary>Glyph i of every damage sheet draws character i of this text.</summary>
    public const string DamageGlyphs = "0123456789+-!?()x훅잽킥베기보석골드만억조경해시양구간정재극항아나불무빵진킹왕짱신";

    public string Name => "platform";

    /// <summary>
    /// The helper names Frames and Rarity are local methods of this class, not the drawing types
    /// they call.
    /// </summary>
    public void Describe(ArtCatalog catalog)
    {
        Frames(catalog);
        Controls(catalog);
        Rarity(catalog);
        Icons(catalog);
        Glyphs(catalog);
        Sounds(catalog);
    }

    private static void Frames(ArtCatalog a)
    {
        // The Drawing prefix is needed because the Frames method of this class hides the type of
        // the same name. The border of 30 exceeds the corner radius of 22, so corners keep their
        // shape and the middle 36 pixels stretch.
        a.Sprite("UI/Panel", 96, 96, c => Drawing.Frames.Panel(c, 96, 96, 22, Palette.PanelTop, Palette.PanelBottom, Palette.PanelRim), SliceBorder.All(30));
        a.Sprite("UI/PanelPaper", 96, 96, c => Drawing.Frames.Panel(c, 96, 96, 22, Palette.Paper, Palette.PaperShade, Palette.PaperRim), SliceBorder.All(30));
        a.Sprite("UI/Well", 64, 64, c => Drawing.Frames.Well(c, 64, 64, 14, Palette.Well, Palette.PanelRim), SliceBorder.All(20));
        a.Sprite("UI/WellPaper", 64, 64, c => Drawing.Frames.Well(c, 64, 64, 14, Palette.PaperShade, Palette.PaperRim), SliceBorder.All(20));
        // A radius of 19 on a height of 40 makes nearly half-round ends. The borders leave only a
        // 20 by 2 pixel centre to stretch.
        a.Sprite("UI/Pill", 64, 40, c => Drawing.Frames.Well(c, 64, 40, 19, Palette.Well, Palette.PanelRim), new SliceBorder(22, 19, 22, 19));
        a.Sprite("UI/Frame", 96, 96, c => Drawing.Frames.Outline(c, 96, 96, 22, Palette.PanelRim), SliceBorder.All(30));
        a.Sprite("UI/Shadow", 128, 128, c => Drawing.Frames.SoftShadow(c, 128, 128, 26, 8), SliceBorder.All(48));
        // Both tab states use the same size and borders, so switching between them does not move
        // the layout.
        a.Sprite("UI/TabOn", 96, 72, c => Drawing.Frames.Tab(c, 96, 72, 18, Palette.PanelTop, Palette.PanelBottom, selected: true), new SliceBorder(24, 24, 24, 8));
        a.Sprite("UI/TabOff", 96, 72, c => Drawing.Frames.Tab(c, 96, 72, 18, Palette.PanelTop, Palette.PanelBottom, selected: false), new SliceBorder(24, 24, 24, 8));

        // One face per meaning; a white face for buttons that code tints.
        (string Name, uint Face, uint Deep)[] buttons =
        [
            ("Primary", Palette.Primary, Palette.PrimaryDeep),
            ("Positive", Palette.Positive, Palette.PositiveDeep),
            ("Accent", Palette.Accent, Palette.AccentDeep),
            ("Danger", Palette.Danger, Palette.DangerDeep),
            ("Neutral", Palette.Neutral, Palette.NeutralDeep),
            ("Gold", Palette.Gold, Palette.GoldDeep),
            ("White", 0xF4F6FAFF, 0xB9C0D0FF),
        ];
        // A foreach variable is new on each pass, so the delegates can capture name, face and deep
        // directly, without the copy a for loop needs. Adding a row to the table is enough to add
        // a button.
        foreach (var (name, face, deep) in buttons)
        {
            // The last border is 34 where the others are 28, leaving a stretchable centre 40 wide
            // and 34 tall.
            a.Sprite("UI/Button" + name, 96, 96, c => Drawing.Frames.Button(c, 96, 96, 22, face, deep), new SliceBorder(28, 28, 28, 34));
        }

        // Has no slice border: with a radius of 46 on a 96-pixel square, it is almost a circle and
        // has no straight part to stretch.
        a.Sprite("UI/ButtonRound", 96, 96, c => Drawing.Frames.Button(c, 96, 96, 46, Palette.Primary, Palette.PrimaryDeep));
    }

    private static void Controls(ArtCatalog a)
    {
        a.Sprite("UI/White", 8, 8, c => c.Clear(SKColors.White));
        a.Sprite("UI/Circle", 128, 128, c =>
        {
            using var p = Shapes.Fill(SKColors.White);
            // A radius of 63 in a 128-pixel sprite leaves one pixel for the smoothed edge.
            c.DrawCircle(64, 64, 63, p);
        });
        a.Sprite("UI/Ring", 128, 128, c =>
        {
            using var p = Shapes.Stroke(SKColors.White, 14);
            // A stroke of 14 centred on radius 56 covers 49 to 63, so the ring's outer edge
            // matches that of UI/Circle.
            c.DrawCircle(64, 64, 56, p);
        });
        a.Sprite("UI/Glow", 128, 128, c =>
        {
            // The alpha reaches zero exactly at the circle's radius of 64, so the glow fades out
            // with no visible rim.
            using var p = Shapes.Radial(new SKPoint(64, 64), 64, Ink.White(0.9f), Ink.White(0f));
            c.DrawCircle(64, 64, 64, p);
        });
        a.Sprite("UI/BarBack", 64, 28, c => Drawing.Frames.Well(c, 64, 28, 13, Palette.Well, Palette.PanelRim), new SliceBorder(14, 13, 14, 13));
        // Shares its size and borders with UI/BarBack, so the two stretch alike when laid over
        // each other. The fill is inset by 2 to leave the back's edge showing.
        a.Sprite("UI/BarFill", 64, 28, c =>
        {
            var r = new SKRect(2, 2, 62, 26);
            using var fill = Shapes.Vertical(r, SKColors.White, new SKColor(0xD9, 0xDD, 0xE6));
            c.DrawRoundRect(r, 12, 12, fill);
            using var shine = Shapes.Fill(Ink.White(0.6f));
            // Lies between 5 and 10, within the top border of 13, so the highlight widens with the
            // bar but does not thicken.
            c.DrawRoundRect(new SKRect(8, 5, 56, 10), 3, 3, shine);
        }, new SliceBorder(14, 13, 14, 13));
        a.Sprite("UI/SwitchTrack", 104, 56, c => Drawing.Frames.Well(c, 104, 56, 27, Palette.Well, Palette.PanelRim), new SliceBorder(28, 27, 28, 27));
        a.Sprite("UI/SwitchKnob", 56, 56, c =>
        {
            using var knob = new SKPath();
            knob.AddCircle(28, 27, 21);
            Shapes.Glossy(c, knob, SKColors.White, new SKColor(0xC8, 0xCF, 0xDD), outline: 2.5f, gloss: 0.5f);
        });
        a.Sprite("UI/CheckBox", 56, 56, c => Drawing.Frames.Well(c, 56, 56, 12, Palette.Well, Palette.PanelRim));
        a.Sprite("UI/CheckMark", 56, 56, IconPainter.Sized(56, c => IconPainter.Check(c, Palette.Positive)));
        a.Sprite("UI/RadioOff", 56, 56, c => Drawing.Frames.Well(c, 56, 56, 27, Palette.Well, Palette.PanelRim));
        a.Sprite("UI/RadioDot", 56, 56, c =>
        {
            using var dot = new SKPath();
            dot.AddCircle(28, 28, 13);
            Shapes.Glossy(c, dot, Ink.Shade(Palette.Gold, 0.35f), Ink.Of(Palette.GoldDeep), outline: 2f, gloss: 0.5f);
        });
        a.Sprite("UI/Badge", 40, 40, c =>
        {
            using var badge = new SKPath();
            badge.AddCircle(20, 19, 15);
            Shapes.Glossy(c, badge, Ink.Shade(Palette.Danger, 0.3f), Ink.Of(Palette.DangerDeep), outline: 2.5f, gloss: 0.5f);
        });
        a.Sprite("UI/Spinner", 96, 96, c =>
        {
            // Twelve dots stand 30 degrees apart, beginning at the right and going clockwise
            // because y points down.
            for (int i = 0; i < 12; i++)
            {
                float angle = i * 30f * MathF.PI / 180f;
                // Dividing by 11, the last index, lets the final dot reach full strength: alpha
                // goes from 0.15 to 1 and the radius below from 4 to 7. The brightest dot
                // therefore sits next to the faintest, which gives the ring its direction.
                using var dot = Shapes.Fill(Ink.White(0.15f + 0.85f * i / 11f));
                c.DrawCircle(48 + 34 * MathF.Cos(angle), 48 + 34 * MathF.Sin(angle), 4 + 3f * i / 11f, dot);
            }
        });
        a.Sprite("UI/Divider", 64, 6, c =>
        {
            using var line = Shapes.Vertical(new SKRect(0, 0, 64, 6), Ink.InkAlpha(0.6f), Ink.White(0.12f));
            // Leaves one clear row above and below. The zero top and bottom borders mean only the
            // 4-pixel ends are held fixed.
            c.DrawRect(new SKRect(0, 1, 64, 5), line);
        }, new SliceBorder(4, 0, 4, 0));
        a.Sprite("UI/Vignette", 128, 128, c =>
        {
            // The corners are about 90.5 from the centre, just inside the radius of 92, so they
            // come close to the full 0.75 while the middle of each side, at 64, stays lighter.
            using var p = Shapes.Radial(new SKPoint(64, 64), 92, Ink.InkAlpha(0f), Ink.InkAlpha(0.75f));
            c.DrawRect(new SKRect(0, 0, 128, 128), p);
        });
        a.Sprite("UI/Backdrop", 180, 320, c =>
        {
            using var sky = Shapes.Vertical(new SKRect(0, 0, 180, 320), Ink.Of(0x2E3A66FF), Ink.Of(Palette.Night));
            c.DrawRect(new SKRect(0, 0, 180, 320), sky);
            // Painted over the sky and centred in the upper part; it fades to nothing at 140
            // units, so no edge shows at y = 220.
            using var glow = Shapes.Radial(new SKPoint(90, 80), 140, Ink.Alpha(Palette.Primary, 0.28f), Ink.Alpha(Palette.Primary, 0f));
            c.DrawRect(new SKRect(0, 0, 180, 320), glow);
        });
    }

    private static void Rarity(ArtCatalog a)
    {
        for (int r = 0; r < Palette.RarityCount; r++)
        {
            // The delegates need their own copy, since the loop's single r ends at RarityCount and
            // a delegate run later would see that value.
            int rarity = r;
            // Read at once, not inside a delegate, so Letters must hold at least RarityCount
            // entries or describing the catalog fails here.
            char letter = RarityPainter.Letters[rarity];
            a.Sprite($"Rarity/Frame_{letter}", 128, 128, c => RarityPainter.Frame(c, 128, rarity), SliceBorder.All(34));
            a.Sprite($"Rarity/Sign_{letter}", 48, 48, c => RarityPainter.Sign(c, 48, rarity));
        }

        a.Sprite("Rarity/Star", 48, 48, c => RarityPainter.Star(c, 48, filled: true));
        a.Sprite("Rarity/StarEmpty", 48, 48, c => RarityPainter.Star(c, 48, filled: false));
    }

    private static void Icons(ArtCatalog a)
    {
        (string Name, Action<SKCanvas> Draw)[] icons =
        [
            ("Gold", IconPainter.Coin),
            ("Gem", IconPainter.Gem),
            ("GoldThread", c => IconPainter.Spool(c, Palette.Gold, Palette.GoldDeep)),
            ("SilverThread", c => IconPainter.Spool(c, 0xDDE3EEFF, 0x8A95AEFF)),
            ("PotionBerserk", c => IconPainter.Potion(c, Palette.Danger, Palette.DangerDeep)),
            ("PotionHeroism", c => IconPainter.Potion(c, Palette.Primary, Palette.PrimaryDeep)),
            ("PotionKiwami", c => IconPainter.Potion(c, Palette.Rarity(3), Palette.RarityDeep(3))),
            ("LootBox", IconPainter.Chest),
            ("Weapon", IconPainter.Sword),
            ("Accessory", IconPainter.Ring),
            ("Pet", IconPainter.Paw),
            ("Avatar", IconPainter.Shirt),
            ("Settings", IconPainter.Gear),
            ("Mail", IconPainter.Envelope),
            ("Chat", IconPainter.Bubble),
            ("Ranking", IconPainter.Trophy),
            ("Close", c => IconPainter.Cross(c, Palette.White)),
            ("Plus", c => IconPainter.Plus(c, Palette.Positive)),
            ("Check", c => IconPainter.Check(c, Palette.Positive)),
            ("Back", IconPainter.Arrow),
            ("Lock", IconPainter.Padlock),
            ("Sound", IconPainter.Speaker),
            ("Music", IconPainter.MusicNote),
            ("Ticket", IconPainter.Ticket),
            ("Heart", IconPainter.HeartIcon),
            ("Crew", IconPainter.Shield),
            ("Book", IconPainter.Book),
            ("Gift", IconPainter.Gift),
            ("Video", IconPainter.Play),
            ("Timer", IconPainter.Clock),
            ("Info", IconPainter.Info),
        ];
        // Painters that need only a canvas are listed by name, and those that also take colours
        // are wrapped in a lambda, so one call suits both. Sized adapts each to the 128-pixel
        // sprite.
        foreach (var (name, draw) in icons)
        {
            a.Sprite("Icon/" + name, 128, 128, IconPainter.Sized(128, draw));
        }
    }

    private static void Glyphs(ArtCatalog a)
    {
        // The four damage colours; glyph i is character i of DamageGlyphs.
        (string Name, uint Top, uint Bottom)[] colours =
        [
            ("White", 0xFFFFFFFF, 0xC9D2E3FF),
            ("Yellow", 0xFFF58AFF, 0xFFA81FFF),
            ("Red", 0xFF9A8AFF, 0xE3203AFF),
            ("Purple", 0xF4B2FFFF, 0xA543F2FF),
        ];
        foreach (var (name, top, bottom) in colours)
        {
            // Cells is called while the catalog is being described, not from a delegate. The four
            // sheets use the same text, so a glyph index means the same character in each colour;
            // a character inserted in the middle of DamageGlyphs would shift the index of those
            // after it, whereas digits 0 to 9 now sit at their own value.
            a.Sheet("Font/Damage" + name, GlyphPainter.Cells(DamageGlyphs, 64f, 5f, Ink.Of(top), Ink.Of(bottom)));
        }
    }

    private static void Sounds(ArtCatalog a)
    {
        a.Sound("UI/Click", () => Synth.Tone(1400, 900, 0.05f, Wave.Triangle, Envelope.Blip).Mix(Synth.Noise(0.02f, Envelope.Blip, 7, 0.3f)).Normalize(0.7f));
        a.Sound("UI/Toggle", () => Synth.Arpeggio([76, 83], 0.045f, 0.07f, Wave.Triangle, Envelope.Pluck).Normalize(0.6f));
        a.Sound("UI/Positive", () => Synth.Arpeggio([72, 76, 79, 84], 0.07f, 0.18f, Wave.Square, Envelope.Pluck).LowPass(3500).Normalize(0.6f));
        // The pitch falls six semitones, from 64 to 58, where UI/Positive climbs a major chord.
        a.Sound("UI/Negative", () => Synth.Arpeggio([64, 58], 0.11f, 0.16f, Wave.Square, Envelope.Pluck).LowPass(1800).Normalize(0.6f));
        a.Sound("UI/Pop", () => Synth.Tone(300, 900, 0.09f, Wave.Sine, new Envelope(0.002f, 0.06f, 0f, 0.02f)).Normalize(0.8f));
        a.Sound("UI/Open", () => Synth.Tone(400, 1100, 0.16f, Wave.Triangle, new Envelope(0.01f, 0.1f, 0.2f, 0.05f)).Mix(Synth.Noise(0.16f, new Envelope(0.05f, 0.08f, 0f, 0.03f), 11, 0.15f)).LowPass(4000).Normalize(0.6f));
        a.Sound("UI/Close", () => Synth.Tone(900, 350, 0.14f, Wave.Triangle, new Envelope(0.005f, 0.1f, 0.1f, 0.04f)).Normalize(0.6f));
        // The second note starts at 0.06 seconds, just as the first one's length runs out, so the
        // two follow on as a single chime.
        a.Sound("UI/Coin", () => Synth.Note(88, 0.06f, Wave.Square, Envelope.Blip).Mix(Synth.Note(95, 0.28f, Wave.Square, Envelope.Pluck), 0.06f).LowPass(6000).Normalize(0.55f));
        a.Sound("UI/Whoosh", () => Synth.Noise(0.35f, new Envelope(0.12f, 0.15f, 0.2f, 0.08f), 23).LowPass(1200).Normalize(0.6f));
        a.Sound("UI/Hit", () => Synth.Noise(0.12f, new Envelope(0.001f, 0.08f, 0f, 0.03f), 31).LowPass(2500).Mix(Synth.Tone(180, 60, 0.12f, Wave.Sine, Envelope.Pluck)).Normalize(0.85f));
        // The second run is delayed by 0.18 seconds, three steps of 0.06, so its first note, 79,
        // doubles the fourth note of the main run and the two climb together from there.
        a.Sound("UI/LevelUp", () => Synth.Arpeggio([67, 72, 76, 79, 84, 88], 0.06f, 0.3f, Wave.Triangle, Envelope.Pluck)
            .Mix(Synth.Arpeggio([79, 84, 88, 91], 0.06f, 0.25f, Wave.Square, Envelope.Pluck, 0.3f), 0.18f).LowPass(5000).Normalize(0.6f));
        a.Sound("UI/Type", () => Synth.Noise(0.03f, Envelope.Blip, 43).LowPass(5000).Mix(Synth.Tone(2200, 1800, 0.02f, Wave.Sine, Envelope.Blip, 0.4f)).Normalize(0.5f));
        // Passed as a method and not called, so the loop is built only when the recipe is invoked.
        a.Sound("Music/Gallery", GalleryLoop);
    }

    /// <summary>An eight-bar loop, C - Am - F - G, that ends where it begins so it repeats without a seam.</summary>
    private static SoundBuffer GalleryLoop()
    {
        const float beat = 0.3f; // 100 beats a minute
        int[][] chords = [[60, 64, 67], [57, 60, 64], [53, 57, 60], [55, 59, 62]];
        int[] melody = [72, 74, 76, 79, 76, 74, 72, 69, 72, 74, 76, 72, 74, 71, 67, 71,
                        72, 76, 79, 84, 81, 79, 76, 72, 77, 76, 74, 72, 74, 71, 72, -1];
        // At 0.3 seconds a beat, the 32 beats come to 9.6 seconds. The melody has 32 entries to
        // match, so its length and this number must change together.
        var loop = SoundBuffer.Silence(beat * 32);
        for (int bar = 0; bar < 8; bar++)
        {
            int[] chord = chords[bar % 4];
            float start = bar * beat * 4;
            // One bass note, an octave below the chord's first note, is held for 3.8 of the bar's
            // 4 beats and so ends before the next chord.
            loop.Mix(Synth.Note(chord[0] - 12, beat * 3.8f, Wave.Triangle, Envelope.Pad, 0.5f), start);
            foreach (int note in chord)
            {
                for (int k = 0; k < 4; k++)
                {
                    // The whole chord is struck again on each of the four beats, quietly enough
                    // (0.12) to stay under the melody.
                    loop.Mix(Synth.Note(note, beat * 0.9f, Wave.Sine, Envelope.Pluck, 0.12f), start + k * beat);
                }
            }

            for (int k = 0; k < 8; k++)
            {
                // Ticks fall on each half-beat, louder on the beat (even k) than between beats.
                // The number bar * 8 + k + 1 runs from 1 to 64, different for each tick.
                loop.Mix(Synth.Noise(0.04f, Envelope.Blip, (uint)(bar * 8 + k + 1), k % 2 == 0 ? 0.06f : 0.03f), start + k * beat / 2);
            }
        }

        for (int i = 0; i < melody.Length; i++)
        {
            // The -1 entry is a rest: its beat passes in silence, because start times come from
            // the index. Here it closes the loop with a breath before the first note returns.
            if (melody[i] > 0)
            {
                loop.Mix(Synth.Note(melody[i], beat * 0.95f, Wave.Square, Envelope.Pluck, 0.16f), i * beat);
            }
        }

        // Filtering and levelling act on the finished mix, so the volumes above set only the
        // balance between the parts.
        return loop.LowPass(5000).Normalize(0.55f);
    }
}
