/*
 * Handles the reward, stage, newbie-pack and hero-damage events of the game hub. The handlers are
 * subscribed in Initialize, which loads the record first, so each one works on loaded values.
 * Currencies, potions and friendship tickets change as live values that reach the record only when
 * it is serialised, while totals, daily gains, challenge tickets, stages and the damage record are
 * written to the record at once. The property setters apply no cap, so the caps are enforced here.
 */
using System.Globalization;
using ZuLib.Native;

namespace Gorun.Native;

// The grants, each handled from the game hub: add, cap, count, tell, in the order the views and ledgers rely on.
public partial class PlayerData
{
    private void OnRewardGold(double amount)
    {
        // NaN must stop here: added to the balance it would make Gold NaN, and the cap test below
        // is false for NaN, so nothing would bring the balance back.
        if (double.IsNaN(amount))
        {
            TDebug.LogWarning("RewardGold ignored a grant that is not a number.");
            return;
        }

        Gold += amount;
        // Strictly above: a grant landing exactly on the cap shows no cap toast.
        if (Gold > _gameSetting.MaxGoldCap)
        {
            Toast("골드 최대치 도달");
            Gold = _gameSetting.MaxGoldCap;
        }

        // At the cap too: the counters show the balance the player now has.
        _grEventManager.Notify_PlayerStatChanged();
    }

    /// <summary>
    /// The balance grows by amount alone; bonus only changes the wording of the final toast.
    /// </summary>
    private void OnRewardGem(int amount, EGemResource resource, int bonus)
    {
        var before = Gem;
        // Summed as long so the cap test sees the true value: 2,000,000,000 + 500,000,000 would
        // wrap to a negative int and slip under the cap.
        var sum = (long)Gem + amount;
        if (sum >= _gameSetting.MaxGemCap)
        {
            Gem = _gameSetting.MaxGemCap;
            Toast("최대 보석량 도달");
        }
        else
        {
            Gem = Counter.Clamp(sum);
        }

        // The totals count what reached the balance, not what the cap cut off.
        var credited = Credited(before, Gem);
        // With a cap of 100, a balance of 90 and a grant of 30, both totals rise by 10, while the
        // event and toast below still carry 30.
        _playerDataDto.TotalGotGem = Counter.Add(_playerDataDto.TotalGotGem, credited);
        _playerDataDto.DailyGainDTO.Gem = Counter.Add(_playerDataDto.DailyGainDTO.Gem, credited);
        _eventManager.Raise_SendAnalyticsCustomEvent("Gem", "TotalGot", _playerDataDto.TotalGotGem);
        _grEventManager.Notify_PlayerStatChanged();
        _grEventManager.Notify_GotGem(resource, amount, Gem);
        _eventManager.Notify_PlaySoundOneShot(SoundIDs.Positive, 1f);
        Toast(bonus > 0
            ? string.Format(CultureInfo.InvariantCulture, "보석 획득 +{0} (+{1})", amount, bonus)
            : string.Format(CultureInfo.InvariantCulture, "보석 획득 +{0}", amount));
    }

    private void OnRewardGoldThread(int amount, EThreadReason reason)
    {
        AssertPositive(amount);
        var before = GoldThread;
        GoldThread = Counter.Add(GoldThread, amount);
        // Kept in a flag because the cap toast comes last, after the gain toast and the event.
        var isCapped = GoldThread >= _gameSetting.GoldThreadCap;
        if (isCapped)
        {
            GoldThread = _gameSetting.GoldThreadCap;
        }

        // The day's count and the event's balance are what the player has after the cap.
        _playerDataDto.DailyGainDTO.GThread = Counter.Add(_playerDataDto.DailyGainDTO.GThread, Credited(before, GoldThread));
        _grEventManager.Notify_PlayerStatChanged();
        Toast(string.Format(CultureInfo.InvariantCulture, "황금실 획득 +{0}", amount));
        _grEventManager.Notify_GotGoldThread(reason, amount, GoldThread);
        if (isCapped)
        {
            Toast("최대 황금실 도달");
        }
    }

    /// <summary>
    /// Same order of steps as the gold-thread grant: the balance is capped before the day's count
    /// and the event read it.
    /// </summary>
    private void OnRewardSilverThread(int amount, EThreadReason reason)
    {
        AssertPositive(amount);
        var before = SilverThread;
        SilverThread = Counter.Add(SilverThread, amount);
        var isCapped = SilverThread >= _gameSetting.SilverThreadCap;
        if (isCapped)
        {
            SilverThread = _gameSetting.SilverThreadCap;
        }

        _playerDataDto.DailyGainDTO.SThread = Counter.Add(_playerDataDto.DailyGainDTO.SThread, Credited(before, SilverThread));
        _grEventManager.Notify_PlayerStatChanged();
        Toast(string.Format(CultureInfo.InvariantCulture, "은실 획득 +{0}", amount));
        _grEventManager.Notify_GotSilverThread(reason, amount, SilverThread);
        if (isCapped)
        {
            Toast("최대 은실 도달");
        }
    }

