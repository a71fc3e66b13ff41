/*
 * Keeps the views in step with the row of ground records. OnCreated builds the LandRowKeeper and
 * subscribes to the hub's spawn and despawn events, OnStarted finds the hero and starts the row,
 * and each update hands the hero's DistanceX to the keeper. The two handlers create and destroy
 * views, with the dictionary linking record to view.
 */
using Kiroha.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;

namespace Kiroha.EngineSide;

/// <summary>
/// Keeps the row of ground characters around the hero (through <see cref="LandRowKeeper"/>) and owns one view per
/// record.
/// </summary>
public sealed class LandObjectGoManager : Component
{
    [Inject]
    private LandObjectGo.Factory _landGoFactory = null!;

    [Inject]
    private KHEventManager _KHEventManager = null!;

    [Inject]
    private GameSetting _gameSetting = null!;

    [Inject]
    private KHSavedData _savedData = null!;

    private readonly Dictionary<LandObject, LandObjectGo> _landObjectGoDic = [];
    private Ball _heroRef = null!;
    private LandRowKeeper _row = null!;

    /// <summary>The live records in spawn order (ascending x).</summary>
    public IReadOnlyList<LandObject> Row => _row.Ordered;

    public int ViewCount => _landObjectGoDic.Count;

    /// <summary>
    /// Throws KeyNotFoundException for a record that has no view.
    /// </summary>
    public LandObjectGo GetLandObjectGo(LandObject landObject) => _landObjectGoDic[landObject];

    protected override void OnCreated()
    {
        _row = new LandRowKeeper(_KHEventManager, _gameSetting, _savedData);
        // Subscribing before OnStarted starts the row means a spawn announced during that start
        // already gets its view.
        _KHEventManager.SpawnLandObjectGo += OnSpawnLandObjectGo;
        _KHEventManager.DeSpawnLandObjectGo += OnDeSpawnLandObjectGo;
    }

    protected override void OnStarted()
    {
        _heroRef = Scene!.FindComponent<Ball>() ?? throw new InvalidOperationException("LandObjectGoManager needs the scene's Ball.");
        _row.Start();
    }

    protected override void OnUpdate(float deltaSeconds) => _row.Keep(_heroRef.DistanceX);

    private void OnSpawnLandObjectGo(LandObject landObject)
    {
        var go = _landGoFactory.Create();
        // Init comes before the Add, so a record whose kind it rejects never enters the
        // dictionary.
        go.Init(landObject);
        _landObjectGoDic.Add(landObject, go);
    }

    private void OnDeSpawnLandObjectGo(LandObject landObject)
    {
        // The view is found through its dictionary entry, so the entry is removed last.
        _landGoFactory.Destroy(_landObjectGoDic[landObject]);
        _landObjectGoDic.Remove(landObject);
    }
}
