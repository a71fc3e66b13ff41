/*
 * Lists the runner dungeon's pictures, frame sheets and sounds in an ArtCatalog, each as a name
 * with the callback that draws or synthesises it. Describe is the entry point: Runner adds the
 * hero's loops through Loop, which turns a pose function into numbered cells, then come the belt,
 * pads, banners and buttons, and Effects adds the sounds. The class keeps no state between calls,
 * so the callbacks carry their own sizes, colours and poses.
 */
using ArtGen.Drawing;
using ArtGen.Sound;
using Platform.Engine.UI;
using SkiaSharp;

namespace ArtGen.Areas;

/// <summary>
/// The runner dungeon: the runner's running, punching and kicking loops and his flying kick, the corridor belt
/// behind the track, the step pads, the speed streaks, the ready-go and goal banners, the run button, and the
/// run's sounds (speed changes, blows, explosions, the monsters' pain voices, the start and goal jingles).
/// </summary>
public sealed class DungeonArea : IArtArea
{
    private const string Dungeon = "Gorun/Dungeon/";
    private const string Sounds = "Gorun/";
    private const int Cell = 260;

    public string Name => "dungeon";

    public void Describe(ArtCatalog catalog)
    {
        Runner(catalog);
        catalog.Sprite(Dungeon + "Belt", 720, 1280, CorridorPainter.Belt);
        // The width is given twice, for the sprite and for StepPad, which lays out the pad from
        // it; the two must agree or the pad is cut off or falls short.
        catalog.Sprite(Dungeon + "StepGood", 100, 36, c => StepPad(c, 100, Palette.Accent));
        catalog.Sprite(Dungeon + "StepPerfect", 40, 36, c => StepPad(c, 40, Palette.Gold));
        catalog.Sprite(Dungeon + "SpeedLine", 96, 8, SpeedLine);
        catalog.Sprite(Dungeon + "Spark", 32, 32, c => BattleArea.Glow(c, 16, 16, 15, 0xFFE9A0FF));
        catalog.Sprite(Dungeon + "Ready", 620, 190, c => BattleArea.Banner(c, "준비!", Palette.Primary, Palette.PrimaryDeep));
        catalog.Sprite(Dungeon + "Go", 620, 190, c => BattleArea.Banner(c, "달려라!", Palette.Positive, Palette.PositiveDeep));
        catalog.Sprite(Dungeon + "Goal", 620, 190, c => BattleArea.Banner(c, "골인!", Palette.Gold, Palette.GoldDeep));
        catalog.Sprite(Dungeon + "RunButton", 200, 200, RunButton);
        catalog.Sprite(Dungeon + "ChallengeTicket", 100, 100, ChallengeTicket);
        Effects(catalog);
    }

    private static void Runner(ArtCatalog catalog)
    {
        catalog.Sheet(Dungeon + "Run", Loop("Run", 6, RunPose));
        catalog.Sheet(Dungeon + "Punch", Loop("Punch", 3, PunchPose));
        catalog.Sheet(Dungeon + "Kick", Loop("Kick", 3, KickPose));
        var fly = new HeroPose(-22, 70, 0.6f, 130, 100, -40, -46, false);
        catalog.Sprite(Dungeon + "FlyKick", Cell, Cell, c => HeroPainter.Draw(c, fly, eyesOnly: false));
    }

    private static List<SheetCell> Loop(string name, int frames, Func<int, int, HeroPose> pose)
    {
        var cells = new List<SheetCell>();
        for (int i = 0; i < frames; i++)
        {
            // Computed here, in a variable of its own for each pass, so each cell's callback keeps
            // its pose. If the callback captured i instead, running it after the loop would see
            // the final value.
            var p = pose(i, frames);
            cells.Add(new SheetCell(name + "_" + i, Cell, Cell, c => HeroPainter.Draw(c, p, eyesOnly: false)));
        }

        return cells;
    }

    // A full stride: legs and arms swing opposite, the body lowest when the feet pass each other.
    private static HeroPose RunPose(int frame, int frames)
    {
        // Dividing by frames, not frames - 1, ends the loop one step short of a full turn, so the
        // last frame leads into the first. The cast keeps the division from truncating to 0.
        float phase = frame / (float)frames * MathF.Tau;
        float swing = MathF.Sin(phase);
        // At frame 1 of 6 the phase is 60 degrees and swing 0.87: the second and fourth values
        // become about -4 and 74, the fifth and sixth 41.6 and -41.6, the seventh -3. The seventh
        // is -6 when swing is 0, and 0 at full swing.
        return new HeroPose(14, 35 - (swing * 45), 0.5f, 35 + (swing * 45), swing * 48, -swing * 48, -MathF.Abs(MathF.Cos(phase)) * 6f, false);
    }

