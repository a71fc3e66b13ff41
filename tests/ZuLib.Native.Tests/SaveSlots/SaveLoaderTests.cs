/*
 * Exercises SaveLoader against real files: the header table made on first start, saving, deleting,
 * the rotation of automatic slots, loading across a scene reload, and failures. The loaders in a
 * test share one event hub, save container, setting and reloader, so a second loader learns what
 * the first did from the disk or from the shared setting. xUnit builds a new instance of this
 * class for each test, which gives each one its own folder and an empty log.
 */
using Newtonsoft.Json.Linq;
using ZuLib.Native.Tests.Support;

namespace ZuLib.Native.Tests.SaveSlots;

public sealed class SaveLoaderTests : IDisposable
{
    private readonly LogCapture _log = new();
    private readonly TempFolder _temp = new();
    private readonly EventManager _hub = new();
    private readonly CountingReloader _reloader = new();
    private readonly VillageSave _save = new(12, "Mara");
    private readonly string _folder;
    private readonly ProjectSetting _setting;

    public SaveLoaderTests()
    {
        // Only the path is formed here. TempFolder creates the parent, and building a loader must
        // create this subfolder.
        _folder = Path.Combine(_temp.Path, "slots");
        _setting = new ProjectSetting("Test", _folder);
    }

    public void Dispose()
    {
        _temp.Dispose();
        // The capture sits in process-wide state, so without this the engine log would keep
        // writing to a finished test's sink.
        _log.Dispose();
    }

    [Fact]
    public void FirstStart_CreatesTheFolderAndTenEmptySlots_TheLastThreeAutomatic()
    {
        var loader = NewLoader();

        var headers = loader.FatchSaveHeaders();
        Assert.True(File.Exists(Path.Combine(_folder, "SaveFileHeaders.json")));
        Assert.Equal(Enumerable.Range(0, 10), headers.Select(h => h.SlotNumber));
        Assert.Equal(Enumerable.Range(0, 10).Select(i => "Save" + i), headers.Select(h => h.FileName));
        Assert.All(headers, h => Assert.True(h.IsEmptySlot));
        Assert.All(headers, h => Assert.Equal(DateTime.MinValue, h.SaveGameDateTime));
        Assert.Equal([7, 8, 9], headers.Where(h => h.IsAutoSave).Select(h => h.SlotNumber));
        // The automatic slots 7, 8 and 9 all hold DateTime.MinValue at this point, so the tie goes
        // to the first in table order.
        Assert.Equal(7, ReadHeaders().GetOldestAutoSaveSlotNumber());
        Assert.False(loader.IsLastSaveFileExist);
    }

    [Fact]
    public void HeaderFile_IsIndentedJson_WithTheTableAndItsTenFieldsPerSlot()
    {
        NewLoader();

        var text = File.ReadAllText(Path.Combine(_folder, "SaveFileHeaders.json"));
        var json = JObject.Parse(text);

        Assert.Contains("\n", text, StringComparison.Ordinal);
        Assert.Equal(10, (int)json["MaxSlotCount"]!);
        Assert.Equal(3, (int)json["AutoSaveSlotCount"]!);
        var first = (JObject)json["Headers"]![0]!;
        // The sequence is compared as well as the names, so a change in the order of the written
        // fields fails here too.
        Assert.Equal(
            ["SlotNumber", "IsEmptySlot", "FileName", "TribeName", "VillageName", "HumanAmount", "PassedDay", "SaveGameDateTime", "IsAutoSave", "Cash"],
            first.Properties().Select(p => p.Name));
        // An unset name must be written as an explicit null. If null fields were left out, this
        // lookup would find no token.
        Assert.Equal(JTokenType.Null, first["TribeName"]!.Type);
    }

