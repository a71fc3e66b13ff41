/*
 * Builds a game's start position from random picks. MakePlayers fills Players, MakeRandomMap
 * returns a grid and its lands without storing them, and either dealing method gives the lands
 * their owners; DistributeStartDices and ConnectRandomLands then work on the stored Players and
 * Lands. Dealing must come before the start dice, which go onto lands a player already holds.
 * Loops that depend on luck have a round limit: growing and dealing throw at theirs, while linking
 * logs a warning and keeps the links made so far.
 */
using System.Globalization;
using ZuLib.Native;
using ZuLib.NativeExtension;

namespace Bazaroo.Native;

// Making a new map: players, lands grown cell by cell, dealing, start dice and extra links.
public sealed partial class MapManager
{
    private const string LoopFunk = "DivideLandsToPlayers while loop funk!";

    /// <summary>
    /// Row order becomes the order of Players, and so the order in which start dice are handed out.
    /// At least one row must be non-AI, or First in MakePlayers throws.
    /// </summary>
    private static readonly (int Id, TColor Color, bool IsAI)[] PlayerTable =
    [
        (1, TColor.Red, true),
        (2, TColor.Blue, false),
        (3, TColor.Green, true),
        (4, TColor.Yellow, true),
        (5, TColor.Magenta, true),
    ];

    public void MakePlayers()
    {
        foreach (var (id, color, isAI) in PlayerTable)
        {
            var player = _playerFactory.Create();
            player.ID = id;
            player.Color = color;
            player.IsAIPlayer = isAI;
            Players.Add(player);
        }

        // With this table the user is player 2. It is set before PlayerPreparedAction runs, so the
        // handlers can already read it.
        UserPayer = Players.First(p => !p.IsAIPlayer);
        PlayerPreparedAction?.Invoke(Players);
    }

    /// <summary>Grows a connected map from one random cell: each round a random land spreads to a free neighbour cell.</summary>
    public (Land?[,] Map, List<Land> Lands) MakeRandomMap(int sizeX, int sizeY, int landCount, int connectCount)
    {
        var map = new Land?[sizeX, sizeY];
        var lands = new List<Land>();
        var x = TRandom.Range(0, sizeX);
        var y = TRandom.Range(0, sizeY);
        lands.Add(NewLand(map, new Coord(x, y)));
        // The counter drops before it is tested, so 10000 rounds can run and the next one throws.
        // A landCount above sizeX * sizeY ends there too, as no free cell is left to grow into.
        var rounds = 10001;
        while (lands.Count < landCount)
        {
            if (--rounds == 0)
            {
                throw new InvalidOperationException(LoopFunk);
            }

            var from = lands.Random();
            var free = GetNeiborCoords(from.Coord, sizeX, sizeY).Where(c => map[c.X, c.Y] is null).ToList();
            if (free.Count == 0)
            {
                // A land with no free cell around it costs a round, and another is drawn.
                continue;
            }

            var land = NewLand(map, free.Random());
            // Linking each new land to the one it grew from keeps every land reachable: 30 lands
            // get 29 links.
            land.Connect([from]);
            lands.Add(land);
        }

        return (map, lands);
    }

