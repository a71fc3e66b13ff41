namespace Platform.Backend;

/// <summary>
/// An operator's act on the service, outside what a game client may do. The shipped game binds none; only a
/// developer's own start of the app binds one, for its own developer account on its own store.
/// </summary>
public interface IBackendOperator
{
    /// <summary>Grants developer rights to the account with this custom ID; false (with the reason logged) when refused.</summary>
    bool GrantDeveloperRights(string customId);
}
