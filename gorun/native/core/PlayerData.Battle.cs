namespace Gorun.Native;

// What the battle's offline tools need of the player state.
public partial class PlayerData
{
    /// <summary>Wires a player state made outside a container (the balance simulator) to its own growth services.</summary>
    protected void AttachGrowth(IInventoryManager inventoryManager, IStudyEffectProvider studyEffectProvider)
    {
        _inventoryManager = inventoryManager;
        _studyEffectProvider = studyEffectProvider;
    }
}
