using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// The console's toggle of the main scene: shown only to an account with developer rights, since the
/// console's grants reach the server save.
/// </summary>
public sealed class Button_ToggleConsoleOnlyDeveloper : Component
{
    [Inject] private EventManager _eventManager = null!;

    public Button Button { get; set; } = null!;

    protected override void OnStarted()
    {
        Owner.SetActive(false);
        Button.AddListener(_eventManager.Raise_ToggleDebugConsole);
        TDebug.Log("1");
        if (BackendHelper.IsServiceReady && BackendHelper.IsPlayerHasDeveloperAuth())
        {
            Owner.SetActive(true);
        }
    }
}
