using System.Globalization;

namespace ContentGen.Story;

/// <summary>One episode of the story script: its trigger and its lines in order.</summary>
public sealed record StoryEpisode(int Id, string Name, int LineNumber)
{
    public string Title { get; set; } = "";

    /// <summary>0 opening, 1 when the monster appears, 2 when it falls.</summary>
    public int Condition { get; set; }

    public int Level { get; set; }

    public bool IsBoss { get; set; }

    /// <summary>The stage the player moves to the first time the episode ends; 0 for none.</summary>
    public int NextStage { get; set; }

    public List<StoryLine> Lines { get; } = [];
}

/// <summary>One dialogue or cut-scene line, with the scene as it stands at that line.</summary>
public sealed record StoryLine(
    int LineNumber,
    string Background,
    string CutScene,
    string Left,
    string Mid,
    string Right,
    string Focus,
    string Sayer,
    string Message,
    string Sound);

/// <summary>A fault in the story script, with the line it was found on.</summary>
public sealed class StoryScriptException(int lineNumber, string message)
    : Exception(string.Create(CultureInfo.InvariantCulture, $"story line {lineNumber}: {message}"))
{
    public int LineNumber { get; } = lineNumber;
}

/// <summary>
/// Reads the story script: "field: value" lines. "episode:" opens an episode; "title:", "trigger:" and
/// "next:" describe it; "bg:", "left:", "mid:", "right:" set the scene until changed (an empty value clears);
/// "sound:" plays with the next line only; "say: speaker | focus | message" and "cut: picture | text" are the
/// lines. "#" starts a comment line.
/// </summary>
public static class StoryScript
{
    private static readonly string[] Conditions = ["Opening", "Pre", "After"];

    public static List<StoryEpisode> Parse(string text)
    {
        var episodes = new List<StoryEpisode>();
        var names = new HashSet<string>(StringComparer.Ordinal);
        StoryEpisode? episode = null;
        string bg = "", left = "", mid = "", right = "", sound = "";
        var number = 0;
        foreach (var raw in text.Split('\n'))
        {
            number++;
            var line = raw.TrimEnd('\r').Trim();
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }

            var colon = line.IndexOf(':', StringComparison.Ordinal);
            if (colon <= 0)
            {
                throw new StoryScriptException(number, "expected 'field: value', got '" + line + "'");
            }

            var field = line[..colon].Trim();
            var value = line[(colon + 1)..].Trim();
            if (field == "episode")
            {
                if (value.Length == 0 || value.Any(char.IsWhiteSpace))
                {
                    throw new StoryScriptException(number, "an episode needs a one-word name");
                }

                if (!names.Add(value))
                {
                    throw new StoryScriptException(number, "episode '" + value + "' is named twice");
                }

                episode = new StoryEpisode(episodes.Count + 1, value, number);
                episodes.Add(episode);
                bg = left = mid = right = sound = "";
                continue;
            }

            if (episode is null)
            {
                throw new StoryScriptException(number, "'" + field + "' stands outside an episode");
            }

            switch (field)
            {
                case "title": episode.Title = value; break;
                case "trigger": ReadTrigger(episode, value, number); break;
                case "next": episode.NextStage = ReadInt(value, number); break;
                case "bg": bg = value; break;
                case "left": left = value; break;
                case "mid": mid = value; break;
                case "right": right = value; break;
                case "sound": sound = value; break;
                case "say":
                    var parts = Split(value, 3, number, "say: speaker | focus | message");
                    episode.Lines.Add(new StoryLine(number, bg, "", left, mid, right, parts[1], parts[0], parts[2], sound));
                    sound = "";
                    break;
                case "cut":
                    var cut = Split(value, 2, number, "cut: picture | text");
                    episode.Lines.Add(new StoryLine(number, bg, cut[0], left, mid, right, "", "", cut[1], sound));
                    sound = "";
                    break;
                default:
                    throw new StoryScriptException(number, "unknown field '" + field + "'");
            }
        }

        return episodes;
    }

    private static void ReadTrigger(StoryEpisode episode, string value, int number)
    {
        // "Opening", or "Pre 40 boss" / "After 12": the condition, the monster level, and whether it is the boss.
        var words = value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var condition = words.Length == 0 ? -1 : Array.IndexOf(Conditions, words[0]);
        if (condition < 0)
        {
            throw new StoryScriptException(number, "trigger must start with Opening, Pre or After");
        }

        episode.Condition = condition;
        if (condition == 0)
        {
            if (words.Length != 1)
            {
                throw new StoryScriptException(number, "the Opening trigger takes no level");
            }

            return;
        }

        if (words.Length is < 2 or > 3 || (words.Length == 3 && words[2] != "boss"))
        {
            throw new StoryScriptException(number, "expected 'trigger: " + words[0] + " LEVEL [boss]'");
        }

        episode.Level = ReadInt(words[1], number);
        episode.IsBoss = words.Length == 3;
    }

    private static int ReadInt(string value, int number) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n)
            ? n
            : throw new StoryScriptException(number, "'" + value + "' is not a whole number");

    private static string[] Split(string value, int count, int number, string form)
    {
        var parts = value.Split('|', count);
        if (parts.Length != count)
        {
            throw new StoryScriptException(number, "expected '" + form + "'");
        }

        return parts.Select(p => p.Trim()).ToArray();
    }
}
