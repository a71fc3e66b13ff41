/*
 * Checks small independent parts of the game: the alert text for a purchase result, which hub
 * broadcasts write a log line, settings loaded from a file, and the time conversions. The tests
 * build the hub, popup manager or temporary file they need and compare exact texts and values. The
 * log event and the editor flag are process-wide, so the tests that touch them put them back in a
 * finally block, and the class sits in the collection that does not run in parallel.
 */
using Platform.Core.Process;
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.Native.Tests.Record;

[Collection(SharedStateCollection.Name)]
public sealed class SmallPiecesTests
{
    [Theory]
    [InlineData(EBuyResult.Success, "구매 성공.")]
    [InlineData(EBuyResult.InsufficientFund, "돈이 모자랍니다.")]
    [InlineData(EBuyResult.CanNotBuyAnyMore, "더 이상 구매할 수 없습니다.")]
    [InlineData(EBuyResult.Error, "에러발생")]
    public void PurchaseResults_ShowTheirTexts(EBuyResult result, string text)
    {
        var hub = new RFEventManager();
        var shown = new List<string>();
        hub.Event_ShowAlertPopup += shown.Add;

        new RFPopupManager(hub).ShowPopUp_BoughtResult(result);

        Assert.Equal([text], shown);
    }

    [Fact]
    public void APurchaseResultOutsideTheTable_IsRefused() =>
        Assert.Throws<ArgumentException>(() => new RFPopupManager(new RFEventManager()).ShowPopUp_BoughtResult((EBuyResult)7));

    [Fact]
    public void Hub_WithoutListeners_OnlyTheAchievementNoticeLogs()
    {
        var hub = new RFEventManager();
        var lines = new List<string>();
        void OnLog(string line) => lines.Add(line);
        TDebug.OnLog += OnLog;
        try
        {
            hub.Broadcast_Event_TryBuyItem(new Item_Base());
            hub.Broadcast_Event_UserWantSeeAchivementPopUp(new Achievement());
            // The same broadcast goes out before and after a listener is added, so the log must
            // hold the empty-list text first and the fired text second. The two broadcasts above
            // have no listener either, yet must add no line.
            hub.Broadcast_Event_UserCompleteNewAchivement(new Achievement());
            hub.Event_UserCompleteNewAchivement += _ => { };
            hub.Broadcast_Event_UserCompleteNewAchivement(new Achievement());
        }
        finally
        {
            TDebug.OnLog -= OnLog;
        }

        Assert.Equal(
            ["Event_UserCompleteNewAchivement 발사하고 싶지만, Event_UserCompleteNewAchivement 리스트가 비어있다... ", "Event_UserCompleteNewAchivement 발사!"],
            lines);
    }

    [Fact]
    public void SettingsFromAFile_ReadByMemberName_AndAMissingFileIsNamed()
    {
        var path = Path.GetTempFileName();
        try
        {
            // IsUnitTestMode is left out of the JSON and must come back false; the other three
            // values are matched by member name.
            File.WriteAllText(path, """{ "RuffoPoolSize": 40, "AutoSaveTermSec": 30.5, "DefaultRuffoStyleId": 2 }""");
            var setting = RFGameSetting.LoadGameSettingFromFile(path);
            Assert.Equal((40, 30.5f, 2, false), (setting.RuffoPoolSize, setting.AutoSaveTermSec, setting.DefaultRuffoStyleId, setting.IsUnitTestMode));
        }
        finally
        {
            File.Delete(path);
        }

        var missing = Path.Combine(Path.GetTempPath(), "no-such-ruffo-setting.json");
        Assert.Equal("file not found! " + missing, Assert.Throws<FileNotFoundException>(() => RFGameSetting.LoadGameSettingFromFile(missing)).Message);
        Assert.True(RFGameSetting.UnitTestModeSetting().IsUnitTestMode);
    }

    [Fact]
    public void TimeHelpers()
    {
        // The stamp counts milliseconds, so 1000 is one second after the 1970 epoch.
        Assert.Equal(new DateTime(1970, 1, 1, 0, 0, 1), RuffoLib.UnixTimeStampToDateTime(1000));
        var utc = new DateTime(2026, 12, 27, 15, 30, 0, DateTimeKind.Utc);
        Assert.Equal(new DateTime(2026, 12, 28, 0, 30, 0), RuffoLib.ToSeoulTime(utc, ignoreUnspecified: false));

        var wasEditor = ProcessSettings.IsEditor;
        try
        {
            // With the editor flag on, a time of unspecified kind throws unless ignoreUnspecified
            // is set; it is then read as UTC, so midnight becomes 09:00 in Seoul.
            ProcessSettings.IsEditor = true;
            Assert.Throws<ArgumentException>(() => RuffoLib.ToSeoulTime(new DateTime(2026, 1, 1), ignoreUnspecified: false));
            Assert.Equal(new DateTime(2026, 1, 1, 9, 0, 0), RuffoLib.ToSeoulTime(new DateTime(2026, 1, 1), ignoreUnspecified: true));
        }
        finally
        {
            ProcessSettings.IsEditor = wasEditor;
        }

        // A zone made here, at UTC+3, keeps the result independent of the machine's own zone:
        // 15:30 UTC becomes 18:30.
        var time = new Microsoft.Extensions.Time.Testing.FakeTimeProvider(new DateTimeOffset(utc));
        time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Plus3", TimeSpan.FromHours(3), "Plus3", "Plus3"));
        Assert.Equal(utc.AddHours(3), RuffoLib.ToLocalTime(utc, time));
    }
}
