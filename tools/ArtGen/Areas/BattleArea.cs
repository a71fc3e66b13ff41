/*
 * Registers the battle pictures in the catalog, each as a name, a pixel size and a callback that
 * paints it. Describe is the entry point: it walks the monster levels, weapon ids and stages,
 * picks colours from the tables by integer division, and hands the painting to the painter classes
 * or to the small helpers here. Names count from 1 while the colour tables count from 0. The
 * callbacks capture their values, so what they capture must not change after registration.
 */
using ArtGen.Drawing;
using Platform.Engine.UI;
using SkiaSharp;

namespace ArtGen.Areas;

/// <summary>
/// The hunting field of the shipped game: the Berserk eye overlays of the hero's sheets, the forms' fire and
/// aura, the held weapons, a normal and a boss look for every monster level, the
/// six stage backgrounds (their left and right edges meet, so two side by side scroll without a seam), the
/// banners, the quote bubble, the battle buttons and the story's pictures.
/// </summary>
public sealed class BattleArea : IArtArea
{
    /// <summary>
    /// StageHue has one entry per 40 levels, so 240 uses exactly its six entries; level 241 would
    /// index past the end unless the table grows too.
    /// </summary>
    public const int MonsterLevels = 240;
    public const int WeaponCount = 50;
    private const string Battle = "Gorun/Battle/";

    /// <summary>
    /// StageSky and StageGround are read with the same index, stage number minus one, so they must
    /// keep the same length and order.
    /// </summary>
    private static readonly uint[] StageSky = [0x8FD3F5FF, 0xF7C98BFF, 0x9AA7E0FF, 0x7FC9A8FF, 0xD39BE0FF, 0xF08A7AFF];
    private static readonly uint[] StageGround = [0x6DBB58FF, 0xC99A5BFF, 0x6B7BA8FF, 0x4E9A6EFF, 0x8A62A8FF, 0x8E4A4AFF];
    private static readonly uint[] StageHue = [0x5CCB6BFF, 0xE8A040FF, 0x6E8CF0FF, 0x3FBFA0FF, 0xB06AE8FF, 0xE85A5AFF];
    /// <summary>
    /// One tint per nine weapon ids: 1 to 9 use the first, 10 to 18 the second, and 46 upwards the
    /// last.
    /// </summary>
    private static readonly uint[] RarityTint = [0xB8BFCCFF, 0x6FD06FFF, 0x4FA3FFFF, 0xB36BFFFF, 0xFFB23DFF, 0xFF5A6EFF];

    public string Name => "battle";

    public void Describe(ArtCatalog catalog)
    {
        Hero(catalog);
        for (int level = 1; level <= MonsterLevels; level++)
        {
            // A for loop has one variable shared by the lambdas made in it. The copy gives each
            // callback its own level, even if it runs after the loop has moved on.
            int n = level;
            catalog.Sprite("Monster/Monster" + n, 240, 240, c => MonsterPainter.Draw(c, n, false, StageHue[(n - 1) / 40]));
            catalog.Sprite("Monster/Monster" + n + "Boss", 240, 240, c => MonsterPainter.Draw(c, n, true, StageHue[(n - 1) / 40]));
        }

        for (int id = 1; id <= WeaponCount; id++)
        {
            int n = id;
            // With 50 weapons the index reaches (50 - 1) / 9 = 5 at most; Math.Min keeps ids from
            // 55 on in the last band should the count grow.
            catalog.Sprite("Weapon" + n, 160, 160, c => WeaponPainter.Sword(c, n, RarityTint[Math.Min(5, (n - 1) / 9)]));
        }

        for (int stage = 1; stage <= 6; stage++)
        {
            int s = stage - 1;
            catalog.Sprite("BG_" + stage, 720, 1280, c => FieldPainter.Background(c, s, StageSky[s], StageGround[s]));
        }

        catalog.Sprite(Battle + "Clouds", 720, 260, FieldPainter.Clouds);
        catalog.Sprite(Battle + "BossAppear", 620, 190, c => Banner(c, "보스 등장!", Palette.Danger, Palette.DangerDeep));
        catalog.Sprite(Battle + "BossClear", 620, 190, c => Banner(c, "보스 격파!", Palette.Gold, Palette.GoldDeep));
        catalog.Sprite(Battle + "Bubble", 460, 130, Bubble);
        catalog.Sprite(Battle + "AuraMote", 32, 32, c => Glow(c, 16, 16, 16, 0xFF7A5AFF));
        catalog.Sprite(Battle + "BerserkFire", 300, 340, c => EffectPainter.Fire(c, 0xFF3B2EFF, 0xFFB03AFF, 3));
        catalog.Sprite(Battle + "HeroismFire", 300, 340, c => EffectPainter.Fire(c, 0x3FA0FFFF, 0xFFF07AFF, 7));
        catalog.Sprite(Battle + "HeroismAura", 360, 360, c => EffectPainter.Aura(c, 0xFFE066FF));
        catalog.Sprite(Battle + "Concentrate", 720, 1280, EffectPainter.Concentrate);
        catalog.Sprite(Battle + "AttackButton", 200, 200, ButtonPainter.Attack);
        catalog.Sprite(Battle + "FormBerserk", 120, 120, c => ButtonPainter.FormIcon(c, 0xFF4B3EFF, true));
        catalog.Sprite(Battle + "FormHeroism", 120, 120, c => ButtonPainter.FormIcon(c, 0x4FA3FFFF, false));
        catalog.Sprite(Battle + "IconStory", 96, 96, ButtonPainter.Story);
        catalog.Sprite(Battle + "IconBoss", 96, 96, ButtonPainter.Skull);
        catalog.Sprite("ScenarioBG/Town", 720, 1280, c => FieldPainter.Town(c));
        // Reuses the layout of the sixth stage (index 5) with its own darker sky and ground
        // instead of the table colours.
        catalog.Sprite("ScenarioBG/Battle", 720, 1280, c => FieldPainter.Background(c, 5, 0x5A3A5AFF, 0x3A2A3AFF));
        catalog.Sprite("Standing/Hero", 380, 560, c => StandingPainter.Draw(c, 0x2F5FCFFF, 0x3B2A20FF, false));
        catalog.Sprite("Standing/Teacher", 380, 560, c => StandingPainter.Draw(c, 0x46C46EFF, 0xDADADAFF, false));
        catalog.Sprite("Standing/Boss", 380, 560, c => StandingPainter.Draw(c, 0x8E2B4AFF, 0x1A1A2AFF, true));
    }

