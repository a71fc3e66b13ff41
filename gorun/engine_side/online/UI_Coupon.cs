/*
 * Takes a typed coupon code to the redeemer and opens the cafe's coupon page. OnCreated builds the
 * redeemer from the injected services, wires the three buttons and hides the panel, which then
 * waits for the OpenCouponUI event. A confirm press hands the field's text to the redeemer, and
 * OnUpdate passes the elapsed time to that same redeemer.
 */
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>The coupon panel: a code field, its confirm, and the cafe's coupon page.</summary>
public sealed class UI_Coupon : Component
{
    [Inject] private BackendHelper _backendHelper = null!;
    [Inject] private EventManager _eventManager = null!;
    [Inject] private GrEventManager _grEventManager = null!;
    private CouponRedeemer _redeemer = null!;

    public SceneObject Panel { get; set; } = null!;

    public InputField InputField { get; set; } = null!;

    public Button Button_Confirm { get; set; } = null!;

    public Button Button_Close { get; set; } = null!;

    public Button Button_ShowCouponList { get; set; } = null!;

    public void Open() => Panel.SetActive(true);

    public void Close() => Panel.SetActive(false);

    public void OpenCafeCouponPage()
    {
        ZuLib.UI.WebAddress.Open(CafeAddresses.CouponPage, Runtime.Urls);
        _grEventManager.Notify_OpenCafe();
    }

    public void TryUseCoupon(string code)
    {
        // Spaces around a typed or pasted code are cut, so " AB12 " goes out as "AB12". The field
        // is emptied only on true, so a refused code stays there to be corrected.
        if (_redeemer.TryUseCoupon(code.Trim()))
        {
            InputField.Text = string.Empty;
        }
    }

    protected override void OnCreated()
    {
        _redeemer = new CouponRedeemer(_backendHelper, _eventManager, _grEventManager);
        _grEventManager.OpenCouponUI += Open;
        Button_Confirm.SetListener(() => TryUseCoupon(InputField.Text));
        Button_Close.SetListener(Close);
        Button_ShowCouponList.SetListener(OpenCafeCouponPage);
        Panel.SetActive(false);
    }

    protected override void OnUpdate(float deltaSeconds) => _redeemer.Tick(deltaSeconds);

    /// <summary>
    /// Detaches what OnCreated attached, so the event does not go on calling Open on a destroyed
    /// component.
    /// </summary>
    protected override void OnDestroyed() => _grEventManager.OpenCouponUI -= Open;
}
