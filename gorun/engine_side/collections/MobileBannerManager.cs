using Gorun.Native;
using Platform.Core.Injection;
using Platform.Core.Process;
using Platform.Engine.Scenes;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// The top smart banner: shown and hidden by the console, closed for good by the newbie pack. On the desktop the
/// screen is the 1280-unit canvas at 160 dpi and the reference height is the canvas's, so the banner's 90 dp are 90 units.
/// </summary>
public sealed class MobileBannerManager : Component
{
    public const float ScreenHeightPixel = 1280f;
    public const float ScreenDpi = 160f;

    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private EventManager _eventManager = null!;
    private TopBannerFlow? _flow;

    public IMobileAds Ads { get; set; } = null!;

    // Made on first use: the scene hands the ads service over after adding the component.
    public TopBannerFlow Flow => _flow ??= new TopBannerFlow(Ads, _eventManager, ScreenHeightPixel, ScreenDpi) { CanvasReferenceHeight = ScreenHeightPixel };

    public void ShowBanner()
    {
        // Developers and the editor see the ads service's test banner, never a paying one.
        var isTest = (SaveLoadManager.IsPlayerLogin() && BackendHelper.IsPlayerHasDeveloperAuth()) || ProcessSettings.IsEditor;
        Flow.ShowBanner(isTest ? AdSettings.SdkTestBannerAdId : AdSettings.RealBannerAdId, AdSettings.TestDevice1);
    }

    public void HideBanner() => Flow.HideBanner();

    public void CloseBanner() => Flow.CloseBanner();

    public void OnForceAdBanner(bool isOn)
    {
        if (isOn)
        {
            ShowBanner();
        }
        else
        {
            HideBanner();
        }
    }

    protected override void OnCreated()
    {
        _grEventManager.NewbiePackActivated += CloseBanner;
        _grEventManager.ForceAdBanner += OnForceAdBanner;
        _grEventManager.NewbiePackActivated += HideBanner;
    }

    protected override void OnDestroyed()
    {
        _grEventManager.NewbiePackActivated -= CloseBanner;
        _grEventManager.ForceAdBanner -= OnForceAdBanner;
        _grEventManager.NewbiePackActivated -= HideBanner;
    }
}
