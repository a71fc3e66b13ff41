/*
 * Builds six meshes with their material lists and keeps one set per sprite library. For returns
 * the cached set or runs the constructor, which calls Make once per style; Make lets Body shape
 * the common parts and then the style's own ornament method add to the same builder. Callers read
 * the result by style number through MeshOf and MaterialsOf. The slot numbers written by the shape
 * methods and the order of the material list in Make have to agree.
 */
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;
using Platform.Engine.Spatial;
using Platform.Engine.UI;

namespace RuffoClicker.EngineSide;

/// <summary>
/// The six low-poly bodies of the tap game's model, built in code once per sprite library (their textures come
/// from it): a round body with ears, feet, eyes and blush, and one ornament per style. Material slots: body,
/// eyes, eye shine, blush, ornament. Every renderer that shows a style shares these very objects.
/// </summary>
public sealed class RuffoModels
{
    public const string TextureFolder = "RuffoClicker/Texture/";
    /// <summary>
    /// Keys are held weakly, so a set of models lives no longer than its library, even though its
    /// materials use sprites taken from that library.
    /// </summary>
    private static readonly ConditionalWeakTable<SpriteLibrary, RuffoModels> PerLibrary = new();
    private readonly Model[] _models;

    private RuffoModels(SpriteLibrary sprites)
    {
        var eye = new Material("Eye", new Color(0x2A, 0x24, 0x36)) { Gloss = 0.9f };
        var shine = new Material("Shine", Color.White) { Gloss = 0f };
        var blush = new Material("Blush", UiColors.From(0xFF8FB1FF)) { Gloss = 0f };
        // The position in this list is the style number: 0 is Pink, 5 is BlackRace. Reordering the
        // entries changes which body a style ID shows, and style 0 is also what the main and
        // falling templates start with.
        _models =
        [
            Make("Pink", new Material("Pink", UiColors.From(0xFFA3C8FF)), eye, shine, blush, new Material("PinkTuft", UiColors.From(0xF06A9EFF)), Tuft),
            Make("BlueCheck", Textured(sprites, "BlueCheck"), eye, shine, blush, new Material("Bow", UiColors.From(0x2F5FCFFF)), Bow),
            Make("Violet", new Material("Violet", UiColors.From(0xA57CF0FF)), eye, shine, blush, new Material("Antenna", UiColors.From(0xFFC83DFF)) { Gloss = 0.8f }, Antenna),
            Make("Strawberry", Textured(sprites, "Strawberry"), eye, shine, new Material("BlushLight", UiColors.From(0xFFC2D4FF)), new Material("Leaves", UiColors.From(0x46C46EFF)), Leaves),
            Make("Military", Textured(sprites, "Camouflage"), eye, shine, blush, new Material("Helmet", UiColors.From(0x5E6B3AFF)), Helmet),
            Make("BlackRace", Textured(sprites, "RacingStripes"), eye, shine, blush, new Material("Fin", UiColors.From(0xF0475AFF)) { Gloss = 0.7f }, Fin),
        ];
    }

    /// <summary>The models of one sprite library, built on first use.</summary>
    public static RuffoModels For(SpriteLibrary sprites) => PerLibrary.GetValue(sprites, s => new RuffoModels(s));

    public int Count => _models.Length;

    /// <summary>
    /// Valid styles run from 0 to Count - 1; anything else throws from the array access.
    /// </summary>
    public Mesh MeshOf(int style) => _models[style].Mesh;

    public IReadOnlyList<Material> MaterialsOf(int style) => _models[style].Materials;

    private static Material Textured(SpriteLibrary sprites, string texture) =>
        new(texture, Color.White, sprites.GetSprite(TextureFolder + texture)) { Gloss = 0.3f };

    private static Model Make(string name, Material body, Material eye, Material shine, Material blush, Material ornament, Action<MeshBuilder> addOrnament)
    {
        // Five slots, one for each material listed below: the body shapes use 0 to 3, the ornament
        // methods 4. A shape given another slot number would have no material here.
        var builder = new MeshBuilder(5);
        Body(builder);
        addOrnament(builder);
        return new Model(builder.Build(name), [body, eye, shine, blush, ornament]);
    }

