using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.Native;

// What the player state reads of the growth services. The inventory and the upgrade service need the player state
// by their constructors, so the player state takes them the other way: the container fills these fields after it has
// made and published the player state, which breaks the cycle without a hand-written factory.
public partial class PlayerData
{
    [Inject] private IInventoryManager? _inventoryManager;
    [Inject] private IStudyEffectProvider? _studyEffectProvider;

    /// <summary>A player state outside a container, wired to the given growth services.</summary>
    public static PlayerData WithGrowth(
        EventManager eventManager, GameSetting gameSetting, GrEventManager grEventManager,
        IInventoryManager inventoryManager, IStudyEffectProvider studyEffectProvider) =>
        new(eventManager, gameSetting, grEventManager) { _inventoryManager = inventoryManager, _studyEffectProvider = studyEffectProvider };

    /// <summary>The equipped accessory's gold multiplier at its upgrade level, times the study gold multiplier.</summary>
    public double GetStudyAcceGoldMultiplier()
    {
        IDebug.AssertNotNull(_inventoryManager, nameof(_inventoryManager), nameof(GetStudyAcceGoldMultiplier));
        IDebug.AssertNotNull(_studyEffectProvider, nameof(_studyEffectProvider), nameof(GetStudyAcceGoldMultiplier));
        return _inventoryManager!.GetUsingAcce().GetMoneyMultiplier() * _studyEffectProvider!.GetStudyGoldMultiplier();
    }
}
