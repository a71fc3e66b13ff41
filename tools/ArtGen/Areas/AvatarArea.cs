using ArtGen.Drawing;
using Platform.Engine.UI;
using SkiaSharp;

namespace ArtGen.Areas;

/// <summary>
/// The avatars of the shipped game: for every avatar the hero's attack sheets and its ten-frame idle sheet in that
/// avatar's look, and its face for the reward icons; the avatar screens' question mark and the three level badges.
/// </summary>
public sealed class AvatarArea : IArtArea
{
    /// <summary>Avatars in the table, three to a rarity from Normal to Legendary.</summary>
    public const int AvatarCount = 18;
    internal const int HeroCell = 260;
    private const string Screens = "Gorun/Avatar/";
    private const int FaceSize = 160;

    internal static readonly (string Sheet, HeroPose.Kind Kind, int Frames)[] Sheets =
    [
        ("Jap", HeroPose.Kind.Jab, 3), ("Hook", HeroPose.Kind.Hook, 3), ("Kick", HeroPose.Kind.Kick, 3),
        ("Swing", HeroPose.Kind.Swing, 3), ("Idle", HeroPose.Kind.Idle, 10),
    ];

    public string Name => "avatar";

    public void Describe(ArtCatalog catalog)
    {
        for (int id = 1; id <= AvatarCount; id++)
        {
            var look = AvatarLook.All[id - 1];
            int rarity = (id - 1) / 3;
            foreach (var (sheet, kind, frames) in Sheets)
            {
                var body = new List<SheetCell>();
                for (int i = 0; i < frames; i++)
                {
                    var pose = HeroPose.Of(kind, i, frames);
                    body.Add(new SheetCell(sheet + "_" + i, HeroCell, HeroCell, c => HeroPainter.Draw(c, pose, eyesOnly: false, look)));
                }

                catalog.Sheet("Avatar/" + id + "/" + sheet, body);
            }

            catalog.Sprite("Avatar/face/Avatar" + id, FaceSize, FaceSize, c => Face(c, look, rarity));
        }

        catalog.Sprite(Screens + "Question", HeroCell, HeroCell, Question);
        catalog.Sprite(Screens + "BadgeLow", 120, 120, c => Badge(c, 0xC8844AFF, 0x7A4A22FF));
        catalog.Sprite(Screens + "BadgeMid", 120, 120, c => Badge(c, 0xDCE3EEFF, 0x7E8AA6FF));
        catalog.Sprite(Screens + "BadgeHigh", 120, 120, c => Badge(c, Palette.Gold, Palette.GoldDeep));
    }

    // The head and shoulders of the idle pose on a disc of the avatar's rarity.
    private static void Face(SKCanvas c, AvatarLook look, int rarity)
    {
        using (var disc = Shapes.Radial(new SKPoint(80, 70), 86, Ink.Shade(Palette.Rarity(rarity), 0.25f), Ink.Of(Palette.RarityDeep(rarity))))
        {
            c.DrawCircle(80, 80, 76, disc);
        }

        var pose = HeroPose.Of(HeroPose.Kind.Idle, 0, 10);
        var head = HeroPainter.HeadOf(pose);
        c.Save();
        using (var clip = new SKPath())
        {
            clip.AddCircle(80, 80, 74);
            c.ClipPath(clip, antialias: true);
        }

        c.Translate(80, 92);
        c.Scale(1.45f);
        c.Translate(-head.X, -head.Y);
        HeroPainter.Draw(c, pose, eyesOnly: false, look);
        c.Restore();
        using var rim = Shapes.Stroke(Ink.Of(Palette.Ink), 5f);
        c.DrawCircle(80, 80, 76, rim);
    }

    // An avatar not yet owned: the body's shadow and a large question mark over it.
    private static void Question(SKCanvas c)
    {
        var pose = HeroPose.Of(HeroPose.Kind.Idle, 0, 10);
        using (var shadow = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Ink.Of(0x3A4264FF), SKBlendMode.SrcIn) })
        {
            c.SaveLayer(shadow);
            HeroPainter.Draw(c, pose, eyesOnly: false);
            c.Restore();
        }

        using var font = new SKFont(Fonts.GothicBold, 130f);
        using var path = font.GetTextPath("?", new SKPoint(130 - (font.MeasureText("?") / 2f), 150));
        Shapes.Glossy(c, path, Ink.Of(Palette.TextMuted), Ink.Of(Palette.NeutralDeep), outline: 6f, gloss: 0.3f);
    }

    // A medallion with two ribbon tails; the level number is drawn on it by the screen.
    private static void Badge(SKCanvas c, uint face, uint deep)
    {
        using (var ribbon = Shapes.Fill(Ink.Of(Palette.Danger)))
        using (var rim = Shapes.Stroke(Ink.Of(Palette.Ink), 3f))
        {
            foreach (var side in new[] { -1f, 1f })
            {
                using var tail = Shapes.Polygon(new(60 + (side * 10), 70), new(60 + (side * 34), 116), new(60 + (side * 22), 108), new(60 + (side * 14), 118), new(60 + (side * 2), 76));
                c.DrawPath(tail, ribbon);
                c.DrawPath(tail, rim);
            }
        }

        using var star = Shapes.Star(new SKPoint(60, 56), 52f, 45f / 52f, 8);
        Shapes.Glossy(c, star, Ink.Shade(face, 0.2f), Ink.Of(deep), outline: 4f, gloss: 0.35f);
        using var inner = Shapes.Stroke(Ink.Alpha(deep, 0.8f), 3f);
        c.DrawCircle(60, 56, 36, inner);
    }
}
