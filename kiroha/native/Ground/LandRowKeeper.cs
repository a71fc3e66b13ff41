using ZuLib.Native;

namespace Kiroha.Native;

/// <summary>
/// Decides what the ground row holds around the hero: the ten start characters, then each frame the removals
/// ten gaps behind and the spawns up to ten gaps ahead, each of the pattern's next kind. Spawns and removals are
/// ordered through the hub, so the model list and the views follow them.
/// </summary>
public sealed class LandRowKeeper
{
    private readonly KHEventManager _hub;
    private readonly GameSetting _gameSetting;
    private readonly KHSavedData _savedData;
    private readonly List<LandObject> _ordered = [];
    private readonly List<LandObject> _leaving = [];
    private string _pattern = LandObjectPattern.Random;
    private int _indexOfPattern;

    public LandRowKeeper(KHEventManager hub, GameSetting gameSetting, KHSavedData savedData)
    {
        _hub = hub;
        _gameSetting = gameSetting;
        _savedData = savedData;
        hub.SpawnLandObjectGo += o => _ordered.Add(o);
        hub.DeSpawnLandObjectGo += o => _ordered.Remove(o);
        hub.Set_LandObjectPattern += OnSetLandObjectPattern;
    }

    /// <summary>The live characters in spawn order, so in ascending x.</summary>
    public IReadOnlyList<LandObject> Ordered => _ordered;

    public string Pattern => _pattern;

    /// <summary>Reads the stored pattern and places the start row.</summary>
    public void Start()
    {
        _pattern = _savedData.ReadPattern();
        for (int i = 0; i < LandRowWindow.PreSpawnCount; i++)
        {
            Spawn(LandRowWindow.StartX(i, _gameSetting.GapPerLandObjects));
        }
    }

    /// <summary>One frame of keeping the window around the hero at <paramref name="heroX"/>: removal first, then spawning.</summary>
    public void Keep(float heroX)
    {
        float gap = _gameSetting.GapPerLandObjects;

        // Collected first: the removal handlers change the ordered list.
        _leaving.Clear();
        for (int i = 0; i < _ordered.Count; i++)
        {
            if (LandRowWindow.IsBehind(_ordered[i].SpawnPosition.X, heroX, gap))
            {
                _leaving.Add(_ordered[i]);
            }
        }

        for (int i = 0; i < _leaving.Count; i++)
        {
            _hub.Order_DeSpawnLandObject(_leaving[i]);
        }

        _leaving.Clear();

        // A hero that outran the whole row within one frame starts it again on the grid just behind it.
        float lastX = _ordered.Count > 0
            ? _ordered[^1].SpawnPosition.X
            : LandRowWindow.StartGap + gap * MathF.Floor((heroX - LandRowWindow.StartGap) / gap);
        int count = LandRowWindow.SpawnCount(heroX, lastX, gap);
        for (int k = 1; k <= count; k++)
        {
            Spawn(lastX + gap * k);
        }
    }

    private void Spawn(float x)
    {
        var kind = LandObjectPattern.KindAt(_pattern, _indexOfPattern);
        _indexOfPattern++;
        _hub.Order_SpawnLandObject(new TVector3(x, 0f, 0f), kind);
    }

    // The running scene keeps its pattern; the stored one is read when the scene next starts.
    private void OnSetLandObjectPattern(string pattern)
    {
        if (pattern != LandObjectPattern.Random && !LandObjectPattern.IsValid(pattern))
        {
            throw LandObjectPattern.Refusal(pattern);
        }

        _savedData.StorePattern(pattern);
    }
}
