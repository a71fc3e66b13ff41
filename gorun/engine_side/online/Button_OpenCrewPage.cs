using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The HUD's crew button: opens the crew canvas of the scene on its list.</summary>
public sealed class Button_OpenCrewPage : Component
{
    public Button Button = null!;

    public void Open() => Owner.Scene?.FindComponent<Canvas_Crew>(includeInactive: true)?.OpenCrewPage();

    protected override void OnStarted() => Button.SetListener(Open);
}