    [Fact]
    public async Task SavingSlot2_WritesItsFile_ThenItsHeader_AndAnnouncesAroundIt()
    {
        var announced = new List<string>();
        _hub.Event_PrepareSave += () => announced.Add("prepare");
        // The file check runs inside the handler, so "done True" proves that Save2.json was
        // already on disk when the event was raised.
        _hub.event_SaveDone += () => announced.Add("done " + File.Exists(Path.Combine(_folder, "Save2.json")));
        var loader = NewLoader();

        await loader.SaveGameToSlotAsync(2);

        // A second loader reads the header back, so the values below come from the header file and
        // not from the memory of the loader that saved.
        var header = NewLoader().GetSaveHeaderBySlotNumber(2)!;
        Assert.Equal(["prepare", "done True"], announced);
        Assert.Equal(2, header.SlotNumber);
        Assert.Equal("Save2", header.FileName);
        Assert.False(header.IsEmptySlot);
        Assert.NotEqual(DateTime.MinValue, header.SaveGameDateTime);
        Assert.Equal(12, (int)JObject.Parse(File.ReadAllText(Path.Combine(_folder, "Save2.json")))["Wood"]!);
        Assert.Contains("저장 완료.", TDebug.LogQueue);
        Assert.Contains("SaveData done!", TDebug.LogQueue);
    }

    [Fact]
    public async Task AutomaticSlots_Rotate_TheOldestSaveIsChosenNext()
    {
        var loader = NewLoader();
        var order = new List<int>();

        // Seven rounds cover two full turns and the start of a third. The first three picks are
        // settled by table order among slots that were never saved; from the fourth on, the save
        // times make slot 7 the oldest again. The choice is read from disk in each round, so every
        // save must have updated its header by the time its task completes.
        for (var i = 0; i < 7; i++)
        {
            var slot = ReadHeaders().GetOldestAutoSaveSlotNumber();
            order.Add(slot);
            await loader.SaveGameToSlotAsync(slot);
        }

        Assert.Equal([7, 8, 9, 7, 8, 9, 7], order);
    }

    [Fact]
    public async Task DeletingASlot_KeepsItAutomatic_MakesItOldest_AndLeavesItsFile()
    {
        var loader = NewLoader();
        await loader.SaveGameToSlotAsync(7);
        await loader.SaveGameToSlotAsync(8);
        await loader.SaveGameToSlotAsync(9);

        // Deleting resets the header and does not touch the data file. The reset time,
        // DateTime.MinValue, sorts before the real times of slots 7 and 9, so slot 8 becomes the
        // next automatic choice.
        loader.DeleteSave(8);

        var header = ReadHeaders().GetHeader(8)!;
        Assert.True(header.IsAutoSave);
        Assert.True(header.IsEmptySlot);
        Assert.Equal(DateTime.MinValue, header.SaveGameDateTime);
        Assert.Equal(8, ReadHeaders().GetOldestAutoSaveSlotNumber());
        Assert.True(File.Exists(Path.Combine(_folder, "Save8.json")));
    }

    [Fact]
    public void OldestAutoSlot_GoesBySaveTime_ThenByTableOrder()
    {
        var headers = SaveFileHeaders.GetDefaultHeaders();
        // The times run against the slot order: 8 is the earliest, then 9, then 7. A pick by slot
        // number alone would wrongly give 7.
        headers.Headers[8].SaveGameDateTime = new DateTime(2024, 1, 1);
        headers.Headers[9].SaveGameDateTime = new DateTime(2024, 1, 2);
        headers.Headers[7].SaveGameDateTime = new DateTime(2024, 1, 3);
        Assert.Equal(8, headers.GetOldestAutoSaveSlotNumber());

        // Slots 8 and 9 now share the earliest time, and 8 wins because it stands first in the
        // table.
        headers.Headers[9].SaveGameDateTime = new DateTime(2024, 1, 1);
        Assert.Equal(8, headers.GetOldestAutoSaveSlotNumber());

        // There is no default slot to fall back on: an empty table throws, and so does a full
        // table in which no slot is automatic.
        Assert.ThrowsAny<Exception>(() => new SaveFileHeaders().GetOldestAutoSaveSlotNumber());
        headers.Headers.ForEach(h => h.IsAutoSave = false);
        Assert.Throws<InvalidOperationException>(() => headers.GetOldestAutoSaveSlotNumber());
    }

