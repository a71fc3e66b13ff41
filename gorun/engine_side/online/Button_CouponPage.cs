using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The options' coupon button, which stays when the HUD shows the cafe instead.</summary>
public sealed class Button_CouponPage : Component
{
    [Inject] private GrEventManager _grEventManager = null!;

    public Button Button { get; set; } = null!;

    public void TryOpenCouponList() => _grEventManager.Notify_OpenCouponUI();

    protected override void OnStarted() => Button.SetListener(TryOpenCouponList);
}
