using ContentGen;

// Writes every authored table under Assets/Resources from its formulas.
//   dotnet run --project tools/ContentGen [-- --check] [--out DIR]
// --check writes nothing and exits 1 when a committed table differs from what would be generated.
bool check = args.Contains("--check");
string root = FindResourcesRoot(args);
var changed = new List<string>();
int written = 0;

// Every table is built before any is written, so a faulty source leaves the committed tables as they were.
var built = new List<(ITableSource Table, string Text)>();
try
{
    foreach (var table in TableList.All)
    {
        built.Add((table, table.Build()));
    }
}
catch (ContentGen.Story.StoryScriptException e)
{
    Console.Error.WriteLine(e.Message);
    Console.Error.WriteLine("nothing written");
    return 2;
}

foreach (var (table, text) in built)
{
    string path = Path.Combine(root, table.ResourcePath.Replace('/', Path.DirectorySeparatorChar));
    bool same = File.Exists(path) && File.ReadAllText(path) == text;
    if (same)
    {
        continue;
    }

    changed.Add(table.ResourcePath);
    if (!check)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        written++;
    }
}

if (check)
{
    foreach (string name in changed)
    {
        Console.WriteLine("differs: " + name);
    }

    Console.WriteLine($"{TableList.All.Length} tables checked, {changed.Count} stale");
    return changed.Count == 0 ? 0 : 1;
}

Console.WriteLine($"{TableList.All.Length} tables, {written} written, the rest unchanged");
return 0;

static string FindResourcesRoot(string[] args)
{
    int i = Array.IndexOf(args, "--out");
    if (i >= 0 && i + 1 < args.Length)
    {
        return Path.GetFullPath(args[i + 1]);
    }

    foreach (string start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
    {
        for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Gorun.slnx")))
            {
                return Path.Combine(dir.FullName, "Assets", "Resources");
            }
        }
    }

    throw new DirectoryNotFoundException("run inside the repository or pass --out DIR");
}
