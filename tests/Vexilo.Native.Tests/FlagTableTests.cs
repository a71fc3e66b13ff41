/*
 * Checks the shipped flag table against the validator and against the design list, and the
 * validator against a table made to be wrong. ShippedTable reads the copy of the table beside the
 * test binaries, while sprites are looked up in the repository, which RepositoryRoot finds by
 * walking upward. The validator takes the flags, the starting IDs and a function that says whether
 * a sprite path exists, so the flawed table needs no image files.
 */
using FlagDesign;
using Platform.Core.Resources;
using Vexilo.EngineSide;

namespace Vexilo.Native.Tests;

[Collection(ProcessStateCollection.Name)]
public class FlagTableTests
{
    private static readonly string Resources = Path.Combine(AppContext.BaseDirectory, "Assets", "Resources");

    [Fact]
    public void TheShippedTable_PassesTheValidator_WithEverySpriteInPlace()
    {
        var flags = ShippedTable().GetTemplates();
        var sprites = Path.Combine(RepositoryRoot(), "Assets", "Resources", "Sprite");
        // Sprite paths in the table carry no extension, so the check adds .png before it looks for
        // the file.
        var problems = FlagTableValidator.Problems(flags, [1, 2], path => File.Exists(Path.Combine(sprites, path + ".png")));
        Assert.Empty(problems);
        // The IDs must run from 1 to 50 in table order without a gap, and the first two flags,
        // which the player starts with, must have no sources.
        Assert.Equal(Enumerable.Range(1, 50), flags.Select(f => f.ID));
        Assert.All(flags.Take(2), f => Assert.True(string.IsNullOrEmpty(f.Resource1) && string.IsNullOrEmpty(f.Resource2)));
    }

    [Fact]
    public void TheShippedTable_IsTheDesignList_AndEachMadeFlagLooksLikeBothOfItsSources()
    {
        var table = ShippedTable().GetTemplates();
        // Both sequences are compared in order, so a design moved to another place fails here even
        // when its fields are unchanged.
        Assert.Equal(FlagDesigns.All.Select(d => (d.Id, d.Name, d.EngName, d.EngQuote, d.SpritePath)), table.Select(f => (f.ID, f.Name!, f.EngName!, f.EngQuto!, f.SpritePath!)));
        // Two designs with an equal Look.Key would shrink the distinct count, so this keeps the
        // looks apart.
        Assert.Equal(FlagDesigns.All.Count, FlagDesigns.All.Select(d => d.Look.Key).Distinct().Count());
        var byId = FlagDesigns.All.ToDictionary(d => d.Id);
        // Source 0 means no source and maps to the empty name that the table holds for it.
        string SourceName(int id) => id == 0 ? string.Empty : byId[id].Name;
        Assert.Equal(FlagDesigns.All.Select(d => (SourceName(d.Source1), SourceName(d.Source2))), table.Select(f => (f.Resource1!, f.Resource2!)));
        // Starting flags are left out because their sources would not be found in byId. For the
        // others, one feature shared with each source is enough.
        foreach (var design in FlagDesigns.All.Where(d => !d.IsStartingFlag))
        {
            var features = design.Look.Features();
            foreach (var source in new[] { byId[design.Source1], byId[design.Source2] })
            {
                Assert.True(source.Look.Features().Intersect(features).Any(), $"{design.Name} shows nothing of {source.Name}");
            }
        }
    }

    [Fact]
    public void TheValidator_NamesEveryKindOfProblem()
    {
        // The sprite path is built from the name, so the function passed to the validator below
        // can fail B alone by refusing S/B.
        FlagData F(int id, string name, string r1 = "", string r2 = "") => new() { ID = id, Name = name, SpritePath = "S/" + name, Resource1 = r1, Resource2 = r2 };
        // One flag may break several rules: D reuses ID 3 and repeats C's recipe with the sources
        // swapped, and the second A has a used name, an ID above 99 and an unknown source. Lone
        // names itself as both sources, so it can never be reached from A and B.
        var flags = new[]
        {
            F(1, "A"), F(2, "B"), F(3, "C", "A", "B"), F(3, "D", "B", "A"), F(120, "A", "A", "Ghost"), F(6, "E", "A"), F(7, "Lone", "Lone", "Lone"),
        };

        var problems = FlagTableValidator.Problems(flags, [1, 2], path => path != "S/B");

        string[] expected =
            [
                "flag 120: the name \"A\" is empty or used twice",
                "flag \"D\": the ID 3 is outside 1-99 or used twice",
                "flag \"A\": the ID 120 is outside 1-99 or used twice",
                "flag \"B\": no sprite at \"S/B\"",
                "flag \"D\": \"A\" and \"B\" already make \"C\"",
                "flag \"A\": the source \"Ghost\" is not a flag of the table",
                "flag \"E\": a recipe needs two sources",
                "flag \"E\" cannot be made from the starting flags",
                "flag \"Lone\" cannot be made from the starting flags",
            ];
        // Both lists are sorted, which leaves the order of reports free but still catches a
        // missing, extra or repeated message.
        Assert.Equal(expected.Order(StringComparer.Ordinal), problems.Order(StringComparer.Ordinal));
    }

    private static GenericTemplateDic<FlagData> ShippedTable() => new(VXTemplateDic.FlagsPath, new FileTextResources(Resources));

    private static string RepositoryRoot()
    {
        // Parent is null above the drive root, which ends the loop and leads to the exception when
        // no folder on the way holds the solution file.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Gorun.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException("the tests run inside the repository");
    }
}
