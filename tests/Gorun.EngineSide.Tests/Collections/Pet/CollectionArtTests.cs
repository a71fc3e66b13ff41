/*
 * Checks that the picture names used by the pet templates and by the collection views lead to
 * files under the sprite folder of the test output. It needs no scene, since it only reads names
 * and files.
 */
using Gorun.Native;

namespace Gorun.EngineSide.Tests.Collections.Pet;

public sealed class CollectionArtTests
{
    private static readonly string SpriteRoot = Path.Combine(AppContext.BaseDirectory, "Assets", "Resources", "Sprite");

    /// <summary>
    /// Sprite names carry no extension and may contain subfolders, so they are joined to the root
    /// as they are.
    /// </summary>
    private static bool Exists(string name) => File.Exists(Path.Combine(SpriteRoot, name + ".png"));

    [Fact]
    public void EveryPetRow_NamesAnIconAndAFourFrameBodyThatExist()
    {
        foreach (var row in TemplateDic.PetTemplateDic.GetTemplates())
        {
            Assert.True(Exists(row.GetIconSpriteName()), row.GetIconSpriteName());
            var sheet = Path.Combine(SpriteRoot, row.GetBodySpriteName() + ".json");
            Assert.True(File.Exists(sheet), sheet);
            // A body sheet's json holds one array element per frame, and the count must match the
            // constant that the pet body animates with.
            Assert.Equal(PetBody.FrameCount, Newtonsoft.Json.Linq.JArray.Parse(File.ReadAllText(sheet)).Count);
        }
    }

    /// <summary>
    /// These names are constants in view and template code rather than table rows, so a new one has
    /// to be added to this list by hand to be covered.
    /// </summary>
    [Theory]
    [InlineData(PetSprites.Question)]
    [InlineData(PetSprites.Bubble)]
    [InlineData(StampTemplates.StampMark)]
    [InlineData(StampTemplates.MenuIcon)]
    [InlineData(StampTemplates.RandomReward)]
    [InlineData(BoardTemplates.Card)]
    [InlineData(BoardTemplates.Tag)]
    [InlineData(BoardTemplates.MenuIcon)]
    [InlineData(BoardTemplates.GemSprite)]
    [InlineData(BoardTemplates.BPotionSprite)]
    [InlineData(BoardTemplates.HPotionSprite)]
    [InlineData(BoardTemplates.SThreadSprite)]
    [InlineData(AdRewardViewsLayout.AutoIcon)]
    public void EveryPictureTheViewsName_Exists(string name) => Assert.True(Exists(name), name);
}
