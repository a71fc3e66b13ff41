using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// The options' logout button: shows the account it logs out of, asks first, then saves, logs out and goes back
/// to the title, where the next start offers the login choice instead of the kept login.
/// </summary>
public sealed class Button_Logout : Component
{
    public const float Height = 96f;

    [Inject]
    private GrEventManager _grEventManager = null!;

    [Inject]
    private EventManager _eventManager = null!;

    [Inject]
    private SceneManager _sceneManager = null!;

    public Button Button = null!;

    public Label Text_State = null!;

    /// <summary>A full-width logout button at the end of a list.</summary>
    public static Button_Logout Build(SceneObject list)
    {
        var button = HudUi.TextButton(list, "Button_Logout", string.Empty, "Danger", 24f);
        button.Owner.AddComponent(new LayoutElement { PreferredHeight = Height, MinHeight = Height });
        var logout = button.Owner.AddComponent(new Button_Logout { Button = button });
        logout.Text_State = button.Owner.GetComponentInChildren<Label>()!;
        return logout;
    }

    public void RefrshName() => Text_State.Text = AccountLogout.Label(SaveLoadManager.PlayerId, SaveLoadManager.PlayerNick);

    public void AskLogout() =>
        _grEventManager.Raise_AlertMessageSpawn(
            AccountLogout.AskText,
            null,
            [new AlertButtonInfo(Logout, AccountLogout.YesText), new AlertButtonInfo(AlertButtonInfo.DoNothing, AccountLogout.NoText)],
            false);

    public void Logout()
    {
        AccountLogout.Logout(_eventManager);
        TDebug.Log("logged out; back to the title");
        _sceneManager.LoadAsync(AccountLogout.TitleSceneName);
    }

    protected override void OnStarted()
    {
        Button.SetListener(AskLogout);
        _grEventManager.UserNickChanged += RefrshName;
        RefrshName();
    }

    protected override void OnDestroyed() => _grEventManager.UserNickChanged -= RefrshName;
}