    /// <summary>
    /// Hand-set poses for a three-frame loop. The last arm also takes any higher index, so asking
    /// Loop for more frames would repeat it; the frames parameter is there to fit the delegate Loop
    /// expects.
    /// </summary>
    private static HeroPose PunchPose(int frame, int frames) => frame switch
    {
        0 => new(10, 55, 0.5f, 40, 30, -30, -2, false),
        1 => new(20, 95, 1f, 25, 36, -34, 0, false),
        _ => new(16, 80, 0.8f, 30, -20, 24, -4, false),
    };

    private static HeroPose KickPose(int frame, int frames) => frame switch
    {
        0 => new(-6, 45, 0.5f, 55, 50, -12, -6, false),
        1 => new(-16, 25, 0.5f, 70, 98, -8, -12, false),
        _ => new(-10, 40, 0.5f, 60, 75, -10, -9, false),
    };

    private static void StepPad(SKCanvas c, int w, uint face)
    {
        var rect = new SKRect(2, 8, w - 2, 34);
        // The glow strengthens from the top down to y 20. The plate, which starts at 8, is painted
        // over its lower part, so it shows mainly above the pad.
        using (var glow = Shapes.Vertical(new SKRect(0, 0, w, 20), Ink.Alpha(face, 0f), Ink.Alpha(face, 0.55f)))
        {
            c.DrawRect(new SKRect(0, 0, w, 20), glow);
        }

        using (var plate = Shapes.Vertical(rect, Ink.Shade(face, 0.35f), Ink.Shade(face, -0.2f)))
        {
            Shapes.RoundRect(c, rect, 6, plate);
        }

        using var rim = Shapes.Stroke(Ink.InkAlpha(0.8f), 3f);
        Shapes.RoundRect(c, rect, 6, rim);
    }

