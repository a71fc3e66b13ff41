/*
 * Holds the current login in memory as an id and inDate pair that LogIn and LogOut always change
 * together.
 */
namespace Platform.Backend.Embedded;

/// <summary>The account logged in in this process, if any.</summary>
internal sealed class Session
{
    public long AccountId { get; private set; }

    public string AccountInDate { get; private set; } = string.Empty;

    /// <summary>
    /// Zero stands for no login, so LogIn must be given a non-zero id.
    /// </summary>
    public bool IsLoggedIn => AccountId != 0;

    public void LogIn(long accountId, string accountInDate)
    {
        AccountId = accountId;
        AccountInDate = accountInDate;
    }

    public void LogOut()
    {
        AccountId = 0;
        AccountInDate = string.Empty;
    }
}
