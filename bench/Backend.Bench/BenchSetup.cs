using Microsoft.Data.Sqlite;
using Platform.Backend;
using Platform.Backend.Embedded;

namespace Backend.Bench;

/// <summary>What every store benchmark sets up and takes down: its own temp folder, a signed-up player, checked replies.</summary>
internal static class BenchSetup
{
    /// <summary>A new empty folder of its own under the temp folder; the store goes in it as backend.db.</summary>
    public static string NewFolder(string name)
    {
        var folder = Path.Combine(Path.GetTempPath(), name, Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return folder;
    }

    /// <summary>Lets go of the pooled store connections (they hold the file open) and deletes the folder.</summary>
    public static void DeleteFolder(string folder)
    {
        SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>A service on the store, signed up as the bench player and named.</summary>
    public static EmbeddedBackendService SignedUpPlayer(string databasePath)
    {
        var service = new EmbeddedBackendService(new EmbeddedBackendOptions("1.0.0", databasePath));
        Require(service.Initialize());
        Require(service.Accounts.CustomSignUp("bench-player", "bench-password"));
        Require(service.Accounts.CreateNickname("벤치"));
        return service;
    }

    public static BackendReply Require(BackendReply reply) =>
        reply.IsSuccess ? reply : throw new InvalidOperationException("bench setup failed: " + reply);
}