    private static void SpeedLine(SKCanvas c)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(96, 0), [Ink.White(0f), Ink.White(0.95f)], SKShaderTileMode.Clamp),
        };
        Shapes.RoundRect(c, new SKRect(0, 1, 96, 7), 3, paint);
    }

    private static void RunButton(SKCanvas c)
    {
        ButtonPainter.Disc(c, 100, 100, 96, Palette.Accent, Palette.AccentDeep);
        using var fill = Shapes.Fill(Ink.White(1f));
        using var rim = Shapes.Stroke(Ink.Of(Palette.Ink), 6f);
        rim.StrokeJoin = SKStrokeJoin.Round;
        for (int i = 0; i < 2; i++)
        {
            float x = 52 + (i * 44);
            using var chevron = Shapes.Polygon(new SKPoint(x, 56), new SKPoint(x + 26, 56), new SKPoint(x + 62, 100), new SKPoint(x + 26, 144),
                new SKPoint(x, 144), new SKPoint(x + 36, 100));
            // Stroke first, then fill: the fill hides the inner half of the 6-wide rim and leaves
            // 3 outside the chevron. A step of 44 less the arm's 26 leaves 18 between the two.
            c.DrawPath(chevron, rim);
            c.DrawPath(chevron, fill);
        }
    }

    // The challenge ticket: a gold ticket with the run button's chevrons, unlike the friendship ticket's heart.
    private static void ChallengeTicket(SKCanvas c)
    {
        IconPainter.TicketStub(c, Palette.Gold, 0.3f, Palette.GoldDeep);
        using var mark = Shapes.Fill(Ink.Of(Palette.Ink));
        for (int i = 0; i < 2; i++)
        {
            float x = 32 + (i * 18);
            using var chevron = Shapes.Polygon(new SKPoint(x, 38), new SKPoint(x + 9, 38), new SKPoint(x + 21, 50), new SKPoint(x + 9, 62),
                new SKPoint(x, 62), new SKPoint(x + 12, 50));
            c.DrawPath(chevron, mark);
        }
    }

    private static void Effects(ArtCatalog a)
    {
        // Order matters in these chains: LowPass acts on what has been mixed so far, so here it
        // dulls both layers, while in Punch it touches the noise alone. Normalize closes each
        // chain, setting the level once the layers are summed.
        a.Sound(Sounds + "PowerUp", () => Synth.Tone(220, 1320, 0.45f, Wave.Square, new Envelope(0.01f, 0.2f, 0.6f, 0.1f), 0.5f)
            .Mix(Synth.Arpeggio([72, 76, 79, 84], 0.07f, 0.2f, Wave.Triangle, Envelope.Pluck), 0.12f).LowPass(5000).Normalize(0.65f));
        a.Sound(Sounds + "SpeedUp", () => Synth.Noise(0.35f, new Envelope(0.08f, 0.15f, 0.4f, 0.1f), 601).LowPass(3000)
            .Mix(Synth.Tone(300, 900, 0.3f, Wave.Saw, Envelope.Pluck, 0.35f)).Normalize(0.6f));
        a.Sound(Sounds + "SpeedDown", () => Synth.Tone(700, 160, 0.4f, Wave.Saw, new Envelope(0.005f, 0.2f, 0.4f, 0.1f), 0.6f)
            .Mix(Synth.Noise(0.3f, Envelope.Pluck, 603, 0.3f).LowPass(900)).LowPass(2200).Normalize(0.6f));
        a.Sound(Sounds + "Punch", () => Synth.Noise(0.12f, new Envelope(0.001f, 0.07f, 0f, 0.04f), 605).LowPass(1100)
            .Mix(Synth.Tone(140, 50, 0.14f, Wave.Sine, Envelope.Pluck)).Normalize(0.9f));
        a.Sound(Sounds + "FlyingKick", () => Synth.Noise(0.3f, new Envelope(0.02f, 0.15f, 0.2f, 0.08f), 607).LowPass(5000)
            .Mix(Synth.Tone(180, 45, 0.2f, Wave.Sine, Envelope.Pluck), 0.12f).Normalize(0.85f));
        a.Sound(Sounds + "ExplodeSmall", () => Synth.Noise(0.35f, new Envelope(0.001f, 0.2f, 0.1f, 0.1f), 609).LowPass(1600)
            .Mix(Synth.Tone(90, 40, 0.3f, Wave.Sine, Envelope.Pluck, 0.7f)).Normalize(0.75f));
        a.Sound(Sounds + "ExplodeLarge", () => Synth.Noise(0.8f, new Envelope(0.001f, 0.4f, 0.2f, 0.3f), 611).LowPass(900)
            .Mix(Synth.Tone(70, 30, 0.7f, Wave.Sine, new Envelope(0.001f, 0.4f, 0.3f, 0.2f))).Normalize(0.9f));
        (float From, float To, uint Seed)[] voices = [(520, 300, 613), (430, 230, 617), (640, 380, 619)];
        for (int i = 0; i < voices.Length; i++)
        {
            // Fresh locals per pass, so each callback keeps its own voice. The second tone slides
            // from 1.5 times the first to 1.4 times: 780 to 420 against 520 to 300 for voice 1.
            var (from, to, seed) = voices[i];
            a.Sound(Sounds + "PainVoice" + (i + 1), () => Synth.Tone(from, to, 0.32f, Wave.Saw, new Envelope(0.01f, 0.1f, 0.6f, 0.12f))
                .Mix(Synth.Tone(from * 1.5f, to * 1.4f, 0.32f, Wave.Square, new Envelope(0.01f, 0.1f, 0.4f, 0.12f), 0.3f))
                .Mix(Synth.Noise(0.3f, Envelope.Pluck, seed, 0.2f)).LowPass(2400).Normalize(0.6f));
        }

        // Three beats 0.4 apart take 1.2, the offset given for the higher note; if the beat count
        // or spacing changes, that number must follow.
        a.Sound(Sounds + "DungeonReady", () => Synth.Arpeggio([60, 60, 60], 0.4f, 0.18f, Wave.Square, Envelope.Pluck)
            .Mix(Synth.Note(72, 0.5f, Wave.Square, Envelope.Pluck), 1.2f).LowPass(3500).Normalize(0.55f));
        // Five steps of 0.09 make 0.45, the offset given for the second layer, whose own step of 0
        // puts its four notes together as a chord.
        a.Sound(Sounds + "DungeonGoal", () => Synth.Arpeggio([67, 72, 76, 79, 84], 0.09f, 0.3f, Wave.Square, Envelope.Pluck)
            .Mix(Synth.Arpeggio([60, 64, 67, 72], 0f, 1.1f, Wave.Triangle, Envelope.Pad, 0.5f), 0.45f).LowPass(4500).Normalize(0.65f));
    }
}
