/*
 * Checks that a save can be read back after a restart and that a failed write changes nothing.
 * PlayerScene stands for one play session, and BackendSandbox.Restart followed by StartFromTitle
 * begins the next one on the same files. The write failures come from SQL triggers, so they strike
 * inside the store's own transaction.
 */
using Gorun.Native.Tests.SaveRoad.Support;
using Newtonsoft.Json.Linq;

namespace Gorun.Native.Tests.SaveRoad;

/// <summary>A save survives a restart of the process, and a write cut off half-way leaves the previous save whole.</summary>
[Collection(SaveRoadCollection.Name)]
public sealed class SaveDurabilityTests : IDisposable
{
    private readonly BackendSandbox _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void LateGameRecord_SavedThenLoadedInANewServiceInstance_HasTheSameValues()
    {
        _backend.SignUp();
        _backend.StartFromTitle();
        var late = LateGameRecord.Make();
        var scene = new PlayerScene(initialize: false);
        // The scene is built without initialising, so the late record can be put into the login
        // state first; Initialize then starts the player from it.
        SaveLoadManager.PlayerDataJson = late.ToJson();
        scene.Player.Initialize();
        Assert.True(scene.Hub.Notify_SaveGame());
        var expected = scene.Player.ToJson();

        _backend.Restart();
        _backend.StartFromTitle();
        var next = new PlayerScene();

        Assert.Equal(expected, next.Player.ToJson());
        Assert.Equal(late.Gem, next.Player.Gem);
        Assert.Equal(late.Gold, next.Player.Gold);
        Assert.Equal(late.BaseAttackLevel, next.Player.BaseAttackLevel);
        Assert.Equal(80, next.Record.AvatarInvenDto.Avatars.Count);
        Assert.Equal("20240305070809", next.Record.LastAdShowDateTime);
        Assert.Equal(late.KilledMonsterDic, next.Record.KilledMonsterDic);
        // The new session must take its first last-save time from the time stamped on the save
        // before the restart.
        Assert.Equal(scene.Record.LastSavedTimeSec, next.Player.FirstLastSaveSecInThisSession);
    }

    [Theory]
    [InlineData("BEFORE UPDATE ON rows WHEN NEW.table_name = 'PlayerSaveData' BEGIN SELECT RAISE(ABORT, 'write refused'); END")]
    [InlineData("AFTER UPDATE ON rows WHEN NEW.table_name = 'PlayerSaveData' BEGIN UPDATE rows SET cells = '{\"PlayerDataJson\":{\"S\":\"{\\\"Gem\\\":\"}}' WHERE in_date = NEW.in_date; SELECT RAISE(FAIL, 'power cut'); END")]
    public void WriteCutOffInsideTheTransaction_LeavesThePreviousSave_ThenTheNextSaveLands(string trigger)
    {
        // The first trigger refuses the update before the row changes. The second overwrites the
        // cells with cut-off JSON and raises FAIL, which in SQLite keeps the statement's earlier
        // changes, so only a rollback of the whole transaction can bring the old text back.
        _backend.SignUp();
        _backend.StartFromTitle();
        var scene = new PlayerScene();
        scene.Player.Gem = 100;
        Assert.True(scene.Hub.Notify_SaveGame());
        var previous = StoredText();

        _backend.Sql("CREATE TRIGGER cut_save " + trigger + ";");
        scene.Player.Gem = 200;
        Assert.False(scene.Hub.Notify_SaveGame());

        Assert.Equal(previous, StoredText());
        // Parsing the text as well shows that the stored record is whole and still holds 100 gems.
        Assert.Equal(100, PlayerDataDTO.FromJson(BackendHelper.ParseJsonStringFromServer(StoredText())).Gem);

        _backend.Sql("DROP TRIGGER cut_save;");
        // The same scene saves again, so a refused write must not block later ones; the 200 gems
        // are still in memory.
        Assert.True(scene.Hub.Notify_SaveGame());
        _backend.Restart();
        _backend.StartFromTitle();
        Assert.Equal(200, new PlayerScene().Player.Gem);
    }

    private string StoredText() => (string)((JObject)_backend.ReadMine("PlayerSaveData")[0])["PlayerDataJson"]!["S"]!;
}
