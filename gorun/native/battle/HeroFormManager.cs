/*
 * Keeps one FormGauge each for Berserk and Heroism and drives both from the event hub's Tick.
 * Initialize must run first, as it resets the gauges and subscribes the handlers. Each OnTick
 * opens forms whose monster level has been reached, then lets a form start from a potion or steps
 * its gauge through StepGauge, which tells the form's callbacks. Levels and potions are not held
 * here but read from PlayerData on every use, so a change to the record counts at once. Charge and
 * use times are likewise worked out anew on each tick from the settings and the avatar and pet
 * effects.
 */
using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// The three hero forms: unlocks them, charges them over play time and the time away, starts them on command or
/// from potions, runs them down, sells their levels for gems, and answers the damage model and the hunt.
/// </summary>
public sealed partial class HeroFormManager : IFormEffectProvider, IInitializable
{
    // Developer mode charges the forms this many times faster.
    private const float DevelopChargeSpeed = 30f;

    private readonly PlayerData _playerData;
    private readonly IPetEffectProvider _petEffectProvider;
    private readonly IAvatarEffectProvider _avatarEffectProvider;
    private readonly GameSetting _gameSetting;
    private readonly EventManager _eventManager;
    private readonly GrEventManager _grEventManager;
    private readonly FormGauge _berserk = new();
    private readonly FormGauge _heroism = new();
    /// <summary>
    /// Set only by the hub's auto-use events and false until one arrives; TickBerserk and
    /// TickHeroism read them.
    /// </summary>
    private bool _autoUsePotionBerserk;
    private bool _autoUsePotionHeroism;

    public HeroFormManager(
        PlayerData playerData, IPetEffectProvider petEffectProvider, IAvatarEffectProvider avatarEffectProvider,
        GameSetting gameSetting, EventManager eventManager, GrEventManager grEventManager)
    {
        _playerData = playerData;
        _petEffectProvider = petEffectProvider;
        _avatarEffectProvider = avatarEffectProvider;
        _gameSetting = gameSetting;
        _eventManager = eventManager;
        _grEventManager = grEventManager;
    }

    /// <summary>
    /// The callbacks from here on are single delegates that may be null, and assigning one with =
    /// replaces the earlier listener. The charging and using callbacks both receive the gauge's
    /// ChargePercent as it stands after the step.
    /// </summary>
    public Action<float>? BerserkChargingAction { get; set; }

    public Action<float>? HeroismChargingAction { get; set; }

    public Action? BerserkFullyChargedAction { get; set; }

    public Action? HeroismFullyChargedAction { get; set; }

    public Action<float>? BerserkUsingAction { get; set; }

    public Action<float>? HeroismUsingAction { get; set; }

    /// <summary>
    /// Runs before the hub's Notify_BerserkFinished, so this listener hears of the end first.
    /// </summary>
    public Action? BerserkUsingFinishAction { get; set; }

    public Action? HeroismUsingFinishAction { get; set; }

    /// <summary>
    /// Runs for starts on command and for starts from an automatic potion, since both go through
    /// TryActivateForm.
    /// </summary>
    public Action? BerserkUsingStartAction { get; set; }

    public Action? HeroismUsingStartAction { get; set; }

    public int BerserkLV => _playerData.GetHeroFormDto().BerserkLV;

    public int HeroismLV => _playerData.GetHeroFormDto().HeroismLV;

    public int KiwamiLV => _playerData.GetHeroFormDto().KiwamiLV;

    public bool IsUsingBerserk => _berserk.IsUsing;

    public bool IsUsingHeroism => _heroism.IsUsing;

    /// <summary>Kiwami has a saved level and a multiplier, but nothing in the game starts it.</summary>
    public bool IsUsingKiwami => false;

    public float BerserkChargePercent => _berserk.ChargePercent;

    public float HeroismChargePercent => _heroism.ChargePercent;

    public bool IsChargingBerserk => _berserk.IsCharging;

    public bool IsChargingHeroism => _heroism.IsCharging;

    public bool IsBerserkFullCharged => _berserk.IsFullCharged;

