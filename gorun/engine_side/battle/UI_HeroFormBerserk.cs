/*
 * Fills in the Berserk side of the shared form button: texts, sound, potion calls and event
 * hookup. The amounts and states are read from the hero form manager or the settings at each
 * access, so nothing is cached here.
 */
using Gorun.Native;

namespace Gorun.EngineSide;

/// <summary>The Berserk form's button.</summary>
public sealed class UI_HeroFormBerserk : HeroFormButton
{
    protected override EHeroForm Form => EHeroForm.Berserk;

    /// <summary>
    /// Tells the player that the skill is not yet owned and comes from beating the level 40 boss.
    /// The level is plain text and must be kept in step with the unlock rule by hand.
    /// </summary>
    protected override string LockedToast => "아직 얻지 못한 각성스킬입니다. (40레벨 보스 처치시 획득)";

    protected override string PotionToast => "버서커포션 사용함";

    protected override string AutoUseToast => "버서커 포션 자동 사용 켜짐";

    protected override string UseSound => SoundIDs.BerserkScream;

    protected override int PotionAmount => _heroFormManager.PotionBerserk;

    protected override bool IsAutoUseOn => PlayerSettingManager.GetPotionBerserkAutoUseOn();

    protected override bool IsUsing => _heroFormManager.IsUsingBerserk;

    protected override bool TryUsePotion() => _heroFormManager.TryUseBerserkPotion();

    protected override void AnnounceAutoUse(bool isOn) => _grEventManager.Notify_PotionBerserkerAutoUse(isOn);

    protected override string ChargeRemainText() => _heroFormManager.GetBerserkChargeChargeRemainSecString();

    /// <summary>
    /// Connects the inherited handlers to Berserk's own actions, so this button reacts to this
    /// form's use and charging.
    /// </summary>
    protected override void Subscribe()
    {
        _heroFormManager.BerserkUsingStartAction += OnUseStart;
        _heroFormManager.BerserkUsingAction += OnUsing;
        _heroFormManager.BerserkChargingAction += OnCharging;
        _heroFormManager.BerserkFullyChargedAction += OnFullyCharged;
    }
}
