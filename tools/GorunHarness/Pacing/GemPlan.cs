using Gorun.Native;

namespace Gorun.Harness.Pacing;

/// <summary>
/// Where the scripted player's gems go, kept from one session to the next: half of every gem gained is set aside
/// for the pet and avatar draws, the rest buys weapon and accessory draws, each kind in its own turn.
/// </summary>
public sealed class GemPlan
{
    /// <summary>The order of the equipment 50-draws.</summary>
    public static readonly EGachaType[] EquipmentTurn = [EGachaType.weapon, EGachaType.acce];

    /// <summary>The order of the collection 50-draws.</summary>
    public static readonly EGachaType[] CollectionTurn = [EGachaType.pet, EGachaType.avatar];

    /// <summary>Where in <see cref="EquipmentTurn"/> the next equipment draw is.</summary>
    public int NextEquipment { get; set; }

    /// <summary>Where in <see cref="CollectionTurn"/> the next collection draw is.</summary>
    public int NextCollection { get; set; }

    /// <summary>Gems set aside for the collection draws.</summary>
    public double CollectionGems { get; private set; }

    private int _lastGem;

    /// <summary>Sets half of the gems gained since the last look aside; never more than the balance.</summary>
    public void Observe(int gem)
    {
        if (gem > _lastGem)
        {
            CollectionGems += (gem - _lastGem) / 2.0;
        }

        CollectionGems = Math.Min(CollectionGems, gem);
        _lastGem = gem;
    }

    /// <summary>A collection draw took its price from the gems set aside.</summary>
    public void SpentOnCollection(int price) => CollectionGems = Math.Max(0, CollectionGems - price);
}
