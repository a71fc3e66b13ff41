using ArtGen.Drawing;
using Platform.Engine.UI;
using SkiaSharp;

namespace ArtGen.Areas;

/// <summary>
/// The reward pictures the shop and the stamp rows name at the sprite root: the three gold cards, growing from a
/// handful of coins to a chest, and the general gem, silver-thread and berserk-potion pictures.
/// </summary>
public sealed class RewardsArea : IArtArea
{
    public string Name => "rewards";

    public void Describe(ArtCatalog catalog)
    {
        (string Name, Action<SKCanvas> Draw)[] pictures =
        [
            ("GoldSmall", IconPainter.Coin),
            ("GoldMedium", c => Pile(c, 2)),
            ("GoldMuch", c =>
            {
                IconPainter.Chest(c);
                c.Save();
                c.Translate(34, 30);
                c.Scale(0.55f);
                IconPainter.Coin(c);
                c.Restore();
            }),
            ("GemGeneral", IconPainter.Gem),
            ("SThreadGeneral", c => IconPainter.Spool(c, 0xDDE3EEFF, 0x8A95AEFF)),
            ("BPotionGeneral", c => IconPainter.Potion(c, Palette.Danger, Palette.DangerDeep)),
        ];
        foreach (var (name, draw) in pictures)
        {
            catalog.Sprite(name, 128, 128, IconPainter.Sized(128, draw));
        }
    }

    // Coin stacks side by side, each a little smaller than a single icon's coins.
    private static void Pile(SKCanvas c, int stacks)
    {
        for (var i = 0; i < stacks; i++)
        {
            c.Save();
            c.Translate(-18 + (i * 34), 8 - (i * 10));
            c.Scale(0.8f);
            c.Translate(12, 12);
            IconPainter.Coin(c);
            c.Restore();
        }
    }
}
