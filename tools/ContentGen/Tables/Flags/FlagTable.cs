using FlagDesign;
using Newtonsoft.Json.Linq;

namespace ContentGen.Tables.Flags;

/// <summary>
/// The flag game's table: one entry per flag keyed by its name, in design order, with the names of its two
/// sources (empty for a starting flag) and the sprite the art generator draws for it.
/// </summary>
public sealed class FlagTable : ITableSource
{
    public string ResourcePath => "Template/Flags.json";

    public string Build()
    {
        var byId = FlagDesigns.All.ToDictionary(d => d.Id);
        var table = new JObject();
        foreach (var design in FlagDesigns.All)
        {
            table.Add(design.Name, new JObject
            {
                ["Name"] = design.Name,
                ["SpritePath"] = design.SpritePath,
                ["Resource1"] = design.Source1 == 0 ? string.Empty : byId[design.Source1].Name,
                ["Resource2"] = design.Source2 == 0 ? string.Empty : byId[design.Source2].Name,
                ["EngName"] = design.EngName,
                ["EngQuto"] = design.EngQuote,
                ["ID"] = design.Id,
            });
        }

        return TableJson.Write(table);
    }
}
