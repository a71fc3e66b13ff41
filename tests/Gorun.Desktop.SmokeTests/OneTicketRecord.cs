using Gorun.Native;
using Platform.Backend.Embedded;
using TestSupport;

namespace Gorun.Desktop.SmokeTests;

/// <summary>
/// A developer account whose save row holds one challenge ticket and has seen the opening, written into a new
/// store before the app starts on it (--backend-db), so a scripted run can enter the runner dungeon once.
/// </summary>
internal static class OneTicketRecord
{
    public const string Nickname = "개발자";

    /// <summary>Writes the store at <paramref name="databasePath"/>; <paramref name="account"/> is "id:password".</summary>
    public static void Write(string databasePath, string account, int tickets = 1)
    {
        var parts = account.Split(':', 2);
        var version = BackendHelper.GetClientVersion();
        var options = new EmbeddedBackendOptions(version.Length > 0 ? version : BackendHelper.ApplicationVersion, databasePath)
        {
            TimeSource = new ManualTimeSource(),
        };
        using var service = new EmbeddedBackendService(options);
        Check(service.Initialize(), "start the store");
        Check(service.Accounts.CustomSignUp(parts[0], parts[1]), "sign up");
        Check(service.Accounts.CreateNickname(Nickname), "name the account");

        var record = PlayerData.Default();
        var dto = record.GetPlayerDataDto();
        dto.ChallangeTicket = tickets;
        dto.SeenScenario.Add(1);
        Check(service.Tables.Insert("PlayerSaveData", new ParamWrapper().Add("PlayerDataJson", record.ToJson()).Param), "store the save row");
    }

    private static void Check(Platform.Backend.BackendReply reply, string what)
    {
        if (!reply.IsSuccess)
        {
            throw new InvalidOperationException("the record fixture could not " + what + ": " + reply.Message);
        }
    }
}