    // The Berserk eye overlays, drawn for the default avatar and shared by every look; the avatar area draws the bodies.
    private static void Hero(ArtCatalog catalog)
    {
        foreach (var (sheet, kind, frames) in AvatarArea.Sheets)
        {
            var eyes = new List<SheetCell>();
            for (int i = 0; i < frames; i++)
            {
                var pose = HeroPose.Of(kind, i, frames);
                // The lambda captures pose, which is declared inside the loop, so each cell keeps
                // its own. The loop variable i is only used right here, for the cell's name.
                eyes.Add(new SheetCell(sheet + "Eye_" + i, AvatarArea.HeroCell, AvatarArea.HeroCell, c => HeroPainter.Draw(c, pose, eyesOnly: true)));
            }

            catalog.Sheet("Avatar/1/" + sheet + "Eye", eyes);
        }
    }

    /// <summary>
    /// Lays out for a 620 x 190 canvas, centre (310, 95). The text is drawn at a fixed 86 and is
    /// not shrunk or wrapped, so the caller must pass a word or two that fit the band.
    /// </summary>
    internal static void Banner(SKCanvas c, string text, uint face, uint deep)
    {
        var rect = new SKRect(10, 30, 610, 160);
        using (var glow = Shapes.Radial(new SKPoint(310, 95), 300, Ink.Alpha(face, 0.45f), Ink.Alpha(face, 0f)))
        {
            c.DrawOval(new SKRect(0, 0, 620, 190), glow);
        }

        using (var band = Shapes.Vertical(rect, Ink.Shade(face, 0.15f), Ink.Of(deep)))
        using (var path = new SKPath())
        {
            path.MoveTo(rect.Left, rect.Top);
            path.LineTo(rect.Right, rect.Top);
            // Pulls the middle of the right end 40 inwards, and the left end likewise, for the
            // swallow-tail ribbon.
            path.LineTo(rect.Right - 40, rect.MidY);
            path.LineTo(rect.Right, rect.Bottom);
            path.LineTo(rect.Left, rect.Bottom);
            path.LineTo(rect.Left + 40, rect.MidY);
            path.Close();
            c.DrawPath(path, band);
            using var rim = Shapes.Stroke(Ink.InkAlpha(0.9f), 5f);
            c.DrawPath(path, rim);
        }

        using var font = new SKFont(Fonts.GothicBold, 86f);
        using var textPath = font.GetTextPath(text, SKPoint.Empty);
        var b = textPath.Bounds;
        c.Save();
        // Centres by the bounds of the glyph shapes, not by the text's advance and baseline, so
        // the visible ink sits in the middle of the band.
        c.Translate(310 - b.MidX, 95 - b.MidY);
        using (var outline = Shapes.Stroke(Ink.Of(Palette.Ink), 12f))
        {
            // Round joins keep the wide stroke from growing spikes at sharp glyph corners. The
            // fill drawn next hides the inner half, leaving about 6 of the 12 visible.
            outline.StrokeJoin = SKStrokeJoin.Round;
            c.DrawPath(textPath, outline);
        }

        using (var fill = Shapes.Vertical(b, Ink.White(1f), Ink.Of(0xFFF1C2FF)))
        {
            c.DrawPath(textPath, fill);
        }

        c.Restore();
    }

    private static void Bubble(SKCanvas c)
    {
        using var fill = Shapes.Fill(Ink.White(0.96f));
        using var rim = Shapes.Stroke(Ink.InkAlpha(0.85f), 4f);
        using var path = new SKPath();
        path.AddRoundRect(new SKRect(4, 4, 456, 100), 30, 30);
        // The tail starts 2 above the body's lower edge at 100, so the two overlap, and its point
        // stops at 126 within the 130 high canvas.
        path.MoveTo(250, 98);
        path.LineTo(262, 126);
        path.LineTo(290, 98);
        path.Close();
        c.DrawPath(path, fill);
        c.DrawPath(path, rim);
    }

    /// <summary>
    /// The gradient and the circle share the radius, so the colour has faded to nothing at the
    /// circle's edge and no hard border shows.
    /// </summary>
    internal static void Glow(SKCanvas c, float x, float y, float r, uint color)
    {
        using var paint = Shapes.Radial(new SKPoint(x, y), r, Ink.Alpha(color, 0.95f), Ink.Alpha(color, 0f));
        c.DrawCircle(x, y, r, paint);
    }
}
