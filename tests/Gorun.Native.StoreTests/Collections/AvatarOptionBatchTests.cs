/*
 * Checks how the supplier keeps a batch of 100 avatar options in one private row and hands out the
 * entry at a given roll index. The tests call TryGetAOptCached, then read the row straight from
 * the store through StoredBatch and compare it with the option and the out values. Reaching the
 * last entry, or going past the end, puts a new batch in the same row and sets looped to -1, so
 * that the caller's next index is 0. A write the store refuses gives false and no option.
 */
using Gorun.Native.Tests.SaveRoad.Support;
using Newtonsoft.Json.Linq;
using ZuLib.Native;

namespace Gorun.Native.Tests.Collections;

/// <summary>The option batch kept in the player's private table of the embedded backend, walked by the roll index.</summary>
[Collection(SaveRoadCollection.Name)]
public sealed class AvatarOptionBatchTests : IDisposable
{
    private const string Table = BackendAvatarOptSupplier.AvatOptionCacheTableName;

    private readonly BackendSandbox _backend = new();

    public AvatarOptionBatchTests()
    {
        TRandom.Seed = 5;
        _backend.SignUp();
    }

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void FirstReroll_InsertsABatchOf100_AndTheWalkRenewsItAtTheLastEntry()
    {
        var supplier = new BackendAvatarOptSupplier();

        // No row exists yet, so a batch is made and read at the index asked for. The save flag is
        // true on calls that write a batch and false on those that just read one.
        Assert.True(supplier.TryGetAOptCached(97, out var looped, out var at97, out var save));
        Assert.Equal((97, true), (looped, save));
        var first = StoredBatch();
        Assert.Equal(100, first.Count);
        Assert.Equal(first[97], Pair(at97));

        Assert.True(supplier.TryGetAOptCached(98, out looped, out var at98, out save));
        Assert.Equal((98, false, first[98]), (looped, save, Pair(at98)));

        // Index 99 is the last of 100: the batch is renewed first, and the answer is entry 99 of
        // the new batch, not of the old.
        Assert.True(supplier.TryGetAOptCached(99, out looped, out var at99, out save));
        var renewed = StoredBatch();
        Assert.Equal((-1, true), (looped, save));
        Assert.NotEqual(first, renewed);
        Assert.Equal(renewed[99], Pair(at99));

        // The argument is computed before the call assigns looped: -1 + 1 asks for entry 0, which
        // comes from the renewed batch without another write.
        Assert.True(supplier.TryGetAOptCached(looped + 1, out looped, out var at0, out save));
        Assert.Equal((0, false, renewed[0]), (looped, save, Pair(at0)));
        Assert.Single(_backend.ReadMine(Table));
    }

    [Fact]
    public void NextScene_ReadsTheStoredBatch_WithoutMakingANewOne()
    {
        Assert.True(new BackendAvatarOptSupplier().TryGetAOptCached(0, out _, out _, out _));
        var stored = StoredBatch();

        // A new supplier shares no instance state with the first, so entry 40 has to come from the
        // stored row.
        Assert.True(new BackendAvatarOptSupplier().TryGetAOptCached(40, out var looped, out var aOpt, out var save));

        Assert.Equal((40, false, stored[40]), (looped, save, Pair(aOpt)));
        Assert.Equal(stored, StoredBatch());
    }

    /// <summary>
    /// The values are the stored text, the index, the entry expected from the renewed batch, and
    /// looped. Index 60 fits the new batch and stays 60, while 150 is held to 99. ID 999 and LV 101
    /// parse but count as damaged, so looped keeps the index.
    /// </summary>
    [Theory]
    // A short batch is renewed as at its last entry: the walk starts over. A damaged one is replaced by a batch read
    // as a first batch would be, from the index.
    [InlineData("[]", 0, 0, -1)]
    [InlineData("[{\"ID\":1,\"LV\":5},{\"ID\":2,\"LV\":6},{\"ID\":3,\"LV\":7}]", 2, 2, -1)]
    [InlineData("[{\"ID\":1,\"LV\":5},{\"ID\":2,\"LV\":6},{\"ID\":3,\"LV\":7}]", 60, 60, -1)]
    [InlineData("[{\"ID\":1,\"LV\":5}]", 150, 99, -1)]
    [InlineData("not a batch", 3, 3, 3)]
    [InlineData("[{\"ID\":999,\"LV\":5}]", 0, 0, 0)]
    [InlineData("[{\"ID\":1,\"LV\":101}]", 7, 7, 7)]
    public void ShortOrDamagedStoredBatch_IsRenewedInItsRow(string stored, int index, int entry, int expectedLooped)
    {
        Assert.True(BackendHelper.TryInsertRowToTable(Table, new ParamWrapper().Add(BackendAvatarOptSupplier.ColumnName, stored)).IsSuccess);

        Assert.True(new BackendAvatarOptSupplier().TryGetAOptCached(index, out var looped, out var aOpt, out var save));

        var renewed = StoredBatch();
        Assert.Equal(100, renewed.Count);
        Assert.Equal((expectedLooped, true, renewed[entry]), (looped, save, Pair(aOpt)));
        Assert.Single(_backend.ReadMine(Table));
    }

    [Fact]
    public void StoreRefusingTheFirstBatch_AnswersNoOption()
    {
        // The trigger aborts inserts for this table alone; the sign-up has already been written by
        // then.
        _backend.Sql($"CREATE TRIGGER refuse_batch BEFORE INSERT ON rows WHEN NEW.table_name = '{Table}' BEGIN SELECT RAISE(ABORT, 'disk full'); END;");

        Assert.False(new BackendAvatarOptSupplier().TryGetAOptCached(0, out _, out var aOpt, out var save));

        Assert.Null(aOpt);
        Assert.False(save);
    }

    [Fact]
    public void StoreRefusingARenewal_AnswersNoOption_AndTheStoredBatchStays()
    {
        var supplier = new BackendAvatarOptSupplier();
        Assert.True(supplier.TryGetAOptCached(0, out _, out _, out _));
        var stored = StoredBatch();
        // Installed after the first batch is stored, so that just the renewal asked for by index
        // 99 is refused.
        _backend.Sql($"CREATE TRIGGER refuse_renewal BEFORE UPDATE ON rows WHEN NEW.table_name = '{Table}' BEGIN SELECT RAISE(ABORT, 'disk full'); END;");

        Assert.False(supplier.TryGetAOptCached(99, out _, out var aOpt, out var save));

        Assert.Null(aOpt);
        Assert.False(save);
        Assert.Equal(stored, StoredBatch());
    }

    /// <summary>
    /// Columns come back wrapped by type, as {"S": text}, and the text is itself a JSON array.
    /// Tuples compare by value, so two batches can be compared directly. Without a row this throws.
    /// </summary>
    private List<(int, int)> StoredBatch()
    {
        var row = (JObject)_backend.ReadMine(Table)[0];
        var text = (string)row[BackendAvatarOptSupplier.ColumnName]!["S"]!;
        return JArray.Parse(text).Select(o => ((int)o["ID"]!, (int)o["LV"]!)).ToList();
    }

    private static (int, int) Pair(AOpt? aOpt) => (aOpt!.ID, aOpt.LV);
}
