/*
 * Checks the story content pipeline without running the game. StoryScript.Parse turns the script
 * text into episodes, StoryRules.Check lists faults in them using two lookups for pictures and
 * sounds, and StoryTables builds the JSON tables. The shipped script is tested against the real
 * resource files; the reader and rule tests use short inline scripts or MiniStory, with Pictures
 * and Clips standing in for the resource folders.
 */
using System.Globalization;
using System.Text;
using ContentGen.Story;
using ContentGen.Tables;

namespace Gorun.Native.Tests.Battle;

/// <summary>The shipped story and tutorial: the script, what it generates, and the faults its reader and rules catch.</summary>
[Trait("Group", "Content")]
public sealed class StoryContentTests
{
    private static string Resources => ShippedResources.Checkout;

    private static string ScriptText => File.ReadAllText(Path.Combine(Resources, "..", "..", "tools", "ContentGen", "Story", "Story.txt"));

    /// <summary>
    /// A name may hold a subfolder, as in "ScenarioBG/Town", so it is joined to the Sprite folder
    /// as a relative path.
    /// </summary>
    private static bool SpriteExists(string name) => File.Exists(Path.Combine(Resources, "Sprite", name + ".png"));

    private static bool SoundExists(string name) => File.Exists(Path.Combine(Resources, "Sound", "SoundManager", "Sounds", name + ".wav"));

    /// <summary>
    /// The tables are compared as whole text, so an edit to Story.txt or to the generator fails
    /// here until both JSON files are generated again, even if only spacing differs.
    /// </summary>
    [Fact]
    public void ShippedStory_KeepsEveryRule_AndTheCommittedTablesAreWhatItGenerates()
    {
        var episodes = StoryScript.Parse(ScriptText);

        Assert.Empty(StoryRules.Check(episodes, SpriteExists, SoundExists));
        Assert.Equal(StoryTables.BuildEpisodes(episodes), File.ReadAllText(Path.Combine(Resources, "Template", "ScenarioInfo.json")));
        Assert.Equal(StoryTables.BuildLines(episodes), File.ReadAllText(Path.Combine(Resources, "Template", "Scenario.json")));

        var opening = episodes[0];
        Assert.Contains(opening.Lines, l => l.Sayer == "선생님" && l.Message.Contains("보석", StringComparison.Ordinal));
        Assert.Contains(opening.Lines, l => l.Message.Contains("유저", StringComparison.Ordinal) || l.Sayer == "주인공");
    }

