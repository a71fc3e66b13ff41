/*
 * Checks GameSetting's defaults, its unit test mode and its loading from a JSON file, first with
 * the file present and then with it deleted.
 */
namespace Vexilo.Native.Tests;

public class GameSettingTests
{
    [Fact]
    public void Defaults_AndASettingsFile_AndAMissingOne()
    {
        var defaults = new GameSetting();
        Assert.Equal((false, 1f), (defaults.IsUnitTestMode, defaults.FlagCollideDistance));
        Assert.Equal([1, 2], defaults.defaultFlags);
        Assert.True(GameSetting.UnitTestModeSetting().IsUnitTestMode);

        var folder = Directory.CreateTempSubdirectory("vexilo-setting").FullName;
        var file = Path.Combine(folder, "setting.json");
        File.WriteAllText(file, """{ "FlagCollideDistance": 1.5, "defaultFlags": [3] }""");
        var loaded = GameSetting.LoadGameSettingFromFile(file);
        Assert.Equal(1.5f, loaded.FlagCollideDistance);
        // The list from the file replaces the default 1 and 2 instead of being added to them.
        Assert.Equal([3], loaded.defaultFlags);

        File.Delete(file);
        var missing = Assert.Throws<FileNotFoundException>(() => GameSetting.LoadGameSettingFromFile(file));
        Assert.Equal("file not found! " + file, missing.Message);
        // This call removes only an empty folder, which the earlier deletion of the file ensures.
        Directory.Delete(folder);
    }
}
