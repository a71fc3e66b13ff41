using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>A crew button that only says the crews are still being built; the HUD uses <see cref="Button_OpenCrewPage"/>.</summary>
public sealed class Button_ToggleCrew : Component
{
    public const string InDevelopmentText = "크루(길드)시스템은 개발중입니다. 곧 업데이트 됩니다.";

    [Inject]
    private GrEventManager _grEventManager = null!;

    public Button Button = null!;

    public void ShowInDevelopment() => _grEventManager.Raise_AlertMessageSpawn(InDevelopmentText);

    protected override void OnStarted() => Button.SetListener(ShowInDevelopment);
}
