/*
 * Checks that a free text becomes a single usable folder name and that files are listed through
 * nested folders. xUnit builds a new instance of the class for each test case, so each case works
 * in its own TempFolder, released by Dispose.
 */
using ZuLib.IO;
using ZuLib.Native.Tests.Support;

namespace ZuLib.Native.Tests.IO;

public sealed class FolderHelperTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("a:b", "a b")]
    [InlineData("a\\b*c?d\"e<f>g|h", "a b c d e f g h")]
    [InlineData("../../etc", ".. .. etc")]
    [InlineData("..", "__")]
    [InlineData(".", "_")]
    [InlineData(". .", "_ _")]
    [InlineData("a\0b", "a b")]
    [InlineData("save.2", "save.2")]
    [InlineData("...hidden", "...hidden")]
    [InlineData("세이브", "세이브")]
    public void Fix_MakesOneNameInsideItsFolder(string name, string expected)
    {
        // Forbidden characters turn into spaces one for one. Dots become underscores when the name
        // holds nothing but dots and spaces, so ". ." gives "_ _" while "../../etc" keeps its dots
        // and gives ".. .. etc".
        Assert.Equal(expected, FolderNameFixer.Fix(name));
    }

    [Theory]
    [InlineData("..")]
    [InlineData("../x")]
    [InlineData("a/../../x")]
    [InlineData("..\\x")]
    [InlineData(". .")]
    public void Fix_NeverLetsAJoinedPathLeaveTheFolder(string name)
    {
        var joined = Path.GetFullPath(Path.Combine(_folder.Path, FolderNameFixer.Fix(name)));

        // GetFullPath resolves any ".." segment still present, which would change the parent.
        // GetDirectoryName returns no trailing separator, so TempFolder.Path must be a full path
        // in that same form.
        Assert.Equal(_folder.Path, Path.GetDirectoryName(joined));
    }

    [Fact]
    public void Fix_CutsLongNamesTo100Characters()
    {
        Assert.Equal(new string('x', 100), FolderNameFixer.Fix(new string('x', 150)));
        Assert.Equal(new string('y', 100), FolderNameFixer.Fix(new string('y', 100)));

        // A cut that would split a surrogate pair keeps the pair out instead.
        var emoji = new string('z', 99) + "😀" + "tail";
        // The pair fills indexes 99 and 100, so a cut at 100 would leave half of it; the result is
        // 99 characters.
        Assert.Equal(new string('z', 99), FolderNameFixer.Fix(emoji));
    }

    [Fact]
    public void GetAllFileNames_ListsBreadthFirst_AndLazily()
    {
        // One file at each depth, so the expected order is simply the order of depth.
        File.WriteAllText(Path.Combine(_folder.Path, "top.txt"), "1");
        Directory.CreateDirectory(Path.Combine(_folder.Path, "a", "deep"));
        File.WriteAllText(Path.Combine(_folder.Path, "a", "mid.txt"), "2");
        File.WriteAllText(Path.Combine(_folder.Path, "a", "deep", "low.txt"), "3");

        var names = FolderHelper.GetAllFileNames(_folder.Path).Select(p => Path.GetRelativePath(_folder.Path, p)).ToList();

        Assert.Equal(["top.txt", Path.Combine("a", "mid.txt"), Path.Combine("a", "deep", "low.txt")], names);

        var lazy = FolderHelper.GetAllFileNames(Path.Combine(_folder.Path, "missing"));
        // Assert.Empty enumerates the sequence, so an exception delayed until iteration would
        // surface here as well.
        Assert.Empty(lazy);
    }
}
