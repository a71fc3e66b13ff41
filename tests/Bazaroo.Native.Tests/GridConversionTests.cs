/*
 * Checks the arithmetic between grid cells and world points, and how a game setting is built or
 * read from a file. Each test makes its own BZGameSetting and needs no match or process-wide
 * state, so the class stays outside the serial collection.
 */
using System.Numerics;
using ZuLib.Native;

namespace Bazaroo.Native.Tests;

public sealed class GridConversionTests
{
    [Theory]
    [InlineData(0, 0, 0f, 0f)]
    [InlineData(3, 2, 30f, 20f)]
    [InlineData(-1, 4, -10f, 40f)]
    public void ACell_IsItsWorldPoint_TileWidthApart(int x, int y, float worldX, float worldY)
    {
        var setting = new BZGameSetting();

        Assert.Equal(new Vector3(worldX, worldY, 0f), setting.CoordToVector3(new Coord(x, y)));
    }

    /// <summary>
    /// The point is divided by the tile width of 10, then rounded: 5 gives 0.5 and goes to 1, where
    /// rounding halves to even would give 0. Likewise -15 gives -1.5 and goes to -2.
    /// </summary>
    [Theory]
    [InlineData(5f, 1)]
    [InlineData(-5f, -1)]
    [InlineData(4.9f, 0)]
    [InlineData(-4.9f, 0)]
    [InlineData(14.99f, 1)]
    [InlineData(15f, 2)]
    [InlineData(-15f, -2)]
    [InlineData(0f, 0)]
    public void AWorldPoint_GoesToTheNearestCell_HalvesAwayFromZero(float p, int cell)
    {
        var setting = new BZGameSetting();

        // The depth of 99 must have no effect on the cell.
        Assert.Equal(new Coord(cell, cell), setting.Vector3ToCoord(new Vector3(p, p, 99f)));
    }

    [Fact]
    public void TheWholeNumberPoint_RoundsEachComponentDown()
    {
        var setting = new BZGameSetting { TileWidth = 2.5f };

        // 3 × 2.5 = 7.5 becomes 7, and -1 × 2.5 = -2.5 becomes -3: rounding goes down, not towards
        // zero.
        Assert.Equal(new Vector3(7f, -3f, 0f), setting.CoordToVector3Int(new Coord(3, -1)));
    }

    [Fact]
    public void TheTestSetting_SwapsTheAxes_AndKeepsTheOtherDefaults()
    {
        // The first argument becomes the Y size and the second the X size.
        var setting = BZGameSetting.UnitTestModeSetting(3, 7);

        Assert.Equal((7, 3, true), (setting.mapSizeX, setting.mapSizeY, setting.IsUnitTestMode));
        Assert.Equal((10f, 2f, 8, 3), (setting.TileWidth, setting.ConnectDensity, setting.MaxDicePerLand, setting.DicePerLand));
        Assert.Equal(30, setting.LandAmount);
    }

    [Fact]
    public void ASettingFile_IsReadByFieldNames_AndAMissingOneIsRefusedByPath()
    {
        var path = Path.Combine(Path.GetTempPath(), "bz-setting-" + Guid.NewGuid().ToString("N") + ".json");
        // mapSizeY is left out on purpose, so the assertion sees its default of 5 survive.
        File.WriteAllText(path, """{ "mapSizeX": 6, "TileWidth": 4.5, "IsUnitTestMode": true }""");
        try
        {
            var setting = BZGameSetting.LoadGameSettingFromFile(path);

            Assert.Equal((6, 5, 4.5f, true), (setting.mapSizeX, setting.mapSizeY, setting.TileWidth, setting.IsUnitTestMode));
        }
        finally
        {
            File.Delete(path);
        }

        // Reuses the path just deleted, so this has to follow the finally block.
        var missing = Assert.Throws<FileNotFoundException>(() => BZGameSetting.LoadGameSettingFromFile(path));
        Assert.Equal("file not found! " + path, missing.Message);
    }
}
