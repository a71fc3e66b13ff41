/*
 * Compares the avatar templates with the picture files copied beside the test binaries, without
 * starting a scene. Sheets are checked through their json, whose array length is the frame count,
 * and single pictures through their png.
 */
using Gorun.Native;

namespace Gorun.EngineSide.Tests.Collections.Avatar;

/// <summary>Every name the avatar rows and the avatar screens give resolves to a drawn picture.</summary>
public sealed class AvatarArtTests
{
    private static readonly string SpriteRoot = Path.Combine(AppContext.BaseDirectory, "Assets", "Resources", "Sprite");

    [Theory]
    [InlineData("Idle", 10)]
    [InlineData("Jap", 3)]
    [InlineData("Hook", 3)]
    [InlineData("Kick", 3)]
    [InlineData("Swing", 3)]
    public void EveryAvatarRow_HasEverySheetTheBodyAndTheHeroShow(string sheet, int frames)
    {
        // A missing sheet counts as zero frames, so it is caught by the same comparison as a sheet
        // of the wrong length. Collecting the IDs lets a failure name the avatars at fault.
        var wrong = TemplateDic.AvatarTemplateDic.GetTemplates()
            .Where(row => FrameCount("Avatar/" + row.ID + "/" + sheet) != frames)
            .Select(row => row.ID)
            .ToList();
        Assert.Empty(wrong);
        Assert.All(TemplateDic.AvatarTemplateDic.GetTemplates(), row => Assert.StartsWith("Avatar/" + row.ID + "/", row.GetBodySpriteName(), StringComparison.Ordinal));
    }

    [Fact]
    public void EveryAvatarRow_HasItsFace_AndTheScreensTheirPictures()
    {
        var names = TemplateDic.AvatarTemplateDic.GetTemplates().Select(row => row.GetIconSpriteName())
            .Concat([AvatarSprites.Question, AvatarSprites.FireEpic, AvatarSprites.FireLegendary])
            .Concat(Enum.GetValues<EAvatarLevelBadge>().Select(AvatarSprites.Badge));
        Assert.DoesNotContain(names, name => !File.Exists(Path.Combine(SpriteRoot, name + ".png")));
    }

    /// <summary>
    /// Takes a sheet name relative to the sprite root, without extension, and returns 0 when no
    /// json exists.
    /// </summary>
    private static int FrameCount(string sheet)
    {
        var path = Path.Combine(SpriteRoot, sheet + ".json");
        return File.Exists(path) ? Newtonsoft.Json.Linq.JArray.Parse(File.ReadAllText(path)).Count : 0;
    }
}
