/*
 * Drives the badge from three countdowns that OnUpdate lowers by the elapsed time. The first holds
 * the other two back and arms them when it runs out; from then on one triggers Refresh and the
 * other a fetch from the server. Refresh takes its text and multiplier from the FriendBuffManager,
 * so fetched buffs appear at a redraw after the fetch. OnStarted draws once before any countdown
 * ends.
 */
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The HUD's friendship-buff badge: from 3 s after the start it redraws every second and reads the buff table
/// every minute; pressing it tells every running buff.
/// </summary>
public sealed class UI_FriendBuff : Component
{
    private const float StartDelaySec = 3f;
    private const float RefreshTermSec = 1f;

    [Inject] private FriendBuffManager _friendBuffManager = null!;
    [Inject] private GameSetting _gameSetting = null!;
    [Inject] private GrEventManager _grEventManager = null!;
    private float _untilStart = StartDelaySec;
    private float _untilRefresh;
    private float _untilFetch;

    public Label Text_TotalBuff { get; set; } = null!;

    public SceneObject ActiveEffect { get; set; } = null!;

    public Button Button_ShowDetailBuffInfo { get; set; } = null!;

    public void Refresh()
    {
        Text_TotalBuff.Text = _friendBuffManager.GetShortEffectString();
        // A multiplier of exactly 1 leaves damage unchanged, so the effect is shown for any other
        // value.
        ActiveEffect.SetActive(_friendBuffManager.GetFriendBuffDamageMultiplier() != 1);
    }

    public void ShowDetailBuffInfo() =>
        _grEventManager.Raise_AlertMessageSpawn(_friendBuffManager.GetTotalBuffInfoString());

    protected override void OnCreated() => Button_ShowDetailBuffInfo.SetListener(ShowDetailBuffInfo);

    protected override void OnStarted() => Refresh();

    // Timers instead of routines, so the steady frame allocates nothing.
    protected override void OnUpdate(float deltaSeconds)
    {
        if (_untilStart > 0f)
        {
            _untilStart -= deltaSeconds;
            if (_untilStart <= 0f)
            {
                _untilRefresh = RefreshTermSec;
                _untilFetch = _gameSetting.FriendBuffFetchTermSec;
            }

            // The update that ends the delay returns too, so the first timed redraw comes a full
            // second after it, at about 4 s.
            return;
        }

        _untilRefresh -= deltaSeconds;
        if (_untilRefresh <= 0f)
        {
            // Adding the term keeps the overshoot: from -0.02 the next countdown starts at 0.98,
            // so the redraws do not drift later.
            _untilRefresh += RefreshTermSec;
            Refresh();
        }

        _untilFetch -= deltaSeconds;
        if (_untilFetch <= 0f)
        {
            // Rearmed before the call, so a fetch that throws is not tried again on the very next
            // update.
            _untilFetch += _gameSetting.FriendBuffFetchTermSec;
            _friendBuffManager.FetchFriendBuffFromServer();
        }
    }
}
