using Gorun.Native.Tests.SaveRoad.Support;

namespace Gorun.Native.Tests.Online;

/// <summary>
/// The embedded store on a set clock, a logged-in player with a nickname and the main scene's model around it,
/// with every save request counted. Other accounts are made through <see cref="AddPlayer"/>.
/// </summary>
internal sealed class OnlineWorld : IDisposable
{
    public OnlineWorld(string nick = "주인공")
    {
        Backend.SignUp("owner01");
        Nick = nick;
        Assert.True(Backend.Service.Accounts.CreateNickname(nick).IsSuccess);
        SaveLoadManager.PlayerNick = nick;
        Scene.Hub.SaveGame += () =>
        {
            Saves++;
            return true;
        };
    }

    public BackendSandbox Backend { get; } = new();

    public PlayerScene Scene { get; } = new();

    public string Nick { get; }

    public int Saves { get; private set; }

    /// <summary>
    /// The modal messages, without the player state's own refusal to save: these scenes did not come through the title,
    /// so the save road refuses to write the record, which is not what these tests are about.
    /// </summary>
    public List<string> Modals => Scene.Log.Alerts.ConvertAll(a => a.Message).FindAll(m => !m.StartsWith("서버와의 통신이 끊어졌습니다", StringComparison.Ordinal));

    public int Gem => Scene.Player.Gem;

    /// <summary>Sets the service clock to a Korean wall-clock time.</summary>
    public void At(int year, int month, int day, int hour, int minute = 0) =>
        Backend.Time.SetKoreaTime(new DateTime(year, month, day, hour, minute, 0));

    /// <summary>Signs up another account with a nickname and leaves it logged in; <see cref="LogInOwner"/> comes back.</summary>
    public void AddPlayer(string id, string nick)
    {
        Assert.True(Backend.Service.Accounts.CustomSignUp(id, "pass-word-1").IsSuccess);
        Assert.True(Backend.Service.Accounts.CreateNickname(nick).IsSuccess);
        BackendHelper.ForgetAccount();
    }

    public void LogInOwner()
    {
        Assert.True(Backend.Service.Accounts.CustomLogin("owner01", "pass-word-1").IsSuccess);
        BackendHelper.ForgetAccount();
        SaveLoadManager.PlayerNick = Nick;
    }

    public void Dispose() => Backend.Dispose();
}
