/*
 * A press asks for the merge through the event manager, and the returned gains decide between a
 * short toast and an alert followed by an inventory redraw.
 */
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>Merges every copy of one equipment type that can be merged and tells what was made.</summary>
public sealed class Button_MergeAll : Component
{
    [Inject] private GrEventManager _grEventManager = null!;

    public EEquipType EquipType { get; set; }

    public void DoMergetAll()
    {
        var gains = _grEventManager.Notify_MergeAll(EquipType);
        // Null and an empty list are treated alike as nothing merged, so neither the alert nor the
        // inventory refresh is raised.
        if (gains is null || gains.Count == 0)
        {
            _grEventManager.Notify_ShowAutoFadeAlertPopup("합성할 것이 없습니다.", EFadeDelay.Short);
            return;
        }

        _grEventManager.Raise_AlertMessageSpawn("모두합성으로 " + InventoryDTO.GetEquipAmountAndRareString(EquipType, gains) + "을(를) 만들었습니다.");
        _grEventManager.Notify_RefreshInventoryAll(EquipType);
    }

    protected override void OnCreated() => GetComponent<Button>()!.AddListener(DoMergetAll);
}