    /// <summary>The up to eight cells around one, inside the grid: x offset outer, y offset inner, the cell itself left out.</summary>
    public static List<Coord> GetNeiborCoords(Coord from, int maxX, int maxY)
    {
        var cells = new List<Coord>(8);
        for (var dx = -1; dx <= 1; dx++)
        {
            for (var dy = -1; dy <= 1; dy++)
            {
                var c = new Coord(from.X + dx, from.Y + dy);
                // Corner (0,0) of an 8 by 5 grid yields (0,1), (1,0) and (1,1).
                if ((dx != 0 || dy != 0) && c.X >= 0 && c.X < maxX && c.Y >= 0 && c.Y < maxY)
                {
                    cells.Add(c);
                }
            }
        }

        return cells;
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "An operation of the service the game names; callers reach it through the service.")]
    public void DivideLandsToPlayers_Random(List<Player> players, List<Land> lands)
    {
        TDebug.Assert(lands.TrueForAll(l => l.OwnerPlayerRef is null), "a land is owned before dealing");
        DealInPasses(players, lands, (_, unowned) => unowned.Random());
    }

    /// <summary>Like the random dealing, but each player takes a land next to its own when it can.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "An operation of the service the game names; callers reach it through the service.")]
    public void DivideLandsToPlayers_Close(List<Player> players, List<Land> lands) =>
        DealInPasses(players, lands, (player, unowned) =>
        {
            // A player without land has no neighbours, so its first pick falls back to any unowned
            // land. A free land linked to two of the player's lands is listed twice.
            var near = player.ControllingLands.SelectMany(l => l.ConnectedLands).Where(l => l.OwnerPlayerRef is null).ToList();
            return near.Count > 0 ? near.Random() : unowned.Random();
        });

    public void DistributeStartDices()
    {
        foreach (var player in Players)
        {
            // A new land already has one die, so only DicePerLand - 1 per land is shared out: 30
            // lands at 3 dice among 5 players make 12 each. A fraction rounds up, since 11.2 still
            // lets a twelfth die through.
            var x = Lands.Count * (_setting.DicePerLand - 1) / (float)Players.Count;
            while (x > 0)
            {
                TDebug.Assert(player.ControllingLands.Count > 0, string.Format(CultureInfo.InvariantCulture, "{0} has no land", player));
                // Gathered anew for each die, because the previous one may have filled its land.
                var open = player.ControllingLands.Where(l => l.DiceAmount < _setting.MaxDicePerLand).ToList();
                if (open.Count == 0)
                {
                    // Every land is full: the rest of the share has nowhere to go.
                    break;
                }

                open.Random().AddOneDice();
                x -= 1;
            }
        }
    }

    public void ConnectRandomLands()
    {
        // This counts link ends, as each link stands in two lands' lists; hence the factor 2 here
        // and the step of 2 below. Density 2 with 30 lands gives 120 ends, or 60 links; growing
        // left 58 ends, so 31 links are added.
        var target = (int)(_setting.ConnectDensity * Lands.Count * 2);
        var count = Lands.Sum(l => l.ConnectedLands.Count);
        var rounds = 100000;
        while (count < target)
        {
            if (--rounds < 0)
            {
                TDebug.LogWarning("DivideLandsToPlayers while loop too much. break loop");
                break;
            }

            var open = Lands.Where(l => l.ConnectedLands.Count < MaxLinksPerLand).ToList();
            if (open.Count == 0)
            {
                // Every land has its six links: no link can be added any more.
                break;
            }

            var from = open.Random();
            var candidates = GetNotConnectedNeigborLands(from, _setting.mapSizeX, _setting.mapSizeY);
            if (candidates.Count == 0)
            {
                // The neighbours of this land are all linked to it or full. It may be drawn again,
                // which is why the loop needs its round limit.
                continue;
            }

            from.Connect([candidates.Random()]);
            count += 2;
        }

        TDebug.LogWarning(string.Format(CultureInfo.InvariantCulture, "ConnectRandomLands done. target connection is {0}, now {1}", target, count));
    }

    /// <summary>Lands on the neighbour cells not linked to <paramref name="from"/> yet and below six links, in map order.</summary>
    public List<Land> GetNotConnectedNeigborLands(Land from, int maxX, int maxY)
    {
        var cells = GetNeiborCoords(from.Coord, maxX, maxY);
        // The cells leave out the land's own, so a land is not offered a link to itself.
        return Lands.Where(l => cells.Contains(l.Coord) && !from.IsConnectedTo(l) && l.ConnectedLands.Count < MaxLinksPerLand).ToList();
    }

    /// <summary>
    /// Each pass gives every player one land in list order, so the shares differ by at most one: 32
    /// lands among 5 players fall 7, 7, 6, 6, 6. The pick must return one of the unowned lands it
    /// is given. With no players nothing gets dealt, and the pass limit throws.
    /// </summary>
    private static void DealInPasses(List<Player> players, List<Land> lands, Func<Player, List<Land>, Land> pick)
    {
        var passes = 10000;
        while (lands.Exists(l => l.OwnerPlayerRef is null))
        {
            if (passes <= 0)
            {
                throw new InvalidOperationException(LoopFunk);
            }

            passes--;
            foreach (var player in players)
            {
                // Rebuilt for each player, since the previous pick has just taken a land; the
                // lands may run out in the middle of a pass.
                var unowned = lands.Where(l => l.OwnerPlayerRef is null).ToList();
                if (unowned.Count == 0)
                {
                    return;
                }

                pick(player, unowned).ChangeOwner(player);
            }
        }
    }

    private Land NewLand(Land?[,] map, Coord cell)
    {
        // The land keeps its initial single die and stays without an owner, which is how dealing
        // recognises it as free.
        var land = _landFactory.Create();
        land.Coord = cell;
        map[cell.X, cell.Y] = land;
        return land;
    }
}
