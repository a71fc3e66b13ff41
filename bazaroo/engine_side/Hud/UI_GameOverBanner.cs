using Bazaroo.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace Bazaroo.EngineSide;

/// <summary>The end of a match: "You win!" or "You lose…" over the board, with a restart that deals a new map.</summary>
public sealed class UI_GameOverBanner : Component
{
    public const string WinText = "You win!";
    public const string LoseText = "You lose…";

    [Inject] private BZEventManager _bzEventManager = null!;
    [Inject] private EventManager _eventManager = null!;

    public SceneObject Panel { get; set; } = null!;

    public Label Title { get; set; } = null!;

    public Button Restart { get; set; } = null!;

    public bool IsShown => Panel.ActiveSelf;

    protected override void OnCreated()
    {
        Panel.SetActive(false);
        _bzEventManager.GameStateChanged += OnGameStateChanged;
        Restart.SetListener(() => _eventManager.Raise_LoadScene(BZMainGameSceneInstaller.SceneName));
    }

    protected override void OnDestroyed() => _bzEventManager.GameStateChanged -= OnGameStateChanged;

    // After a loss the computer players may go on conquering one another; the first ending is the one shown.
    private void OnGameStateChanged(GameState state)
    {
        if (IsShown || state is not (GameState.GameOverUserWin or GameState.GameOverUserLost))
        {
            return;
        }

        Title.Text = state == GameState.GameOverUserWin ? WinText : LoseText;
        Panel.SetActive(true);
    }
}
