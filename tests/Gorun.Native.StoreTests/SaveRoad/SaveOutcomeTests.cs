/*
 * Checks what a save request answers, what it stores and what the player sees, for a success and
 * for several kinds of failure. Each test brings the sandbox to a login state, builds a
 * PlayerScene, clears its log and calls Notify_SaveGame on the hub. The outcome is then read from
 * the returned bool, the scene's log lines and alerts, and the stored row. StartFromTitle is what
 * allows a session to save, and it also leaves a stored row to compare with.
 */
using Gorun.Native.Tests.SaveRoad.Support;
using Newtonsoft.Json.Linq;
using ZuLib.Native;
using ZuLib.NativeExtension;

namespace Gorun.Native.Tests.SaveRoad;

[Collection(SaveRoadCollection.Name)]
public sealed class SaveOutcomeTests : IDisposable
{
    private const string ConnectionLost = "서버와의 통신이 끊어졌습니다. (";

    private readonly BackendSandbox _backend = new();

    /// <summary>
    /// Local time is pinned to 12:30:15 so that the alert text is exact. It differs from the
    /// server's 12:00:00, so a record stamped from the wrong clock would show.
    /// </summary>
    public SaveOutcomeTests() => PlayerData.LocalNow = () => new DateTime(2024, 3, 5, 12, 30, 15);

    public void Dispose()
    {
        // The hook is static and would otherwise carry the pinned time into later tests.
        PlayerData.LocalNow = null;
        _backend.Dispose();
    }

    [Fact]
    public void Success_WritesTheRecordStampedWithServerTime_AndSaysSoOnce()
    {
        _backend.SignUp();
        _backend.StartFromTitle();
        var scene = new PlayerScene();
        scene.Player.Gem = 4321;
        // Drops the lines logged while the scene started, so the list holds only what the save
        // caused.
        scene.Log.Clear();

        Assert.True(scene.Hub.Notify_SaveGame());

        Assert.Equal([ "SaveSuccess" ], scene.Log.Lines);
        Assert.Contains("저장완료", TDebug.LogQueue);
        var saved = PlayerDataDTO.FromJson(BackendHelper.ParseJsonStringFromServer(SavedText()));
        Assert.Equal(4321, saved.Gem);
        var serverKoreanTime = new DateTime(2024, 3, 5, 12, 0, 0);
        Assert.Equal(serverKoreanTime.GetTotalSeconds(), saved.LastSavedTimeSec);
        Assert.Single(_backend.ReadMine("PlayerSaveData"));
    }

    [Fact]
    public void NotFromTheTitle_WritesNothing_AndShowsTheConnectionMessage()
    {
        // Signed up but not started from the title, so the save is refused although the account is
        // logged in, and no row exists afterwards.
        _backend.SignUp();
        var scene = new PlayerScene();
        scene.Log.Clear();

        Assert.False(scene.Hub.Notify_SaveGame());

        Assert.Equal(new[] { "StopAutoPlay", "alert " + ConnectionLost + "03/05/2024 12:30:15)" }, scene.Log.Lines);
        Assert.Empty(_backend.ReadMine("PlayerSaveData"));
        var alert = scene.Log.Alerts.Single();
        Assert.False(alert.IsPauseGame);
        Assert.Null(alert.PortraitInfo);
        var button = Assert.Single(alert.AlertButtons!);
        Assert.Equal("타이틀로", button.Message);
        // Running the button's action proves that it leads to the title scene and not merely that
        // its label says so.
        button.Action();
        Assert.Equal("LoadScene GorunTitle", scene.Log.Lines[^1]);
    }

    [Fact]
    public void VersionMismatch_WritesNothing_AndOffersOnlyTheWayBackToTheTitle()
    {
        _backend.SignUp();
        _backend.StartFromTitle();
        var scene = new PlayerScene();
        var before = SavedText();
        // The sandbox runs as version 7, so raising the latest version to 8 after the scene has
        // started makes the running client outdated in mid-session.
        _backend.SetLatestVersion("8");
        scene.Log.Clear();

        Assert.False(scene.Hub.Notify_SaveGame());

        Assert.Equal(SavedText(), before);
        var alert = Assert.Single(scene.Log.Alerts);
        Assert.Equal("서버와 버전이 맞지 않아 저장하지 못했습니다. \r\n 최신버전(v.8)을 업데이트 받아주세요. (사용중 : v.7)", alert.Message);
        // A version mismatch does not stop auto play, unlike a lost connection.
        Assert.DoesNotContain("StopAutoPlay", scene.Log.Lines);
        var button = Assert.Single(alert.AlertButtons!);
        Assert.Equal("타이틀로", button.Message);
        button.Action();
        Assert.Equal("LoadScene GorunTitle", scene.Log.Lines[^1]);
        Assert.False(SaveLoadManager.IsPlayerLogin());
    }

