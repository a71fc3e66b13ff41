namespace Gorun.Native;

/// <summary>The crew operations the crew rules need of a server.</summary>
public interface ICrewServerConnector
{
    BroWrapper TryApplyCrew(string guildIndate);

    BroWrapper TryMakeCrew(string CrewName);

    bool IsPlayerInCrew();

    bool TryFindCrewInfo(string CrewName, out CrewInfo? foundInfo);

    List<CrewInfo> GetCrewList();

    void ForceReFetchCrewListFromServer();

    BroWrapper TryExitFromCrew();
}
