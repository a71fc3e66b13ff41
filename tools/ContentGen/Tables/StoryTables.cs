using ContentGen.Story;
using Newtonsoft.Json.Linq;

namespace ContentGen.Tables;

/// <summary>
/// The story's two tables, written from the story script: one row per episode (its trigger and title) and one
/// row per line, in script order. The game flow reacts to the episodes by their names.
/// </summary>
public static class StoryTables
{
    public const string ScriptResource = "ContentGen.Story.Story.txt";

    public static readonly ITableSource Episodes = new Source("Template/ScenarioInfo.json", () => BuildEpisodes(LoadScript()));
    public static readonly ITableSource Lines = new Source("Template/Scenario.json", () => BuildLines(LoadScript()));

    /// <summary>The script shipped inside the generator.</summary>
    public static string ReadScriptText()
    {
        using var stream = typeof(StoryTables).Assembly.GetManifestResourceStream(ScriptResource)
            ?? throw new InvalidOperationException("the story script is not embedded");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public static string BuildEpisodes(IReadOnlyList<StoryEpisode> episodes)
    {
        var table = new JObject();
        foreach (var e in episodes)
        {
            table[Key(e.Id)] = new JObject
            {
                ["ID"] = e.Id,
                ["Name"] = e.Name,
                ["Title"] = e.Title,
                ["Condition"] = e.Condition,
                ["Level"] = e.Level,
                ["IsBoss"] = e.IsBoss,
                ["IsStageChanger"] = e.NextStage > 0,
                ["NextStage"] = e.NextStage,
            };
        }

        return TableJson.Write(table);
    }

    public static string BuildLines(IReadOnlyList<StoryEpisode> episodes)
    {
        var table = new JObject();
        var id = 0;
        foreach (var e in episodes)
        {
            foreach (var line in e.Lines)
            {
                id++;
                table[Key(id)] = new JObject
                {
                    ["ID"] = id,
                    ["ScenarioName"] = e.Name,
                    ["BG"] = line.Background,
                    ["CutScene"] = line.CutScene,
                    ["CharaLeft"] = line.Left,
                    ["CharaMid"] = line.Mid,
                    ["CharaRight"] = line.Right,
                    ["UpChara"] = line.Focus,
                    ["Sayer"] = line.Sayer,
                    ["Message"] = line.Message,
                    ["EffectSound"] = line.Sound,
                };
            }
        }

        return TableJson.Write(table);
    }

    private static List<StoryEpisode> LoadScript() => StoryScript.Parse(ReadScriptText());

    private static string Key(int id) => id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private sealed class Source(string resourcePath, Func<string> build) : ITableSource
    {
        public string ResourcePath => resourcePath;

        public string Build() => build();
    }
}
