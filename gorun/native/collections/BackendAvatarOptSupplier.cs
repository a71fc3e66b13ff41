using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// Every option reroll comes from a batch of 100 options rolled in advance and kept in the player's private table
/// "AvatarOptionCache", so a reroll cannot be repeated by restarting the game. The batch is read by the first reroll of
/// a scene and replaced whenever the walk reaches its last entry.
/// </summary>
public sealed class BackendAvatarOptSupplier : IAvatarOptionRollingSupplier
{
    public const string AvatOptionCacheTableName = "AvatarOptionCache";
    public const string ColumnName = "AvatarOptions";

    private readonly int _cacheSize = 100;
    private List<AOpt> _aOptCache = [];

    public bool TryGetAOptCached(int rollIndex, out int loopedIndex, out AOpt? aOpt, out bool isSaveNeeded)
    {
        if (rollIndex < 0)
        {
            TDebug.Assert(false, string.Format(CultureInfo.InvariantCulture, "rollIndex must positive! rollindex = {0}!", rollIndex));
        }

        loopedIndex = rollIndex;
        aOpt = null;
        isSaveNeeded = false;
        var fetchedNew = false;
        if (_aOptCache.Count == 0 && !TryFetchAOptsFromServer(out _, out fetchedNew))
        {
            return false;
        }

        if (rollIndex < _aOptCache.Count - 1)
        {
            isSaveNeeded = fetchedNew;
            aOpt = _aOptCache[rollIndex];
            return true;
        }

        // The walk reached the batch's last entry (or passed the end of a short stored batch): a new batch is read
        // from its entry at the index, and the walk goes on from its start.
        if (!TryUpdateAOptCacheToServer(out var batch))
        {
            return false;
        }

        loopedIndex = -1;
        isSaveNeeded = true;
        aOpt = batch[Math.Min(rollIndex, batch.Count - 1)];
        return true;
    }

    /// <summary>The stored batch, or a first batch inserted when the player has none (or it cannot be read).</summary>
    public bool TryFetchAOptsFromServer(out List<AOpt> list, out bool isSaveNeeded)
    {
        isSaveNeeded = false;
        if (BackendHelper.TryReadPrivateData(AvatOptionCacheTableName, out var json, out var errCode, out var errMessage))
        {
            var text = BackendRows.TextOfFirstRow(json, ColumnName);
            if (TryParseBatch(text, out list))
            {
                _aOptCache = list;
                return true;
            }

            // A damaged cell is replaced in its row, never answered as options the tables cannot show.
            TDebug.LogWarning(AvatOptionCacheTableName + ": the stored batch cannot be read; a new one replaces it");
            isSaveNeeded = true;
            return TryUpdateAOptCacheToServer(out list);
        }

        if (errCode.Length > 0)
        {
            TDebug.Log(AvatOptionCacheTableName + " read failed: " + errCode + " " + errMessage);
        }

        if (!TryInitAOptCacheToServer(out list))
        {
            return false;
        }

        isSaveNeeded = true;
        return true;
    }

    /// <summary>Inserts the player's first batch.</summary>
    public bool TryInitAOptCacheToServer(out List<AOpt> list)
    {
        list = GenerateNewAOptCache(_cacheSize);
        var reply = BackendHelper.TryInsertRowToTable(AvatOptionCacheTableName, new ParamWrapper().Add(ColumnName, ToJson(list)));
        if (reply.IsSuccess)
        {
            _aOptCache = list;
        }

        return reply.IsSuccess;
    }

    /// <summary>Replaces the batch in memory at once and writes it over the player's row (inserting one when none).</summary>
    public bool TryUpdateAOptCacheToServer(out List<AOpt> list)
    {
        list = GenerateNewAOptCache(_cacheSize);
        _aOptCache = list;
        return BackendHelper.TryWriteTable(AvatOptionCacheTableName, new ParamWrapper().Add(ColumnName, ToJson(list))).IsSuccess;
    }

    /// <summary>n options rolled with Legendary, in roll order.</summary>
    public static List<AOpt> GenerateNewAOptCache(int cacheSize)
    {
        var list = new List<AOpt>(cacheSize);
        for (var i = 0; i < cacheSize; i++)
        {
            list.Add(Avatar.GetRandomAvatarOptionContainLegendary());
        }

        return list;
    }

    /// <summary>The batch's JSON text: [{"ID":7,"LV":63},...].</summary>
    public static string ToJson(List<AOpt> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        var array = new JArray();
        foreach (var aOpt in list)
        {
            array.Add(new JObject { ["ID"] = aOpt.ID, ["LV"] = aOpt.LV });
        }

        return array.ToString(Formatting.None);
    }

    /// <summary>A stored batch: a list of options of rows the option table holds, levels 1 to 100. An empty list is a batch.</summary>
    public static bool TryParseBatch(string? text, out List<AOpt> list)
    {
        list = [];
        if (string.IsNullOrEmpty(text))
        {
            return false;
        }

        try
        {
            if (JToken.Parse(text) is not JArray array)
            {
                return false;
            }

            foreach (var item in array)
            {
                if (item is not JObject entry || entry["ID"] is not { Type: JTokenType.Integer } id || entry["LV"] is not { Type: JTokenType.Integer } lv)
                {
                    return false;
                }

                var aOpt = new AOpt((int)id, (int)lv);
                if (aOpt.LV is < 1 or > 100 || !TemplateDic.AvatarOptionTemplateDic.TryGetTemplate(aOpt.ID, out _))
                {
                    return false;
                }

                list.Add(aOpt);
            }

            return true;
        }
        catch (JsonException)
        {
            list = [];
            return false;
        }
        catch (OverflowException)
        {
            list = [];
            return false;
        }
    }
}
