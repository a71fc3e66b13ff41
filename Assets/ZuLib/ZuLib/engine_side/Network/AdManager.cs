using Platform.Core.Injection;
using Platform.Engine.Scenes;
using ZuLib.EngineSide;
using ZuLib.Native;

namespace ZuLib.Network;

/// <summary>
/// The studio's rewarded-video manager in the scene: when it starts it sets up the ad network and serves the
/// hub's ShowAd and SceneLoadAfterAdShow; the decisions are <see cref="RewardedAdController"/>'s. The ad network
/// is the one bound in the container, else the one on this object or below it (the desktop overlay of
/// "Prf/AdManagerPrf"); the scene reloader likewise, else the engine's.
/// </summary>
public sealed class AdManager : Component
{
    public const string Template = "Prf/AdManagerPrf";

    [Inject]
    private EventManager _eventManager = null!;

    [Inject]
    private IADPolicy _iadPolicy = null!;

    [Inject]
    private IResolver _resolver = null!;

    private RewardedAdController? _controller;

    /// <summary>The network this manager shows ads with, known once it started.</summary>
    public IAdNetwork? Network { get; private set; }

    public void ShowAd(Action? adFinished, Action? adSkipped, Action? adFailed) =>
        Controller.ShowAd(adFinished, adSkipped, adFailed);

    public void HandleShowResult(AdShowResult result) => Controller.HandleShowResult(result);

    public void OnSceneLoadAfterAdShow() => Controller.OnSceneLoadAfterAdShow();

    public void ReloadScene() => Controller.ReloadScene();

    protected override void OnStarted() => Controller.Initialize();

    private RewardedAdController Controller => _controller ??= MakeController();

    private RewardedAdController MakeController()
    {
        var network = _resolver.TryResolve<IAdNetwork>(out var bound) ? bound : Owner.GetComponentInChildren<IAdNetwork>(includeInactive: true);
        TDebug.AssertNotNull(network, "adNetwork", nameof(MakeController), "bind an IAdNetwork or use the Prf/AdManagerPrf template");
        Network = network;
        var reloader = _resolver.TryResolve<ISceneReloader>(out var boundReloader)
            ? boundReloader
            : new EngineSceneReloader(_resolver.Resolve<SceneManager>());
        return new RewardedAdController(_eventManager, _iadPolicy, network!, reloader);
    }
}
