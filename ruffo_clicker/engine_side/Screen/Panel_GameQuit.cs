/*
 * Ties the quit request to a popup object: Event_UserWantCloseGame shows it, CancelQuit hides it
 * and QuitGame ends the runtime. The handler is attached on creation and detached on destruction.
 */
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.EngineSide;

/// <summary>The quit confirmation: opens when nothing is left to close; "quit" ends the game, "cancel" hides it.</summary>
public sealed class Panel_GameQuit : Component
{
    [Inject]
    private RFEventManager _rfEventManager = null!;

    public SceneObject? Popup_quit { get; set; }

    public void OnUserWantCloseGame()
    {
        TDebug.Log("Panel_GameQuit : Event_UserWantCloseGame 이벤트 수신했다");
        // Matches only a popup that is set and hidden, so a request while it is already shown
        // changes nothing.
        if (Popup_quit is { ActiveSelf: false } popup)
        {
            popup.SetActive(true);
        }
    }

    public void QuitGame() => Runtime.Quit();

    public void CancelQuit() => Popup_quit?.SetActive(false);

    protected override void OnCreated()
    {
        _rfEventManager.Event_UserWantCloseGame += OnUserWantCloseGame;
        TDebug.Log("Event_UserWantCloseGame 이벤트 연결했다");
    }

    protected override void OnDestroyed() => _rfEventManager.Event_UserWantCloseGame -= OnUserWantCloseGame;
}
