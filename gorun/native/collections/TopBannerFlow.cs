using System.Globalization;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// The top smart banner: its height in canvas units from the screen's size and density, shown, hidden and closed on
/// request, and every change of the room it takes announced so the top line makes space.
/// </summary>
public sealed class TopBannerFlow
{
    private readonly IMobileAds _ads;
    private readonly EventManager _eventManager;
    private readonly float _diviceHeightPixel;
    private readonly float _diviceDPI;
    private ISmartBanner? _banner;
    private bool _isDestroyed;

    public TopBannerFlow(IMobileAds ads, EventManager eventManager, float screenHeightPixel, float screenDpi)
    {
        _ads = ads;
        _eventManager = eventManager;
        _diviceHeightPixel = screenHeightPixel;
        _diviceDPI = screenDpi;
        TDebug.Log(string.Format(CultureInfo.InvariantCulture, "DiviceScreen info : _diviceHeightPixel = {0} _diviceDPI = {1}", screenHeightPixel, screenDpi));
    }

    /// <summary>Space kept between the banner and the top line, in canvas units.</summary>
    public float UiGap { get; set; } = 5f;

    /// <summary>The canvas height the banner's height is converted into.</summary>
    public float CanvasReferenceHeight { get; set; } = 720f;

    public bool IsShown { get; private set; }

    public float GetDiviceHeightDP() => _diviceHeightPixel / (_diviceDPI / 160f);

    /// <summary>The banner's height in canvas units: 90 dp on a screen taller than 500 dp, else 32 dp.</summary>
    public float CalcSmartBannerHeightByDivice() => DPToPixel(CanvasReferenceHeight, GetDiviceHeightDP() > 500f ? 90f : 32f);

    public float DPToPixel(float fFixedResoulutionHeight, float fdpHeight) => _diviceDPI * fFixedResoulutionHeight / _diviceHeightPixel / 160f * fdpHeight;

    public void PrepareAdPlaceUI() => _eventManager.Notify_SmartBannerSizeChanged(CalcSmartBannerHeightByDivice(), UiGap);

    /// <summary>Announces the room, then shows the banner, creating and loading it the first time (or after it was closed).</summary>
    public void ShowBanner(string adUnitId, string testDevice)
    {
        PrepareAdPlaceUI();
        if (_banner is null || _isDestroyed)
        {
            _banner = _ads.CreateTopBanner(adUnitId);
            _isDestroyed = false;
            _banner.Load(testDevice);
            TDebug.Log(string.Format(CultureInfo.InvariantCulture, "banner height in pixels: {0}", _banner.HeightInPixels));
        }

        _banner.Show();
        IsShown = true;
    }

    /// <summary>Hides a banner that exists and gives its room back; without one nothing is announced.</summary>
    public void HideBanner()
    {
        if (_banner is null)
        {
            return;
        }

        if (!_isDestroyed)
        {
            _banner.Hide();
        }

        IsShown = false;
        _eventManager.Notify_SmartBannerSizeChanged(0f, 0f);
    }

    public void CloseBanner()
    {
        if (_banner is null || _isDestroyed)
        {
            return;
        }

        _banner.Destroy();
        _isDestroyed = true;
    }
}
