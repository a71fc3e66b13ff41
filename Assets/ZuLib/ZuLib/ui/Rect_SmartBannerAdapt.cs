using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace ZuLib.UI;

/// <summary>Moves a rectangle's top (or bottom) edge out of the way of the banner.</summary>
public sealed class Rect_SmartBannerAdapt : Component
{
    [Inject]
    private EventManager _eventManager = null!;

    public RectLayout? CanvasRect { get; set; }

    /// <summary>The banner sits at the top of the screen.</summary>
    public bool isTop { get; set; }

    protected override void OnCreated() => _eventManager.SmartBannerSizeChanged += OnSmartBannerSizeChanged;

    // The hub lives as long as the scene: a destroyed adapter must stop moving a rectangle that may still be shown.
    protected override void OnDestroyed() => _eventManager.SmartBannerSizeChanged -= OnSmartBannerSizeChanged;

    private void OnSmartBannerSizeChanged(float adHeight, float gap)
    {
        if (CanvasRect is null)
        {
            return;
        }

        if (isTop)
        {
            RectHelper.SetRectTop(CanvasRect, adHeight + gap);
        }
        else
        {
            RectHelper.SetRectBottom(CanvasRect, adHeight + gap);
        }
    }
}
