using System.Collections;
using Microsoft.Xna.Framework;
using Platform.Engine.Routines;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using Vexilo.Native;

namespace Vexilo.EngineSide;

/// <summary>The list of unlocked flags, in the order they were unlocked: entries are only ever added.</summary>
public sealed class UI_FlagListManager : Component
{
    [Inject]
    private VXEventManager _vxEventManager = null!;

    [Inject]
    private Button_Flag.Factory _buttonFactory = null!;

    [Inject]
    private FlagDataManager _flagDataManager = null!;

    private readonly Dictionary<int, Button_Flag> _flagButtons = [];
    private bool _isStarted;

    /// <summary>The vertical layout that stacks the entries.</summary>
    public LayoutGroup LayoutGroup { get; set; } = null!;

    /// <summary>The board, handed to each entry as the parent of the flags it makes.</summary>
    public SceneObject TransformForNewFlagGo { get; set; } = null!;

    public IReadOnlyDictionary<int, Button_Flag> FlagButtons => _flagButtons;

    public void RefreshList(IEnumerable<int> ids)
    {
        Button_Flag? added = null;
        foreach (var id in ids)
        {
            if (!_flagButtons.ContainsKey(id))
            {
                SpawnButton(id);
                added = _flagButtons[id];
            }
        }

        // A flag made during play joins the end of the list: bring it into sight once the list has laid it out.
        if (added is not null && _isStarted && IsActiveAndEnabled)
        {
            StartRoutine(ScrollToWhenLaidOut(added));
        }
    }

    public void SpawnButton(int id)
    {
        var button = _buttonFactory.Create();
        button.Init(FlagDatas.GetFlagDataByID(id), TransformForNewFlagGo);
        button.Owner.SetParent(LayoutGroup.Owner);
        button.Owner.LocalScale = Vector2.One;
        _flagButtons[button.FlagData.ID] = button;
    }

    protected override void OnCreated() => _vxEventManager.UnlockedFlagsListChanged += RefreshList;

    protected override void OnStarted()
    {
        RefreshList(_flagDataManager.UnLockFlagIds);
        _isStarted = true;
    }

    private IEnumerator ScrollToWhenLaidOut(Button_Flag entry)
    {
        var rect = entry.Owner.GetComponent<RectLayout>()!;
        yield return Wait.Until(() => rect.IsLaidOut);
        if (!entry.IsDestroying && Owner.GetComponentInParent<ScrollList>() is { } list)
        {
            list.ScrollTo(rect);
        }
    }
}
