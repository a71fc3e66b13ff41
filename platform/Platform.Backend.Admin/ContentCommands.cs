/*
 * Builds the "notice" and "chart" branches of the operators' command line and turns chart rows
 * from JSON into plain text cells. The actions run through AdminCli.WithStore, which prints the
 * message of a FormatException or an I/O failure and answers 1, so bad input is reported here by
 * throwing. For a chart, the text is fetched, parsed in full by ParseRows and only then published.
 */
using System.CommandLine;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Platform.Backend.Admin;

/// <summary>Notices and charts.</summary>
internal static class ContentCommands
{
    public static Command Notice(AdminCli cli)
    {
        var title = new Option<string>("--title") { Required = true };
        var content = new Option<string>("--content") { Required = true };
        // An omitted link becomes an empty string, so CreateNotice gets no null from it.
        var link = new Option<string>("--link") { DefaultValueFactory = _ => string.Empty, Description = "the page the notice button opens" };
        var create = new Command("create", "publish a notice (the newest is shown at the title)") { title, content, link };
        create.SetAction(cli.WithStore((admin, parsed) =>
            cli.Output.WriteLine($"notice {admin.CreateNotice(parsed.GetValue(title)!, parsed.GetValue(content)!, parsed.GetValue(link)!)} published")));
        return new Command("notice", "notices") { create };
    }

    public static Command Chart(AdminCli cli)
    {
        var id = new Option<string>("--id") { Required = true, Description = "the chart ID (digits)" };
        var name = new Option<string>("--name") { Required = true };
        var explain = new Option<string?>("--explain") { Description = "what the chart is for (default: kept)" };
        // Neither --file nor --json is marked required, because either one is enough. Giving
        // neither is found only in the action, so it exits with 1 and not with the 2 of a parse
        // error.
        var file = new Option<FileInfo?>("--file") { Description = "a JSON file: an array of rows, each an object of text values" };
        var json = new Option<string?>("--json") { Description = "the rows as JSON text, e.g. [{\"MonsterGold\":\"1.5\"}]" };
        var set = new Command("set", "publish a chart: a new ID joins the end of the chart list, a known one is replaced in place")
        {
            id, name, explain, file, json,
        };
        set.SetAction(cli.WithStore((admin, parsed) =>
        {
            // The JSON text wins when both are given, and the file is then not read.
            var text = parsed.GetValue(json)
                ?? (parsed.GetValue(file) is { } path ? File.ReadAllText(path.FullName) : throw new FormatException("give the rows with --file or --json"));
            // ParseRows runs before PublishChart is entered, so a malformed row stops the command
            // with the chart list untouched. An omitted explanation is passed as null.
            admin.PublishChart(parsed.GetValue(id)!, parsed.GetValue(name)!, parsed.GetValue(explain), ParseRows(text));
            cli.Output.WriteLine($"chart {parsed.GetValue(id)} published");
        }));

        var list = new Command("list", "list the charts in list order with their rows");
        list.SetAction(cli.WithStore((admin, _) =>
        {
            foreach (var line in admin.DescribeCharts())
            {
                cli.Output.WriteLine(line);
            }
        }));
        return new Command("chart", "charts") { set, list };
    }

    /// <summary>
    /// Gives one dictionary per array item, in the order written; an empty array gives an empty
    /// list. The first bad item throws, so a partial list is never returned.
    /// </summary>
    internal static IReadOnlyList<IReadOnlyDictionary<string, string>> ParseRows(string text)
    {
        JToken parsed;
        // Decimal parsing keeps digits that a double would round: 0.1234567890123456789 stays as
        // typed.
        try
        {
            // Texts that look like dates stay as typed (the default reader would reformat them).
            using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None, FloatParseHandling = FloatParseHandling.Decimal };
            parsed = JToken.ReadFrom(reader);
        }
        catch (JsonException e)
        {
            // WithStore does not catch JsonException, so it is rethrown as a FormatException to
            // become a printed message. Empty text ends here too.
            throw new FormatException("the chart rows are not JSON: " + e.Message);
        }

        if (parsed is not JArray array)
        {
            throw new FormatException("the chart rows must be a JSON array of objects");
        }

        var rows = new List<IReadOnlyDictionary<string, string>>();
        foreach (var item in array)
        {
            if (item is not JObject row)
            {
                throw new FormatException("every chart row must be a JSON object");
            }

            // Column names are case-sensitive, so "Gold" and "gold" are two cells. If a name is
            // repeated in one object, the last value stands.
            var cells = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var property in row.Properties())
            {
                // The invariant culture writes 1.5 as "1.5" even where the decimal sign is a
                // comma, and true becomes "True". A null, a nested object or an array is refused,
                // as a cell holds a single text.
                cells[property.Name] = property.Value.Type switch
                {
                    JTokenType.String or JTokenType.Integer or JTokenType.Float or JTokenType.Boolean => Convert.ToString(((JValue)property.Value).Value, System.Globalization.CultureInfo.InvariantCulture)!,
                    _ => throw new FormatException($"chart cell '{property.Name}' must be a text, number or boolean"),
                };
            }

            rows.Add(cells);
        }

        return rows;
    }
}