    [Fact]
    public void WriteFailure_KeepsTheStoredSave_StopsAutoPlay_AndShowsTheConnectionMessage()
    {
        _backend.SignUp();
        _backend.StartFromTitle();
        var scene = new PlayerScene();
        var before = SavedText();
        // The trigger is on UPDATE because the row already exists after the title start, so a save
        // changes it in place.
        _backend.Sql("CREATE TRIGGER refuse_save BEFORE UPDATE ON rows WHEN NEW.table_name = 'PlayerSaveData' BEGIN SELECT RAISE(ABORT, 'disk full'); END;");
        scene.Player.Gem = 999;
        scene.Log.Clear();

        Assert.False(scene.Hub.Notify_SaveGame());

        Assert.Equal(before, SavedText());
        Assert.Equal(new[] { "StopAutoPlay", "alert " + ConnectionLost + "03/05/2024 12:30:15)" }, scene.Log.Lines);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void SaveRequest_AnswersTrueOnlyWhenTheRecordWasWritten_WhateverTheProfileSays(bool writable, bool expected)
    {
        _backend.SignUp();
        _backend.StartFromTitle();
        var scene = new PlayerScene();
        var profileWrites = 0;
        // This second handler answers true in both cases. A plain multicast call would return the
        // last handler's answer, so the false case shows that the record's failure is not hidden
        // by it.
        scene.Hub.SaveGame += () =>
        {
            profileWrites++;
            return true;
        };
        if (!writable)
        {
            _backend.Sql("CREATE TRIGGER refuse_save BEFORE UPDATE ON rows WHEN NEW.table_name = 'PlayerSaveData' BEGIN SELECT RAISE(ABORT, 'disk full'); END;");
        }

        Assert.Equal(expected, scene.Hub.Notify_SaveGame());
        // The second handler runs once even when the record could not be written.
        Assert.Equal(1, profileWrites);
    }

    [Fact]
    public void RecordStartedWhileTheServerWasAway_IsNeverWrittenOverTheRealSave()
    {
        _backend.SignUp();
        _backend.StartFromTitle();
        var real = SavedText();
        var service = BackendHelper.Service;
        // The service is detached while the scene starts, so the player begins on a record that
        // did not come from the server. Reconnecting and remembering the account must not be
        // enough to let that record replace the real save.
        BackendHelper.UseService(null);
        var scene = new PlayerScene();
        BackendHelper.UseService(service);
        BackendHelper.RememberAccountKey();

        Assert.False(scene.Hub.Notify_SaveGame());
        Assert.Equal(real, SavedText());
    }

    [Fact]
    public void Backup_CopiesTheRecordIntoTheGameLog()
    {
        _backend.SignUp();
        _backend.StartFromTitle();
        var scene = new PlayerScene();
        scene.Player.Gem = 55;

        scene.Hub.Notify_WriteLogForBackupSaveData();

        var entry = Assert.Single(_backend.GameLogs("saveDataBackup"));
        // The backup holds the record's JSON as it is, so it is parsed directly, without the
        // ParseJsonStringFromServer step that the save row needs.
        Assert.Equal(55, PlayerDataDTO.FromJson((string)entry["savedata"]!).Gem);
        Assert.Contains("플레이어 세이브 정보 로그 저장 성공.", TDebug.LogQueue);
    }

    [Fact]
    public void Backup_WhileLoggedOut_WritesNothing_AndAnswersFalse()
    {
        _backend.SignUp();
        _backend.StartFromTitle();
        var scene = new PlayerScene();
        BackendHelper.LogOut();

        // Called directly and not through the hub, because the event gives no answer to check.
        Assert.False(SaveLoadManager.WriteLogForSaveDataBackup(scene.Player));
        Assert.Empty(_backend.GameLogs("saveDataBackup"));
    }

    /// <summary>
    /// Returns the raw stored text, so comparing it before and after a refused save shows any
    /// change at all. It needs an existing row and throws when there is none.
    /// </summary>
    private string SavedText()
    {
        var row = (JObject)_backend.ReadMine("PlayerSaveData")[0];
        return (string)row["PlayerDataJson"]!["S"]!;
    }
}
