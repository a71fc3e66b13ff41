/*
 * Shows one scenario as a row whose text and click action both follow from whether the scenario is
 * unlocked. Init stores the references and calls Refresh, which can be called again later to pick
 * up a new unlock.
 */
using Gorun.Native;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>One episode of the replay list: its title when it was seen (a click replays it), question marks otherwise.</summary>
public sealed class Button_ShowScenario : Component
{
    public const string UnseenTitle = "?????????????????";

    private GrEventManager _grEventManager = null!;
    private ScenarioManager _scenarioManager = null!;
    private ScenarioInfo _info = null!;

    public Button Button { get; set; } = null!;

    public Label Text_Info { get; set; } = null!;

    public void Init(ScenarioInfo info, GrEventManager grEventManager, ScenarioManager scenarioManager)
    {
        _info = info;
        _grEventManager = grEventManager;
        _scenarioManager = scenarioManager;
        Refresh();
    }

    /// <summary>
    /// Needs Init first, since it reads the stored references. Label and listener are chosen in the
    /// same branch, so a row showing the title also plays the scenario.
    /// </summary>
    public void Refresh()
    {
        if (_scenarioManager.IsUnlocked(_info.ID))
        {
            Text_Info.Text = _info.Title;
            Button.SetListener(() => _grEventManager.Notify_PlayScenario(_info.Name));
        }
        else
        {
            Text_Info.Text = UnseenTitle;
            Button.SetListener(() => _grEventManager.Notify_ShowAutoFadeAlertPopup("아직 보지 못하였습니다.", EFadeDelay.Short));
        }
    }
}
