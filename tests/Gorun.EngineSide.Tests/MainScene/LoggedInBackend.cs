using Gorun.EngineSide.Tests.Support;
using Gorun.Native;
using Platform.Backend;

namespace Gorun.EngineSide.Tests.MainScene;

/// <summary>A run's backend as the title leaves it: started, and with <see cref="SignUp"/> a new player logged in with the save row loaded.</summary>
internal static class LoggedInBackend
{
    public static void Start(GameSceneRun run) => Check(run.Service.Initialize(), "open the store");

    public static void SignUp(GameSceneRun run)
    {
        Start(run);
        Check(run.Service.Accounts.CustomSignUp("tester01", "secret-password-1"), "sign up");
        if (!BackendHelper.LoadPlayerDataFromServer())
        {
            throw new InvalidOperationException("the save row did not load");
        }

        // Today's login bonus is had already, so its message does not cover the screen of the view under test.
        Check(run.Service.Tables.Insert(RegularRewardFlow.RegularRewardTableName,
            new BackendParams().Add(RegularRewardFlow.LogInBonusKey, BackendHelper.GetServerUTCTimeString())), "claim today's bonus");
    }

    /// <summary>The record text stored in the player's save row now.</summary>
    public static string StoredRecord(GameSceneRun run)
    {
        var reply = run.Service.Tables.ReadMine(BackendHelper.PlayerSaveDataTableName);
        return (string?)reply.Json?["rows"]?[0]?[BackendHelper.PlayerSaveDataKeyName]?["S"] ?? string.Empty;
    }

    private static void Check(BackendReply reply, string what)
    {
        if (!reply.IsSuccess)
        {
            throw new InvalidOperationException($"{what}: {reply}");
        }
    }
}