    [Fact]
    public async Task AnInterruptedSave_LeavesTheOldFileAndHeaderIntact()
    {
        var loader = NewLoader();
        await loader.SaveGameToSlotAsync(3);
        var oldData = File.ReadAllText(Path.Combine(_folder, "Save3.json"));
        var oldHeaders = File.ReadAllText(Path.Combine(_folder, "SaveFileHeaders.json"));

        _save.Wood = 99;
        // The Broken getter now throws while the container is being serialised. Json.NET may wrap
        // that exception in its own, so the test accepts any type and looks for the message in the
        // full text.
        _save.BreakOnSave = true;
        var error = await Assert.ThrowsAnyAsync<Exception>(() => loader.SaveGameToSlotAsync(3));

        Assert.Contains("disk full", error.ToString(), StringComparison.Ordinal);
        Assert.Equal(oldData, File.ReadAllText(Path.Combine(_folder, "Save3.json")));
        Assert.Equal(oldHeaders, File.ReadAllText(Path.Combine(_folder, "SaveFileHeaders.json")));
        // The exact listing proves that the failed save left no temporary file. It is sorted
        // because GetFiles promises no order.
        Assert.Equal(["Save3.json", "SaveFileHeaders.json"], Directory.GetFiles(_folder).Select(Path.GetFileName).Order());
        Assert.Contains(TDebug.LogQueue, l => l.StartsWith("SaveGameDataError! ", StringComparison.Ordinal));
    }

    [Fact]
    public async Task AFirstSaveThatFails_LeavesTheSlotEmpty()
    {
        var loader = NewLoader();
        _save.BreakOnSave = true;

        // The header may change only after the data is written. Were it written first, slot 7
        // would count as used with no file behind it, and the rotation would move on to slot 8.
        await Assert.ThrowsAnyAsync<Exception>(() => loader.SaveGameToSlotAsync(7));

        Assert.True(ReadHeaders().GetHeader(7)!.IsEmptySlot);
        Assert.False(File.Exists(Path.Combine(_folder, "Save7.json")));
        Assert.Equal(7, ReadHeaders().GetOldestAutoSaveSlotNumber());
    }

    [Fact]
    public async Task LoadingASlot_WorksAcrossTheSceneReload_WithPrivateSetters()
    {
        var loader = NewLoader();
        await loader.SaveGameToSlotAsync(0);

        // The load happens in two steps. This call leaves the file name and the load flag in the
        // shared setting and reloads the scene; the constructor of the next loader then reads the
        // file and hands the result to its container's UpdateWith.
        loader.PrepareLoadGameAndRestartScene(0);
        // It starts with 0 and an empty name, so the 12 and "Mara" found below can only come from
        // the saved file.
        var fresh = new VillageSave(0, string.Empty);
        var reloaded = new SaveLoader(_hub, fresh, _setting, _reloader);

        Assert.Equal(1, _reloader.Reloads);
        Assert.True(_setting.IsLoadGame);
        Assert.Equal("Save0", _setting.FileName);
        Assert.True(reloaded.IsLastSaveFileExist);
        Assert.Equal(12, fresh.Loaded!.Wood);
        Assert.Equal("Mara", fresh.Loaded.Chief);
        Assert.Contains("LoadData done!", TDebug.LogQueue);
    }

