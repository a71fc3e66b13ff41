using ZuLib.Native;

namespace Bazaroo.Native.Tests;

/// <summary>
/// A small hand-drawn board on a match's players: lands by name, each owned by a player index and with dice,
/// linked as the test says. The map manager's own list is replaced so the rules read this board.
/// </summary>
internal static class BoardFixture
{
    /// <summary>Lands "name:owner:dice" in cells along a row; links as "a-b".</summary>
    public static Dictionary<string, Land> Lay(NativeMatch match, string[] lands, params string[] links)
    {
        if (match.Map.Players.Count == 0)
        {
            match.Map.MakePlayers();
        }

        var factory = match.Resolve<Platform.Core.Injection.Factory<Land>>();
        var byName = new Dictionary<string, Land>(StringComparer.Ordinal);
        var all = new List<Land>();
        for (var i = 0; i < lands.Length; i++)
        {
            var parts = lands[i].Split(':');
            var land = factory.Create();
            land.Init(new Coord(i % 8, i / 8), match.Map.Players[int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture)],
                int.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture));
            byName[parts[0]] = land;
            all.Add(land);
        }

        foreach (var link in links)
        {
            var ends = link.Split('-');
            byName[ends[0]].Connect([byName[ends[1]]]);
        }

        match.Map.Lands.Clear();
        match.Map.Lands.AddRange(all);
        return byName;
    }
}
