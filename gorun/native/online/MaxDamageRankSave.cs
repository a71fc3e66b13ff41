namespace Gorun.Native;

/// <summary>
/// The ranking widget's save of the player's best hit: a ranking row missing (the player started during the daily
/// tally) is made here first, so the first save after the tally puts the player on the ranking.
/// </summary>
public static class MaxDamageRankSave
{
    public const string StillNoRowWarning = "SaveLoadManager.MaxDamageRecordTableIndate 가 여전히 없다. 랭킹 집계시간인가?";

    /// <summary>Writes the score (1 for a developer account); false when not logged in, the row cannot be made or the write fails.</summary>
    public static bool Save(PlayerData playerData)
    {
        ArgumentNullException.ThrowIfNull(playerData);
        if (!SaveLoadManager.IsPlayerLogin())
        {
            return false;
        }

        if (string.IsNullOrEmpty(SaveLoadManager.MaxDamageRecordTableIndate))
        {
            BackendHelper.InitMaxDamageRankTable();
            if (string.IsNullOrEmpty(SaveLoadManager.MaxDamageRecordTableIndate))
            {
                IDebug.LogWarning(StillNoRowWarning, string.Empty);
                return false;
            }
        }

        var score = BackendHelper.IsPlayerHasDeveloperAuth() ? 1 : playerData.GetMaxDamageRecord().ToRankingLong();
        return BackendHelper.WriteMaxAttackDamageToServer(score);
    }
}
