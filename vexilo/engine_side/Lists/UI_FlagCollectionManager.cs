/*
 * Fills the grid with an entry for each flag template at start and keeps the entries in a
 * dictionary by flag ID. Later unlocks create nothing: the change event and each enabling run
 * RefreshList, which has the existing entries update their covers and names.
 */
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using Vexilo.Native;

namespace Vexilo.EngineSide;

/// <summary>The collection: one entry per flag of the table, covered until the flag is discovered.</summary>
public sealed class UI_FlagCollectionManager : Component
{
    [Inject]
    private VXEventManager _vxEventManager = null!;

    [Inject]
    private Button_FlagInCollection.Factory _buttonFactory = null!;

    [Inject]
    private FlagDataManager _flagDataManager = null!;

    private readonly Dictionary<int, Button_FlagInCollection> _flagButtons = [];

    /// <summary>The grid that holds the entries.</summary>
    public LayoutGroup LayoutGroup { get; set; } = null!;

    public SceneObject TransformForNewFlagGo { get; set; } = null!;

    public IReadOnlyDictionary<int, Button_FlagInCollection> FlagButtons => _flagButtons;

    /// <summary>Refreshes every entry; the IDs are not looked at.</summary>
    public void RefreshList(IEnumerable<int> ids)
    {
        foreach (var button in _flagButtons.Values)
        {
            button.Refresh();
        }
    }

    public void SpawnButton(FlagData flagData)
    {
        var button = _buttonFactory.Create();
        // Init must precede the Refresh below, which reads the ID of the flag set here.
        button.Init(flagData, TransformForNewFlagGo);
        button.Owner.SetParent(LayoutGroup.Owner);
        button.Owner.LocalScale = Vector2.One;
        // Gives the new entry its right cover at once, because a RefreshList that ran before it
        // was stored could not reach it.
        button.Refresh();
        _flagButtons[flagData.ID] = button;
    }

    protected override void OnCreated() => _vxEventManager.UnlockedFlagsListChanged += RefreshList;

    protected override void OnStarted()
    {
        foreach (var flag in VXTemplateDic.FlagTemplateDic.GetTemplates())
        {
            SpawnButton(flag);
        }
    }

    /// <summary>
    /// Brings the entries up to date on enabling; while the dictionary is still empty this does
    /// nothing.
    /// </summary>
    protected override void OnEnabled() => RefreshList(_flagDataManager.UnLockFlagIds);
}
