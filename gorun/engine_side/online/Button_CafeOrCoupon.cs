/*
 * Picks which of two HUD buttons is active from what PlayerData answers about the coupon guide,
 * and keeps a looping nudge on the coupon button while the guide is needed. OnStarted sets both
 * listeners and then chooses the mode; ChangeModeByUserCoponGuideNeeded has to be called again to
 * pick up a changed answer. Clicks go out through GrEventManager, the cafe one only after a
 * question.
 */
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.Tweens;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The HUD's coupon button, which nudges every 10 s until the player has used three coupons; from then on the
/// same place holds the cafe button.
/// </summary>
public sealed class Button_CafeOrCoupon : Component
{
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private PlayerData _playerData = null!;
    private Tween? _mySequence;

    public Button Button_CafeOpen { get; set; } = null!;

    public Button Button_CouponOpen { get; set; } = null!;

    public void ChangeModeByUserCoponGuideNeeded()
    {
        var coupon = _playerData.IsUserNeedCouponGuide();
        Button_CafeOpen.Owner.SetActive(!coupon);
        Button_CouponOpen.Owner.SetActive(coupon);
        // The sequence loops without end, so a second call would otherwise leave two of them
        // running.
        _mySequence?.Kill();
        _mySequence = null;
        if (coupon)
        {
            _mySequence = Tween.Sequence()
                .AppendInterval(10f)
                .Append(Button_CouponOpen.Owner.PunchScale(new Microsoft.Xna.Framework.Vector2(0.2f, 0.2f), 0.3f, 3, 1f))
                .Looping(-1);
        }
    }

    public void OpenCouponUI() => _grEventManager.Notify_OpenCouponUI();

    public void TryOpenCafe() =>
        _grEventManager.Raise_AlertMessageSpawn("공식 카페로 이동할까요?", null, [new AlertButtonInfo(OpenCafe, "예"), new AlertButtonInfo(AlertButtonInfo.DoNothing, "아니오")], false);

    public void OpenCafe()
    {
        ZuLib.UI.WebAddress.Open(CafeAddresses.Main, Runtime.Urls);
        _grEventManager.Notify_OpenCafe();
    }

    protected override void OnStarted()
    {
        Button_CafeOpen.SetListener(TryOpenCafe);
        Button_CouponOpen.SetListener(OpenCouponUI);
        ChangeModeByUserCoponGuideNeeded();
    }

    /// <summary>
    /// Ends the endless loop together with this component.
    /// </summary>
    protected override void OnDestroyed() => _mySequence?.Kill();
}
