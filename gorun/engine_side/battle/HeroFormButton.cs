/*
 * Runs a form button from shared steps, while a subclass supplies the form, its texts and sound,
 * the potion spending and the in-use state through abstract members. OnCreated blanks the visuals,
 * lets the subclass hook its events in Subscribe, then wires the potion count and the press;
 * OnStarted announces auto-use and writes the first count. Nothing here calls OnCharging,
 * OnFullyCharged, OnUseStart or OnUsing: they are for the subclass to drive, and each sets the
 * gauge, glow and time label for its own phase. TryActivate is the press path and leaves the
 * visuals to those handlers.
 */
using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// A form's button: the gauge while it charges (with the time to full charge), the glow when it is full, the
/// gauge running down in its own colour while in use, and the potion count. A press starts the form, or spends
/// a potion when it is still charging.
/// </summary>
public abstract class HeroFormButton : Component
{
    [Inject] protected HeroFormManager _heroFormManager = null!;
    [Inject] protected GrEventManager _grEventManager = null!;
    [Inject] protected EventManager _eventManager = null!;

    /// <summary>
    /// This and the other scene references must be assigned before OnCreated runs, because it uses
    /// them at once; only TimeInfoBack may stay null.
    /// </summary>
    public Button ActivateButton { get; set; } = null!;

    public Label Text_PotionAmount { get; set; } = null!;

    public Label Text_TimeInfo { get; set; } = null!;

    /// <summary>The dark plate under the charging time, so it reads over the form's picture; shown with it.</summary>
    public SceneObject? TimeInfoBack { get; set; }

    public Image GaugeFill { get; set; } = null!;

    public SceneObject FullChargedEffect1 { get; set; } = null!;

    public SceneObject FullChargedEffect2 { get; set; } = null!;

    public SceneObject UsingEffect { get; set; } = null!;

    public Color UsingGaugeColor { get; set; } = Color.Gold;

    public Color ChargingGaugeColor { get; set; } = Color.Red;

    protected abstract EHeroForm Form { get; }

    protected abstract string LockedToast { get; }

    protected abstract string PotionToast { get; }

    protected abstract string AutoUseToast { get; }

    protected abstract string UseSound { get; }

    protected abstract int PotionAmount { get; }

    protected abstract bool IsAutoUseOn { get; }

    protected abstract bool IsUsing { get; }

    /// <summary>
    /// Static and fed only by its arguments: 3 with auto-use off gives "X3", and with it on the
    /// same text plus a second line.
    /// </summary>
    public static string PotionText(int amount, bool autoUse) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, autoUse ? "X{0}\r\n(자동사용)" : "X{0}", amount);

    public void RefreshPotionAmount() => Text_PotionAmount.Text = PotionText(PotionAmount, IsAutoUseOn);

    public void TryActivate()
    {
        // A level of zero or less counts as locked, and this returns before the potion step so
        // that a locked form can't cost a potion.
        if (_heroFormManager.GetFormLevel(Form) <= 0)
        {
            _eventManager.Notify_PlaySoundOneShot(SoundIDs.Negative, 1f);
            _grEventManager.Notify_ShowAutoFadeAlertPopup(LockedToast, EFadeDelay.Short);
            return;
        }

        if (_heroFormManager.TryActivateForm(Form))
        {
            return;
        }

        // The order matters: a form already in use stops the chain before TryUsePotion, so no
        // potion goes to a running form. Only after a potion is taken is the start tried again,
        // and the potion toast and sound follow only when that second try succeeds.
        if (!IsUsing && TryUsePotion() && _heroFormManager.TryActivateForm(Form))
        {
            _grEventManager.Notify_ShowAutoFadeAlertPopup(PotionToast, EFadeDelay.Short);
            _eventManager.Notify_PlaySoundOneShot(SoundIDs.PotionGulp, 1f);
            IDebug.Log("포션사용.");
            return;
        }

        // Reached when the form is in use, no potion could be used, or the second start was
        // refused.
        _eventManager.Notify_PlaySoundOneShot(SoundIDs.Negative, 1f);
        _grEventManager.Notify_ShowAutoFadeAlertPopup("아직 충전되지 않았습니다.", EFadeDelay.Short);
    }

    protected abstract bool TryUsePotion();

    protected abstract void AnnounceAutoUse(bool isOn);

    protected abstract void Subscribe();

    protected abstract string ChargeRemainText();

    protected override void OnCreated()
    {
        ShowTimeInfo(false);
        FullChargedEffect1.SetActive(false);
        FullChargedEffect2.SetActive(false);
        UsingEffect.SetActive(false);
        GaugeFill.FillAmount = 0f;
        // Comes after the reset above, so anything a handler shows during subscription isn't
        // blanked again.
        Subscribe();
        _grEventManager.PlayerStatChanged += RefreshPotionAmount;
        ActivateButton.AddListener(TryActivate);
    }

    // Both buttons show their potion count from the start.
    protected override void OnStarted()
    {
        var isOn = IsAutoUseOn;
        AnnounceAutoUse(isOn);
        if (isOn)
        {
            _grEventManager.Notify_ShowAutoFadeAlertPopup(AutoUseToast, EFadeDelay.Short);
        }

        RefreshPotionAmount();
    }

    protected override void OnDestroyed() => _grEventManager.PlayerStatChanged -= RefreshPotionAmount;

    private void ShowTimeInfo(bool shown)
    {
        Text_TimeInfo.Owner.SetActive(shown);
        TimeInfoBack?.SetActive(shown);
    }

    /// <summary>
    /// Percent goes unscaled into the same FillAmount that OnUsing fills with a share, so a quarter
    /// is 0.25 and not 25. Both glows go off here, which clears what a finished use left on.
    /// </summary>
    protected void OnCharging(float percent)
    {
        GaugeFill.Color = ChargingGaugeColor;
        GaugeFill.FillAmount = percent;
        ShowTimeInfo(true);
        Text_TimeInfo.Text = ChargeRemainText();
        UsingEffect.SetActive(false);
        FullChargedEffect1.SetActive(false);
        FullChargedEffect2.SetActive(false);
    }

    /// <summary>
    /// Leaves the gauge at its last fill and colour. The sound plays on every call, so call this
    /// once when the charge completes, not every frame.
    /// </summary>
    protected void OnFullyCharged()
    {
        ShowTimeInfo(false);
        Text_TimeInfo.Text = string.Empty;
        FullChargedEffect1.SetActive(true);
        FullChargedEffect2.SetActive(true);
        _eventManager.Notify_PlaySoundOneShot(SoundIDs.FormFullCharged, 1.2f);
    }

    protected void OnUseStart()
    {
        ShowTimeInfo(false);
        FullChargedEffect1.SetActive(false);
        FullChargedEffect2.SetActive(false);
        UsingEffect.SetActive(true);
        _eventManager.Notify_PlaySoundOneShot(UseSound, 1.2f);
    }

    /// <summary>
    /// Sets absolute values and plays no sound, so it can be called again and again as the share
    /// falls; the start sound belongs to OnUseStart.
    /// </summary>
    protected void OnUsing(float share)
    {
        GaugeFill.Color = UsingGaugeColor;
        GaugeFill.FillAmount = share;
        ShowTimeInfo(false);
        UsingEffect.SetActive(true);
        FullChargedEffect1.SetActive(true);
        FullChargedEffect2.SetActive(true);
    }
}
