/*
 * Shows the grouped rewards of one stash opening and holds back the accept button for a moment.
 * ShowResult replaces the previous icons and starts the routine that reveals the button, which
 * OnCreated has wired to close the panel. Closing grants nothing: the caller applies the rewards
 * itself.
 */
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The loot result: one icon per distinct reward, each opening its box first; the accept button comes after 1 s of real time.</summary>
public sealed class UI_RootResult : Component
{
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private RootManager _rootManager = null!;
    [Inject] private ObjectSpawner _spawner = null!;
    private readonly List<SceneObject> _icons = [];
    private readonly float _buttonWaitSec = 1f;

    public Button Button_Accept { get; set; } = null!;
    public Button Button_ShowRootChance { get; set; } = null!;
    public SceneObject IconLayout { get; set; } = null!;
    public string IconPrf { get; set; } = ResultIconTemplate.LootName;
    public SceneObject Panel { get; set; } = null!;

    public IReadOnlyList<SceneObject> Icons => _icons;

    public void ShowResult(List<RootBoxResult> results)
    {
        Panel.SetActive(true);
        Button_Accept.Owner.SetActive(false);
        foreach (var icon in _icons)
        {
            icon.Destroy();
        }

        _icons.Clear();
        var infos = GrowthResultOrder.GroupLoot(results, id => IDebug.Log("group.Key = " + id));
        foreach (var info in infos)
        {
            var icon = _spawner.Instantiate<Icon_GachaResult>(IconPrf, IconLayout);
            icon.Init(info, true);
            _icons.Add(icon.Owner);
        }

        // Ends the wait of an earlier opening. Without this, a second result 0.6 s after the first
        // would get its button after 0.4 s instead of the full second. It stops all routines of
        // this component, so any other routine must be started after it.
        StopAllRoutines();
        StartRoutine(ShowAcceptLater());
    }

    protected override void OnCreated()
    {
        Button_Accept.Owner.SetActive(false);
        // The chance text is fetched at each press, not once at creation.
        Button_ShowRootChance.AddListener(() => _grEventManager.Raise_AlertMessageSpawn(_rootManager.GetRootingInfoString()));
        Panel.SetActive(false);
        Button_Accept.AddListener(() => Panel.SetActive(false));
    }

    private IEnumerator<object?> ShowAcceptLater()
    {
        yield return Wait.RealSeconds(_buttonWaitSec);
        Button_Accept.Owner.SetActive(true);
    }
}
