/*
 * Keeps a progress label current by subscribing to the hub's list event on creation and rewriting
 * the text at each raise.
 */
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using Vexilo.Native;

namespace Vexilo.EngineSide;

/// <summary>The progress label "unlocked/all"; it changes only when the unlocked list does.</summary>
public sealed class UI_UnlockedFlagsCount : Component
{
    [Inject]
    private VXEventManager _vxEventManager = null!;

    [Inject]
    private FlagDataManager _flagDataManager = null!;

    public Label Text_Label { get; set; } = null!;

    /// <summary>
    /// The ids are not read; the manager counts its own list, giving "2/50" for 2 of 50.
    /// </summary>
    public void OnListChanged(IEnumerable<int> ids) => Text_Label.Text = _flagDataManager.GetUnlockStateString();

    protected override void OnCreated() => _vxEventManager.UnlockedFlagsListChanged += OnListChanged;
}
