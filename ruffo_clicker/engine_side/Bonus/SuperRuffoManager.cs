/*
 * Runs the spawn cycle of the bonus objects. On creation each table row becomes an entry of
 * spawnableList; the frame update counts _untilSpawn down, then one entry is drawn by weight, its
 * row goes into a new body and the entry leaves the list. The hub's two end events, one for a
 * bonus that ran out untouched and one for a finished effect, put the entry back. Only the delay
 * is saved; the list is built from the table again at creation.
 */
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.EngineSide;

/// <summary>
/// Places a bonus object every 8 to 12 seconds: its kind is a weighted pick among the kinds that may spawn now
/// (none of a kind that is on the stage), read from "SuperRuffoInfo". A kind comes back to the list when its
/// object ends. The wait runs on the frame clock.
/// </summary>
public sealed class SuperRuffoManager : Component
{
    /// <summary>
    /// Refilled for each spawn in the order of spawnableList, so an index drawn from it is valid
    /// there too; kept as a field to reuse its storage.
    /// </summary>
    private readonly List<float> _weights = [];

    [Inject]
    private RFEventManager _rfEventManager = null!;

    [Inject]
    private ObjectSpawner _spawner = null!;

    [Inject]
    private EventManager _eventManager = null!;

    /// <summary>
    /// Seconds left of the running wait, while currentDelaySeconds keeps a whole delay and is the
    /// value that gets saved.
    /// </summary>
    private float _untilSpawn;

    public List<Dictionary<string, object>> CSVData { get; private set; } = [];

    public float currentDelaySeconds { get; private set; }

    public float defaultDelaySeconds { get; set; } = 10f;

    public float delayMultiplierWhenSuperRuffoDiedWithOld { get; set; } = 0.5f;

    public float minimumDealySeconds { get; set; } = 0.1f;

    public float randomDelayRangeMultiplier { get; set; } = 0.2f;

    public string SAVEFILENAME { get; set; } = "SuperRuffoManagerSaveData";

    public List<SuperRuffoSpawnData> spawnableList { get; private set; } = [];

    public string SUPERRUFFOINFOFILENAME { get; set; } = FileNames.SuperRuffoInfo;

    public string SuperRuffoPrf { get; set; } = RFPrfNames.SuperRuffoPrf;

    public void InitSpawnList()
    {
        // The list starts over with one entry per row, so calling this while a bonus is on the
        // stage would list its kind a second time.
        CSVData = CSVReader.ReadToList(SUPERRUFFOINFOFILENAME);
        spawnableList = new List<SuperRuffoSpawnData>(CSVData.Count);
        foreach (var row in CSVData)
        {
            var entry = new SuperRuffoSpawnData();
            entry.ApplyCSVData(row);
            spawnableList.Add(entry);
        }
    }

    public float ResetDelay()
    {
        // With a default of 10 and a range of 0.2 the bounds are 10 * 0.8 = 8 and 10 * 1.2 = 12;
        // the minimum only counts when the settings allow draws below it.
        var low = defaultDelaySeconds * (1f - randomDelayRangeMultiplier);
        var high = defaultDelaySeconds * (1f + randomDelayRangeMultiplier);
        currentDelaySeconds = MathF.Max(TRandom.Range(low, high), minimumDealySeconds);
        return currentDelaySeconds;
    }

    public float Debug_ResetDelay() => ResetDelay();

    public SuperRuffoBody? SpawnSuperRuffoFromSpawnableList()
    {
        // Nothing may spawn now; OnUpdate ignores the null and waits another full delay.
        if (spawnableList.Count == 0)
        {
            return null;
        }

        _weights.Clear();
        foreach (var entry in spawnableList)
        {
            _weights.Add(entry.spawnRate);
        }

        var id = spawnableList[RuffoLib.GetRandomIndexFromPercentList(_weights)].ID;
        var body = _spawner.Instantiate<SuperRuffoBody>(SuperRuffoPrf);
        // The ID doubles as the row index, so the table's IDs must equal the row positions,
        // counted from 0. The row has to be applied before the body's OnStarted, which reads the
        // effect and lifetime from Model.
        body.Model.ApplyCSVData(CSVData[id]);
        RemoveSpawnAbleData(id);
        return body;
    }

    public void AddSpawnAbleData(int id, float spawnRate) => spawnableList.Add(new SuperRuffoSpawnData { ID = id, spawnRate = spawnRate });

    // In place: a spawn on the frame clock makes no new list.
    public void RemoveSpawnAbleData(int id)
    {
        // Runs backwards because RemoveAt shifts the later entries down, and those are already
        // checked.
        for (var i = spawnableList.Count - 1; i >= 0; i--)
        {
            if (spawnableList[i].ID == id)
            {
                spawnableList.RemoveAt(i);
            }
        }
    }

    public void ApplyLoadedData(SuperRuffoManagerSaveData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        currentDelaySeconds = data.currentDelaySeconds;
    }

    public void RemoveSaveData() => ObjectSaveStore.Remove(SAVEFILENAME);

    public void Save() => ObjectSaveStore.Save(new SuperRuffoManagerSaveData { currentDelaySeconds = currentDelaySeconds }, SAVEFILENAME);

    public void TryApplyLoadedData()
    {
        if (ObjectSaveStore.TryLoad<SuperRuffoManagerSaveData>(SAVEFILENAME, out var saved))
        {
            ApplyLoadedData(saved);
        }
    }

    protected override void OnCreated()
    {
        TryApplyLoadedData();
        InitSpawnList();
        _rfEventManager.Event_SuperRuffoDiedWithOld += OnDiedWithOld;
        _rfEventManager.Event_SuperRuffoDiedWithEffectDone += OnDiedWithEffectDone;
        _eventManager.SaveGameToSlot += SaveToSlot;
    }

    protected override void OnStarted() => _untilSpawn = ResetDelay();

    // The spawn step: wait the delay drawn before the wait began, spawn, draw the next delay.
    protected override void OnUpdate(float deltaSeconds)
    {
        _untilSpawn -= deltaSeconds;
        // A tiny rest left by repeated float subtraction counts as elapsed, which saves a needless
        // extra frame.
        if (_untilSpawn > 1e-5f)
        {
            return;
        }

        SpawnSuperRuffoFromSpawnableList();
        // Set afresh rather than added to the overshoot, so a long frame gives one spawn at most.
        _untilSpawn = ResetDelay();
    }

    protected override void OnDestroyed()
    {
        _rfEventManager.Event_SuperRuffoDiedWithOld -= OnDiedWithOld;
        _rfEventManager.Event_SuperRuffoDiedWithEffectDone -= OnDiedWithEffectDone;
        _eventManager.SaveGameToSlot -= SaveToSlot;
    }

    /// <summary>
    /// The slot number is not used: a save to any slot writes the same SAVEFILENAME entry.
    /// </summary>
    private void SaveToSlot(int slot) => Save();

    private void OnDiedWithOld(int id, float spawnRate)
    {
        // Shortens the stored delay, for example 10 * 0.5 = 5, but not below the minimum.
        currentDelaySeconds = MathF.Max(minimumDealySeconds, currentDelaySeconds * delayMultiplierWhenSuperRuffoDiedWithOld);
        AddSpawnAbleData(id, spawnRate);
    }

    private void OnDiedWithEffectDone(int id, float spawnRate)
    {
        ResetDelay();
        AddSpawnAbleData(id, spawnRate);
    }
}
