using ArtGen;
using ArtGen.Areas;

// Draws every placeholder sprite and synthesises every sound into Assets/Resources.
//   dotnet run --project tools/ArtGen [-- --check] [--out DIR]
// --check writes nothing and exits 1 when a committed file differs from what would be generated.
bool check = args.Contains("--check");
string root = FindResourcesRoot(args);

var catalog = new ArtCatalog();
foreach (var area in AreaList.All)
{
    int before = catalog.Sprites.Count + catalog.Sheets.Count + catalog.Sounds.Count;
    area.Describe(catalog);
    int after = catalog.Sprites.Count + catalog.Sheets.Count + catalog.Sounds.Count;
    Console.WriteLine($"{area.Name}: {after - before} entries");
}

var writer = new ArtWriter(root, check);
writer.WriteAll(catalog);
Console.WriteLine($"{catalog.Sprites.Count} sprites, {catalog.Sheets.Count} sheets, {catalog.Sounds.Count} sounds under {root}");
if (check)
{
    foreach (string changed in writer.Changed)
    {
        Console.WriteLine("differs: " + changed);
    }

    return writer.Changed.Count == 0 ? 0 : 1;
}

Console.WriteLine($"{writer.Written} files written, the rest unchanged");
return 0;

static string FindResourcesRoot(string[] args)
{
    int i = Array.IndexOf(args, "--out");
    if (i >= 0 && i + 1 < args.Length)
    {
        return Path.GetFullPath(args[i + 1]);
    }

    // From the current folder or the tool's own, up to the repository root that holds Assets/Resources.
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
