using System.Globalization;
using Microsoft.Xna.Framework;
using Platform.Core.Settings;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace ZuLib.Network;

/// <summary>
/// The desktop stand-in of the rewarded-video network: the "video" plays as a full-screen overlay with a
/// countdown (<see cref="StandInAdOptions"/>: 5 s by default) and a close button. Watching to the end reports
/// Finished, closing earlier Skipped; the options can make every request finish, skip or fail at once, or find
/// no video ready. Results arrive on a later frame, on the main thread, as a network's would.
/// </summary>
public sealed class DesktopRewardedVideo : Component, IAdNetwork
{
    private Action<AdShowResult>? _onResult;
    private AdShowResult? _immediate;
    private AdCountdown? _countdown;
    private int _shownSeconds = -1;
    private float _playedSec;

    public SceneObject? Panel { get; set; }

    public Label? Text_Countdown { get; set; }

    public Button? Button_Close { get; set; }

    public Label? Text_Close { get; set; }

    public Image? ProgressFill { get; set; }

    /// <summary>The moving picture of the "video".</summary>
    public RectLayout? Picture { get; set; }

    /// <summary>True while the overlay plays a video.</summary>
    public bool IsPlaying => _countdown is not null;

    public AdCountdown? Countdown => _countdown;

    public string? GameId { get; private set; }

    public void Initialize(string gameId)
    {
        GameId = gameId;
        TDebug.Log("Rewarded-video stand-in ready (game " + gameId + ", mode " + StandInAdOptions.CurrentMode(StoredSettings.Current) + ").");
    }

    public bool IsReady(string placementId) => StandInAdOptions.CurrentMode(StoredSettings.Current) != StandInAdMode.NoFill;

    public void Show(string placementId, Action<AdShowResult> onResult)
    {
        // A request while one plays takes over its outcome; the video is not started again.
        _onResult = onResult;
        if (IsPlaying)
        {
            return;
        }

        switch (StandInAdOptions.CurrentMode(StoredSettings.Current))
        {
            case StandInAdMode.Finish:
                _immediate = AdShowResult.Finished;
                break;
            case StandInAdMode.Skip:
                _immediate = AdShowResult.Skipped;
                break;
            case StandInAdMode.Fail:
            case StandInAdMode.NoFill:
                _immediate = AdShowResult.Failed;
                break;
            default:
                Play(StandInAdOptions.CurrentDurationSec(StoredSettings.Current));
                break;
        }
    }

    /// <summary>The close button: a skip before the end, the reward after it.</summary>
    public void CloseVideo()
    {
        if (_countdown is { } countdown)
        {
            End(countdown.IsOver ? AdShowResult.Finished : AdShowResult.Skipped);
        }
    }

    protected override void OnCreated()
    {
        Button_Close?.SetListener(CloseVideo);
        Panel?.SetActive(false);
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        if (_immediate is { } result)
        {
            _immediate = null;
            Deliver(result);
            return;
        }

        if (_countdown is not { } countdown)
        {
            return;
        }

        // The video runs in real time: a paused or slowed game does not stretch it.
        var dt = Runtime.Clock.UnscaledDeltaTime;
        _playedSec += dt;
        var over = countdown.Advance(dt);
        ShowProgress(countdown);
        if (over)
        {
            End(AdShowResult.Finished);
        }
    }

    protected override void OnDisabled()
    {
        // Leaving the scene takes the requester with it; nobody is left to answer.
        _countdown = null;
        _immediate = null;
        _onResult = null;
    }

    private void Play(float durationSec)
    {
        _countdown = new AdCountdown(durationSec);
        _shownSeconds = -1;
        _playedSec = 0f;
        TDebug.Log("Rewarded video plays for " + durationSec.ToString(CultureInfo.InvariantCulture) + " s.");
        Panel?.SetActive(true);
        if (Text_Close is not null)
        {
            Text_Close.Text = "건너뛰기";
        }

        ShowProgress(_countdown);
        if (_countdown.IsOver)
        {
            End(AdShowResult.Finished);
        }
    }

    private void ShowProgress(AdCountdown countdown)
    {
        if (ProgressFill is not null)
        {
            ProgressFill.FillAmount = countdown.Progress;
        }

        if (Picture is not null)
        {
            Picture.PivotOffset = new Vector2(MathF.Sin(_playedSec * 2.4f) * 180f, 0f);
        }

        var seconds = countdown.SecondsShown;
        if (seconds == _shownSeconds || Text_Countdown is null)
        {
            return;
        }

        _shownSeconds = seconds;
        Text_Countdown.Text = seconds.ToString(CultureInfo.InvariantCulture) + "초 후 보상 지급";
    }

    private void End(AdShowResult result)
    {
        _countdown = null;
        Panel?.SetActive(false);
        Deliver(result);
    }

    private void Deliver(AdShowResult result)
    {
        var callback = _onResult;
        _onResult = null;
        callback?.Invoke(result);
    }
}
