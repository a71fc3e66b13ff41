/*
 * Checks that text resources load by the game's paths, with either slash, a leading slash or no
 * extension, and that nothing outside the root folder can be read. The constructor builds a small
 * tree with files inside and beside the root, and each test opens a loader on it.
 */
using Platform.Core.Resources;
using Platform.Core.Tests.Support;

namespace Platform.Core.Tests.Resources;

public sealed class FileTextResourcesTests : IDisposable
{
    private readonly TempFolder _dir = new();
    private readonly string _root;

    public FileTextResourcesTests()
    {
        _root = Path.Combine(_dir.Path, "Assets", "Resources");
        Directory.CreateDirectory(Path.Combine(_root, "Template"));
        File.WriteAllText(Path.Combine(_root, "Template", "Monsters.json"), "[{\"Name\":\"슬라임\"}]");
        File.WriteAllText(Path.Combine(_root, "Template", "Drops.csv"), "id,rate");
        // These two files exist outside the root, so a false answer for them means a refusal and
        // not just a missing file.
        File.WriteAllText(Path.Combine(_dir.Path, "Assets", "secret.json"), "outside");
        // The name starts with the root folder's own name, so a prefix comparison that ignores the
        // separator would let this sibling through.
        File.WriteAllText(Path.Combine(_dir.Path, "Assets", "ResourcesEvil.json"), "sibling");
    }

    [Theory]
    [InlineData(@"Template\Monsters", "[{\"Name\":\"슬라임\"}]")]
    [InlineData("Template/Monsters", "[{\"Name\":\"슬라임\"}]")]
    [InlineData(@"\Template\Monsters", "[{\"Name\":\"슬라임\"}]")]
    [InlineData(@"Template\Monsters.json", "[{\"Name\":\"슬라임\"}]")]
    [InlineData(@"Template\Drops", "id,rate")]
    public void Loads_ByTheGamesPaths(string path, string expected)
    {
        Assert.True(Resources().TryLoad(path, out var text));
        Assert.Equal(expected, text);
    }

    /// <summary>
    /// Besides escapes and a missing file, this covers paths that name no file: an empty one, a
    /// lone separator and a folder. The text must then be empty, not null.
    /// </summary>
    [Theory]
    [InlineData(@"..\secret")]
    [InlineData("../secret")]
    [InlineData(@"Template\..\..\secret")]
    [InlineData(@"..\ResourcesEvil")]
    [InlineData(@"Template\Missing")]
    [InlineData("")]
    [InlineData(@"\")]
    [InlineData("Template")]
    public void Refuses_PathsOutsideTheFolder_AndAnswersFalseForMissingOnes(string path)
    {
        Assert.False(Resources().TryLoad(path, out var text));
        Assert.Equal(string.Empty, text);
    }

    [Fact]
    public void RootGivenWithATrailingSeparator_StillLoads()
    {
        var resources = new FileTextResources(_root + Path.DirectorySeparatorChar);

        Assert.True(resources.TryLoad(@"Template\Drops", out _));
    }

    public void Dispose() => _dir.Dispose();

    private FileTextResources Resources() => new(_root);
}
