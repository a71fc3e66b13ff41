using Platform.Core.Logging;
using ZuLib.Native;

namespace ZuLib.Network;

/// <summary>
/// The decisions of the studio's rewarded-video manager: shows the policy's placement on the hub's ShowAd,
/// hands the outcome to the requester, and reloads the scene after an ad on SceneLoadAfterAdShow. The scene
/// component of the engine side only forwards to it.
/// </summary>
public sealed class RewardedAdController
{
    private const string NoAdReady = "준비된 광고가 없습니다!";

    private readonly EventManager _eventManager;
    private readonly IADPolicy _iadPolicy;
    private readonly IAdNetwork _adNetwork;
    private readonly ISceneReloader _sceneReloader;
    private Action? _adFailedAction;
    private Action? _adFinishAction;
    private Action? _adSkippedActon;
    private bool _initialized;

    public RewardedAdController(EventManager eventManager, IADPolicy iadPolicy, IAdNetwork adNetwork, ISceneReloader sceneReloader)
    {
        _eventManager = eventManager;
        _iadPolicy = iadPolicy;
        _adNetwork = adNetwork;
        _sceneReloader = sceneReloader;
    }

    /// <summary>Set-up when the component starts: the network, then the two hub requests. Later calls do nothing.</summary>
    public void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        _adNetwork.Initialize(_iadPolicy.AndroidGameID);
        EngineLog.Info("Rewarded-video network initialised for game " + _iadPolicy.AndroidGameID + ".");
        _eventManager.SceneLoadAfterAdShow += OnSceneLoadAfterAdShow;
        _eventManager.ShowAd += ShowAd;
    }

    /// <summary>
    /// Shows the rewarded video and later runs the callback of its outcome. Without a ready ad it warns and ends
    /// with the failure outcome at once, so a caller waiting for an answer (a reward button, a paused game) is released.
    /// </summary>
    public void ShowAd(Action? adFinished, Action? adSkipped, Action? adFailed)
    {
        _adFinishAction = adFinished;
        _adSkippedActon = adSkipped;
        _adFailedAction = adFailed;
        if (!_adNetwork.IsReady(_iadPolicy.RewardVideoID))
        {
            TDebug.LogWarning(NoAdReady);
            Answer(_adFailedAction);
            return;
        }

        _adNetwork.Show(_iadPolicy.RewardVideoID, HandleShowResult);
    }

    public void HandleShowResult(AdShowResult result)
    {
        Action? callback;
        switch (result)
        {
            case AdShowResult.Failed:
                EngineLog.Error("The ad failed to be shown.");
                callback = _adFailedAction;
                break;
            case AdShowResult.Skipped:
                EngineLog.Info("The ad was skipped before reaching the end.");
                callback = _adSkippedActon;
                break;
            case AdShowResult.Finished:
                EngineLog.Info("The ad was successfully shown.");
                callback = _adFinishAction;
                break;
            default:
                return;
        }

        Answer(callback);
    }

    // One ad, one outcome: a repeated report from the network must not pay a reward twice.
    private void Answer(Action? callback)
    {
        _adFinishAction = null;
        _adSkippedActon = null;
        _adFailedAction = null;
        callback?.Invoke();
    }

    /// <summary>The restart button: an ad first when the policy allows one and one is ready; the reload in any case.</summary>
    public void OnSceneLoadAfterAdShow()
    {
        if (!_iadPolicy.IsConditionMet())
        {
            EngineLog.Warning("Ad condition not met, cancel Ad show");
            ReloadScene();
            return;
        }

        if (!_adNetwork.IsReady(_iadPolicy.RewardVideoID))
        {
            TDebug.LogWarning(NoAdReady);
            ReloadScene();
            return;
        }

        ShowAd(ReloadScene, ReloadScene, ReloadScene);
    }

    public void ReloadScene() => _sceneReloader.ReloadActiveScene();
}
