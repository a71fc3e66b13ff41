/*
 * Follows a damage number from its wording, through the glyph markup that draws it, to the
 * floating text on screen. The first tests call the text builders alone; the last raises hits on a
 * live monster and watches the manager's queue and its live texts over a number of frames.
 */
using Gorun.EngineSide.Tests.MainScene;
using Gorun.Native;
using ZuLib.Native;

namespace Gorun.EngineSide.Tests.Battle;

[Collection(MainSceneCollection.Name)]
public sealed class DamageTextTests
{
    /// <summary>
    /// The last row builds its expected number with the same ToCallString, so it checks that large
    /// damage goes through that method, not how the method writes it.
    /// </summary>
    public static TheoryData<EAttackType, double, string> Texts => new()
    {
        { EAttackType.Jap, 1234, "1234" },
        { EAttackType.Hook, 5, "훅! 5" },
        { EAttackType.Kick, 5, "킥! 5" },
        { EAttackType.Slash, 5, "베기!! 5" },
        { EAttackType.Slash, 123456789, "베기!! " + 123456789d.ToCallString() },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void AHit_IsNamedByItsAttack_AndEveryCharacterIsAGlyphOfTheDamageFont(EAttackType type, double damage, string expected)
    {
        var text = MonsterGo.DamageText(type, damage);
        Assert.Equal(expected, text);

        // Reads the markup back: a sprite tag's number is an index into the font string, and four
        // spaces stand for one space.
        var glyphs = new DamageGlyphText().Build(text);
        var rebuilt = new System.Text.StringBuilder();
        foreach (System.Text.RegularExpressions.Match m in System.Text.RegularExpressions.Regex.Matches(glyphs, @"<sprite=(\d+)>| {4}"))
        {
            rebuilt.Append(m.Value.StartsWith(' ') ? " " : DamageGlyphText.DamageFontsString[int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture)].ToString());
        }

        Assert.Equal(text, rebuilt.ToString());
        // The matches together must be as long as the markup. Without this, stray text between
        // tags would be skipped by the pattern and go unnoticed.
        Assert.Equal(glyphs.Length, System.Text.RegularExpressions.Regex.Matches(glyphs, @"<sprite=\d+>| {4}").Sum(m => m.Length));
    }

    [Fact]
    public void TheFont_HoldsEveryCharacterOfTheBigNumberUnits_AndRefusesOthers()
    {
        Assert.Equal(49, DamageGlyphText.DamageFontsString.Length);
        var glyphs = new DamageGlyphText();
        // The values spread over many unit names. Build throws on a character the font lacks, so
        // finishing the loop is the check.
        foreach (var value in new[] { 1e4, 1.5e8, 3e12, 7e20, 9.9e47, 1e60, 1e100, 5e150, 1e199 })
        {
            _ = glyphs.Build(value.ToCallString());
        }

        Assert.Throws<ArgumentException>(() => glyphs.Build("A"));
        // Building the same text twice must return the same string object, not just an equal one.
        Assert.Same(glyphs.Build("훅! 12"), glyphs.Build("훅! 12"));
    }

    public static TheoryData<EAttackType, string, float, string> Looks => new()
    {
        { EAttackType.Jap, "Font/DamageWhite", 50f, "SmallDamageParent" },
        { EAttackType.Hook, "Font/DamageYellow", 55f, "MidDamageParent" },
        { EAttackType.Kick, "Font/DamageRed", 65f, "HighDamageParent" },
        { EAttackType.Slash, "Font/DamagePurple", 90f, "HugeDamageParent" },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void AHitsNumber_RisesInItsColoursLayer_OnePerFrame_AndLeavesAfterASecond(EAttackType type, string sheet, float size, string parent)
    {
        using var run = BattleRun.Hunting();
        var manager = run.Component<UI_DamageFloatingTextManager>("DamageTexts");
        var monster = run.Monster();

        run.Step("three hits in one frame", () =>
        {
            for (var i = 0; i < 3; i++)
            {
                monster.Event_Damaged!(type, 1);
            }
        });
        // One frame shows one number, so of three hits one is live and two still wait.
        run.Frames();
        Assert.Single(manager.LiveTexts);
        Assert.Equal(2, manager.QueuedCount);
        var number = manager.LiveTexts[0];
        Assert.Equal(sheet, number.Label.GlyphSheet);
        Assert.Equal(size, number.Label.FontSize);
        Assert.Equal(parent, number.Owner.Parent!.Name);
        var startY = number.WorldPosition.Y;
        run.Frames(30);
        Assert.True(number.WorldPosition.Y - startY > 500f, "the number rises at the hero's speed");
        // With the 30 frames before, 70 have passed since the first number. The two queued ones
        // came out a frame apart and must be gone as well.
        run.Frames(40);
        Assert.Empty(manager.LiveTexts);
        // A colour outside the enum must be refused, not drawn in some default look.
        Assert.Throws<ArgumentOutOfRangeException>(() => run.GrHub.Raise_DamageShowFloatingText_Vector3("1", new TVector3(0, 0, 0), (EDamageColor)7, 1f));
    }
}
