using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.EngineSide;

/// <summary>
/// Raises the record's two counters for the achievements: the counted touches after each touch the record
/// counted (it hears the touch first), and the play time once per whole second of play.
/// </summary>
public sealed class PlayerCountersWire
{
    private readonly RFEventManager _hub;
    private readonly RFPlayerData _record;
    private double _lastAnnouncedSecond;

    public PlayerCountersWire(RFEventManager hub, RFPlayerData record)
    {
        _hub = hub;
        _record = record;
    }

    /// <summary>Called when the scene starts, after the record subscribed, so the record's own touch handler runs first.</summary>
    public void Initialize()
    {
        _hub.Event_MainRuffoTouched += OnTouched;
        _lastAnnouncedSecond = Math.Floor(_record.totalPlayedSeconds);
        if (_record.GameStartTime_historical == default)
        {
            _record.InitTimeDataWhenFirstPlay();
        }

        _record.CheckLoginDays();
    }

    public void AddPlayTime(float deltaSeconds)
    {
        if (!(deltaSeconds > 0f))
        {
            return;
        }

        _record.totalPlayedSeconds += deltaSeconds;
        var second = Math.Floor(_record.totalPlayedSeconds);
        if (second > _lastAnnouncedSecond)
        {
            _lastAnnouncedSecond = second;
            _hub.Raise_TotalPlayTimeChanged(_record.totalPlayedSeconds);
        }
    }

    private void OnTouched(TVector3 point) => _hub.Raise_TotalTouchChanged((int)Math.Min(int.MaxValue, _record.totalTouch));
}
