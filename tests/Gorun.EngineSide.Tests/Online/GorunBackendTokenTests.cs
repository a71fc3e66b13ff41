/*
 * Proves that the login token belongs to the data folder and not to the shared store. Two accounts
 * sign up on one store file, each while the process's data folder points somewhere else; then a
 * client started in the first folder logs in by token and must be the first account. FolderScope
 * switches the folder and puts the previous one back, and has to be in force before Start, because
 * the backend options take the token path from the current folder.
 */
using Gorun.EngineSide;
using Platform.Backend;
using Platform.Backend.Embedded;

namespace Gorun.EngineSide.Tests.Online;

/// <summary>Two game processes with their own data folders on one store keep their own logins.</summary>
public sealed class GorunBackendTokenTests : IDisposable
{
    private readonly TempFolder _store = new();

    public void Dispose() => _store.Dispose();

    [Fact]
    public void TokenLogin_InAnotherFolder_IsTheFoldersOwnAccount()
    {
        var storePath = _store.File("backend.db");
        using var scope = new ProcessStateScope();
        var firstFolder = Path.Combine(scope.DataFolder, "a");
        var secondFolder = Path.Combine(scope.DataFolder, "b");

        using (Folder(firstFolder))
        {
            SignUp(scope, storePath, "first");
        }

        using (Folder(secondFolder))
        {
            SignUp(scope, storePath, "second");
        }

        // The second account signed up last, so a token shared through the store would bring back
        // "second" here.
        using (Folder(firstFolder))
        {
            using var service = Start(scope, storePath);
            Assert.True(service.Accounts.TokenLogin().IsSuccess);
            Assert.Equal("first", (string?)service.Accounts.GetUserInfo().Json!["row"]!["customId"]);
            Assert.StartsWith(firstFolder, service.Options.TokenPath, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// The client is disposed on return, so a later login can build only on what was kept outside
    /// it.
    /// </summary>
    private static void SignUp(ProcessStateScope scope, string storePath, string id)
    {
        using var service = Start(scope, storePath);
        Assert.True(service.Accounts.CustomSignUp(id, "pw-" + id).IsSuccess);
    }

    /// <summary>
    /// Makes the options anew for each call, so they follow the folder in force at that moment. The
    /// caller owns the returned service and disposes it.
    /// </summary>
    private static EmbeddedBackendService Start(ProcessStateScope scope, string storePath)
    {
        var service = new EmbeddedBackendService(GorunBackend.Options(storePath, scope.Settings, new ManualTimeSource()));
        Assert.True(service.Initialize().IsSuccess);
        return service;
    }

    private static FolderScope Folder(string path) => new(path);

    /// <summary>Points the process's data folder elsewhere for a while, as another process would have it.</summary>
    private sealed class FolderScope : IDisposable
    {
        /// <summary>
        /// A field initialiser runs before the constructor's body, so this holds the folder from
        /// before the override. It may be null, and Dispose hands that back as it is.
        /// </summary>
        private readonly string? _previous = Platform.Core.Paths.DataPaths.OverrideDirectory;

        public FolderScope(string path)
        {
            Directory.CreateDirectory(path);
            Platform.Core.Paths.DataPaths.Override(path);
        }

        public void Dispose() => Platform.Core.Paths.DataPaths.Override(_previous);
    }
}