    private void OnRewardPotion(EPotion Potion, EGemResource resource, int amount)
    {
        AssertPositive(amount);
        var daily = _playerDataDto.DailyGainDTO;
        switch (Potion)
        {
            case EPotion.Berserk:
                // Potions are cut to the cap without a cap toast.
                PotionBerserk = Math.Min(Counter.Add(PotionBerserk, amount), _gameSetting.MaxPotionCap);
                daily.BPotion = Counter.Add(daily.BPotion, amount);
                Toast(string.Format(CultureInfo.InvariantCulture, "버서커 포션 획득 +{0}", amount));
                break;
            case EPotion.Heroism:
                PotionHeroism = Math.Min(Counter.Add(PotionHeroism, amount), _gameSetting.MaxPotionCap);
                daily.HPotion = Counter.Add(daily.HPotion, amount);
                Toast(string.Format(CultureInfo.InvariantCulture, "히어로 포션 획득 +{0}", amount));
                break;
            // Changes no balance and shows no toast, but still reaches the stat notification
            // below; an unknown potion throws before it.
            case EPotion.Kiwami:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(Potion), Potion, null);
        }

        _grEventManager.Notify_PlayerStatChanged();
    }

    private void OnRewardFriendBuffTicket(int amount, EFriendBuffTicketResource resource)
    {
        AssertPositive(amount);
        FriendBuffTicket = Counter.Add(FriendBuffTicket, amount);
        _grEventManager.Notify_PlayerStatChanged();
        Toast(string.Format(CultureInfo.InvariantCulture, "우정티켓 획득 +{0}", amount));
        if (FriendBuffTicket >= _gameSetting.FriendBuffTickecktCap)
        {
            FriendBuffTicket = _gameSetting.FriendBuffTickecktCap;
            Toast("최대 티켓량 도달");
        }

        // Logged after the cap, so the total in the text is the balance the player keeps.
        BackendHelper.Log("FriendBuffTicket", "got", string.Format(
            CultureInfo.InvariantCulture, "{0} 장 획득 {1}에서, 총 {2} 장 보유중", amount, resource.ToString(), FriendBuffTicket));
    }

    private void OnRewardChallengeTicket(int amount)
    {
        // This balance lives in the record itself, with no live copy to carry over on saving.
        _playerDataDto.ChallangeTicket = Counter.Add(_playerDataDto.ChallangeTicket, amount);
        _grEventManager.Notify_PlayerStatChanged();
        Toast(string.Format(CultureInfo.InvariantCulture, "도전장 획득 +{0}", amount), EFadeDelay.Long);
    }

    private void OnStageChanged(int stage)
    {
        _playerDataDto.HuntingStage = stage;
        // Only rises: going back from stage 7 to 3 sets HuntingStage to 3 and leaves MaxStage at
        // 7.
        if (stage > _playerDataDto.MaxStage)
        {
            _playerDataDto.MaxStage = stage;
        }

        _grEventManager.Notify_PlayerStatChanged();
    }

    private void OnResetSilverThreadAdCount() => _playerDataDto.SeenSThreadAdToday = 0;

    private void OnForceNewbiePackOn()
    {
        // From here on HasBuff answers true for every buff type.
        _playerDataDto.HasNewbiePack = true;
        // Paid through the hub, so OnRewardGem applies the cap, totals and toast as for other gem
        // grants.
        _grEventManager.Notify_RewardGem(10000, EGemResource.NewbiePack, 0);
        _grEventManager.Notify_NewbiePackActivated();
    }

    /// <summary>Keeps the best single hit without the friendship buff; it moves only when beaten by about 5 %.</summary>
    private void OnHeroDealtDamage(EAttackType type, double damage, double friendBuffMul)
    {
        // The texts are built only on a failure: this runs on every hit.
        if (!(damage >= 0))
        {
            IDebug.Assert(false, string.Format(CultureInfo.InvariantCulture, "0 또는 음수 데미지가 들어왔음. dmg = {0}", damage));
        }

        // The negated test also catches NaN, which a plain "less than 1" would let through.
        if (!(friendBuffMul >= 1))
        {
            IDebug.Assert(false, string.Format(CultureInfo.InvariantCulture, "friendBuffMul >= 1, friendBuffMul = {0}", friendBuffMul));
        }

        // Divides the friendship buff out: a hit of 2,100 at multiplier 1.5 counts as 1,400.
        var withoutBuff = damage / friendBuffMul;
        // With a record of 1,000, a hit of 1,040 changes nothing and 1,050 replaces it. A record
        // of 0 gives infinity for a positive hit, so the first one is stored; 0 / 0 is NaN and
        // fails the test.
        if (withoutBuff / _playerDataDto.MaxDamageRecord >= (double)1.05f)
        {
            _playerDataDto.MaxDamageRecord = withoutBuff;
        }
    }

    /// <summary>
    /// Returns nothing to the caller, so a grant continues after a failed check unless the
    /// assertion itself throws.
    /// </summary>
    private static void AssertPositive(int amount)
    {
        if (amount <= 0)
        {
            IDebug.Assert(false, string.Format(CultureInfo.InvariantCulture, "amount >0, amount : {0}", amount));
        }
    }

    // What a grant added to a balance; nothing when the balance already stood at (or above) its cap.
    private static int Credited(int before, int after) => Math.Max(0, after - before);
}
