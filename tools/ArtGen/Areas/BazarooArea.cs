using ArtGen.Drawing;
using ArtGen.Sound;
using Platform.Engine.UI;
using SkiaSharp;

namespace ArtGen.Areas;

/// <summary>
/// The dice game (Sprite/Bazaroo/*, Sound/SoundManager/Sounds/*): the land tile and its shadow, the selection
/// outline, the attack mark, the die, the board plate and the backdrop, all drawn light so the owner's colour
/// tints them; and the seven sounds the game plays.
/// </summary>
public sealed class BazarooArea : IArtArea
{
    private const string Art = "Bazaroo/";
    private const string Sounds = "SoundManager/Sounds/";

    public string Name => "dice";

    public void Describe(ArtCatalog catalog)
    {
        catalog.Sprite(Art + "Tile", 96, 96, Tile);
        catalog.Sprite(Art + "TileShadow", 112, 112, TileShadow);
        catalog.Sprite(Art + "Outline", 120, 120, Outline);
        catalog.Sprite(Art + "Mark", 120, 120, Mark);
        catalog.Sprite(Art + "Die", 36, 36, Die);
        catalog.Sprite(Art + "Board", 720, 460, Board);
        catalog.Sprite(Art + "Backdrop", 360, 640, Backdrop);
        catalog.Sprite(Art + "ChipDie", 64, 64, ChipDie);
        DescribeSounds(catalog);
    }

    private static void DescribeSounds(ArtCatalog a)
    {
        a.Sound(Sounds + "Error", () => Synth.Arpeggio([55, 49], 0.09f, 0.14f, Wave.Square, Envelope.Pluck).LowPass(1200).Normalize(0.55f));
        a.Sound(Sounds + "Positive", () => Synth.Arpeggio([72, 76, 79, 84], 0.065f, 0.2f, Wave.Triangle, Envelope.Pluck).LowPass(5000).Normalize(0.6f));
        a.Sound(Sounds + "Negative", () => Synth.Arpeggio([64, 60, 55], 0.09f, 0.22f, Wave.Saw, Envelope.Pluck).LowPass(1400).Normalize(0.55f));
        a.Sound(Sounds + "Positive2", () => Synth.Arpeggio([79, 84, 88], 0.05f, 0.3f, Wave.Sine, Envelope.Pluck)
            .Mix(Synth.Note(96, 0.35f, Wave.Sine, Envelope.Pluck, 0.35f), 0.1f).Normalize(0.55f));
        a.Sound(Sounds + "DiceRoll1", () => Rattle(0.42f, 6, 211, 2600));
        a.Sound(Sounds + "DiceRoll2", () => Rattle(0.5f, 8, 223, 3200));
        a.Sound(Sounds + "DiceWood", () => Rattle(0.36f, 5, 229, 1500)
            .Mix(Synth.Tone(240, 180, 0.08f, Wave.Sine, Envelope.Blip, 0.6f), 0.3f).Normalize(0.65f));
    }

    // Dice tumbling on a table: clicks that come closer together and fainter, as the dice settle.
    private static SoundBuffer Rattle(float seconds, int hits, uint seed, float cutoff)
    {
        var buffer = SoundBuffer.Silence(seconds);
        float at = 0f;
        for (int i = 0; i < hits; i++)
        {
            float gain = 1f - i / (float)(hits + 1);
            var click = Synth.Noise(0.035f, new Envelope(0.001f, 0.02f, 0f, 0.012f), seed + (uint)i * 7u, gain).LowPass(cutoff);
            buffer.Mix(click, at);
            at += 0.09f * MathF.Pow(0.78f, i);
            if (at >= seconds - 0.04f)
            {
                break;
            }
        }

        return buffer.Normalize(0.7f);
    }

    // A raised tile, light so the owner's colour tints it: a face with a soft top light and a darker lip below.
    private static void Tile(SKCanvas c)
    {
        var lip = new SKRect(4, 8, 92, 92);
        using (var lipPaint = Shapes.Fill(Ink.Of(0x9A9AA6FF)))
        {
            c.DrawRoundRect(lip, 18, 18, lipPaint);
        }

        var face = new SKRect(4, 4, 92, 86);
        using (var facePaint = Shapes.Vertical(face, Ink.Of(0xFFFFFFFF), Ink.Of(0xD8D8E0FF)))
        {
            c.DrawRoundRect(face, 18, 18, facePaint);
        }

        using (var gloss = Shapes.Vertical(new SKRect(10, 8, 86, 40), Ink.White(0.55f), Ink.White(0f)))
        {
            c.DrawRoundRect(new SKRect(10, 8, 86, 40), 14, 14, gloss);
        }

        using var rim = Shapes.Stroke(Ink.Alpha(0x2A2436FF, 0.35f), 2.5f);
        c.DrawRoundRect(new SKRect(5, 5, 91, 91), 18, 18, rim);
    }

    private static void TileShadow(SKCanvas c)
    {
        using var shadow = Shapes.Shadow(7f, 0.55f);
        c.DrawRoundRect(new SKRect(14, 18, 98, 102), 20, 20, shadow);
    }

