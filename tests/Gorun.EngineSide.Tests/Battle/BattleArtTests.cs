/*
 * Compares the sprite files in the test's output folder with the names the template tables give
 * and the frame counts the hero needs, without starting a scene. A renamed picture or a changed
 * table row therefore fails here first.
 */
using Gorun.Native;

namespace Gorun.EngineSide.Tests.Battle;

public sealed class BattleArtTests
{
    private static readonly string SpriteRoot = Path.Combine(AppContext.BaseDirectory, "Assets", "Resources", "Sprite");

    [Fact]
    public void EveryMonsterRow_NamesANormalAndABossPictureThatExist()
    {
        // The missing names are gathered before asserting, so one failure lists them together
        // instead of stopping at the first.
        var missing = TemplateDic.MonsterTemplateDic.GetTemplates()
            .SelectMany(row => new[] { row.NormalSpriteName, row.BossSpriteName })
            .Where(name => !File.Exists(Path.Combine(SpriteRoot, "Monster", name + ".png")))
            .ToList();
        Assert.Empty(missing);
    }

    [Theory]
    [InlineData("Avatar/1/Jap", 3)]
    [InlineData("Avatar/1/Hook", 3)]
    [InlineData("Avatar/1/Kick", 3)]
    [InlineData("Avatar/1/Swing", 3)]
    [InlineData("Avatar/1/Idle", 10)]
    [InlineData("Avatar/1/IdleEye", 10)]
    public void TheDefaultAvatar_HasEveryFrameTheHeroShows(string sheet, int frames)
    {
        // The sheet's descriptor is a JSON array with one entry per frame, so its length is the
        // frame count.
        var descriptor = File.ReadAllText(Path.Combine(SpriteRoot, sheet + ".json"));
        Assert.Equal(frames, Newtonsoft.Json.Linq.JArray.Parse(descriptor).Count);
    }

    [Fact]
    public void EveryStageHasItsBackground_AndEveryWeaponItsPicture()
    {
        Assert.All(Enumerable.Range(1, 6), stage => Assert.True(File.Exists(Path.Combine(SpriteRoot, "BG_" + stage + ".png"))));
        Assert.All(TemplateDic.WeaponTemplateDic.GetTemplates(), w => Assert.True(File.Exists(Path.Combine(SpriteRoot, w.SpriteName + ".png")), w.SpriteName));
    }
}
