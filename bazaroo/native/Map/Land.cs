using System.Globalization;
using ZuLib.Native;

namespace Bazaroo.Native;

/// <summary>One land of the map: its cell, its owner, its dice and the lands it is linked to.</summary>
public sealed class Land
{
    private readonly BZEventManager _swEventManager;
    private readonly List<Land> _connectedLands = [];

    public Land(BZEventManager swEventManager) => _swEventManager = swEventManager;

    public Coord Coord { get; set; }

    /// <summary>The owner; null only while the map is being made.</summary>
    public Player? OwnerPlayerRef { get; private set; }

    public int DiceAmount { get; private set; } = 1;

    /// <summary>The linked lands in the order the links were made; every link stands in both lands' lists.</summary>
    public IReadOnlyList<Land> ConnectedLands => _connectedLands;

    /// <summary>The owner, for code that runs only once the map is dealt.</summary>
    public Player Owner => OwnerPlayerRef ?? throw new InvalidOperationException($"{this} has no owner yet.");

    public (Land From, Land? To, int DiceGap) MostWeakMonsterNeighbor => GetMostWeakMonsterNeighbor();

    public void Init(Coord coord, Player? player, int diceAmount)
    {
        Coord = coord;
        DiceAmount = diceAmount;
        if (player is not null)
        {
            ChangeOwner(player);
        }
    }

    public void Connect(IEnumerable<Land> others)
    {
        foreach (var other in others)
        {
            if (_connectedLands.Contains(other))
            {
                continue;
            }

            _connectedLands.Add(other);
            other.ConnectSingle(this);
            TDebug.Log(string.Format(CultureInfo.InvariantCulture, "{0} 에서 {1} 로 이음.", Coord, other.Coord));
        }
    }

    public void ConnectSingle(Land other)
    {
        _connectedLands.Add(other);
        TDebug.Log(string.Format(CultureInfo.InvariantCulture, "{0} 에서 {1} 로 이음.", Coord, other.Coord));
    }

    public bool IsConnectedTo(Land other) => _connectedLands.Contains(other);

    public void ChangeOwner(Player newOwner)
    {
        OwnerPlayerRef?.LostLand(this);
        OwnerPlayerRef = newOwner;
        newOwner.TakeLand(this);
    }

    public void ChangeDiceAmount(int newDiceAmount)
    {
        TDebug.Assert(newDiceAmount > 0, string.Format(CultureInfo.InvariantCulture, "new dice amount {0}", newDiceAmount));
        DiceAmount = newDiceAmount;
    }

    public void AddOneDice() => ChangeDiceAmount(DiceAmount + 1);

    public (Land From, Land? To, int DiceGap) GetMostWeakMonsterNeighbor()
    {
        Land? weakest = null;
        foreach (var other in _connectedLands)
        {
            if (other.OwnerPlayerRef != OwnerPlayerRef && (weakest is null || other.DiceAmount <= weakest.DiceAmount))
            {
                weakest = other;
            }
        }

        return weakest is null ? (this, null, -1) : (this, weakest, DiceAmount - weakest.DiceAmount);
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "land:({0}), dice:{1}", Coord, DiceAmount);
}