    // The selection ring: white, so the colour of the player on turn tints it, with a soft glow outside.
    private static void Outline(SKCanvas c)
    {
        using (var glow = Shapes.Stroke(Ink.White(0.35f), 14f))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
            c.DrawRoundRect(new SKRect(12, 12, 108, 108), 24, 24, glow);
        }

        using var ring = Shapes.Stroke(Ink.White(1f), 7f);
        c.DrawRoundRect(new SKRect(12, 12, 108, 108), 22, 22, ring);
    }

    // The mark of a land the user may attack: a dashed warm ring with four target ticks.
    private static void Mark(SKCanvas c)
    {
        var rect = new SKRect(10, 10, 110, 110);
        using (var glow = Shapes.Stroke(Ink.Alpha(Palette.Danger, 0.45f), 12f))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5f);
            c.DrawRoundRect(rect, 24, 24, glow);
        }

        using (var dashed = Shapes.Stroke(Ink.Of(0xFFE7A8FF), 6f))
        {
            dashed.PathEffect = SKPathEffect.CreateDash([16f, 9f], 0f);
            c.DrawRoundRect(rect, 22, 22, dashed);
        }

        using var tick = Shapes.Stroke(Ink.Of(Palette.Danger), 7f);
        tick.StrokeCap = SKStrokeCap.Round;
        c.DrawLine(60, 2, 60, 18, tick);
        c.DrawLine(60, 102, 60, 118, tick);
        c.DrawLine(2, 60, 18, 60, tick);
        c.DrawLine(102, 60, 118, 60, tick);
    }

    // A small die, white so it takes the owner's colour, with a dark rim and two bold pips that read when small.
    private static void Die(SKCanvas c)
    {
        using (var edge = Shapes.Fill(Ink.Of(0x2A2436FF)))
        {
            c.DrawRoundRect(new SKRect(1, 2, 35, 35), 8, 8, edge);
        }

        var face = new SKRect(3.5f, 3.5f, 32.5f, 30);
        using (var facePaint = Shapes.Vertical(face, Ink.Of(0xFFFFFFFF), Ink.Of(0xE4E4ECFF)))
        {
            c.DrawRoundRect(face, 6, 6, facePaint);
        }

        using var pip = Shapes.Fill(Ink.Of(0x2A2436FF));
        c.DrawCircle(12, 11.5f, 4.2f, pip);
        c.DrawCircle(24, 22, 4.2f, pip);
    }

    // The die of the score chips, in the panel's own colours.
    private static void ChipDie(SKCanvas c)
    {
        var body = new SKRect(6, 6, 58, 58);
        using (var edge = Shapes.Fill(Ink.Of(Palette.Ink)))
        {
            c.DrawRoundRect(new SKRect(6, 9, 58, 60), 12, 12, edge);
        }

        using (var facePaint = Shapes.Vertical(body, Ink.Of(0xFFFFFFFF), Ink.Of(0xDCDCE6FF)))
        {
            c.DrawRoundRect(body, 12, 12, facePaint);
        }

        using var pip = Shapes.Fill(Ink.Of(Palette.TextDark));
        foreach (var (x, y) in new[] { (19f, 19f), (45f, 19f), (32f, 32f), (19f, 45f), (45f, 45f) })
        {
            c.DrawCircle(x, y, 5f, pip);
        }
    }

    // The table the lands stand on: a deep rounded plate with a faint grid and a lit rim.
    private static void Board(SKCanvas c)
    {
        var plate = new SKRect(6, 6, 714, 454);
        using (var shadow = Shapes.Shadow(8f, 0.6f))
        {
            c.DrawRoundRect(new SKRect(10, 14, 710, 458), 34, 34, shadow);
        }

        using (var body = Shapes.Vertical(plate, Ink.Of(0x2F3656FF), Ink.Of(0x232840FF)))
        {
            c.DrawRoundRect(plate, 32, 32, body);
        }

        using (var grid = Shapes.Stroke(Ink.White(0.035f), 2f))
        {
            for (int x = 46; x < 714; x += 44)
            {
                c.DrawLine(x, 20, x, 440, grid);
            }

            for (int y = 50; y < 454; y += 44)
            {
                c.DrawLine(20, y, 700, y, grid);
            }
        }

        using var rim = Shapes.Stroke(Ink.Of(Palette.PanelRim), 4f);
        c.DrawRoundRect(new SKRect(8, 8, 712, 452), 30, 30, rim);
    }

    // The screen behind everything: night blue, lighter behind the board, with scattered faint dice pips.
    private static void Backdrop(SKCanvas c)
    {
        var all = new SKRect(0, 0, 360, 640);
        using (var sky = Shapes.Vertical(all, Ink.Of(0x1A1E30FF), Ink.Of(0x262C46FF)))
        {
            c.DrawRect(all, sky);
        }

        using (var light = Shapes.Radial(new SKPoint(180, 320), 300, Ink.Alpha(0x4A5A9CFF, 0.35f), Ink.Alpha(0x4A5A9CFF, 0f)))
        {
            c.DrawRect(all, light);
        }

        using var dot = Shapes.Fill(Ink.White(0.05f));
        for (int i = 0; i < 60; i++)
        {
            float x = (i * 97 % 360) + 6;
            float y = (i * 53 % 640) + 4;
            c.DrawCircle(x, y, 2 + (i % 3), dot);
        }
    }
}
