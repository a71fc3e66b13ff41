using System.Globalization;

namespace Gorun.Native;

/// <summary>The HUD ranking widget's two texts: the player's nickname with the own place, and the best hit.</summary>
public static class MyRankReader
{
    public const int DeveloperRank = 9999;

    /// <summary>Reads the own place (9999 for a developer account) into <see cref="PlayerData.RankingTemp"/> and gives the texts.</summary>
    public static (string NickAndRank, string MaxAttackDmg) Refresh(PlayerData playerData)
    {
        ArgumentNullException.ThrowIfNull(playerData);
        var nick = SaveLoadManager.PlayerNick;
        if (!SaveLoadManager.IsPlayerLogin())
        {
            return (nick + "\r\n(..비접속..)", "(....비접속....)");
        }

        var (rank, score) = BackendHelper.GetMyMaxDamageRank();
        if (BackendHelper.IsPlayerHasDeveloperAuth())
        {
            rank = DeveloperRank;
        }

        playerData.RankingTemp = rank;
        return rank == -1
            ? (nick + "\r\n(..집계중..)", "(....집계중....)")
            : (string.Format(CultureInfo.InvariantCulture, "{0}\r\n({1}위)", nick, rank), score.ToCallString() + " 뎀");
    }
}
