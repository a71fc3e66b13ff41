using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// The autosave clock: asks for a save every <see cref="GameSetting.AutoSaveTermSec"/> seconds of unpaused
/// play in this scene and for a backup copy whenever more than <see cref="GameSetting.BackupSaveTermSec"/>
/// have passed since the last one. Only frame ticks move it, so paused time never counts.
/// </summary>
public class GameClockTimer : IInitializable
{
    private readonly EventManager _eventManager;
    private readonly GameSetting _gameSetting;
    private double _passedTotalSecSession;
    private double _nextAutoSave;
    private double _passedSecFromLastBackupSave;

    public GameClockTimer(EventManager eventManager, GameSetting gameSetting)
    {
        _eventManager = eventManager;
        _gameSetting = gameSetting;
    }

    public void Initialize()
    {
        _eventManager.Tick += OnTick;
        _nextAutoSave = _gameSetting.AutoSaveTermSec;
    }

    private void OnTick(float dt)
    {
        _passedTotalSecSession += dt;
        // A failed save keeps the schedule: the next request still comes one term after this one.
        if (_nextAutoSave <= _passedTotalSecSession)
        {
            _eventManager.Notify_SaveGame();
            _nextAutoSave += _gameSetting.AutoSaveTermSec;
        }

        _passedSecFromLastBackupSave += dt;
        if (_passedSecFromLastBackupSave > _gameSetting.BackupSaveTermSec)
        {
            _eventManager.Notify_WriteLogForBackupSaveData();
            _passedSecFromLastBackupSave = 0;
        }
    }
}
