/*
 * Turns a press of the Button on the same object into an equip-strongest event; EquipType is read
 * at press time, so setting it after creation still counts.
 */
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>Equips the strongest held item of one equipment type.</summary>
public sealed class Button_EquipStrongest : Component
{
    [Inject] private GrEventManager _grEventManager = null!;

    public EEquipType EquipType { get; set; }

    protected override void OnCreated() => GetComponent<Button>()!.AddListener(() => _grEventManager.Notify_DoEquipStrongest(EquipType));
}
