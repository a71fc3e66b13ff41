using System.Globalization;
using Platform.Core.Injection;
using Bazaroo.EngineSide;
using ZuLib.Native;
using ZuLib.NativeExtension;

namespace Bazaroo.Native;

/// <summary>
/// The map of one match: makes the five players and a new random map, deals the lands and the start dice, adds the
/// extra links, keeps owners and dice up to date through the hub, tells when one side holds every land, and
/// applies the console cheats.
/// </summary>
public sealed partial class MapManager : IInitializable
{
    private const int MaxLinksPerLand = 6;

    private readonly EventManager _eventManager;
    private readonly BZGameSetting _setting;
    private readonly Factory<Land> _landFactory;
    private readonly Factory<Player> _playerFactory;
    private readonly BZEventManager _bzEventManager;
    private Land?[,] _map = new Land?[0, 0];

    public MapManager(EventManager eventManager, BZGameSetting setting, Factory<Land> landFactory, Factory<Player> playerFactory, BZEventManager bzEventManager)
    {
        _eventManager = eventManager;
        _setting = setting;
        _landFactory = landFactory;
        _playerFactory = playerFactory;
        _bzEventManager = bzEventManager;
    }

    /// <summary>Called with the lands once the map is complete (the land views are made then).</summary>
    public Action<List<Land>>? SpawnLandAction { get; set; }

    /// <summary>Called with the players once they exist.</summary>
    public Action<List<Player>>? PlayerPreparedAction { get; set; }

    public List<Land> Lands { get; private set; } = [];

    public List<Player> Players { get; } = [];

    /// <summary>The user's player (blue).</summary>
    public Player? UserPayer { get; private set; }

    /// <summary>The land on a cell, or null for an empty cell.</summary>
    public Land? LandAt(Coord c) => _map[c.X, c.Y];

    public void Initialize()
    {
        _bzEventManager.ChangeDiceCount += OnChangeDiceCount;
        _bzEventManager.ChangeLandOwner += OnChangeLandOwner;
        _bzEventManager.Cheat += OnCheat;
    }

    public void MakePlayerAndMap(GameStarter starter)
    {
        _map = new Land?[_setting.mapSizeX, _setting.mapSizeY];
        MakePlayers();
        (_map, Lands) = MakeRandomMap(_setting.mapSizeX, _setting.mapSizeY, 30, 0);
        DivideLandsToPlayers_Random(Players, Lands);
        DistributeStartDices();
        ConnectRandomLands();
        SpawnLandAction?.Invoke(Lands);
    }

    public void OnChangeLandOwner(Land land, Player player)
    {
        land.ChangeOwner(player);
        CheckGameOverCondition();
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "An operation of the service the game names; callers reach it through the service.")]
    public void OnChangeDiceCount(Land land, int diceAmount) => land.ChangeDiceAmount(diceAmount);

    public void CheckGameOverCondition()
    {
        if (IsUserDominateMap())
        {
            _bzEventManager.NotifyUserDominatedAllLands();
        }
        else if (IsUserLost())
        {
            _bzEventManager.NotifyUserLostAllLands();
        }
    }

    public bool IsUserDominateMap() => Lands.TrueForAll(l => l.OwnerPlayerRef is { IsAIPlayer: false });

    public bool IsUserLost() => Lands.TrueForAll(l => l.OwnerPlayerRef is { IsAIPlayer: true });

    public bool IsLandDominated() => Lands.TrueForAll(l => l.OwnerPlayerRef == Lands[0].OwnerPlayerRef);

    public Player GetWinner()
    {
        TDebug.Assert(IsLandDominated(), "no one holds every land");
        return Lands[0].Owner;
    }

    /// <summary>Dice for the largest territory, one at a time on random lands below 8 dice; what does not fit is lost.</summary>
    public void PlayerGetTurnEndBonusDice(Player player)
    {
        var amount = player.GetLongestContiguousLands().Count;
        for (var i = 0; i < amount; i++)
        {
            var open = player.ControllingLands.Where(l => l.DiceAmount < 8).ToList();
            if (open.Count == 0)
            {
                break;
            }

            open.Random().AddOneDice();
        }

        _eventManager.Raise_PlaySoundUI(SoundNames.Positive2, 1f, 1f, 1f);
        TDebug.Log(string.Format(CultureInfo.InvariantCulture, "{0} takes {1} dices.", player, amount));
    }

    public void OnCheat(Cheat cheat)
    {
        switch (cheat)
        {
            case Native.Cheat.UserAlmostLose:
                Cheat_UserAlmostLose();
                break;
            case Native.Cheat.UserAlmostWin:
                Cheat_UserAlmostWin();
                break;
        }
    }

    /// <summary>Every land but the first not yet the user's goes to the user with full dice.</summary>
    public void Cheat_UserAlmostWin()
    {
        var user = UserPayer!;
        var others = Lands.Where(l => l.OwnerPlayerRef != user).Skip(1).ToList();
        foreach (var land in others)
        {
            OnChangeLandOwner(land, user);
        }

        foreach (var land in others)
        {
            land.ChangeDiceAmount(_setting.MaxDicePerLand);
        }
    }

    /// <summary>The user keeps only its weakest land; every other land goes to red, and all but that land get full dice.</summary>
    public void Cheat_UserAlmostLose()
    {
        var user = UserPayer!;
        var kept = Lands.Where(l => l.OwnerPlayerRef == user).OrderBy(l => l.DiceAmount).FirstOrDefault();
        var red = Players.First(p => p.IsAIPlayer);
        foreach (var land in Lands)
        {
            if (land != kept)
            {
                OnChangeLandOwner(land, red);
            }
        }

        foreach (var land in Lands)
        {
            if (land != kept)
            {
                land.ChangeDiceAmount(_setting.MaxDicePerLand);
            }
        }
    }
}
