using Microsoft.Xna.Framework;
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

    /// <summary>The vertical layout that stacks the entries.</summary>
    public LayoutGroup LayoutGroup { get; set; } = null!;

    /// <summary>The board, handed to each entry as the parent of the flags it makes.</summary>
    public SceneObject TransformForNewFlagGo { get; set; } = null!;

    public IReadOnlyDictionary<int, Button_Flag> FlagButtons => _flagButtons;

    public void RefreshList(IEnumerable<int> ids)
    {
        foreach (var id in ids)
        {
            if (!_flagButtons.ContainsKey(id))
            {
                SpawnButton(id);
            }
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

    protected override void OnStarted() => RefreshList(_flagDataManager.UnLockFlagIds);
}