    [Fact]
    public void ACorruptHeaderFile_FailsWithAClearMessage_AndIsLeftAsItWas()
    {
        // No loader has run yet, so the folder must be made by hand before the broken header file
        // can be placed in it.
        Directory.CreateDirectory(_folder);
        var path = Path.Combine(_folder, "SaveFileHeaders.json");
        File.WriteAllText(path, "{ \"MaxSlotCount\": 10, \"Headers\": [ {");

        // The constructor itself reads the headers. It must name the file in its error and must
        // not replace it with a default table, which would lose what could still be recovered by
        // hand.
        var error = Assert.Throws<InvalidDataException>(NewLoader);

        Assert.Contains(path, error.Message, StringComparison.Ordinal);
        Assert.Equal("{ \"MaxSlotCount\": 10, \"Headers\": [ {", File.ReadAllText(path));
    }

    [Fact]
    public void LoadingAMissingSlotFile_Fails()
    {
        // These are the values a prepared load leaves in the setting, so the constructor looks for
        // Save5.json and must fail instead of starting an empty game.
        _setting.IsLoadGame = true;
        _setting.FileName = "Save5";

        Assert.Throws<FileNotFoundException>(NewLoader);
    }

    /// <summary>
    /// "sub/inner" would still lie below the save folder, yet it is refused as well as the names
    /// that climb out of it.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("sub/inner")]
    [InlineData("../../etc/x")]
    public void FileNamesThatLeaveTheSaveFolder_AreRefused(string name)
    {
        var loader = NewLoader();

        Assert.Throws<ArgumentException>(() => loader.GetSaveFilePath(name));
    }

    [Fact]
    public async Task SlotNumbersOutsideTheTable_FailTheSave()
    {
        var loader = NewLoader();

        // The table holds slots 0 to 9, so 10 is the first number past its end and -1 the last
        // before its start.
        await Assert.ThrowsAsync<ArgumentOutOfRangeException>(() => loader.SaveGameToSlotAsync(10));
        Assert.Throws<ArgumentOutOfRangeException>(() => loader.DeleteSave(-1));
    }

    [Fact]
    public void MissingConstructorArguments_FailTheAssert()
    {
        var error = Assert.Throws<ArgumentNullException>(() => new SaveLoader(null!, _save, _setting, _reloader));

        Assert.Equal("eventManager", error.ParamName);
        Assert.Throws<ArgumentNullException>(() => new SaveLoader(_hub, null!, _setting, _reloader));
        Assert.Throws<ArgumentNullException>(() => new SaveLoader(_hub, _save, null!, _reloader));
    }

    [Fact]
    public void HeaderHelpers_FindSlotsByNumberAndName()
    {
        var loader = NewLoader();

        Assert.Equal(4, loader.GetSaveFileHeader("Save4")!.SlotNumber);
        // File names are matched by exact case. Looking up an unknown name or number gives null,
        // whereas saving or deleting with a bad number throws.
        Assert.Null(loader.GetSaveFileHeader("save4"));
        Assert.Null(loader.GetSaveHeaderBySlotNumber(12));
        // The automatic flag set here does not stick to slot 1, as the next header made for it
        // shows. An emptied slot 9 does keep its flag.
        Assert.True(loader.WriteHeaderToAutoSave(1).IsAutoSave);
        Assert.False(loader.MakeThisGameHeader(1).IsAutoSave);
        Assert.True(loader.MakeEmptyHeader(9).IsAutoSave);
    }

    [Fact]
    public async Task SaveDataToFile_WritesTheNamedFile()
    {
        var loader = NewLoader();

        // The name is given without an extension and need not belong to a slot; ".json" is added
        // on writing.
        await loader.SaveDataToFileAsync("Quick");

        Assert.Equal("Mara", (string)JObject.Parse(File.ReadAllText(Path.Combine(_folder, "Quick.json")))["Chief"]!);
    }

    /// <summary>
    /// Building a loader has effects: it creates the folder and header file when they are missing,
    /// and it loads a save at once if the setting's load flag is set.
    /// </summary>
    private SaveLoader NewLoader() => new(_hub, _save, _setting, _reloader);

    private SaveFileHeaders ReadHeaders() => NewLoader().LoadSaveFileHeaders();
}
