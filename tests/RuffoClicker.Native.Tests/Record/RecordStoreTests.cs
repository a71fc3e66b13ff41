/*
 * Tests how the player record is kept on disk: saved and loaded whole, set aside when damaged,
 * refused under an unsuitable name, and deleted on request. Saving is triggered by the studio's
 * save event and loading by Started, so a file has to be in place before Started runs. The round
 * trip uses two models over one folder, one after the other, so that nothing can pass between them
 * in memory.
 */
using RuffoClicker.script;

namespace RuffoClicker.Native.Tests.Record;

[Collection(SharedStateCollection.Name)]
public sealed class RecordStoreTests
{
    [Fact]
    public void ThePlayerRecord_ComesBackAsSaved_DatesAndTheirKindsIncluded()
    {
        var folder = Directory.CreateTempSubdirectory("ruffo-round-trip").FullName;
        try
        {
            // Carries milliseconds and a local kind, both of which a coarser date format would
            // lose.
            var localLogin = new DateTime(2026, 12, 20, 8, 15, 30, 125, DateTimeKind.Local);
            using (var first = new TapModel(storeFolder: folder).Started())
            {
                first.Amounts.TotalRuffo = 123456.75;
                first.Record.Pearl = 12.5;
                first.Record.totalTouch = 77;
                first.Record.totalPlayedSeconds = 3600.25;
                first.Record.autoRuffoPerSecond = 3;
                first.Record.ruffoPerTouch = 4;
                first.Record.LegacyPoint = 9;
                first.Record.lastLoginTime = localLogin;
                first.Record.LoginDays = 6;
                first.Record.GameStartTime_historical = new DateTime(2025, 1, 2, 3, 4, 5, DateTimeKind.Utc);
                first.Record.isBlockAD = true;
                first.Record.MarkFocusLost();
                first.Studio.Raise_SaveGameToSlot(0);
            }

            using var second = new TapModel(storeFolder: folder).Started();
            var r = second.Record;
            Assert.Equal((12.5, 77d, 3600.25, 3d, 4d, 9, 6, true),
                (r.Pearl, r.totalTouch, r.totalPlayedSeconds, r.autoRuffoPerSecond, r.ruffoPerTouch, r.LegacyPoint, r.LoginDays, r.isBlockAD));
            Assert.Equal(123456.75, second.Amounts.TotalRuffo);
            // DateTime equality ignores the kind, so the kind is compared separately.
            Assert.Equal((localLogin, DateTimeKind.Local), (r.lastLoginTime, r.lastLoginTime.Kind));
            Assert.Equal((DateTimeKind.Utc, 2025), (r.GameStartTime_historical.Kind, r.GameStartTime_historical.Year));
            // Converted first, since the record may hold the moment as local time; the model's
            // clock has not moved, so both times equal its start.
            Assert.Equal(TapModel.Start.UtcDateTime, r.lastFocusLostTime.ToUniversalTime());
            Assert.Equal(TapModel.Start.UtcDateTime, r.lastSavedTime.ToUniversalTime());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Broken syntax, an empty file and valid JSON of the wrong shape are treated alike.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("")]
    [InlineData("[1, 2]")]
    public void ADamagedRecord_IsMovedAsideWithAWarning_AndCountsAsAbsent(string damaged)
    {
        using var model = new TapModel();
        var path = Path.Combine(model.StoreFolder, FileNames.PlayerDataSaveFile + ".json");
        // Written before Started, which is the step that reads it.
        File.WriteAllText(path, damaged);
        var warnings = new List<string>();
        void OnLog(string line) => warnings.Add(line);
        ZuLib.Native.TDebug.OnLog += OnLog;
        try
        {
            model.Started();
        }
        finally
        {
            // The log event is static; a handler left on it would go on collecting lines from
            // other tests.
            ZuLib.Native.TDebug.OnLog -= OnLog;
        }

        // 1 per touch is the value of a new record, so the game starts as if no save existed.
        Assert.Equal(1d, model.Record.ruffoPerTouch);
        Assert.False(File.Exists(path));
        var aside = Assert.Single(Directory.GetFiles(model.StoreFolder, "*.corrupt-*"));
        // The damaged text must survive unchanged in the renamed file, so that a player's data can
        // still be examined or recovered.
        Assert.Equal(damaged, File.ReadAllText(aside));
        Assert.Contains(warnings, w => w.Contains(FileNames.PlayerDataSaveFile, StringComparison.Ordinal));
    }

    /// <summary>
    /// The name becomes a file name in the store's folder, so separators, parent steps and an empty
    /// name are refused with an exception rather than altered to fit.
    /// </summary>
    [Theory]
    [InlineData("../settings")]
    [InlineData("a/b")]
    [InlineData("")]
    public void ARecordName_ThatIsNoPlainName_IsRefused(string name) =>
        Assert.Throws<ArgumentException>(() => ObjectSaveStore.Save(new PlayerSaveData(), name));

    [Fact]
    public void RemovingTheSave_DeletesTheRecord()
    {
        using var model = new TapModel().Started();
        model.Studio.Raise_SaveGameToSlot(0);
        // Confirms that the save wrote a file; without this the final check would pass even if
        // nothing had been deleted.
        Assert.True(ObjectSaveStore.Exists(FileNames.PlayerDataSaveFile));

        model.Hub.Broadcast_Event_RemoveSaveData();

        Assert.False(ObjectSaveStore.Exists(FileNames.PlayerDataSaveFile));
    }
}
