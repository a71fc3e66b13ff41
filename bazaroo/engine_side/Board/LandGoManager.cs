using Bazaroo.Native;
using Platform.Core.Injection;
using ZuLib;

namespace Bazaroo.EngineSide;

/// <summary>Makes a view per land and a line per link end once the map is complete.</summary>
public sealed class LandGoManager : IInitializable
{
    private readonly LandConnectorGoFactory _connectorFactory;
    private readonly LandGoFactory _landGoFactory;
    private readonly MapManager _mapManager;
    private readonly BZEventManager _bzEventManager;

    public LandGoManager(LandConnectorGoFactory connectorFactory, LandGoFactory landGoFactory, MapManager mapManager, BZEventManager bzEventManager)
    {
        _connectorFactory = connectorFactory;
        _landGoFactory = landGoFactory;
        _mapManager = mapManager;
        _bzEventManager = bzEventManager;
    }

    /// <summary>The view of each land, in the order the lands were made.</summary>
    public Dictionary<Land, LandGo> LandGos { get; } = [];

    public List<LandConnectorGo> Connectors { get; } = [];

    public void Initialize() => _mapManager.SpawnLandAction += OnSpawnLands;

    public void OnSpawnLands(List<Land> lands)
    {
        foreach (var land in lands)
        {
            var go = _landGoFactory.Create();
            go.Init(land);
            LandGos[land] = go;
        }

        DrawConnectLines();
    }

    // Every link is drawn from both of its ends.
    private void DrawConnectLines()
    {
        foreach (var land in LandGos.Keys)
        {
            foreach (var linked in land.ConnectedLands)
            {
                var connector = _connectorFactory.Create();
                connector.ConnectLine(land.Coord, linked.Coord);
                Connectors.Add(connector);
            }
        }
    }
}

/// <summary>The container's factory of land views (the template "Prf/LandGoPrf").</summary>
public sealed class LandGoFactory : BaseGoFactory<LandGo>
{
}

/// <summary>The container's factory of link lines (the template "Prf/LandConnectorGoPrf").</summary>
public sealed class LandConnectorGoFactory : BaseGoFactory<LandConnectorGo>
{
}
