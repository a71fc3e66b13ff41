/*
 * Lists episodes as buttons on a panel that hub events open and close. The entries are made once
 * in OnStarted; opening only refreshes them, so their state is current while the objects are
 * reused.
 */
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The replay list: one entry per episode in the story's order, refreshed at every opening.</summary>
public sealed class UI_ScenarioSelector : Component
{
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private ScenarioManager _scenarioManager = null!;

    private readonly List<Button_ShowScenario> _buttons = [];

    public SceneObject Panel { get; set; } = null!;

    public Button Button_Close { get; set; } = null!;

    /// <summary>Makes one entry under <see cref="EntryParent"/>.</summary>
    public Func<SceneObject, Button_ShowScenario> Button_ShowScenarioPrf { get; set; } = null!;

    public SceneObject EntryParent { get; set; } = null!;

    public IReadOnlyList<Button_ShowScenario> Buttons => _buttons;

    protected override void OnCreated()
    {
        Panel.SetActive(false);
        // Subscribed before the entries exist; an opening that comes before OnStarted shows the
        // panel and refreshes an empty list.
        _grEventManager.OpenScenarioSelector += Open;
        _grEventManager.CloseScenarioSelector += Close;
        Button_Close.AddListener(Close);
    }

    protected override void OnStarted()
    {
        // The entries follow the order in which the scenario manager returns its infos; nothing is
        // sorted here.
        foreach (var info in _scenarioManager.GetScenarioInfosReadOnly())
        {
            var entry = Button_ShowScenarioPrf(EntryParent);
            entry.Init(info, _grEventManager, _scenarioManager);
            _buttons.Add(entry);
        }
    }

    protected override void OnDestroyed()
    {
        _grEventManager.OpenScenarioSelector -= Open;
        _grEventManager.CloseScenarioSelector -= Close;
    }

    private void Open()
    {
        Panel.SetActive(true);
        // Refreshed at opening because nothing here updates the entries while the panel is closed.
        foreach (var button in _buttons)
        {
            button.Refresh();
        }
    }

    private void Close() => Panel.SetActive(false);
}
