/*
 * Stands in for the crew server: a test sets the public fields, and the matching calls hand those
 * values back without any state changing in between.
 */
namespace Gorun.Native.Tests.Fakes;

/// <summary>A crew server that answers as its fields say.</summary>
public sealed class CrewServerConnector_Mock : ICrewServerConnector
{
    public bool TryApplyCrewSuccess;
    public bool TryMakeCrewSuccess;
    public bool IsPlayerInCrewSuccess;
    public List<CrewInfo> CrewList = new();

    public BroWrapper TryApplyCrew(string guildIndate) => BroWrapper.BoolWrapper(TryApplyCrewSuccess);

    public BroWrapper TryMakeCrew(string CrewName) => BroWrapper.BoolWrapper(TryMakeCrewSuccess);

    public bool IsPlayerInCrew() => IsPlayerInCrewSuccess;

    /// <summary>
    /// Reports not found whatever CrewList holds, so a crew listed there still cannot be looked up
    /// by name.
    /// </summary>
    public bool TryFindCrewInfo(string CrewName, out CrewInfo? foundInfo)
    {
        foundInfo = null;
        return false;
    }

    public List<CrewInfo> GetCrewList() => CrewList;

    public void ForceReFetchCrewListFromServer()
    {
    }

    /// <summary>
    /// Throws, so this connector cannot carry a test that leaves a crew.
    /// </summary>
    public BroWrapper TryExitFromCrew() => throw new NotImplementedException();
}
