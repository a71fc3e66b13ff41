/*
 * Builds two JSON tables from one list of chapters: the episodes, and the lines spoken in them.
 * Both builders form an episode's name from the chapter's name plus Pre or After, and that name
 * ties the lines to their episode, so a suffix changed in one must change in the other. IDs count
 * from 1 in the order the rows are built and double as the keys.
 */
using Newtonsoft.Json.Linq;

namespace ContentGen.Tables;

/// <summary>
/// The story: the opening, and for each stage an episode when its boss is called and one when it falls; the
/// falling one moves the player to the next chapter. The flow reacts to the episodes by these names.
/// </summary>
public static class StoryTables
{
    /// <summary>
    /// The method is handed over, not called: static fields initialise in textual order, so
    /// Chapters is still null here and is first read when Build runs.
    /// </summary>
    public static readonly ITableSource Episodes = new Source("Template/ScenarioInfo.json", BuildEpisodes);
    public static readonly ITableSource Lines = new Source("Template/Scenario.json", BuildLines);

    /// <summary>
    /// Position gives the stage number. The boss names repeat the list in MonstersTable, so change
    /// both together.
    /// </summary>
    private static readonly (string Name, string Title, string Boss)[] Chapters =
    [
        ("Addict", "1화 중독", "중독의 군주"),
        ("Justice", "2화 정의", "거짓 정의의 기사"),
        ("Suspect", "3화 의혹", "의혹의 마녀"),
        ("Origin", "4화 근원", "근원의 용"),
        ("Awakening", "5화 각성", "각성한 마왕"),
        ("Invasion", "6화 침략", "침략자의 왕"),
    ];

    private static string BuildEpisodes()
    {
        var table = new JObject();
        var id = 1;
        table["1"] = Episode(id++, "Opening", "프롤로그", 0, 0, false, 0);
        for (var stage = 1; stage <= Chapters.Length; stage++)
        {
            var (name, title, _) = Chapters[stage - 1];
            // The last level of the stage, where MonstersTable puts the stage boss: 40 for stage
            // 1, 240 for stage 6.
            var bossLevel = stage * MonstersTable.LevelsPerStage;
            // The index is evaluated before the right-hand side, so key and ID agree although id++
            // follows: stage 1 fills 2 and 3, stage 6 fills 12 and 13.
            table[Key(id)] = Episode(id++, name + "Pre", title + " - 대결", 1, bossLevel, false, 0);

            // The last chapter has no stage after it.
            var next = stage < Chapters.Length ? stage + 1 : 0;
            table[Key(id)] = Episode(id++, name + "After", title + " - 결말", 2, bossLevel, next > 0, next);
        }

        return TableJson.Write(table);
    }

    private static string BuildLines()
    {
        // List order becomes the ID. Up is "1" when the left character speaks and "2" when the
        // right one does.
        var lines = new List<(string Episode, string Bg, string Left, string Right, string Up, string Sayer, string Message)>
        {
            ("Opening", "", "", "", "", "", "blank"),
            ("Opening", "Town", "Hero", "Teacher", "2", "선생님", "유저, 드디어 수련을 마쳤구나."),
            ("Opening", "Town", "Hero", "Teacher", "1", "주인공", "네, 선생님. 이제 마을을 지키러 가겠습니다."),
            ("Opening", "Town", "Hero", "Teacher", "2", "선생님", "몬스터는 끝없이 몰려온다. 한 번 두드릴 때마다 더 강해지거라."),
        };

        foreach (var (name, _, boss) in Chapters)
        {
            lines.Add((name + "Pre", "Battle", "Hero", "Boss", "2", boss, "여기까지 온 것을 후회하게 해주마!"));
            lines.Add((name + "Pre", "Battle", "Hero", "Boss", "1", "주인공", "60초면 충분하다."));
            lines.Add((name + "After", "Battle", "Hero", "Boss", "2", boss, "이럴 수가... 내가 지다니."));
            lines.Add((name + "After", "Town", "Hero", "Teacher", "2", "선생님", "잘했다, 유저. 하지만 더 강한 적이 기다리고 있다."));
            lines.Add((name + "After", "Town", "Hero", "Teacher", "1", "주인공", "다음 장으로 가겠습니다."));
        }

        var table = new JObject();
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            // The message "blank" is a marker, never shown: it sets CutScene and is replaced below
            // by one fixed sentence, which a second such line would share.
            var isCut = line.Message == "blank";
            table[Key(i + 1)] = new JObject
            {
                ["ID"] = i + 1,
                ["ScenarioName"] = line.Episode,
                ["BG"] = line.Bg,
                ["CutScene"] = isCut ? "blank" : "",
                ["CharaLeft"] = line.Left,
                ["CharaMid"] = "",
                ["CharaRight"] = line.Right,
                ["UpChara"] = line.Up,
                ["Sayer"] = line.Sayer,
                ["Message"] = isCut ? "어느 작은 마을, 오랜 수련의 끝." : line.Message,
                ["EffectSound"] = "",
            };
        }

        return TableJson.Write(table);
    }

    /// <summary>
    /// IsBoss follows from the level, so the opening, at level 0, is the one episode without it.
    /// </summary>
    private static JObject Episode(int id, string name, string title, int condition, int level, bool isStageChanger, int nextStage) => new()
    {
        ["ID"] = id,
        ["Name"] = name,
        ["Title"] = title,
        ["Condition"] = condition,
        ["Level"] = level,
        ["IsBoss"] = level > 0,
        ["IsStageChanger"] = isStageChanger,
        ["NextStage"] = nextStage,
    };

    private static string Key(int id) => id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private sealed class Source(string resourcePath, Func<string> build) : ITableSource
    {
        public string ResourcePath => resourcePath;

        public string Build() => build();
    }
}