    private static void Body(MeshBuilder b)
    {
        b.Ball(Matrix.CreateScale(1f, 0.92f, 0.95f), 0, 16, 10);
        // The two passes mirror the paired parts across x. An ear turns by -side * 0.45 radians,
        // so the right one (side 1) leans towards +x and the left one towards -x, both outwards.
        for (var side = -1; side <= 1; side += 2)
        {
            // The camera looks along +z, so the face is on the -z side.
            b.Cone(Matrix.CreateScale(0.27f, 0.55f, 0.27f) * Matrix.CreateRotationZ(-side * 0.45f) * Matrix.CreateTranslation(side * 0.55f, 0.7f, 0f), 0, 7);
            b.Ball(Matrix.CreateScale(0.3f, 0.17f, 0.34f) * Matrix.CreateTranslation(side * 0.42f, -0.84f, -0.18f), 0, 10, 6);
            b.Ball(Matrix.CreateScale(0.12f, 0.15f, 0.08f) * Matrix.CreateTranslation(side * 0.32f, 0.16f, -0.86f), 1, 10, 6);
            // The 0.04 shift is not multiplied by side, so the shines sit at x 0.28 and -0.36, on
            // the same side of both eyes as if lit by one lamp. Their z of -0.94 is the front of
            // the eye: -0.86 - 0.08.
            b.Ball(Matrix.CreateScale(0.045f) * Matrix.CreateTranslation((side * 0.32f) - 0.04f, 0.22f, -0.94f), 2, 6, 4);
            b.Ball(Matrix.CreateScale(0.15f, 0.08f, 0.05f) * Matrix.CreateTranslation(side * 0.56f, -0.06f, -0.74f), 3, 8, 4);
        }

        // Sits on the middle line, so it stays outside the mirrored loop; it borrows the eye
        // material through slot 1.
        b.Ball(Matrix.CreateScale(0.07f, 0.05f, 0.04f) * Matrix.CreateTranslation(0f, -0.05f, -0.93f), 1, 6, 4);
    }

    private static void Tuft(MeshBuilder b)
    {
        b.Cone(Matrix.CreateScale(0.12f, 0.32f, 0.12f) * Matrix.CreateRotationZ(0.35f) * Matrix.CreateTranslation(-0.05f, 0.85f, 0f), 4, 6);
        b.Cone(Matrix.CreateScale(0.1f, 0.26f, 0.1f) * Matrix.CreateRotationZ(-0.4f) * Matrix.CreateTranslation(0.08f, 0.85f, 0f), 4, 6);
    }

    private static void Bow(MeshBuilder b)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            // The quarter turn lays each cone on its side with the tip towards the knot at x 0.35.
            // For side 1 the base is at 0.62 and the tip at 0.62 - 0.26 = 0.36; for side -1 they
            // are at 0.08 and 0.34.
            b.Cone(Matrix.CreateScale(0.16f, 0.26f, 0.1f) * Matrix.CreateRotationZ(side * MathHelper.PiOver2) * Matrix.CreateTranslation(side * 0.27f + 0.35f, 0.78f, -0.2f), 4, 6);
        }

        b.Ball(Matrix.CreateScale(0.08f) * Matrix.CreateTranslation(0.35f, 0.78f, -0.2f), 4, 6, 4);
    }

    private static void Antenna(MeshBuilder b)
    {
        b.Cone(Matrix.CreateScale(0.04f, 0.45f, 0.04f) * Matrix.CreateTranslation(0f, 0.85f, 0f), 4, 5);
        // The stalk's tip reaches 0.85 + 0.45 = 1.30, so a ball centred at 1.32 hides it.
        b.Ball(Matrix.CreateScale(0.13f) * Matrix.CreateTranslation(0f, 1.32f, 0f), 4, 8, 6);
    }

    private static void Leaves(MeshBuilder b)
    {
        for (var i = 0; i < 6; i++)
        {
            var angle = i * MathHelper.TwoPi / 6f;
            // Matrices apply from left to right: the leaf is first tipped about 69 degrees from
            // upright, then swung round y in steps of 60 degrees. With the two rotations swapped,
            // the six leaves would all tip the same way.
            b.Cone(Matrix.CreateScale(0.14f, 0.42f, 0.06f) * Matrix.CreateRotationZ(1.2f) * Matrix.CreateRotationY(angle) * Matrix.CreateTranslation(0f, 0.86f, 0f), 4, 5);
        }

        b.Cone(Matrix.CreateScale(0.05f, 0.25f, 0.05f) * Matrix.CreateTranslation(0f, 0.88f, 0f), 4, 5);
    }

    private static void Helmet(MeshBuilder b)
    {
        // The dome's top is at 0.66 + 0.42 = 1.08, above the body's 0.92. The box after it is the
        // brim, on the face side at negative z.
        b.Ball(Matrix.CreateScale(0.78f, 0.42f, 0.78f) * Matrix.CreateTranslation(0f, 0.66f, 0.02f), 4, 12, 6);
        b.Box(Matrix.CreateScale(0.55f, 0.03f, 0.2f) * Matrix.CreateTranslation(0f, 0.56f, -0.7f), 4);
    }

    private static void Fin(MeshBuilder b)
    {
        b.Box(Matrix.CreateScale(0.05f, 0.3f, 0.35f) * Matrix.CreateRotationX(-0.5f) * Matrix.CreateTranslation(0f, 0.98f, 0.15f), 4);
        b.Box(Matrix.CreateScale(0.45f, 0.04f, 0.16f) * Matrix.CreateTranslation(0f, 1.18f, 0.32f), 4);
    }

    private sealed record Model(Mesh Mesh, Material[] Materials);
}
