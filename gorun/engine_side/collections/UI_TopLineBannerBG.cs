using System.Globalization;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;
using ZuLib.UI;

namespace Gorun.EngineSide;

/// <summary>The background of the top line: as tall as the banner and its gap, so the strip above the counters is filled.</summary>
public sealed class UI_TopLineBannerBG : Component
{
    [Inject] private EventManager _eventManager = null!;

    public RectLayout BackGround { get; set; } = null!;

    public void OnSmartBannerSizeChanged(float height, float gap)
    {
        TDebug.Log(string.Format(CultureInfo.InvariantCulture, "AdToplineBannersize = height {0} + gap {1}", height, gap));
        RectHelper.SetRectHeight(BackGround, height + gap);
    }

    protected override void OnStarted() => _eventManager.SmartBannerSizeChanged += OnSmartBannerSizeChanged;

    protected override void OnDestroyed() => _eventManager.SmartBannerSizeChanged -= OnSmartBannerSizeChanged;
}