    [Theory]
    [InlineData("episode: A\ntitle: x\nmood: sad\n", 3, "unknown field 'mood'")]
    [InlineData("episode: A\ntitle: x\nsay: a | | b\nepisode: A\n", 4, "named twice")]
    [InlineData("# head\n\nsay: 주인공 | 1 | 안녕\n", 3, "outside an episode")]
    [InlineData("episode: A\ntrigger: During 4\n", 2, "Opening, Pre or After")]
    [InlineData("episode: A\ntrigger: Pre 4 big\n", 2, "LEVEL [boss]")]
    [InlineData("episode: A\nnext: two\n", 2, "not a whole number")]
    [InlineData("episode: A\nsay: 주인공 | 안녕\n", 2, "speaker | focus | message")]
    [InlineData("episode: A\njust words\n", 2, "field: value")]
    public void FaultyScript_FailsWithItsLineNumber(string script, int line, string fragment)
    {
        var e = Assert.Throws<StoryScriptException>(() => StoryScript.Parse(script));
        Assert.Equal(line, e.LineNumber);
        Assert.Contains(fragment, e.Message, StringComparison.Ordinal);
        Assert.StartsWith(string.Create(CultureInfo.InvariantCulture, $"story line {line}: "), e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Reader_CarriesTheSceneUntilChanged_AndASoundOnlyToTheNextLine()
    {
        // The script mixes both kinds of line ending on purpose. Town is set once and holds for
        // both lines, the empty "left:" clears Hero, and Bell belongs only to the first line.
        // "After 80 boss" reads as condition 2, level 80, boss true.
        var e = Assert.Single(StoryScript.Parse("episode: A\r\ntrigger: After 80 boss\nnext: 3\nbg: Town\nleft: Hero\nsound: Bell\nsay: 주인공 | 1 | 하나\nleft:\ncut: blank | 둘\n"));

        Assert.Equal((2, 80, true, 3), (e.Condition, e.Level, e.IsBoss, e.NextStage));
        Assert.Equal(("Town", "Hero", "Bell", "주인공", "1", "하나"), (e.Lines[0].Background, e.Lines[0].Left, e.Lines[0].Sound, e.Lines[0].Sayer, e.Lines[0].Focus, e.Lines[0].Message));
        Assert.Equal(("Town", "", "", "blank", "둘"), (e.Lines[1].Background, e.Lines[1].Left, e.Lines[1].Sound, e.Lines[1].CutScene, e.Lines[1].Message));
    }

    /// <summary>
    /// Each row holds a piece of MiniStory, its faulty replacement and a part of the expected
    /// message. The first text must match MiniStory exactly, line breaks included; otherwise
    /// nothing is replaced, no fault appears and the case fails. A change to MiniStory's wording
    /// therefore needs the same change here.
    /// </summary>
    public static TheoryData<string, string, string> BrokenStories => new()
    {
        { "say: 주인공 | 1 | 안녕", "say: 주인공 | 4 | 안녕", "focus '4'" },
        { "episode: JusticeAfter\ntitle: t\ntrigger: After 80 boss\nnext: 3", "episode: JusticeAfter\ntitle: t\ntrigger: After 80 boss\nnext: 4", "moves to stage 4" },
        { "episode: SuspectAfter\ntitle: t\ntrigger: After 120 boss\nnext: 4", "episode: SuspectAfter\ntitle: t\ntrigger: After 120 boss", "'SuspectAfter', moving to stage 4" },
        { "episode: OriginAfter", "episode: OriginEnd", "'OriginAfter'" },
        { "episode: AwakeningPre\ntitle: t\ntrigger: Pre 200 boss", "episode: AwakeningPre\ntitle: t\ntrigger: Pre 200", "boss 200 is called" },
        { "bg: Town", "bg: Nowhere", "no picture 'ScenarioBG/Nowhere'" },
        { "left: Hero", "left: Hero_2", "carry no '_'" },
        { "sound: Bell", "sound: Gong", "no sound clip 'Gong'" },
        { "episode: Opening\ntitle: t\ntrigger: Opening", "episode: Prologue\ntitle: t\ntrigger: Opening", "must be 'Opening'" },
        { "trigger: Pre 80 boss\nsay: a | | b\n", "trigger: Pre 80 boss\n", "'JusticePre' has no lines" },
    };

    [Theory]
    [MemberData(nameof(BrokenStories))]
    public void Rules_NameTheFault_AndItsLine(string sound, string broken, string fragment)
    {
        // The untouched story has to pass first, so that a fault found below can only come from
        // the replacement.
        Assert.Empty(StoryRules.Check(StoryScript.Parse(MiniStory()), Pictures, Clips));

        var faults = StoryRules.Check(StoryScript.Parse(MiniStory().Replace(sound, broken, StringComparison.Ordinal)), Pictures, Clips);

        Assert.Contains(faults, f => f.Contains(fragment, StringComparison.Ordinal));
        Assert.All(faults, f => Assert.Matches(@"^story line \d+: ", f));
    }

    [Fact]
    public void Rules_CountTheWholeStory_AtMost400Lines()
    {
        // MiniStory already has eleven lines, one in the opening and two for each of five stages.
        // Adding MaxRows more exceeds the limit only when lines are summed over the whole story,
        // since the long episode alone just reaches it.
        var story = new StringBuilder(MiniStory());
        story.Append("episode: Long\ntitle: t\ntrigger: After 3\n");
        for (var i = 0; i < StoryRules.MaxRows; i++)
        {
            story.Append("say: a | | b\n");
        }

        var fault = Assert.Single(StoryRules.Check(StoryScript.Parse(story.ToString()), Pictures, Clips));
        Assert.Contains("more than 400 lines", fault, StringComparison.Ordinal);
    }

    [Fact]
    public void TutorialTips_AreFourToSixShortPages()
    {
        Assert.InRange(TutorialTips.Pages.Count, 4, 6);
        Assert.All(TutorialTips.Pages, page =>
        {
            Assert.False(string.IsNullOrWhiteSpace(page));
            Assert.InRange(page.Split('\n').Length, 1, 3);
        });
    }

    /// <summary>
    /// Only the names MiniStory uses exist here. The rules put the folder before the script's name,
    /// so "bg: Town" is looked up as "ScenarioBG/Town".
    /// </summary>
    private static bool Pictures(string name) => name is "ScenarioBG/Town" or "Standing/Hero";

    private static bool Clips(string name) => name == "Bell";

    // The least story the game accepts: the opening and a call and a fall on each stage boss.
    private static string MiniStory()
    {
        var s = new StringBuilder("episode: Opening\ntitle: t\ntrigger: Opening\nbg: Town\nleft: Hero\nsound: Bell\nsay: 주인공 | 1 | 안녕\n");
        for (var stage = 1; stage <= 5; stage++)
        {
            var boss = stage * 40;
            // Chapter ends are named with a final "After", which is cut off to name the matching
            // call: for stage 2, "JusticeAfter" gives "Justice" and so "JusticePre", on boss 80,
            // and the fall moves on to stage 3.
            var name = StoryRules.ChapterEnds[stage - 1][..^"After".Length];
            s.Append(CultureInfo.InvariantCulture, $"episode: {name}Pre\ntitle: t\ntrigger: Pre {boss} boss\nsay: a | | b\n");
            s.Append(CultureInfo.InvariantCulture, $"episode: {name}After\ntitle: t\ntrigger: After {boss} boss\nnext: {stage + 1}\nsay: a | | b\n");
        }

        return s.ToString();
    }
}
