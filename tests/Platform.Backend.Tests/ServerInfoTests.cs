/*
 * Checks the server's time, status, version and notices, and how a service behaves without a
 * usable store. Admin changes are written through a separate handle and must show in the running
 * service without a restart. The last group creates services on other paths in the fixture's
 * folder, one never initialized and one pointed at a foreign file.
 */
using System.Globalization;
using Platform.Backend.Embedded;

namespace Platform.Backend.Tests;

public sealed class ServerInfoTests : IDisposable
{
    private readonly BackendFixture _fixture = new();

    [Fact]
    public void ServerTime_IsIsoUtcEndingInZ_AndFollowsTheAdminOffset()
    {
        var plain = (string)_fixture.Service.Server.GetServerTime().Json!["utcTime"]!;
        using (var admin = _fixture.Admin())
        {
            // More than a day, so the date has to move too: 03:00 UTC on 10 March becomes 06:30
            // UTC on 11 March.
            admin.SetClockOffset(TimeSpan.FromHours(27.5));
        }

        var moved = (string)_fixture.Service.Server.GetServerTime().Json!["utcTime"]!;

        Assert.Equal("2025-03-10T03:00:00.000Z", plain);
        Assert.EndsWith("Z", moved, StringComparison.Ordinal);
        // `RoundtripKind` keeps the time in UTC as the Z says. Without it the parser would convert
        // to local time, and the result would depend on the machine.
        Assert.Equal(BackendFixture.Noon.AddHours(27.5), DateTime.Parse(moved, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind));
    }

    [Fact]
    public void StatusAndVersion_AreSeeded_AndChangedByTheAdmin()
    {
        Assert.Equal("0", (string?)_fixture.Service.Server.GetServerStatus().Json!["serverStatus"]);
        Assert.Equal(BackendFixture.AppVersion, (string?)_fixture.Service.Server.GetLatestVersion().Json!["version"]);

        using (var admin = _fixture.Admin())
        {
            admin.SetServerStatus("2");
            admin.SetLatestVersion("1.0.1");
        }

        Assert.Equal("2", (string?)_fixture.Service.Server.GetServerStatus().Json!["serverStatus"]);
        Assert.Equal("1.0.1", (string?)_fixture.Service.Server.GetLatestVersion().Json!["version"]);
    }

    [Fact]
    public void BeforeInitialize_CallsAnswer503()
    {
        // Created but deliberately not initialized.
        using var service = TestBackend.Create("1.0.0", Path.Combine(_fixture.Folder, "other.db"));

        Assert.False(service.IsInitialized);
        Assert.Equal(BackendStatus.Unavailable, service.Server.GetServerTime().StatusCode);
        Assert.Equal(BackendStatus.Unavailable, service.Accounts.TokenLogin().StatusCode);
        // Neither creating the service nor the refused calls may make the store file; that is left
        // to `Initialize`.
        Assert.False(File.Exists(Path.Combine(_fixture.Folder, "other.db")));
    }

    /// <summary>
    /// The first value is written to the file as it stands. The second is only a marker that makes
    /// the test build a real SQLite database with a table of its own.
    /// </summary>
    [Theory]
    [InlineData("not a database at all, but a player's precious notes")]
    [InlineData("sqlite-without-our-tables")]
    public void AStoreFileThatIsNotOurs_FailsToInitialize_AndIsLeftUntouched(string content)
    {
        var path = Path.Combine(_fixture.Folder, "foreign.db");
        if (content.StartsWith("sqlite", StringComparison.Ordinal))
        {
            // Without pooling, disposing the connection really closes the file. Both `using`
            // declarations end with this block, so nothing holds the database when its bytes are
            // read below.
            using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={path};Pooling=False");
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "CREATE TABLE notes(text TEXT); INSERT INTO notes VALUES('keep me');";
            command.ExecuteNonQuery();
        }
        else
        {
            File.WriteAllText(path, content);
        }

        var before = File.ReadAllBytes(path);
        using var service = TestBackend.Create("1.0.0", path);

        var reply = service.Initialize();

        Assert.False(reply.IsSuccess);
        Assert.Equal(BackendStatus.Unavailable, reply.StatusCode);
        Assert.False(service.IsInitialized);
        // Compares every byte, so a failed start may not add tables or alter the header of someone
        // else's file.
        Assert.Equal(before, File.ReadAllBytes(path));
    }

    [Fact]
    public void Notices_AnswerTheNewestFirst()
    {
        using (var admin = _fixture.Admin())
        {
            // The store already has a seeded notice. Moving the clock first makes this one newer,
            // so a limit of 1 must return it and not the seeded one.
            _fixture.Time.Advance(TimeSpan.FromMinutes(1));
            admin.CreateNotice("점검 안내", "내일 점검합니다.", "https://example.com/maintenance");
        }

        var row = _fixture.Service.Notices.GetNoticeList(1).Json!["rows"]!.Single();

        Assert.Equal("점검 안내", (string?)row["title"]!["S"]);
        Assert.Equal("내일 점검합니다.", (string?)row["content"]!["S"]);
        Assert.Equal("https://example.com/maintenance", (string?)row["linkUrl"]!["S"]);
    }

    public void Dispose() => _fixture.Dispose();
}
