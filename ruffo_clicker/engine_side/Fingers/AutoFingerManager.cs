/*
 * Keeps a pool of automatic fingers and decides how many of them are shown. OnCreated spawns the
 * pool hidden, applies the saved count and then listens for events: an amount event raises the
 * count by showing more of the pool, a save event writes the count, and a remove event deletes its
 * record. activeFingers is the state that is saved; which fingers are shown follows from it.
 */
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.Spatial;
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.EngineSide;

/// <summary>
/// The automatic fingers: <see cref="MaxAutoFinger"/> made hidden at creation in rings around the model, the
/// first <see cref="activeFingers"/> shown and tapping. Items add fingers; the count is kept in its record and
/// written on every save request.
/// </summary>
public sealed class AutoFingerManager : Component
{
    [Inject]
    private RFEventManager _rfEventManager = null!;

    [Inject]
    private EventManager _eventManager = null!;

    [Inject]
    private ObjectSpawner _spawner = null!;

    public string autoFingersPrf { get; set; } = RFPrfNames.AutoFingerPrf;

    public List<AutoFinger> autoFingers { get; } = [];

    public int MaxAutoFinger { get; set; } = 200;

    public int activeFingers { get; private set; }

    public string SAVEFILENAME { get; set; } = FileNames.AutoFingerDataSaveFile;

    public void SpawnDefautlAutoFingers(int amount)
    {
        for (var i = 0; i < amount; i++)
        {
            var finger = _spawner.Instantiate<AutoFinger>(autoFingersPrf);
            finger.Owner.LocalPosition = Vector2.Zero;
            finger.Owner.LocalRotation = 0f;
            (Node3D.Of(finger.Owner) ?? finger.Owner.AddComponent<Node3D>()).Z = -30f;
            // The finger derives its place from this in OnStarted: with 30 to a ring, ID 65 is
            // place 5 on ring 2, turned 60 degrees, and first pokes after 6 s.
            finger.ID = i;
            finger.Show(false);
            autoFingers.Add(finger);
        }
    }

    public void SetAutoFingersActive(int amount)
    {
        for (var a = 0; a < autoFingers.Count; a++)
        {
            // Works in both directions: an amount of 3 shows indexes 0 to 2 and hides the rest.
            autoFingers[a].Show(a < amount);
        }

        activeFingers = amount;
    }

    public void Debug_SetAutoFingersActive(int amount) => SetAutoFingersActive(amount);

    public AutoFingerSaveData MakeSaveData() => new() { activeFingers = activeFingers };

    public void ApplyLoadedData(AutoFingerSaveData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        SetAutoFingersActive(data.activeFingers);
    }

    public void Save(int slot) => ObjectSaveStore.Save(MakeSaveData(), SAVEFILENAME);

    public void TryApplyLoadedData()
    {
        // Without a record nothing changes, so a new game starts with the fingers hidden and a
        // count of 0.
        if (ObjectSaveStore.TryLoad<AutoFingerSaveData>(SAVEFILENAME, out var saved))
        {
            ApplyLoadedData(saved);
        }
    }

    public void RemoveSaveData() => ObjectSaveStore.Remove(SAVEFILENAME);

    protected override void OnCreated()
    {
        SpawnDefautlAutoFingers(MaxAutoFinger);
        // Must follow the spawning: applying the count walks the list, and on an empty list it
        // would show no finger.
        TryApplyLoadedData();
        _rfEventManager.Event_AutoFingerAmountIncresed += OnAmountIncresed;
        _rfEventManager.Event_RemoveSaveData += RemoveSaveData;
        _eventManager.SaveGameToSlot += Save;
    }

    protected override void OnDestroyed()
    {
        foreach (var finger in autoFingers)
        {
            if (!finger.Owner.IsDestroyed)
            {
                finger.Owner.Destroy();
            }
        }

        _rfEventManager.Event_AutoFingerAmountIncresed -= OnAmountIncresed;
        _rfEventManager.Event_RemoveSaveData -= RemoveSaveData;
        _eventManager.SaveGameToSlot -= Save;
    }

    /// <summary>
    /// The event carries an increase, not a total: 5 active fingers and an amount of 2 give 7.
    /// </summary>
    private void OnAmountIncresed(int amount) => SetAutoFingersActive(activeFingers + amount);
}
