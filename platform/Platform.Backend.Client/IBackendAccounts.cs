namespace Platform.Backend;

/// <summary>
/// Accounts and the login. A successful login (sign-up, ID and password, federated) keeps a token in the
/// user's data folder, so a later process can log in again with <see cref="TokenLogin"/> until <see cref="Logout"/>.
/// </summary>
public interface IBackendAccounts
{
    /// <summary>True while an account is logged in in this process.</summary>
    bool IsLoggedIn { get; }

    /// <summary>Creates an account with a login ID and password and logs it in ("201"); a taken ID answers "409".</summary>
    BackendReply CustomSignUp(string id, string password);

    /// <summary>Logs in with ID and password ("200"); a wrong pair answers "401".</summary>
    BackendReply CustomLogin(string id, string password);

    /// <summary>Logs in with the token kept from the last login ("200"); none or a revoked one answers "401".</summary>
    BackendReply TokenLogin();

    /// <summary>
    /// Logs in the account linked to a federated ID token, creating it on first use ("201", else "200").
    /// <paramref name="providerTag"/> names the sign-in platform; it is recorded, not checked.
    /// </summary>
    BackendReply FederatedLogin(string idToken, FederationType type, string providerTag);

    /// <summary>Records the federation's e-mail of the logged-in account; the token must belong to it ("204").</summary>
    BackendReply UpdateFederationEmail(string idToken, FederationType type);

    /// <summary>Logs out and revokes the kept token ("204"); afterwards token login fails until the next login.</summary>
    BackendReply Logout();

    /// <summary>Gives a nickname to an account that has none ("204"); taken "409", already has one "412".</summary>
    BackendReply CreateNickname(string nickname);

    /// <summary>Changes the nickname ("204"); taken "409".</summary>
    BackendReply UpdateNickname(string nickname);

    /// <summary>"204" when the nickname is valid and free; "409" when taken, "400" when invalid.</summary>
    BackendReply CheckNicknameDuplication(string nickname);

    /// <summary>
    /// {"row": {"gamerId", "nickname" (null until chosen), "inDate", "subscriptionType"}} of the logged-in account.
    /// </summary>
    BackendReply GetUserInfo();

    /// <summary>
    /// {"row": {"gamerId", "nickname", "inDate"}} of the account whose key (its "inDate") is given; the empty key
    /// means the logged-in account. Needs a login; an unknown key answers "404".
    /// </summary>
    BackendReply GetGamerInfo(string gamerKey);

    /// <summary>Registers the device's push-notification token; the desktop has no push service ("204").</summary>
    BackendReply RegisterPushToken(string token);
}