    public bool IsHeroismFullCharged => _heroism.IsFullCharged;

    public int PotionBerserk => _playerData.PotionBerserk;

    public int PotionHeroism => _playerData.PotionHeroism;

    /// <summary>
    /// The Heroism table is checked before anything is subscribed. Call this once: a second call
    /// would subscribe OnTick again, and time would then pass twice as fast for the forms.
    /// </summary>
    public void Initialize()
    {
        BattleTableRules.CheckHeroism(TemplateDic.HeroismTemplateDic.GetTemplates(), _gameSetting);
        _eventManager.Tick += OnTick;
        _berserk.Reset();
        _heroism.Reset();
        _grEventManager.PotionBerserkerAutoUse += OnPotionBerserkAutoUse;
        _grEventManager.PotionHeroismAutoUse += OnPotionHeroismAutoUse;
        _grEventManager.OfflineTimeSecPassed += OnOfflineTimeSecPassed;
    }

    /// <summary>
    /// Opening comes first, so a form unlocked in this tick already has a level above 0 and its
    /// gauge is stepped in the same tick. The delta may be a fraction of a second or, after time
    /// away, hours.
    /// </summary>
    public void OnTick(float delta)
    {
        TryOpenFormsLate();
        TickBerserk(delta);
        TickHeroism(delta);
    }

    /// <summary>The time away arrives as one tick of all its seconds.</summary>
    public void OnOfflineTimeSecPassed(double sec) => OnTick((float)sec);

    public int GetFormLevel(EHeroForm form) => form switch
    {
        EHeroForm.Berserk => BerserkLV,
        EHeroForm.Heroism => HeroismLV,
        EHeroForm.Kiwami => KiwamiLV,
        _ => throw new ArgumentOutOfRangeException(nameof(form), form, null),
    };

    /// <summary>
    /// Writes level 1 whatever the level was, so the caller must make sure that it is 0, as
    /// TryOpenFormsLate does.
    /// </summary>
    public void UnlockBerserk()
    {
        _playerData.GetHeroFormDto().BerserkLV = 1;
        _grEventManager.Notify_PlayerStatChanged();
    }

    public void UnlockHeroism()
    {
        _playerData.GetHeroFormDto().HeroismLV = 1;
        _grEventManager.Notify_PlayerStatChanged();
    }

