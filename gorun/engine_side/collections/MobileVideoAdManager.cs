using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>Keeps a rewarded video of the ads service loaded and plays it when the game asks (the flow holds the rules).</summary>
public sealed class MobileVideoAdManager : Component
{
    [Inject] private GrEventManager _grEventManager = null!;
    private RewardedVideoFlow? _flow;

    /// <summary>The ads service; the scene gives it.</summary>
    public IMobileAds Ads { get; set; } = null!;

    // Made on first use: the scene hands the ads service over after adding the component.
    public RewardedVideoFlow Flow => _flow ??= new RewardedVideoFlow(Ads, _grEventManager, AdSettings.RealRewardVideoAdId, AdSettings.TestDevice1);

    protected override void OnCreated() => _grEventManager.ShowRewardVideoAd += OnShowRewardVideoAd;

    // Both timers run in real time, so a paused or slowed game still loads and pays.
    protected override void OnUpdate(float deltaSeconds) => Flow.Tick(Runtime.Clock.UnscaledDeltaTime);

    protected override void OnDestroyed() => _grEventManager.ShowRewardVideoAd -= OnShowRewardVideoAd;

    private void OnShowRewardVideoAd(Action onAdFinished, Action onAdSkipped, Action onAdFailed) => Flow.OnShowRewardVideoAd(onAdFinished, onAdSkipped, onAdFailed);
}
