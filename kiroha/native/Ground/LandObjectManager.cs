/*
 * Turns the hub's spawn and removal orders into changes of one character list, then sends a Go
 * order for listeners to follow. Initialize comes after injection, and once only, since a second
 * call would subscribe both handlers again. GetCommingCharacters only reads the list.
 */
using Platform.Core.Injection;
using ZuLib.Native;

namespace Kiroha.Native;

/// <summary>The engine-free list of ground characters in spawn order; the view manager orders spawns and removals through the hub.</summary>
public class LandObjectManager : IInitializable
{
    [Inject]
    private KHEventManager _KHEventManager = null!;

    [Inject]
    private GameSetting _gameSetting = null!;

    [Inject]
    private LandObject.Factory _landObjectFactory = null!;

    private int _lastId;

    public List<LandObject> landObjects { get; } = [];

    public GameSetting GameSetting => _gameSetting;

    public void Initialize()
    {
        _KHEventManager.SpawnLandObject += OnSpawnLandObject;
        _KHEventManager.DeSpawnLandObject += OnDeSpawnLandObject;
    }

    /// <summary>The first <paramref name="length"/> characters ahead of <paramref name="position"/>, in spawn order, into <paramref name="results"/>.</summary>
    public int GetCommingCharacters(TVector3 position, int length, LandObject?[] results)
    {
        int found = 0;
        for (int i = 0; i < landObjects.Count && found < length; i++)
        {
            // Strictly ahead: with position.X at 200, a character at 200 is skipped and one at 300
            // is taken.
            if (landObjects[i].SpawnPosition.X > position.X)
            {
                results[found++] = landObjects[i];
            }
        }

        // Blanks the slots after the last find, so a reused array keeps no old characters.
        for (int i = found; i < length && i < results.Length; i++)
        {
            results[i] = null;
        }

        return found;
    }

    private void OnSpawnLandObject(TVector3 pos, LandObjectType type)
    {
        var landObject = _landObjectFactory.Create();
        // Ids count up from 0 and are not reused after a removal.
        landObject.Init(pos, _lastId, type);
        landObjects.Add(landObject);
        _lastId++;
        // Sent after the list is updated, so handlers already find the character in it.
        _KHEventManager.Order_SpawnLandObjectGo(landObject);
    }

    private void OnDeSpawnLandObject(LandObject landObject)
    {
        landObjects.Remove(landObject);
        _KHEventManager.Order_DeSpawnLandObjectGo(landObject);
    }
}
