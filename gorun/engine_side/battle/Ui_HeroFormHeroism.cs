/*
 * Gives the HeroFormButton base what is particular to the Heroism form: its texts and sound, and
 * the potion and charge calls on _heroFormManager, while the auto-use flag is read from
 * PlayerSettingManager and announced through _grEventManager.
 */
using Gorun.Native;

namespace Gorun.EngineSide;

/// <summary>The Heroism form's button.</summary>
public sealed class Ui_HeroFormHeroism : HeroFormButton
{
    protected override EHeroForm Form => EHeroForm.Heroism;

    protected override string LockedToast => "아직 얻지 못한 각성스킬입니다. (120레벨 보스 처치시 획득)";

    protected override string PotionToast => "히어로포션 사용함";

    protected override string AutoUseToast => "히어로 포션 자동 사용 켜짐";

    protected override string UseSound => SoundIDs.Heroism;

    protected override int PotionAmount => _heroFormManager.PotionHeroism;

    protected override bool IsAutoUseOn => PlayerSettingManager.GetPotionHeroismAutoUseOn();

    protected override bool IsUsing => _heroFormManager.IsUsingHeroism;

    protected override bool TryUsePotion() => _heroFormManager.TryUseHeroismPotion();

    protected override void AnnounceAutoUse(bool isOn) => _grEventManager.Notify_PotionHeroismAutoUse(isOn);

    protected override string ChargeRemainText() => _heroFormManager.GetHeroismChargeChargeRemainSecString();

    /// <summary>
    /// The handlers are inherited, so this override only picks which four actions drive them; a
    /// handler's signature has to keep matching its action.
    /// </summary>
    protected override void Subscribe()
    {
        _heroFormManager.HeroismUsingStartAction += OnUseStart;
        _heroFormManager.HeroismUsingAction += OnUsing;
        _heroFormManager.HeroismChargingAction += OnCharging;
        _heroFormManager.HeroismFullyChargedAction += OnFullyCharged;
    }
}
