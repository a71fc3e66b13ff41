using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Settings;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;
using ZuLib.Network;

namespace Gorun.EngineSide;

/// <summary>
/// The desktop's mobile ads service. A video loads a second after it is asked (none when the stand-in's mode finds no
/// video) and plays in the scene's rewarded-video overlay, so --ad-result and --ad-seconds apply: watched to the end it
/// reports the reward and then the close, skipped only the close, failed a failure to show. The banner is a strip
/// across the top marked "광고".
/// </summary>
public sealed class DesktopMobileAds : Component, IMobileAds
{
    public const float LoadDelaySec = 1f;
    public const float BannerHeight = 90f;

    private readonly List<DesktopVideo> _loading = [];

    /// <summary>The overlay the videos play in; the scene's own when not set.</summary>
    public DesktopRewardedVideo? Overlay { get; set; }

    public IRewardedVideoAd CreateRewardedAd(string adUnitId) => new DesktopVideo(this);

    public ISmartBanner CreateTopBanner(string adUnitId) => new DesktopBanner(Owner);

    protected override void OnUpdate(float deltaSeconds)
    {
        // Loads answer in real time, as a network would, whatever the game's speed.
        var dt = Runtime.Clock.UnscaledDeltaTime;
        for (var i = _loading.Count - 1; i >= 0; i--)
        {
            if (_loading[i].AdvanceLoad(dt))
            {
                _loading.RemoveAt(i);
            }
        }
    }

    private DesktopRewardedVideo? FindOverlay() => Overlay ??= Scene?.FindComponent<DesktopRewardedVideo>(includeInactive: true);

    private sealed class DesktopVideo(DesktopMobileAds ads) : IRewardedVideoAd
    {
        private float _untilLoaded = -1f;

        public event Action? Loaded;

        public event Action? FailedToLoad;

        public event Action? Opening;

        public event Action? FailedToShow;

        public event Action? UserEarnedReward;

        public event Action? Closed;

        public bool IsLoaded { get; private set; }

        public void Load(string testDevice)
        {
            _untilLoaded = LoadDelaySec;
            ads._loading.Add(this);
        }

        public bool AdvanceLoad(float dt)
        {
            _untilLoaded -= dt;
            if (_untilLoaded > 0f)
            {
                return false;
            }

            if (StandInAdOptions.CurrentMode(StoredSettings.Current) == StandInAdMode.NoFill || ads.FindOverlay() is null)
            {
                FailedToLoad?.Invoke();
                return true;
            }

            IsLoaded = true;
            Loaded?.Invoke();
            return true;
        }

        public void Show()
        {
            var overlay = ads.FindOverlay();
            if (!IsLoaded || overlay is null)
            {
                FailedToShow?.Invoke();
                return;
            }

            IsLoaded = false;
            Opening?.Invoke();
            overlay.Show(AdSettings.RealRewardVideoAdId, OnResult);
        }

        private void OnResult(AdShowResult result)
        {
            switch (result)
            {
                case AdShowResult.Finished:
                    UserEarnedReward?.Invoke();
                    Closed?.Invoke();
                    break;
                case AdShowResult.Skipped:
                    Closed?.Invoke();
                    break;
                default:
                    FailedToShow?.Invoke();
                    break;
            }
        }
    }

    private sealed class DesktopBanner : ISmartBanner
    {
        private readonly SceneObject _parent;
        private SceneObject? _strip;

        public DesktopBanner(SceneObject parent)
        {
            _parent = parent;
        }

        public float HeightInPixels => BannerHeight;

        public void Load(string testDevice)
        {
            _strip = HudUi.Node(_parent, "SmartBanner");
            _strip.AddComponent<Canvas>().SortOrder = 190;
            var band = HudUi.Image(_strip, "Band", null, tint: 0xF7F4EEFF);
            band.Rect.TopBand(BannerHeight);
            var mark = HudUi.Image(band.Owner, "Mark", "UI/Pill", tint: Palette.Accent);
            mark.Rect.Place(new Vector2(0f, 0.5f), new Vector2(16f, 0f), new Vector2(72f, 40f), new Vector2(0f, 0.5f));
            HudUi.Label(mark.Owner, "Text", "광고", 22f, Palette.TextLight, UiAlign.Center, bold: true).Rect.Stretch();
            var text = HudUi.Label(band.Owner, "Text_Ad", "스튜디오의 새 게임을 만나 보세요!", 28f, Palette.TextDark, UiAlign.Left, bold: true);
            text.Rect.Stretch(104f, 0f, 16f, 0f);
            _strip.SetActive(false);
        }

        public void Show() => _strip?.SetActive(true);

        public void Hide() => _strip?.SetActive(false);

        public void Destroy()
        {
            _strip?.Destroy();
            _strip = null;
        }
    }
}