    /// <summary>
    /// The guards do the work: TryStart runs only for the form asked for and starts its gauge when
    /// it answers true. When it refuses, the switch falls to the default case and nobody is told.
    /// Kiwami has no case and answers false.
    /// </summary>
    public bool TryActivateForm(EHeroForm form)
    {
        switch (form)
        {
            case EHeroForm.Berserk when _berserk.TryStart():
                BerserkUsingStartAction?.Invoke();
                _grEventManager.Notify_BerserkStart();
                return true;
            case EHeroForm.Heroism when _heroism.TryStart():
                HeroismUsingStartAction?.Invoke();
                _grEventManager.Notify_HeroismStart();
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Needs a potion in stock, an unlocked form and a form not in use; otherwise no potion is
    /// spent. It only fills the gauge, and starting the form takes a separate TryActivateForm call.
    /// </summary>
    public bool TryUseBerserkPotion()
    {
        if (PotionBerserk <= 0 || IsUsingBerserk || BerserkLV <= 0)
        {
            return false;
        }

        _playerData.DecreasePotion(EPotion.Berserk, 1);
        Force_ChargeMax(EHeroForm.Berserk);
        return true;
    }

    public bool TryUseHeroismPotion()
    {
        if (PotionHeroism <= 0 || IsUsingHeroism || HeroismLV <= 0)
        {
            return false;
        }

        _playerData.DecreasePotion(EPotion.Heroism, 1);
        Force_ChargeMax(EHeroForm.Heroism);
        return true;
    }

    /// <summary>
    /// Fills the gauge without taking a potion or checking the level; those checks belong to the
    /// potion methods. Kiwami has no gauge, so it throws.
    /// </summary>
    public void Force_ChargeMax(EHeroForm form)
    {
        switch (form)
        {
            case EHeroForm.Berserk:
                _berserk.ChargeMax();
                TDebug.Log("Force HeroForm Charged! Berserk");
                break;
            case EHeroForm.Heroism:
                _heroism.ChargeMax();
                TDebug.Log("Force HeroForm Charged! Heroism");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(form), form, null);
        }
    }

    public float BerserkChargeNeededTotalSec() => ChargeTimeFloor() * _gameSetting.BerserkChargeSecDefault;

    public float HeroismChargeNeededTotalSec() => ChargeTimeFloor() * _gameSetting.HeroismChargeSecDefault;

    /// <summary>
    /// The pets' help is added in seconds, not as a factor, and the same amount goes to both forms.
    /// </summary>
    public float BerserkUsingTotalSec() => _gameSetting.BerserkUsingSecDefault + _petEffectProvider.GetTotalFormHelpSec();

    public float HeroismUsingTotalSec() => _gameSetting.HeroismUsingSecDefault + _petEffectProvider.GetTotalFormHelpSec();

    /// <summary>
    /// The share of a full charge gained in one second: 40 needed seconds give 0.025. The developer
    /// speed-up is not included, as it is passed to the gauge separately.
    /// </summary>
    public float BerserkChargePerSec() => 1 / BerserkChargeNeededTotalSec();

    public float HeroismChargePerSec() => 1 / HeroismChargeNeededTotalSec();

    public float BerserkUsingPerSec() => 1 / BerserkUsingTotalSec();

    public float HeroismUsingPerSec() => 1 / HeroismUsingTotalSec();

    /// <summary>
    /// Level 3 gives 300. At level 0 the result is 0 and not a neutral 1, so it is a usable factor
    /// only for an unlocked form.
    /// </summary>
    public double GetBerserkAttackMultiplier() => (float)(100 * BerserkLV);

    /// <summary>
    /// Level 0 answers the neutral 1 without asking the table for a row.
    /// </summary>
    public double GetHeroismAttackMultiplier() =>
        HeroismLV == 0 ? 1 : TemplateDic.HeroismTemplateDic.GetTemplate(HeroismLV)!.AttackMultiplier;

    public double GetKiwamiAttackMultiplier() => 10000d * KiwamiLV;

    /// <summary>
    /// HeroAttackRunner reads this when it queues an attack and again on every fixed step, where a
    /// value above 1 lets two due frames be taken at once.
    /// </summary>
    public double GetCurrentBattleSpeed() => IsUsingHeroism ? GetBattleSpeedHeroismLv(HeroismLV) : 1;

    /// <summary>
    /// The row is compared with the current HeroismLV and not with the argument, so pass the
    /// current level; any other trips the assert.
    /// </summary>
    public double GetBattleSpeedHeroismLv(int heroismLv)
    {
        var template = TemplateDic.HeroismTemplateDic.GetTemplate(heroismLv);
        IDebug.AssertNotNull(template, nameof(template), nameof(GetBattleSpeedHeroismLv));
        if (template!.LV != HeroismLV)
        {
            IDebug.Assert(false, "template.LV == HeroismLV");
        }

        return template.BattleSpeed;
    }

    /// <summary>
    /// Stores the level as given, with no range check and no stat notice. A 0 does not last once
    /// the monster level is past the unlock bound, because the next tick sets it back to 1.
    /// </summary>
    public void SetBerserkLv_ForDebug(int lv) => _playerData.GetHeroFormDto().BerserkLV = lv;

    public void SetHeroismLv_ForDebug(int lv) => _playerData.GetHeroFormDto().HeroismLV = lv;

    /// <summary>
    /// Asked on every tick, so a record that is already past the bound opens its forms too. Monster
    /// level 40 opens nothing and 41 opens Berserk; Heroism follows at 121. The test for level 0
    /// keeps an upgraded form from being set back to 1.
    /// </summary>
    private void TryOpenFormsLate()
    {
        var maxLevel = _playerData.MaxMonsterLevel;
        if (maxLevel > 120 && HeroismLV == 0)
        {
            UnlockHeroism();
        }

        if (maxLevel > 40 && BerserkLV == 0)
        {
            UnlockBerserk();
        }
    }

    private void TickBerserk(float delta)
    {
        if (BerserkLV == 0)
        {
            return;
        }

        // The order matters: the potion is spent only when the form is charging and automatic use
        // is on, and the form is started only after the potion has filled the gauge. The return
        // leaves this tick's delta out of the use time.
        if (_berserk.IsCharging && _autoUsePotionBerserk && TryUseBerserkPotion() && TryActivateForm(EHeroForm.Berserk))
        {
            AnnouncePotion("버서커포션 사용됨");
            return;
        }

        if (StepGauge(_berserk, delta, BerserkChargeNeededTotalSec(), BerserkUsingTotalSec(), BerserkChargingAction, BerserkFullyChargedAction, BerserkUsingAction, BerserkUsingFinishAction))
        {
            _grEventManager.Notify_BerserkFinished();
        }
    }

    private void TickHeroism(float delta)
    {
        if (HeroismLV == 0)
        {
            return;
        }

        if (_heroism.IsCharging && _autoUsePotionHeroism && TryUseHeroismPotion() && TryActivateForm(EHeroForm.Heroism))
        {
            AnnouncePotion("히어로포션 사용됨");
            return;
        }

        if (StepGauge(_heroism, delta, HeroismChargeNeededTotalSec(), HeroismUsingTotalSec(), HeroismChargingAction, HeroismFullyChargedAction, HeroismUsingAction, HeroismUsingFinishAction))
        {
            _grEventManager.Notify_HeroismFinished();
        }
    }

    // One tick of a form's gauge, told to that form's listeners; true when its use has just finished.
    private static bool StepGauge(FormGauge gauge, float delta, float chargeNeededSec, float usingSec, Action<float>? charging, Action? fullyCharged, Action<float>? inUse, Action? usingFinished)
    {
        // The gauge alone decides which step took place. Only the finishing step answers true,
        // which lets the caller send the hub notice of its own form after the form's callback has
        // run.
        switch (gauge.Tick(delta, ChargeSpeed(), chargeNeededSec, usingSec))
        {
            case EFormGaugeStep.Charging:
                charging?.Invoke(gauge.ChargePercent);
                return false;
            case EFormGaugeStep.FullyCharged:
                fullyCharged?.Invoke();
                return false;
            case EFormGaugeStep.Using:
                inUse?.Invoke(gauge.ChargePercent);
                return false;
            case EFormGaugeStep.Finished:
                usingFinished?.Invoke();
                return true;
            default:
                return false;
        }
    }

    // Developer mode speeds up the charge, and the charged seconds with it, not the use time.
    private static float ChargeSpeed() => PlayerData.IsDevelopMode ? DevelopChargeSpeed : 1f;

    /// <summary>
    /// Called only after an automatic potion has started a form. A potion used through the public
    /// methods makes no sound and shows no popup here.
    /// </summary>
    private void AnnouncePotion(string message)
    {
        _eventManager.Notify_PlaySoundOneShot(SoundIDs.PotionGulp, 1);
        _grEventManager.Notify_ShowAutoFadeAlertPopup(message, EFadeDelay.Short);
        _grEventManager.Notify_PlayerStatChanged();
    }

    /// <summary>
    /// The share of the default charge time that remains: an effect of 0.3 leaves 0.7, and 0.8 or
    /// more leaves 0.2. The floor keeps the needed time from reaching zero or below, which the
    /// divisions in the PerSec methods rely on.
    /// </summary>
    private float ChargeTimeFloor() => (float)Math.Max(0.2, 1 - _avatarEffectProvider.GetAvatarEffectForCalc(EAvatarOption.FormChargeUp));

    private void OnPotionBerserkAutoUse(bool isOn) => _autoUsePotionBerserk = isOn;

    private void OnPotionHeroismAutoUse(bool isOn) => _autoUsePotionHeroism = isOn;
}
