using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Core.Settings;
using Platform.Engine.Audio;
using Platform.Engine.Scenes;
using Platform.Engine.Tweens;
using Platform.Engine.UI;
using Vexilo.Native;
using ZuLib.Native;

namespace Vexilo.EngineSide;

/// <summary>
/// The board: it keeps the flags in order of appearance, marks the merge target of a dragged flag, deletes a
/// flag dropped over the list, merges a dropped flag with the nearest one in reach when the recipes make
/// something of the two, and keeps the board in the stored setting "existFlagsPos".
/// </summary>
public sealed class FlagGoManager : Component
{
    public const string ExistFlagsPosKey = "existFlagsPos";
    public const string ScrollViewZoneName = "ScrollViewZone";

    [Inject]
    private EventManager _eventManager = null!;

    [Inject]
    private UI_FlagGo.Factory _flagFoFactory = null!;

    [Inject]
    private GameSetting _gameSetting = null!;

    [Inject]
    private VXEventManager _vxEventManager = null!;

    private readonly List<UI_FlagGo> _flagGoes = [];
    private bool _savedDataCleared;

    /// <summary>Where restored and merged flags are attached.</summary>
    public SceneObject FlagParentTransform { get; set; } = null!;

    public string MergeFX { get; set; } = VexiloSounds.Merge;

    /// <summary>The rectangle of the list of unlocked flags, looked up by name when the board starts.</summary>
    public RectLayout? FlagScrollViewRect { get; private set; }

    public IReadOnlyList<UI_FlagGo> FlagGoes => _flagGoes;

    public UI_FlagGo SpawnFlagGo(FlagData flagData, Vector2 spawnPos)
    {
        var flagGo = _flagFoFactory.Create();
        flagGo.Init(flagData, spawnPos, FlagParentTransform);
        return flagGo;
    }

    public UI_FlagGo? GetClosestFlagOrNull(UI_FlagGo movedFlagGo) =>
        FlagBoardRules.ClosestWithin(_flagGoes, movedFlagGo, _gameSetting.FlagCollideDistance);

    protected override void OnStarted()
    {
        _eventManager.SaveGameToSlot += OnSave;
        _vxEventManager.FlagSpawend += flag => _flagGoes.Add((UI_FlagGo)flag);
        _vxEventManager.FlagEndDrag += OnFlagEndDrag;
        _vxEventManager.ClearFlagsGo += OnClearFlagsGo;
        _vxEventManager.ClearSavedData += OnClearSavedData;
        _vxEventManager.DraggingFlag += OnDraggingFlag;
        _vxEventManager.FlagsCollide += OnFlagsCollide;
        RestoreBoard();
        FlagScrollViewRect = Scene!.Find(ScrollViewZoneName, includeInactive: true)?.GetComponent<RectLayout>();
    }

    private void RestoreBoard()
    {
        var stored = StoredSettings.Current.GetString(ExistFlagsPosKey);
        if (string.IsNullOrEmpty(stored))
        {
            TDebug.Log("no saved flags pos.");
            return;
        }

        foreach (var item in FlagBoardText.Parse(stored, TDebug.LogWarning))
        {
            var flag = FlagDatas.GetFlagDataByID(item.Id);
            if (flag.IsEmpty)
            {
                TDebug.LogWarning($"{ExistFlagsPosKey}: no flag has ID {item.Id}, skipped.");
                continue;
            }

            SpawnFlagGo(flag, new Vector2(item.X, item.Y));
        }
    }

    private void OnDraggingFlag(IFlagGo moving)
    {
        var target = GetClosestFlagOrNull((UI_FlagGo)moving);
        MarkTarget(target);
    }

    private void OnFlagEndDrag(IFlagGo dropped)
    {
        var moved = (UI_FlagGo)dropped;

        // The mark belongs to a drag; once the flag is down nothing is targeted any more.
        MarkTarget(null);
        if (FlagBoardRules.IsOverListArea(moved))
        {
            Remove(moved);
            return;
        }

        if (_flagGoes.Count < 2)
        {
            return;
        }

        if (GetClosestFlagOrNull(moved) is { } target)
        {
            OnFlagsCollide(moved, target);
        }
    }

    private void OnFlagsCollide(IFlagGo flag1, IFlagGo flag2)
    {
        var moved = (UI_FlagGo)flag1;
        var targeted = (UI_FlagGo)flag2;
        if (!FlagDatas.TryMerge(moved.FlagData, targeted.FlagData, out var result))
        {
            moved.OnCannotMerge();
            return;
        }

        var at = moved.WorldPosition;
        var made = SpawnFlagGo(result, new Vector2(at.X, at.Y));
        Remove(moved);
        Remove(targeted);
        _vxEventManager.Notify_FlagMerged(result);

        // Phones vibrate here; the desktop has nothing to shake, so the new flag pops instead.
        made.Owner.LocalScale = new Vector2(0.6f);
        made.Owner.ScaleTo(1f, 0.35f).WithEase(Ease.OutBack);
        GameAudio.Sounds.Play(MergeFX);
    }

    private void MarkTarget(UI_FlagGo? target)
    {
        for (var i = 0; i < _flagGoes.Count; i++)
        {
            _flagGoes[i].OnClosestFlagChanged(target);
        }
    }

    private void Remove(UI_FlagGo flagGo)
    {
        _flagGoes.Remove(flagGo);
        _flagFoFactory.Destroy(flagGo);
    }

    private void OnSave(int saveSlotNumber)
    {
        if (_savedDataCleared)
        {
            return;
        }

        var items = new List<string>(_flagGoes.Count);
        for (var i = 0; i < _flagGoes.Count; i++)
        {
            items.Add(_flagGoes[i].Serialize());
        }

        StoredSettings.Current.SetString(ExistFlagsPosKey, string.Join(FlagBoardText.ItemSeparator, items));
    }

    private void OnClearFlagsGo()
    {
        for (var i = 0; i < _flagGoes.Count; i++)
        {
            _flagFoFactory.Destroy(_flagGoes[i]);
        }

        _flagGoes.Clear();
        TDebug.Log("all flag cleard!");
    }

    // The board stays as it is; the scene is reloaded right after, and until then no save writes it back.
    private void OnClearSavedData()
    {
        StoredSettings.Current.SetString(ExistFlagsPosKey, string.Empty);
        _savedDataCleared = true;
    }
}
