using Gorun.Native;

namespace Gorun.Harness.Pacing;

/// <summary>
/// Where the scripted player's gems go, kept from one session to the next: half of every gem gained is set aside
/// for the pet and avatar draws, the rest buys weapon and accessory draws, each kind in its own turn.
/// </summary>
public sealed class GemPlan
{
    private static readonly EGachaType[] EquipmentTurn = [EGachaType.weapon, EGachaType.acce];
    private static readonly EGachaType[] CollectionTurn = [EGachaType.pet, EGachaType.avatar];

    private int _lastGem;
    private int _equipmentTurn;
    private int _collectionTurn;

    /// <summary>Gems set aside for the collection draws.</summary>
    public double CollectionGems { get; private set; }

    /// <summary>The equipment 50-draw whose turn it is: weapon, then accessory.</summary>
    public EGachaType NextEquipment => EquipmentTurn[_equipmentTurn];

    /// <summary>The collection 50-draw whose turn it is: pet, then avatar.</summary>
    public EGachaType NextCollection => CollectionTurn[_collectionTurn];

    /// <summary>An equipment draw was bought: the other kind's turn.</summary>
    public void DrewEquipment() => _equipmentTurn = (_equipmentTurn + 1) % EquipmentTurn.Length;

    /// <summary>A collection draw was bought and its price taken from the set-aside: the other kind's turn.</summary>
    public void DrewCollection(int price)
    {
        SpentOnCollection(price);
        _collectionTurn = (_collectionTurn + 1) % CollectionTurn.Length;
    }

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
