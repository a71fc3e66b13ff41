using Newtonsoft.Json.Linq;
using Platform.Backend;

namespace Gorun.Native;

// The crew list as the crew connector reads it, and the crew name last read for the player.
public partial class BackendHelper
{
    private const int CrewListPageSize = 100;

    /// <summary>
    /// The crew the crew model last read for the logged-in player (its own-crew page, founding, joining, leaving);
    /// null without one. The public profile carries it, so saving a profile reads no crew.
    /// </summary>
    public static string? PlayerCrewName { get; internal set; }

    /// <summary>
    /// Every crew, pages of 100 followed by their next-page keys. Every page must succeed: a failed page, the first
    /// or a later one, answers false with the rows read so far.
    /// </summary>
    public static bool TryGetTotalCrewList(out List<JObject> jsonDatas)
    {
        jsonDatas = new List<JObject>();
        var guilds = Backend.Guilds;
        string? key = null;
        while (true)
        {
            var reply = guilds.GetGuildList(CrewListPageSize, key);
            if (!reply.IsSuccess)
            {
                Log("크루 리스트 읽기 실패. " + new BroWrapper(reply).GetErrorInfo());
                return false;
            }

            foreach (var row in BackendRows.Rows(reply.Json) ?? new JArray())
            {
                if (row is JObject guild)
                {
                    jsonDatas.Add(guild);
                }
            }

            if (!reply.HasNextPageKey)
            {
                return true;
            }

            key = reply.NextPageKey;
        }
    }

    /// <summary>The guild part of the connected service; null while none is connected.</summary>
    internal static IBackendGuilds? GuildsOrNull => _service?.Guilds;
}
