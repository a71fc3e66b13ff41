using Platform.Core.Logging;

namespace Platform.Backend.Embedded;

/// <summary>The operator's tool on the embedded store the game uses, for a developer's own start.</summary>
public sealed class EmbeddedBackendOperator(EmbeddedBackendOptions options) : IBackendOperator
{
    public bool GrantDeveloperRights(string customId)
    {
        try
        {
            using var admin = BackendAdmin.Open(options.DatabasePath, options.AppVersion, options.TimeSource);
            admin.SetDeveloper(customId, true);
            return true;
        }
        catch (BackendAdminException e)
        {
            EngineLog.Warning($"backend: developer rights for \"{customId}\" refused: {e.Message}");
            return false;
        }
    }
}
