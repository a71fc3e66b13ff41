/*
 * Drives profiles, friend buffs and the damage ranking through the game's events and facade calls,
 * then checks the result in the embedded store, in the modals or in the profiles opened. The
 * constructor wires a ProfileManager to the scene in OnlineWorld and installs SQL triggers that
 * count profile writes, so a test can tell a skipped write from a repeated one. Several tests
 * switch the logged-in account with AddPlayer and return to the first one with LogInOwner, so the
 * order of those calls decides whose rows a later call writes or reads.
 */
using Gorun.Native.Tests.SaveRoad.Support;
using Platform.Backend;

namespace Gorun.Native.Tests.Online;

[Collection(SaveRoadCollection.Name)]
public sealed class ProfileAndRankingTests : IDisposable
{
    private readonly OnlineWorld _world = new();
    private readonly ProfileManager _profiles;
    /// <summary>
    /// Filled by the OpenUserProfileUI handler, so a test can check both that a profile opened and
    /// which memo came with it.
    /// </summary>
    private readonly List<(ProfileDto Profile, string Memo)> _opened = [];

    public ProfileAndRankingTests()
    {
        _profiles = new ProfileManager(_world.Scene.Hub, _world.Scene.Game, _world.Scene.Player, _world.Scene.Player);
        _profiles.Initialize();
        _world.Scene.Game.OpenUserProfileUI += (profile, memo) => _opened.Add((profile, memo));
        _world.Backend.Sql("CREATE TABLE profile_writes(n INTEGER);");
        // The triggers run inside the writing statement, so a write that is rolled back leaves no
        // count. Inserts and updates need a trigger each, because the first save creates the row
        // and a later one may change it in place.
        _world.Backend.Sql("CREATE TRIGGER count_insert AFTER INSERT ON rows WHEN NEW.table_name = 'PublicProfile' BEGIN INSERT INTO profile_writes VALUES(1); END;");
        _world.Backend.Sql("CREATE TRIGGER count_update AFTER UPDATE ON rows WHEN NEW.table_name = 'PublicProfile' BEGIN INSERT INTO profile_writes VALUES(1); END;");
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Saves_WriteTheProfileOncePerChange()
    {
        // The first save writes the profile and the second finds nothing changed, which gives 1.
        // Raising the level to 42 allows one more write, so four saves end at a count of 2.
        _world.Scene.Hub.Notify_SaveGame();
        _world.Scene.Hub.Notify_SaveGame();
        Assert.Equal(1, ProfileWrites());

        _world.Scene.Record.MaxMonsterLevel = 42;
        _world.Scene.Hub.Notify_SaveGame();
        _world.Scene.Hub.Notify_SaveGame();

        Assert.Equal(2, ProfileWrites());
        // The second write must replace the first row's content, not add another row beside it.
        var row = Assert.Single(_world.Backend.ReadMine(ProfileManager.TableName));
        Assert.Equal(42, ProfileDto.FromJson((string)row["ProfileDto"]!["S"]!).MaxMonsterLv);
    }

    [Fact]
    public void AnyPlayersProfile_OpensByNickname_WithItsMemo()
    {
        _world.Scene.Record.MaxMonsterLevel = 77;
        _world.Scene.Hub.Notify_SaveGame();
        Assert.True(_profiles.ChangeProfileMemo("안녕하세요"));
        _world.AddPlayer("other01", "구경꾼");
        // The current nickname is now the onlooker's, so showing the first player's profile has to
        // go through a lookup by nickname and cannot be answered from the player's own state.
        SaveLoadManager.PlayerNick = "구경꾼";

        _world.Scene.Game.Notify_ShowProfile(_world.Nick);

        var (profile, memo) = Assert.Single(_opened);
        Assert.Equal((77, _world.Nick, "안녕하세요"), (profile.MaxMonsterLv, profile.Nick, memo));
        Assert.Contains("toast 소개 수정 성공 Short", _world.Scene.Log.Toasts);
    }

    [Fact]
    public void PlayerWithoutProfile_IsToldSo_AndAMemoLessProfileGetsTheDefault()
    {
        // The lookup of an unknown nickname ends in a modal, so the newest entry in Modals is the
        // one to check.
        _world.Scene.Game.Notify_ShowProfile("없는사람");
        Assert.Equal(ProfileManager.NoProfileText, _world.Modals[^1]);

        _world.Scene.Hub.Notify_SaveGame();
        Assert.True(_profiles.TryGetProfileDto(_world.Nick, out _, out var memo));
        Assert.Equal(ProfileManager.DefaultMemo, memo);
        // An empty memo is refused by the return value alone.
        Assert.False(_profiles.ChangeProfileMemo(string.Empty));
    }

    [Fact]
    public void Store_RefusesAProfileUnderAnotherPlayersNickname()
    {
        // The write goes straight through the facade with a nickname the logged-in account does
        // not hold. The store itself answers 403, and the trigger count stays at 0 because no row
        // was touched.
        var reply = BackendHelper.TryWriteTable(ProfileManager.TableName, new ParamWrapper().Add("ProfileDto", "{}").Add("Nick", "남의닉"));

        Assert.Equal("403", reply.StatusCode);
        Assert.Equal(0, ProfileWrites());
    }

    [Theory]
    [InlineData("남의닉", 6, 500.0)]
    [InlineData(null, 24, 500.0)]
    [InlineData(null, 6, 100000.0)]
    public void Store_RefusesAForgedFriendBuffRow(string? nick, int hour, double power)
    {
        // Each case breaks one value and keeps the other two valid: a foreign nickname, 24 hours,
        // or a power of 100000. A null nick stands for the player's own, since attribute arguments
        // must be constants.
        var bridge = new BackendHelper();

        Assert.False(bridge.TryInsertFriendBuffInfo(nick ?? _world.Nick, hour, power, true, out var error));

        // The same row is inserted again without the bridge, which shows that the table refuses it
        // with a 400 whatever the client checks.
        Assert.Contains("400", _world.Backend.Service.Tables.Insert(BackendHelper.FriendBuffTableName,
            new BackendParams().Add("Nick", nick ?? _world.Nick).Add("Hour", hour).Add("Power", power)).StatusCode, StringComparison.Ordinal);
        Assert.StartsWith("bro failed.", error, StringComparison.Ordinal);
        // The fetch still succeeds, but no row came through, so the JSON holds no Nick field.
        Assert.True(bridge.TryFetchFriendBuffJson(out var json));
        Assert.DoesNotContain("Nick", json, StringComparison.Ordinal);
    }

    [Fact]
    public void ValidBuffRowOfASecondAccount_ReachesEveryPlayersFactor()
    {
        // The buff is inserted while the second account is logged in. The owner then logs in and
        // fetches, so the row has to cross from one account to the other.
        _world.AddPlayer("friend01", "친구");
        Assert.True(new BackendHelper().TryInsertFriendBuffInfo("친구", 6, 500, false, out _));
        _world.LogInOwner();
        // The buff lasts 6 hours. After 5 hours it still applies as x500; one more hour and one
        // second puts the clock past its end, and the next fetch brings the multiplier back to 1.
        _world.Backend.Time.Advance(TimeSpan.FromHours(5));
        var bridge = new BackendHelper();
        var buffs = new FriendBuffManager(_world.Scene.Hub, bridge, bridge, _world.Scene.Setting, _world.Scene.Game);

        buffs.FetchFriendBuffFromServer();
        Assert.Equal("우정버프 x500배", buffs.GetShortEffectString());

        _world.Backend.Time.Advance(TimeSpan.FromHours(1) + TimeSpan.FromSeconds(1));
        buffs.FetchFriendBuffFromServer();
        Assert.Equal(1, buffs.GetFriendBuffDamageMultiplier());
    }

    [Fact]
    public void Ranking_ListsThePlayersInOrder_AndADeveloperShowsAs9999()
    {
        for (var i = 1; i <= 30; i++)
        {
            _world.AddPlayer("ranker" + i.ToString("00", System.Globalization.CultureInfo.InvariantCulture), "랭커" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // The row key is static and shared by every account in this process, so it is cleared
            // before each new player sets up a ranking row of their own.
            SaveLoadManager.MaxDamageRecordTableIndate = string.Empty;
            Assert.True(BackendHelper.InitMaxDamageRankTable());
            Assert.True(BackendHelper.WriteMaxAttackDamageToServer((i * 1000d).ToRankingLong()));
        }

        _world.LogInOwner();
        _world.Backend.Admin(admin => admin.SetDeveloper("owner01", true));

        // Thirty players score 1000 to 30000, so rank r belongs to player 31 - r. Moving ten
        // places from rank 1 starts the page at rank 11, which is player 20 with 20000.
        Assert.True(BackendHelper.TryGetRankerList_MaxDamage(RankingPages.Move(1, ERankingPageMove.Plus10), 10, out var page));
        Assert.Equal("랭커20", page![0].nick);
        Assert.Equal(20000d.ToCallString(), RankingPages.ScoreText(page[0].score));
        Assert.Equal(10, page.Count);

        // A developer account is given the rank 9999, which Refresh also leaves in RankingTemp.
        // The page lookup then has to clamp that number to the start of the last page.
        var (nickAndRank, _) = MyRankReader.Refresh(_world.Scene.Player);
        Assert.Equal(_world.Nick + "\r\n(9999위)", nickAndRank);
        Assert.Equal(9999, _world.Scene.Player.RankingTemp);
        Assert.Equal(RankingPages.LastPageStart, RankingPages.GetRankStartByUserRank(_world.Scene.Player.RankingTemp));
    }

    /// <summary>
    /// Counts through a connection of its own. Pooling is off so that disposing it really closes
    /// the database file, and COUNT(*) comes back as a 64-bit integer, hence the cast to long.
    /// </summary>
    private long ProfileWrites()
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection("Data Source=" + _world.Backend.DatabasePath + ";Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT COUNT(*) FROM profile_writes;";
        return (long)command.ExecuteScalar()!;
    }
}
